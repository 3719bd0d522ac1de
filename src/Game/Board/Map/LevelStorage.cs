using Config;

namespace Board.Map;

/// <summary>The main game's level maps in level order, by resource path: entry i is level i + 1.</summary>
public sealed class LevelStorage : ScriptableObject
{
    public List<string> m_MapNames = [];

    public int MaxLevel => m_MapNames.Count;

    /// <summary>The map of a level; a level below 1 or past the last one takes the first map. None when no map is listed.</summary>
    public string? GetLevel(int level) =>
        m_MapNames.Count == 0 ? null : level < 1 || level > m_MapNames.Count ? m_MapNames[0] : m_MapNames[level - 1];

    public override void Validate(ICollection<string> problems)
    {
        if (m_MapNames.Count == 0) problems.Add("no level maps are listed in m_MapNames");
    }
}
