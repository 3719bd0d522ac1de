using Engine.Diagnostics;

namespace Engine.Rendering;

/// <summary>
/// The named sorting layers, back to front. "Default" is always there, and so is <see cref="Interface"/>, the
/// layer of the screen canvases, last unless named elsewhere: a world drawable put on it sorts among the canvases
/// by its order.
/// </summary>
public sealed class SortingLayers
{
    public const string Default = "Default";

    /// <summary>The screen canvases' layer, in front of the world's own layers.</summary>
    public const string Interface = "UI";

    private readonly List<string> m_names = [Default, Interface];
    private readonly HashSet<string> m_reported = new(StringComparer.Ordinal);

    public IReadOnlyList<string> Names => m_names;

    /// <summary>Moves on with every <see cref="Define"/>: a layer's position cached with it holds while it stands.</summary>
    public int Version { get; private set; }

    /// <summary>Sets the layers back to front; "Default" is added first and "UI" last when missing.</summary>
    public void Define(params string[] backToFront)
    {
        Version++;
        m_names.Clear();
        if (Array.IndexOf(backToFront, Default) < 0) m_names.Add(Default);
        m_names.AddRange(backToFront);
        if (Array.IndexOf(backToFront, Interface) < 0) m_names.Add(Interface);
    }

    /// <summary>Draw position of a layer; an unknown name draws as "Default" and is logged once.</summary>
    public int IndexOf(string name)
    {
        var index = m_names.IndexOf(name);
        if (index >= 0) return index;
        if (m_reported.Add(name)) Log.Warning($"Sorting layer '{name}' is not defined; drawn on '{Default}'.");
        return m_names.IndexOf(Default);
    }
}
