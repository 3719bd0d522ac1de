using JsonDataManager;
using Newtonsoft.Json;
using SyncTime;

namespace Events;

/// <summary>
/// The saved state of the player's live events: the events the game knows, the progress in the current one (event
/// level, chip safes, steps reached, leaderboard place), the dates of offline progress on the event map, and the
/// flags that decide when the record gives way to a new event's. Owned by the event controller; the player-state
/// record holds the same object.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class EventData : BaseData
{
    public const string NoPlace = "-";

    public bool m_IsFirstLaunch = true;
    public int m_EventLevel = 1;
    public int m_EventChestsCount;
    public DateTime m_FirstLaunchDate;
    public DateTime m_LastPlayDate = DateTime.MinValue;
    public List<EventsData.EventInfo>? m_EventInfos;
    public bool m_IsReset;
    public int m_LaunchCount;
    public int m_RewardCount;
    public string m_LeaderBoardPlace = NoPlace;
    /// <summary>Hard currency spent in the shop and on cards while in the event.</summary>
    public int m_CrystallSpent;
    public int m_OpenGatesCount;

    public EventData()
    {
    }

    /// <summary>A record for a new event, last played at <paramref name="date"/>.</summary>
    public EventData(DateTime date) => m_LastPlayDate = date;

    public bool IsFirstLaunch
    {
        get => m_IsFirstLaunch;
        set => m_IsFirstLaunch = value;
    }

    /// <summary>The event's level; never below 1.</summary>
    public int EventLevel
    {
        get => m_EventLevel;
        set => m_EventLevel = Math.Max(1, value);
    }

    /// <summary>The chip safes destroyed on the event map; never below 0.</summary>
    public int EventChestsCount
    {
        get => m_EventChestsCount;
        set => m_EventChestsCount = Math.Max(0, value);
    }

    public DateTime FirstLaunchDate
    {
        get => m_FirstLaunchDate;
        set => m_FirstLaunchDate = value;
    }

    public DateTime LastPlayDate
    {
        get => m_LastPlayDate;
        set => m_LastPlayDate = value;
    }

    /// <summary>
    /// From the last play on the event map to the game clock's now, not capped. No time when the map was never
    /// played or the clock was set back.
    /// </summary>
    public TimeSpan EventDateOffline
    {
        get
        {
            var now = ServerTimeHandler.Now;
            return m_LastPlayDate == DateTime.MinValue || now < m_LastPlayDate ? TimeSpan.Zero : now - m_LastPlayDate;
        }
    }

    public List<EventsData.EventInfo>? EventInfos
    {
        get => m_EventInfos;
        set => m_EventInfos = value;
    }

    public int LaunchCount
    {
        get => m_LaunchCount;
        set => m_LaunchCount = value;
    }

    public int RewardCount
    {
        get => m_RewardCount;
        set => m_RewardCount = value;
    }

    public string LeaderBoardPlace
    {
        get => m_LeaderBoardPlace;
        set => m_LeaderBoardPlace = value;
    }

    public int CrystallSpent
    {
        get => m_CrystallSpent;
        set => m_CrystallSpent = value;
    }

    public int OpenGatesCount
    {
        get => m_OpenGatesCount;
        set => m_OpenGatesCount = value;
    }

    /// <summary>The record belongs to an event that is over: it is replaced at the next start or entry.</summary>
    public bool IsReset => m_IsReset;

    public void ActivateReset() => m_IsReset = true;
}
