using BenchmarkDotNet.Attributes;

namespace Game.Bench;

/// <summary>
/// One steady frame of a full late-game board (60 thieves, 30 safes, 10 buses, 10 boxes), the once-a-second tick
/// included in the frame it falls in (targets: under 1 ms, 0 B allocated per frame).
/// </summary>
[MemoryDiagnoser]
public class LateGameBoardBench
{
    private LateGameBoard m_board = null!;

    [GlobalSetup]
    public void Setup() => m_board = LateGameBoard.Build();

    [GlobalCleanup]
    public void Cleanup() => m_board.Dispose();

    [Benchmark(Description = "late-game board, one frame")]
    public void Frame() => m_board.Frame();

    /// <summary>A second of frames, sixty of them with the tick in one: its mean is the frame's average, tick included.</summary>
    [Benchmark(OperationsPerInvoke = 60, Description = "late-game board, a second of frames (per frame)")]
    public void Second()
    {
        for (var i = 0; i < 60; i++) m_board.Frame();
    }
}
