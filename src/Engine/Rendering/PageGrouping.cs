using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// Draws of one texture page kept together where the order allows: among drawables that sort equal but for their
/// wake order, those of one page are drawn one after another, pages in the order they first come, as long as no two
/// drawables of different pages that would swap places overlap. Anything else keeps the sorted order.
/// </summary>
internal sealed class PageGrouping
{
    /// <summary>Runs longer than this keep their order: the overlap check compares every pair.</summary>
    private const int LongestRun = 128;

    private readonly List<Drawable> m_drawn = [];
    private readonly List<Texture> m_pages = [];
    private readonly List<(int Page, RectF Bounds)> m_run = [];

    /// <summary>The sorted <paramref name="frame"/> with its runs grouped by page; the list is reused every frame.</summary>
    public List<Drawable> Group(List<Drawable> frame, RenderSystem.DrawOrder order)
    {
        m_drawn.Clear();
        var start = 0;
        while (start < frame.Count)
        {
            var end = start + 1;
            while (end < frame.Count && order.ComparePlaces(frame[start], frame[end]) == 0) end++;
            if (end - start < 3 || end - start > LongestRun || !TryGroup(frame, start, end))
                for (var i = start; i < end; i++) m_drawn.Add(frame[i]);
            start = end;
        }
        return m_drawn;
    }

    private bool TryGroup(List<Drawable> frame, int start, int end)
    {
        m_pages.Clear();
        m_run.Clear();
        for (var i = start; i < end; i++)
        {
            if (!frame[i].TryGetPage(out var page, out var bounds)) return false;
            var index = m_pages.IndexOf(page!);
            if (index < 0)
            {
                index = m_pages.Count;
                m_pages.Add(page!);
            }
            m_run.Add((index, bounds));
        }
        if (m_pages.Count == 1 || !SwapsAreApart()) return false;
        for (var page = 0; page < m_pages.Count; page++)
            for (var i = 0; i < m_run.Count; i++)
                if (m_run[i].Page == page) m_drawn.Add(frame[start + i]);
        return true;
    }

    /// <summary>Whether every later drawable that moves ahead of an earlier one (its page came first) stays clear of it.</summary>
    private bool SwapsAreApart()
    {
        for (var i = 0; i < m_run.Count; i++)
            for (var j = i + 1; j < m_run.Count; j++)
                if (m_run[j].Page < m_run[i].Page && Overlap(m_run[i].Bounds, m_run[j].Bounds)) return false;
        return true;
    }

    private static bool Overlap(RectF a, RectF b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
