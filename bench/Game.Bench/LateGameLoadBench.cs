using BenchmarkDotNet.Attributes;
using Core;
using JsonDataManager;

namespace Game.Bench;

/// <summary>
/// Reading the save of a full late-game board (60 thieves, 30 safes, 10 buses, 10 boxes) as the game scene's start
/// reads it: every record-owning controller parses its entry. The file itself is not read, so this is the records alone.
/// </summary>
[MemoryDiagnoser]
public class LateGameLoadBench
{
    private LateGameBoard m_board = null!;
    private readonly List<(IDataController Controller, string Json)> m_records = [];

    [GlobalSetup]
    public void Setup()
    {
        m_board = LateGameBoard.Build(saves: true);
        var master = MasterController.Instance!;
        master.SaveData();
        foreach (var controller in m_board.Headless.World.FindObjectsOfType<BaseController>())
        {
            if (!controller.IsSave || controller is not IDataController data) continue;
            if (master.GetData(MasterController.GetControllerName(controller)) is { Length: > 0 } json) m_records.Add((data, json));
        }
    }

    [GlobalCleanup]
    public void Cleanup() => m_board.Dispose();

    [Benchmark(Description = "late-game board, every record read")]
    public int ReadEveryRecord()
    {
        var read = 0;
        foreach (var (controller, json) in m_records)
            if (controller.ParseData(json) is not null) read++;
        return read;
    }
}
