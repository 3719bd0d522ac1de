/*
 * Checks two shortcuts for very high levels against simpler statements of the same rule.
 * Milestones.LevelIncome is compared with LevelByLevel, a slow loop written out here, over several
 * multiplier tables. CalculatorParametrBase.ReachableLevel is checked through the length of the
 * prices on either side of the level it returns, and against its ceiling where prices don't grow.
 */
using System.Numerics;
using LevelObjects.Income;

namespace Game.Tests.LevelObjects.Income;

/// <summary>Levels far beyond play: the income is summed row by row rather than level by level, and a level no price can reach is refused.</summary>
public class HugeLevelTests
{
    /// <summary>
    /// Reads "10x2 30x2" as level 10 times 2, level 30 times 2, in the order given and without
    /// sorting. Empty text is handled apart because splitting it would leave one blank entry that
    /// int.Parse rejects.
    /// </summary>
    private static List<LevelMultiplier> Rows(string rows) =>
        rows.Length == 0 ? [] : rows.Split(' ').Select(r => r.Split('x')).Select(r => new LevelMultiplier { m_Level = int.Parse(r[0]), m_Multiplier = int.Parse(r[1]) }).ToList();

    /// <summary>The rule as it is written: level by level, each tenth level multiplies what was gathered and sets the step.</summary>
    private static BigInteger LevelByLevel(BigInteger income, int level, List<LevelMultiplier> rows, int missing, ref int divider)
    {
        var sum = BigInteger.Zero;
        for (var i = 1; i <= level; i++)
        {
            sum += income;
            if (i % 10 != 0) continue;
            divider = 10;
            // Widens the step by ten until the next row is met. With rows 10, 30 and 50, level 10
            // finds no row at 20 and one at 30, so the step is 20. From the last listed row on it
            // stays 10.
            for (var j = i; rows.Count > 0 && j < rows[^1].m_Level && !rows.Exists(r => r.m_Level == j + 10); j += 10) divider += 10;
            // The first of two rows for one level wins, a negative multiplier counts as 0, and a 0
            // wipes out all income gathered so far. With income 46 and 10x2, level 10 gives 460 ×
            // 2 = 920.
            sum *= Math.Max(0, rows.Find(r => r.m_Level == i)?.m_Multiplier ?? missing);
        }
        return sum;
    }

    [Theory]
    [InlineData("10x2 30x2 50x3 100x3 150x4 200x5", 1)]
    [InlineData("10x2 30x2 50x3 80x3 100x4 150x4", 2)]
    [InlineData("10x3 20x2", 2)]
    [InlineData("5x7 10x2 10x9 25x3 40x0 60x-2 70x1", 3)]
    [InlineData("90x2 20x5", 1)]
    [InlineData("", 2)]
    [InlineData("", 0)]
    public void The_income_and_step_of_every_level_are_those_of_the_level_by_level_rule(string table, int missing)
    {
        var rows = Rows(table);
        for (var level = 0; level <= 260; level++)
        {
            // Both steps start at 7, which the rule never sets, so levels below 10 must leave the
            // caller's value alone. Level is part of the compared tuple so a failure names it.
            int expectedStep = 7, step = 7;
            var expected = LevelByLevel(46, level, rows, missing, ref expectedStep);
            Assert.Equal((level, expected, expectedStep), (level, Milestones.LevelIncome(46, level, rows, missing, ref step), step));
        }
    }

    [Theory]
    [InlineData("40", 1.15, int.MaxValue)]
    [InlineData("60", 1.12, 1_000_000)]
    [InlineData("60000000", 1.12, int.MaxValue)]
    public void A_level_beyond_every_payable_price_is_brought_back_to_the_last_level_a_balance_can_buy(string start, double coefficient, int level)
    {
        var prices = new CalculatorParametrBase(start, coefficient);

        var reachable = prices.ReachableLevel(level);

        Assert.InRange(reachable, 2, level - 1);
        // Level n is bought at CalculateLastPrice(n - 1). That price must still fit the digits a
        // balance can hold, while the next must not, which makes the result exactly the last
        // payable level. Asking again with the result must not lower it further.
        Assert.InRange(prices.CalculateLastPrice(reachable - 1).Length, 1, JsonDataManager.BigNumberTextAttribute.MaximumDigits);
        Assert.True(prices.CalculateLastPrice(reachable).Length > JsonDataManager.BigNumberTextAttribute.MaximumDigits);
        Assert.Equal(reachable, prices.ReachableLevel(reachable));
    }

    [Theory]
    [InlineData("40", 1.15, 300, 300)]
    // Prices that stop growing (1.01 on 40 stays 40) or shrink reach any level, up to the ceiling.
    [InlineData("40", 1.01, int.MaxValue, CalculatorParametrBase.LevelCeiling)]
    [InlineData("40", 0.5, int.MaxValue, CalculatorParametrBase.LevelCeiling)]
    [InlineData("40", 1.0, 5000, 5000)]
    public void A_level_within_reach_stands(string start, double coefficient, int level, int expected) =>
        Assert.Equal(expected, new CalculatorParametrBase(start, coefficient).ReachableLevel(level));
}
