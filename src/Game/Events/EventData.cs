using JsonDataManager;
using Newtonsoft.Json;

namespace Events;

/// <summary>The live-event record. Only what the player state reads so far; the events issue fills in the rest.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class EventData : BaseData
{
    public int m_EventLevel = 1;
    public DateTime m_LastPlayDate = DateTime.MinValue;
    public int m_EventChestsCount;

    /// <summary>The event chests won so far; never below 0.</summary>
    public int EventChestsCount
    {
        get => m_EventChestsCount;
        set => m_EventChestsCount = Math.Max(0, value);
    }
}
