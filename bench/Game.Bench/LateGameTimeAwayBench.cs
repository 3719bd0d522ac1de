using BenchmarkDotNet.Attributes;

namespace Game.Bench;

/// <summary>
/// The time-away pass over a day (86,400 s) on the full late-game board, through the orchestrator's time jump
/// (target: under 5 ms). Each run starts from the same board: one-span resets the safes' health, many-falls
/// builds the board again, since its falls take safes off the map. The setups run once per operation.
/// </summary>
[MemoryDiagnoser]
[WarmupCount(60)]
[IterationCount(15)]
public class LateGameTimeAwayBench
{
    public const double Day = 86400;

    /// <summary>Every safe outlasts the day: the pass applies the day in one span.</summary>
    public const int ToughSeconds = 200000;

    /// <summary>The safes fall one after another, this many seconds apart under their first attackers, all 30 inside the day.</summary>
    public const int FallSpacing = 2000;

    private LateGameBoard? m_board;

    [GlobalSetup(Target = nameof(OneSpan))]
    public void SetupOneSpan() => m_board = LateGameBoard.Build();

    /// <summary>A second of play between two time jumps, as in the game, then the safes back to full strength.</summary>
    [IterationSetup(Target = nameof(OneSpan))]
    public void ResetOneSpan()
    {
        m_board!.Headless.Step(60);
        m_board.SetFallTimes(_ => ToughSeconds);
    }

    [Benchmark(Description = "late-game board, a day away, no safe falls (one span)")]
    public void OneSpan() => m_board!.Manager.AddTimeForSafe(Day);

    [IterationCleanup(Target = nameof(OneSpan))]
    public void CheckOneSpan() => m_board!.CheckStanding(LateGameBoard.SafeCount);

    [IterationSetup(Target = nameof(ManyFalls))]
    public void BuildManyFalls()
    {
        m_board?.Dispose();
        m_board = LateGameBoard.Build();
        m_board.SetFallTimes(i => (i + 1) * FallSpacing);
    }

    [Benchmark(Description = "late-game board, a day away, all 30 safes fall (31 spans)")]
    public void ManyFalls() => m_board!.Manager.AddTimeForSafe(Day);

    [IterationCleanup(Target = nameof(ManyFalls))]
    public void CheckManyFalls() => m_board!.CheckStanding(0);

    [GlobalCleanup]
    public void Cleanup() => m_board?.Dispose();
}
