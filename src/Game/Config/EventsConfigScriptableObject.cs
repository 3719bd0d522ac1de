using Engine.Diagnostics;
using Events;

namespace Config;

/// <summary>
/// Live events known to the game. Two instances: the one the calendar fills during the launch, and the
/// built-in defaults. Changes live in memory until the process ends.
/// </summary>
public sealed class EventsConfigScriptableObject : ScriptableObject
{
    public bool m_IsUpdateOnStart;
    public List<EventsData.EventInfo> m_EventInfos = [];

    public bool IsUpdateOnStart
    {
        get => m_IsUpdateOnStart;
        set => m_IsUpdateOnStart = value;
    }

    public List<EventsData.EventInfo> EventInfos
    {
        get => m_EventInfos;
        set => m_EventInfos = value;
    }

    /// <summary>Removes, in place, every event that ended before the game clock's now.</summary>
    public void RemovePastEvents()
    {
        var now = SyncTime.ServerTimeHandler.Now;
        m_EventInfos.RemoveAll(e => e.m_EndTime < now);
    }

    /// <summary>Authoring command: prints the first event's parameters to the log.</summary>
    public void CreateJson()
    {
        if (m_EventInfos.Count == 0)
        {
            Log.Warning($"{AssetName}: no events, so no parameters to print.");
            return;
        }
        Log.Error(ConfigJson.Write(m_EventInfos[0].m_EventParamsData));
    }
}
