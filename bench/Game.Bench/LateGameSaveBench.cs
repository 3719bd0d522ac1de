using BenchmarkDotNet.Attributes;
using Core;

namespace Game.Bench;

/// <summary>
/// The save of a full late-game board (60 thieves, 30 safes, 10 buses, 10 boxes), as its periodic save and a purchase
/// make it: written in the call (what a test host does), and as the window does it, where the frame only composes the
/// file and a worker writes it (a burst of saves keeps the newest). The baseline is the save as the builds before wrote
/// it, every record by the record serializer. Target: at most 1 ms on the main thread and 64 KB allocated a save.
/// </summary>
[MemoryDiagnoser, MedianColumn, MaxColumn]
public class LateGameSaveBench
{
    private LateGameBoard m_board = null!;
    private SerializerSave m_before = null!;

    [Params(false, true)]
    public bool OnWorker { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        m_board = LateGameBoard.Build(saves: true, backgroundWrites: OnWorker);
        m_before = new SerializerSave(m_board.Headless.World.FindObjectsOfType<BaseController>());
    }

    [GlobalCleanup]
    public void Cleanup() => m_board.Dispose();

    [Benchmark(Description = "late-game board, the whole save")]
    public void Save() => MasterController.Instance!.SaveData();

    [Benchmark(Baseline = true, Description = "the same, records by the serializer, as before")]
    public void SaveBySerializer() => m_before.Save();
}
