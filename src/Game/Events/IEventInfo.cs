namespace Events;

/// <summary>One known event as its readers see it.</summary>
public interface IEventInfo
{
    string EventKey { get; }

    int EventId { get; }

    int CalendarId { get; }

    DateTime StartTime { get; }

    DateTime EndTime { get; }

    EventParams? EventParams { get; }

    string ExtParams { get; }
}
