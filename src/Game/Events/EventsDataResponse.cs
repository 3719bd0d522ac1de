using Newtonsoft.Json;

namespace Events;

/// <summary>One event of the calendar reply, read by member name; members not listed are ignored, missing ones stay zero or null.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class EventsDataResponse
{
    public int event_id;
    public int calendar_id;
    public string? event_key;
    public string? event_name;
    public string? event_params;
    public string? ext_params;
    public long start_time;
    public long end_time;

    public int EventId => event_id;

    /// <summary>The identity of the event in the saved list.</summary>
    public int CalendarId => calendar_id;

    public string? EventKey => event_key;

    public string? EventName => event_name;

    /// <summary>The JSON text of the event's parameters.</summary>
    public string? EventParams => event_params;

    public string? ExtParams => ext_params;

    /// <summary>Unix seconds.</summary>
    public long StartTime => start_time;

    /// <summary>Unix seconds.</summary>
    public long EndTime => end_time;
}
