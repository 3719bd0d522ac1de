using Core;
using JsonDataManager;
using Newtonsoft.Json;

namespace Events;

/// <summary>The live-event record: the fields the player state reads.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class EventData : BaseData
{
    public int m_EventLevel = 1;
    public DateTime m_LastPlayDate = DateTime.MinValue;
    public int m_EventChestsCount;

    /// <summary>Hard currency spent in the shop and on cards while in the event.</summary>
    public int m_CrystallSpent;

    /// <summary>The event chests won so far; never below 0.</summary>
    public int EventChestsCount
    {
        get => m_EventChestsCount;
        set => m_EventChestsCount = Math.Max(0, value);
    }

    /// <summary>
    /// From the last play in the event to the device clock's now, not capped. No time when the event was never
    /// played yet or the clock was set back.
    /// </summary>
    public TimeSpan EventDateOffline =>
        m_LastPlayDate == DateTime.MinValue || App.Clock.Now < m_LastPlayDate ? TimeSpan.Zero : App.Clock.Now - m_LastPlayDate;
}
