using Engine.Diagnostics;
using Engine.SceneGraph;

namespace Board.Map;

/// <summary>
/// Keeps one closed section per gate of the map. A tile is open only while no closed section holds it;
/// sections overlap (a lower gate's section holds everything above it), so opening one re-closes the rest.
/// </summary>
public sealed class MapBlocker : Component
{
    /// <summary>Raised with the safe tiles of a section as it opens.</summary>
    public Action<List<TileBlock>>? OnSection;

    public MapBlockerData m_Data = new();

    /// <summary>Set by <see cref="Load"/>: <see cref="Create"/> then keeps the loaded sections instead of the map's.</summary>
    public bool m_IsLoad;

    public List<MapSection> MapSectons => m_Data.m_Data;

    /// <summary>Takes the sections (the same list) and closes them all.</summary>
    public void Create(List<MapSection> sections)
    {
        if (m_IsLoad) return;
        m_Data = new MapBlockerData(sections);
        LockMap();
    }

    /// <summary>Opens the section of gate <paramref name="id"/>, drops it, and closes again what the other sections hold.</summary>
    public void SetActive(int id, bool isActive)
    {
        var section = Find(id);
        if (section is null)
        {
            Log.Error("Sections is null");
            return;
        }
        OnSection?.Invoke(SafeTiles(section));
        section.SetActive(isActive);
        m_Data.m_Data.Remove(section);
        LockMap();
    }

    public void LockMap()
    {
        foreach (var section in m_Data.m_Data) section.SetActive(false);
    }

    /// <summary>A new list of the safe tiles of gate <paramref name="id"/>'s section; empty when no section has that id.</summary>
    public List<TileBlock> SectionBlock(int id) => Find(id) is { } section ? SafeTiles(section) : [];

    public void Load(MapBlockerData data)
    {
        m_Data = data;
        m_IsLoad = true;
    }

    private MapSection? Find(int id) => m_Data.m_Data.Find(s => s.m_ID == id);

    private static List<TileBlock> SafeTiles(MapSection section) => section.m_TileBlocks.FindAll(t => t.IsSafe);
}
