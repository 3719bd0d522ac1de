namespace Roulette;

/// <summary>
/// The weighted draw of a prize: a point r from 0 to the sum of the weights walks the prizes in wheel order, and the
/// first prize after whose weight r is used up wins. Thief prizes can be left out (thieves at their limit); a point
/// that rounding leaves past the last prize takes the last prize of positive weight.
/// </summary>
public static class RouletteDraw
{
    public static float SumPercent(IReadOnlyList<RouletteElement> elements, bool withoutThieves)
    {
        var sum = 0f;
        foreach (var element in elements)
            if (Counts(element, withoutThieves)) sum += Math.Max(0f, element.m_Chance);
        return sum;
    }

    /// <summary>The index won at <paramref name="r"/>; −1 when no prize can be drawn.</summary>
    public static int GenerationIndexWin(IReadOnlyList<RouletteElement> elements, float r, bool withoutThieves)
    {
        var last = -1;
        var first = -1;
        for (var i = 0; i < elements.Count; i++)
        {
            var element = elements[i];
            if (!Counts(element, withoutThieves)) continue;
            if (first < 0) first = i;
            var chance = Math.Max(0f, element.m_Chance);
            if (chance > 0f) last = i;
            r -= chance;
            if (r <= 0f) return i;
        }
        return last >= 0 ? last : first;
    }

    private static bool Counts(RouletteElement element, bool withoutThieves) => !(withoutThieves && element.m_Type == RouletteType.Thief);
}
