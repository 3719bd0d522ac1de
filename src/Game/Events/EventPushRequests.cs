using Core.Scripts.Push;

namespace Events;

/// <summary>
/// The event notifications asked for on leaving, by the device clock: while the current event runs, the start of
/// the second listed event; before it runs, its own start; and a day before its end. A moment not ahead is left out.
/// </summary>
public static class EventPushRequests
{
    public static readonly TimeSpan m_StartSoonPushOffset = TimeSpan.FromMinutes(5);
    public static readonly TimeSpan m_EndSoonPushOffset = TimeSpan.FromDays(1);

    public static List<EventPush> Build(IReadOnlyList<EventsData.EventInfo>? list, EventsData.EventInfo current, bool isRunning, DateTime now)
    {
        var pushs = new List<EventPush>();
        if (isRunning)
        {
            if (list is { Count: >= 2 } && list[1].m_EventParamsData is { } second && list[1].m_StartTime - m_StartSoonPushOffset > now)
                Add(pushs, NotificationKeys.EVENT_START_SOON, list[1].m_StartTime - m_StartSoonPushOffset, now, second.m_EventType);
        }
        else if (current.m_EventParamsData is { } parameters)
        {
            Add(pushs, NotificationKeys.EVENT_START_SOON, current.m_StartTime - m_StartSoonPushOffset, now, parameters.m_EventType);
        }
        if (now < current.m_EndTime - m_EndSoonPushOffset && current.m_EventParamsData is { } own)
            Add(pushs, NotificationKeys.EVENT_END_SOON, current.m_EndTime - m_EndSoonPushOffset, now, own.m_EventType);
        return pushs;
    }

    private static void Add(List<EventPush> pushs, string key, DateTime at, DateTime now, Core.StateType type)
    {
        var seconds = (at - now).TotalSeconds;
        // Fire times of 0 or less are not asked for.
        if (seconds >= 1 && seconds <= int.MaxValue) pushs.Add(new EventPush(key, (int)seconds, type));
    }
}
