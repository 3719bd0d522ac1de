using Newtonsoft.Json;

namespace Events;

public partial class EventsData
{
    /// <summary>One known event of the calendar, with local start and end times and its parameters.</summary>
    [JsonObject(MemberSerialization.Fields)]
    public sealed class EventInfo
    {
        public int m_EventId;
        public int m_CalendarId;
        public string m_EventKey = "";
        public string m_EventName = "";
        public DateTime m_StartTime;
        public DateTime m_EndTime;
        public EventParams? m_EventParamsData;
        public string m_EventExtParams = "";
    }
}
