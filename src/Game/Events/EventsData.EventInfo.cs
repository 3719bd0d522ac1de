using Newtonsoft.Json;

namespace Events;

public sealed partial class EventsData
{
    /// <summary>
    /// One known event of the calendar: ids, key, name, local start and end times and its parameters. The calendar's
    /// times are wall-clock readings: an entry starting at 12:00 UTC starts at 12:00 (plus its offset) on the local
    /// clock of every device, whatever its zone.
    /// </summary>
    [JsonObject(MemberSerialization.Fields)]
    public sealed class EventInfo : IEventInfo
    {
        public int m_EventId;
        public int m_CalendarId;
        public string m_EventKey = "";
        public string m_EventName = "";
        public DateTime m_StartTime;
        public DateTime m_EndTime;
        public EventParams? m_EventParamsData;
        public string m_EventExtParams = "";

        public EventInfo()
        {
        }

        /// <summary>
        /// Converts one reply entry with its <paramref name="parameters"/> (read from it, or its key's defaults): each
        /// time is the Unix instant less the zone's offset at the start instant, plus the parameters' offset, read on
        /// the local clock of <paramref name="zone"/>.
        /// </summary>
        public EventInfo(EventsDataResponse response, EventParams parameters, TimeZoneInfo zone)
        {
            m_CalendarId = response.CalendarId;
            m_EventId = response.EventId;
            m_EventKey = response.EventKey ?? "";
            m_EventName = response.EventName ?? "";
            var offset = (long)zone.GetUtcOffset(DateTimeOffset.FromUnixTimeSeconds(response.StartTime)).TotalSeconds;
            m_EventParamsData = parameters;
            m_EventExtParams = response.ExtParams ?? "";
            m_StartTime = Local(response.StartTime - offset + parameters.m_StartTimeOffset, zone);
            m_EndTime = Local(response.EndTime - offset + parameters.m_EndTimeOffset, zone);
        }

        public string EventKey => m_EventKey;

        public int EventId => m_EventId;

        public int CalendarId => m_CalendarId;

        public DateTime StartTime => m_StartTime;

        public DateTime EndTime => m_EndTime;

        public string EventName => m_EventName;

        public EventParams? EventParamsData => m_EventParamsData;

        /// <summary>The parameters; the interface's name for <see cref="EventParamsData"/>.</summary>
        public EventParams? EventParams => m_EventParamsData;

        public string ExtParams => m_EventExtParams;

        public void SetEventParamsData(EventParams eventParams) => m_EventParamsData = eventParams;

        /// <summary>The local date and time, without a zone, of a Unix instant.</summary>
        private static DateTime Local(long unixSeconds, TimeZoneInfo zone) =>
            DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(DateTimeOffset.FromUnixTimeSeconds(unixSeconds).UtcDateTime, zone), DateTimeKind.Unspecified);
    }
}
