namespace Engine.Rendering;

/// <summary>
/// The pixels a frame's drawables cover, by source: a drawable of a whole tree (a canvas) by its sorting layer and object's name,
/// any other drawable by its sorting layer and kind. Kept only while measuring; the names are made once per drawable.
/// </summary>
public sealed class FillBreakdown
{
    private readonly Dictionary<Drawable, string> m_sources = [];
    private readonly Dictionary<string, long> m_pixels = [];
    private readonly Dictionary<string, int> m_draws = [];
    private readonly List<(string Source, long Pixels, int Drawables)> m_last = [];

    /// <summary>The source of what a renderer draws when the frame's backdrop ends (see <see cref="IRenderer.BeginBackdrop"/>).</summary>
    public const string Backdrop = "backdrop";

    /// <summary>The last frame's sources with their pixels and drawables, the most pixels first.</summary>
    public IReadOnlyList<(string Source, long Pixels, int Drawables)> Last => m_last;

    internal void BeginFrame()
    {
        m_pixels.Clear();
        m_draws.Clear();
    }

    internal void Add(Drawable drawable, long pixels)
    {
        if (!m_sources.TryGetValue(drawable, out var source))
        {
            source = drawable.DrawsTree ? $"{drawable.SortingLayer}/{drawable.SceneObject.Name}" : $"{drawable.SortingLayer}/{drawable.GetType().Name}";
            m_sources[drawable] = source;
        }
        Add(source, pixels);
    }

    internal void Add(string source, long pixels)
    {
        m_pixels[source] = m_pixels.GetValueOrDefault(source) + pixels;
        m_draws[source] = m_draws.GetValueOrDefault(source) + 1;
    }

    internal void EndFrame()
    {
        m_last.Clear();
        foreach (var (source, pixels) in m_pixels) m_last.Add((source, pixels, m_draws[source]));
        m_last.Sort(static (a, b) => b.Pixels.CompareTo(a.Pixels));
        // Drawables come and go over a long run: the names are made again rather than kept for the destroyed.
        if (m_sources.Count > 4096) m_sources.Clear();
    }
}
