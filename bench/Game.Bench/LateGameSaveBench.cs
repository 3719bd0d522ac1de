using BenchmarkDotNet.Attributes;
using Core;

namespace Game.Bench;

/// <summary>
/// The save of a full late-game board (60 thieves, 30 safes, 10 buses, 10 boxes), as its periodic save and a purchase
/// make it: written in the call (what a test host does), and as the window does it, where the frame only composes the
/// file and a worker writes it (a burst of saves keeps the newest).
/// </summary>
[MemoryDiagnoser]
public class LateGameSaveBench
{
    private LateGameBoard m_board = null!;

    [Params(false, true)]
    public bool OnWorker { get; set; }

    [GlobalSetup]
    public void Setup() => m_board = LateGameBoard.Build(saves: true, backgroundWrites: OnWorker);

    [GlobalCleanup]
    public void Cleanup() => m_board.Dispose();

    [Benchmark(Description = "late-game board, the whole save")]
    public void Save() => MasterController.Instance!.SaveData();
}
