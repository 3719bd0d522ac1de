using Config;

namespace Events;

/// <summary>The built-in parameters that stand in for an event's own: one default event per key.</summary>
public static class EventDefaults
{
    /// <summary>The calendar's key of the first event mode; the defaults hold it under the mode's own name.</summary>
    public const string CalendarKey = "Event";

    public const string DefaultsKey = "Casino";

    /// <summary>The parameters of the first default event of <paramref name="key"/> that can run an event, or none.</summary>
    public static EventParams? For(EventsConfigScriptableObject defaults, string key)
    {
        var lookup = key == CalendarKey ? DefaultsKey : key;
        return Usable(defaults.m_EventInfos, lookup);
    }

    /// <summary>The parameters of the first event of <paramref name="events"/> with that key whose own parameters can run an event.</summary>
    public static EventParams? Usable(IEnumerable<EventsData.EventInfo> events, string key)
    {
        foreach (var info in events)
            if (info.m_EventKey == key && info.m_EventParamsData is { } parameters && parameters.Problem() is null) return parameters;
        return null;
    }
}
