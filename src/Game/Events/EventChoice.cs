using Config;
using Core;

namespace Events;

/// <summary>
/// Folds the downloaded calendar into the saved record and chooses the current event: the first running event
/// with a mode this build plays, else the first future one, else none; while rewards wait to be claimed, the last
/// event that ended. Every time here is a game-clock reading.
/// </summary>
public sealed class EventChoice(EventsConfigScriptableObject calendar, EventsConfigScriptableObject defaults)
{
    /// <summary>The current event, or none.</summary>
    public EventsData.EventInfo? m_ClosestEvent;

    /// <summary>The last choice found a current event in the record's list.</summary>
    public bool m_IsEventDataAvailable;

    /// <summary>The current event is running.</summary>
    public bool m_IsEventStart;

    /// <summary>The event modes that have a map to play.</summary>
    public static bool IsPlayable(StateType mode) => mode is StateType.FirstEvent or StateType.Museum or StateType.Jungle or StateType.Cave;

    /// <summary>The event's parameters name a mode this build plays; only such an event is ever chosen.</summary>
    public static bool IsPlayable(EventsData.EventInfo info) => info.m_EventParamsData is { } parameters && IsPlayable(parameters.m_EventType);

    /// <summary>
    /// The saved-list update: an ended known event marks the record for reset unless rewards wait; a successful
    /// download of this launch becomes the record's list (while rewards wait, its new events are appended
    /// instead); events without usable parameters take those of their key. Then the choice. Answers the seconds
    /// the leaderboard is brought to, or none.
    /// </summary>
    public double? GetUpdateEventData(EventData record, bool claimPending, DateTime now)
    {
        if (!claimPending && record.m_EventInfos is { } known && known.Exists(e => e.m_EndTime < now)) record.ActivateReset();
        if (calendar.IsUpdateOnStart)
        {
            if (!claimPending) record.m_EventInfos = calendar.EventInfos;
            var list = record.m_EventInfos ??= [];
            if (list.Count != calendar.EventInfos.Count)
            {
                foreach (var info in calendar.EventInfos)
                    if (!list.Exists(e => e.m_CalendarId == info.m_CalendarId)) list.Add(info);
            }
        }
        foreach (var info in record.m_EventInfos ?? [])
        {
            if (info.m_EventParamsData is { m_EventType: not StateType.None }) continue;
            if ((EventDefaults.Usable(calendar.EventInfos, info.m_EventKey) ?? EventDefaults.For(defaults, info.m_EventKey)) is { } parameters)
                info.SetEventParamsData(parameters);
        }
        return UpdateEventsData(record, claimPending, now);
    }

    /// <summary>The choice of the current event; answers the seconds the leaderboard is brought to, or none.</summary>
    public double? UpdateEventsData(EventData record, bool claimPending, DateTime now)
    {
        if (record.m_EventInfos is not { Count: > 0 } list)
        {
            m_IsEventDataAvailable = false;
            m_IsEventStart = false;
            return null;
        }
        if (claimPending && list.FindLast(e => e.m_EndTime < now) is { } ended)
        {
            // The rewards of this event wait: it is current, so the button can take the player to the claim.
            m_ClosestEvent = ended;
            m_IsEventDataAvailable = true;
            m_IsEventStart = false;
            return (ended.m_EndTime - ended.m_StartTime).TotalSeconds;
        }
        if (!claimPending && m_ClosestEvent is { } previous && previous.m_EndTime < now) record.ActivateReset();
        calendar.RemovePastEvents();
        // The walk starts with no current event, so an ended one never stays current.
        m_ClosestEvent = null;
        m_IsEventStart = false;
        double? elapsed = null;
        foreach (var info in list)
        {
            if (info.m_StartTime <= now && now < info.m_EndTime)
            {
                if (!IsPlayable(info)) continue;
                m_ClosestEvent = info;
                m_IsEventStart = true;
                elapsed = (now - info.m_StartTime).TotalSeconds;
                break;
            }
            m_ClosestEvent = list.Find(e => e.m_StartTime > now && IsPlayable(e));
        }
        m_IsEventDataAvailable = m_ClosestEvent is not null;
        return elapsed;
    }
}
