using Config;
using Core;

namespace Events;

/// <summary>The event maps and event backgrounds by mode. Every event mode that can be entered needs a map.</summary>
public sealed class EventLevelStorage : ScriptableObject
{
    public List<EventLevel> m_Levels = [];
    public List<EventLevel> m_GradientLevel = [];

    /// <summary>The map of an event mode: the first entry of that mode. There is no fallback.</summary>
    public string GetLevel(StateType eventType) =>
        m_Levels.Find(l => l.m_Event == eventType)?.m_Level
        ?? throw new InvalidOperationException($"{AssetName} lists no map for event mode {eventType}; add an entry to m_Levels.");

    /// <summary>The background of an event mode, or null when it has none.</summary>
    public string? GetGradient(StateType eventType) => m_GradientLevel.Find(l => l.m_Event == eventType)?.m_Level;

    public override void Validate(ICollection<string> problems)
    {
        foreach (var mode in ConfigAssetCatalogue.Modes)
        {
            if (mode != StateType.Default && m_Levels.Find(l => l.m_Event == mode) is null) problems.Add($"no map for event mode {mode}");
        }
    }
}
