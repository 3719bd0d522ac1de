using Core.Scripts.Push;

namespace Events;

// The event notifications: no row of its own, only the requests for the starts and ends of events.
public sealed partial class EventController : IPushSender
{
    public bool IsPossible() => ClosestEvent is not null;

    public string GetKeyNotification() => "";

    public bool IsSpecificDate(out int seconds)
    {
        seconds = 0;
        return false;
    }

    public bool RegEventPush(out List<EventPush> pushs)
    {
        pushs = ClosestEvent is { } current ? EventPushRequests.Build(Data.m_EventInfos, current, IsEventStart, Core.App.Clock.Now) : [];
        return true;
    }
}
