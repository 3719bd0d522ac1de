using Config;
using Core;
using Engine.Content;

namespace Events;

/// <summary>The event maps and event backgrounds by mode. Every event mode needs both: a lookup has no fallback.</summary>
public sealed class EventLevelStorage : ScriptableObject
{
    public List<EventLevel> m_Levels = [];
    public List<EventLevel> m_GradientLevel = [];

    public int MaxLevel => m_Levels.Count;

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
            if (mode == StateType.Default) continue;
            if (m_Levels.Find(l => l.m_Event == mode) is null) problems.Add($"no map for event mode {mode}");
            if (m_GradientLevel.Find(l => l.m_Event == mode) is null) problems.Add($"no background for event mode {mode}");
        }
    }

    /// <summary>A line for every row naming a map file or a background sprite that <paramref name="content"/> does not ship.</summary>
    public void ValidateShipped(ContentStore content, ICollection<string> problems)
    {
        var file = ConfigAssets.FileOf(AssetName.Length > 0 ? AssetName : nameof(EventLevelStorage));
        foreach (var level in m_Levels)
            if (!content.Exists(level.m_Level)) problems.Add($"{file}: the map \"{level.m_Level}\" of event mode {level.m_Event} is not shipped");
        foreach (var background in m_GradientLevel)
            if (!content.Sprites.Contains(background.m_Level)) problems.Add($"{file}: the background \"{background.m_Level}\" of event mode {background.m_Event} is no sprite of the art");
    }
}
