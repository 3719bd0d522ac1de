using Engine.Diagnostics;

namespace Engine.Rendering;

/// <summary>The named sorting layers, back to front. "Default" is always there.</summary>
public sealed class SortingLayers
{
    public const string Default = "Default";
    private readonly List<string> m_names = [Default];
    private readonly HashSet<string> m_reported = new(StringComparer.Ordinal);

    public IReadOnlyList<string> Names => m_names;

    /// <summary>Sets the layers back to front; "Default" is added first when missing.</summary>
    public void Define(params string[] backToFront)
    {
        m_names.Clear();
        if (Array.IndexOf(backToFront, Default) < 0) m_names.Add(Default);
        m_names.AddRange(backToFront);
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
