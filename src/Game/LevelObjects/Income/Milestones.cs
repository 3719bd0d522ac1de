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

    /// <summary>
    /// Levels from the tenth level <paramref name="level"/> to the next row on the ten-level grid, 10 past the table's
    /// last row: the step grows by 10 while the level 10 further has no row and the table's last row lies ahead.
    /// Found from the rows directly, so any level costs one look at each row.
    /// </summary>
    public static int StepAfter(List<LevelMultiplier>? rows, int level)
    {
        if (rows is null || rows.Count == 0) return 10;
        // The walk stops at the first j = level + 10n (n >= 0) with a row at j + 10, or with j at or past the last row.
        long stop = rows[^1].m_Level <= level ? level : level + 10L * (((long)rows[^1].m_Level - level + 9) / 10);
        foreach (var row in rows)
            if (row.m_Level > level && (row.m_Level - (long)level) % 10 == 0) stop = Math.Min(stop, row.m_Level - 10L);
        return (int)Math.Min(int.MaxValue, 10 + stop - level);
    }

    /// <summary>
    /// The income of <paramref name="level"/>: <paramref name="baseIncome"/> per level with the tenth levels'
    /// multipliers. <paramref name="divider"/> takes the step after the last tenth level reached, and keeps its
    /// value below level 10. Negative multipliers count as 0.
    /// </summary>
    /// <remarks>
    /// Level by level, each tenth level i turns the sum s into (s + 10 b) × M(i). Between two rows M is the same, so a
    /// run of r tenth levels is summed at once: s × m^r + 10 b × (m + m² + … + m^r). Any level costs a few operations per
    /// row; only the size of the numbers grows with it.
    /// </remarks>
    public static BigInteger LevelIncome(BigInteger baseIncome, int level, List<LevelMultiplier>? rows, int missing, ref int divider)
    {
        if (level <= 0) return BigInteger.Zero;
        var tenths = level / 10;
        var ten = baseIncome * 10;
        var sum = BigInteger.Zero;
        var done = 0;
        foreach (var (tenth, multiplier) in TenthRows(rows, tenths))
        {
            sum = Run(sum, tenth - done - 1, missing, ten);
            sum = (sum + ten) * Math.Max(0, multiplier);
            done = tenth;
        }
        sum = Run(sum, tenths - done, missing, ten);
        if (tenths > 0) divider = StepAfter(rows, tenths * 10);
        return sum + baseIncome * (level % 10);
    }

    /// <summary><paramref name="count"/> tenth levels of one multiplier: (s + add) × m each, summed at once.</summary>
    private static BigInteger Run(BigInteger sum, int count, int multiplier, BigInteger add)
    {
        if (count <= 0) return sum;
        var m = Math.Max(0, multiplier);
        if (m == 0) return BigInteger.Zero;
        if (m == 1) return sum + add * count;
        var power = BigInteger.Pow(m, count);
        return sum * power + add * m * (power - 1) / (m - 1);
    }

    /// <summary>The tenth levels up to <paramref name="tenths"/> × 10 that have a row (the first row of that level), ascending: (level / 10, multiplier).</summary>
    private static List<(int Tenth, int Multiplier)> TenthRows(List<LevelMultiplier>? rows, int tenths)
    {
        var found = new List<(int Tenth, int Multiplier)>();
        if (rows is null) return found;
        foreach (var row in rows)
        {
            if (row.m_Level <= 0 || row.m_Level % 10 != 0 || row.m_Level / 10 > tenths) continue;
            var index = 0;
            while (index < found.Count && found[index].Tenth < row.m_Level / 10) index++;
            if (index == found.Count || found[index].Tenth != row.m_Level / 10) found.Insert(index, (row.m_Level / 10, row.m_Multiplier));
        }
        return found;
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
