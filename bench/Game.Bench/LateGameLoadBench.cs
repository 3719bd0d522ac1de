using BenchmarkDotNet.Attributes;
using Core;
using Engine.Hosting;
using JsonDataManager;
using Newtonsoft.Json;

namespace Game.Bench;

/// <summary>
/// Reading the save of a full late-game board (60 thieves, 30 safes, 10 buses, 10 boxes) as the game scene's start
/// reads it: every record-owning controller parses its entry. The file itself is not read, so this is the records alone.
/// The baseline reads the same records by the serializer, as the builds before read every record. Target: at most
/// 1.5 ms, and no more allocated than twice the file's size (printed at setup).
/// </summary>
[MemoryDiagnoser, MedianColumn, MaxColumn]
public class LateGameLoadBench
{
    private LateGameBoard m_board = null!;
    private readonly List<(IDataController Controller, string Json)> m_records = [];
    private readonly List<(Func<string, BaseData?> Read, string Json)> m_bySerializer = [];

    [GlobalSetup]
    public void Setup()
    {
        m_board = LateGameBoard.Build(saves: true);
        var master = MasterController.Instance!;
        master.SaveData();
        foreach (var controller in m_board.Headless.World.FindObjectsOfType<BaseController>())
        {
            if (!controller.IsSave || controller is not IDataController data) continue;
            if (master.GetData(MasterController.GetControllerName(controller)) is not { Length: > 0 } json) continue;
            m_records.Add((data, json));
            m_bySerializer.Add((SerializerRead(data.GetData()!.GetType()), json));
        }
        master.World.Host.Writes.Flush();
        Console.WriteLine($"// the late-game save file: {new FileInfo(master.FilePath).Length} B");
    }

    [GlobalCleanup]
    public void Cleanup() => m_board.Dispose();

    [Benchmark(Baseline = true, Description = "the same records, by the serializer, as before")]
    public int ReadEveryRecordBySerializer()
    {
        var read = 0;
        foreach (var (reader, json) in m_bySerializer)
            if (reader(json) is not null) read++;
        return read;
    }

    /// <summary>The record kind's read as the builds before read it: member by member, or by the plain serializer.</summary>
    private static Func<string, BaseData?> SerializerRead(Type kind)
    {
        if (SavedRecordReader.IsReadByMember(kind))
            return typeof(SavedRecordReader).GetMethod(nameof(SavedRecordReader.Read))!.MakeGenericMethod(kind).CreateDelegate<Func<string, BaseData?>>();
        var settings = new JsonSettings().GetStandartSettings();
        return json => (BaseData?)JsonConvert.DeserializeObject(json, kind, settings);
    }

    [Benchmark(Description = "late-game board, every record read")]
    public int ReadEveryRecord()
    {
        var read = 0;
        foreach (var (controller, json) in m_records)
            if (controller.ParseData(json) is not null) read++;
        return read;
    }
}
