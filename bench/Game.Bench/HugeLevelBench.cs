using System.Numerics;
using BenchmarkDotNet.Attributes;
using LevelObjects.Income;

namespace Game.Bench;

/// <summary>
/// Bus and base levels far beyond play, as a damaged save holds them: the level income summed row by row, and the
/// check at restore that brings a level back within reach of its prices (targets: microseconds for the income).
/// </summary>
[MemoryDiagnoser]
public class HugeLevelBench
{
    private static readonly List<LevelMultiplier> s_busRows = Rows((10, 2), (30, 2), (50, 3), (100, 3), (150, 4), (200, 5));
    private static readonly List<LevelMultiplier> s_baseRows = Rows((10, 2), (30, 2), (50, 3), (80, 3), (100, 4), (150, 4), (200, 5));
    private static readonly CalculatorParametrBase s_busPrices = new("60", 1.12);
    private static readonly CalculatorParametrBase s_basePrices = new("40", 1.15);
    private int m_baseTop;

    [GlobalSetup]
    public void Setup() => m_baseTop = s_basePrices.ReachableLevel(int.MaxValue);

    [Benchmark(Description = "bus income, level 2^31-1")]
    public BigInteger BusIncomeAtTheLargestLevel()
    {
        var divider = 10;
        return Milestones.LevelIncome(12, int.MaxValue, s_busRows, 1, ref divider);
    }

    [Benchmark(Description = "base income, the highest level its prices reach")]
    public BigInteger BaseIncomeAtItsTop()
    {
        var divider = 10;
        return Milestones.LevelIncome(5, m_baseTop, s_baseRows, 2, ref divider);
    }

    [Benchmark(Description = "restore check, base at 2^31-1")]
    public int BaseLevelBroughtWithinReach() => s_basePrices.ReachableLevel(int.MaxValue);

    [Benchmark(Description = "restore check, bus at 2^31-1")]
    public int BusLevelBroughtWithinReach() => s_busPrices.ReachableLevel(int.MaxValue);

    [Benchmark(Description = "upgrade price, the base's top level")]
    public string BasePriceAtItsTop() => s_basePrices.CalculateLastPrice(m_baseTop);

    private static List<LevelMultiplier> Rows(params (int Level, int Multiplier)[] rows) =>
        [.. rows.Select(r => new LevelMultiplier { m_Level = r.Level, m_Multiplier = r.Multiplier })];
}
