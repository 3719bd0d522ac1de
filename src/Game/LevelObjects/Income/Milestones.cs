using System.Numerics;

namespace LevelObjects.Income;

/// <summary>
/// Level income with milestone multipliers, shared by the base and the buses: every level adds the base
/// income, every tenth level multiplies all gathered so far by its row (or by the owner's default when the
/// row is missing), and the milestone step after a tenth level reaches the next row on the ten-level grid.
/// </summary>
public static class Milestones
{
    /// <summary>The multiplier of the row whose level is <paramref name="level"/>, else <paramref name="missing"/>.</summary>
    public static int Multiplier(List<LevelMultiplier>? rows, int level, int missing)
    {
        if (rows is null) return missing;
        foreach (var row in rows)
            if (row.m_Level == level) return row.m_Multiplier;
        return missing;
    }

    public static bool HasRow(List<LevelMultiplier>? rows, int level)
    {
        if (rows is null) return false;
        foreach (var row in rows)
            if (row.m_Level == level) return true;
        return false;
    }

    /// <summary>Levels from the tenth level <paramref name="level"/> to the next row on the grid, 10 past the table's last row.</summary>
    public static int StepAfter(List<LevelMultiplier>? rows, int level)
    {
        var step = 10;
        if (rows is null || rows.Count == 0) return step;
        var last = rows[^1].m_Level;
        for (var j = level; j < last && !HasRow(rows, j + 10); j += 10) step += 10;
        return step;
    }

    /// <summary>
    /// The income of <paramref name="level"/>: <paramref name="baseIncome"/> per level with the tenth levels'
    /// multipliers. <paramref name="divider"/> takes the step after the last tenth level reached, and keeps its
    /// value below level 10. Negative multipliers count as 0.
    /// </summary>
    public static BigInteger LevelIncome(BigInteger baseIncome, int level, List<LevelMultiplier>? rows, int missing, ref int divider)
    {
        var sum = BigInteger.Zero;
        for (var i = 1; i <= level; i++)
        {
            sum += baseIncome;
            if (i % 10 != 0) continue;
            divider = StepAfter(rows, i);
            sum *= Math.Max(0, Multiplier(rows, i, missing));
        }
        return sum;
    }

    /// <summary>A whole, finite, non-negative base income; anything else counts as 0.</summary>
    public static BigInteger Whole(double income) =>
        double.IsFinite(income) && income > 0 ? new BigInteger(Math.Truncate(income)) : BigInteger.Zero;

    /// <summary>Whether <paramref name="level"/> ends a milestone step; a step of 0 sets none.</summary>
    public static bool IsMilestone(int level, int divider) => divider > 0 && level % divider == 0;

    /// <summary>A cycle of <paramref name="seconds"/> cut by two percentages in turn, each held to [0, 99], never below <see cref="MinCycle"/>.</summary>
    public static float Cycle(float seconds, int speedPercent, int gatePercent)
    {
        var t = seconds - seconds * Percent(speedPercent) / 100f;
        t -= t * Percent(gatePercent) / 100f;
        return float.IsFinite(t) ? Math.Max(MinCycle, t) : MinCycle;
    }

    /// <summary>The shortest cycle: a shorter one would be a division by less than a hundredth.</summary>
    public const float MinCycle = 0.01f;

    public static int Percent(int value) => Math.Clamp(value, 0, 99);
}
