using Core;
using Engine.Diagnostics;
using Events;
using JsonDataManager;
using Newtonsoft.Json;
using SyncTime;

namespace Data.Repository;

/// <summary>
/// The player state: level, flags, last play date, offer timers, rate-us answer, analytics and the event record.
/// Read member by member: a bad member takes its default, the rest of the player's progress stays.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
[ReadByMember]
public sealed class RepositoryData : BaseData, ICheckedWhenRead
{
    public const double CapFrom = 172800;
    public const double CappedAway = 86400;

    public bool m_FirstLaunch = true;
    public bool m_EventFirstLaunch = true;
    public int m_Level = 1;
    public DateTime m_DateOffline = DateTime.MinValue;
    public bool m_Finish;
    public int m_AdsPowerTime;
    public bool m_ActiveValidAnalytics;
    public bool m_IsRateAsShow;
    public RateUsState m_State = RateUsState.Later;
    public int m_LevelRateUs;
    public bool m_IsCheats;
    public bool m_IsTestCalendar;
    public bool m_IsNotServerTime;
    public bool m_IsLastLevel;
    public AdsOffer? m_AdsOffer = new();
    public LimitedOffer? m_LimitedOffer = new();
    public EventOffer? m_EventOffer = new();
    public DefaultOffer? m_DefaultOffer = new();
    public AnalyticInfo m_AnalyticInfo = new();
    public EventData? m_EventData;

    /// <summary>Tester mode of this run: the saved switch or the remote settings' flag, until a code says otherwise; not saved.</summary>
    [NonSerialized] public bool m_IsTesterRun;

    // A saved state without a last play date (empty, null, missing or unreadable) counts no time away until the next stamp.
    [NonSerialized] private bool m_NoLastPlayDate;

    public int Level
    {
        get => m_Level;
        set => m_Level = Math.Max(1, value);
    }

    public bool IsFinish
    {
        get => m_Finish;
        set => m_Finish = value;
    }

    public DateTime DateOffline
    {
        get => m_DateOffline;
        set => m_DateOffline = value;
    }

    public int AdsPowerTime
    {
        get => m_AdsPowerTime;
        set => m_AdsPowerTime = Math.Max(0, value);
    }

    public bool ActiveValidAnalytics
    {
        get => m_ActiveValidAnalytics;
        set => m_ActiveValidAnalytics = value;
    }

    public bool IsCheats
    {
        get => m_IsCheats;
        set => m_IsCheats = value;
    }

    /// <summary>Whether this run is a tester's, by the code or by the remote settings.</summary>
    public bool IsTester => m_IsCheats || m_IsTesterRun;

    public bool IsTestCalendar
    {
        get => m_IsTestCalendar;
        set => m_IsTestCalendar = value;
    }

    public bool IsNotServerTime
    {
        get => m_IsNotServerTime;
        set => m_IsNotServerTime = value;
    }

    public bool IsRateAsShow
    {
        get => m_IsRateAsShow;
        set => m_IsRateAsShow = value;
    }

    public RateUsState State
    {
        get => m_State;
        set => m_State = value;
    }

    public bool IslastLevel
    {
        get => m_IsLastLevel;
        set => m_IsLastLevel = value;
    }

    public bool IsFirstLaunсh
    {
        get => m_FirstLaunch;
        set => m_FirstLaunch = value;
    }

    public AnalyticInfo AnalyticInfo
    {
        get => m_AnalyticInfo;
        set => m_AnalyticInfo = value;
    }

    public EventData? EventData
    {
        get => m_EventData;
        set => m_EventData = value;
    }

    public AdsOffer GetAdsOffer() => m_AdsOffer ??= new AdsOffer();

    public LimitedOffer GetLimitedOffer() => m_LimitedOffer ??= new LimitedOffer();

    public EventOffer GetEventOffer() => m_EventOffer ??= new EventOffer();

    public DefaultOffer GetDefaultOffer() => m_DefaultOffer ??= new DefaultOffer();

    public void ResetEventOffer() => m_EventOffer = new EventOffer();

    /// <summary>Whether the current mode's last play date is the main game's (no event record counts as the main game).</summary>
    private bool IsMainDate => Repository.IsStateDefault || m_EventData is null;

    /// <summary>The last play date of the current mode (the event's own in an event).</summary>
    public DateTime GetLastPlayDate() => IsMainDate ? m_DateOffline : m_EventData!.m_LastPlayDate;

    /// <summary>Stamps the server clock's now as the last play date of the current mode.</summary>
    public void SetDateOff()
    {
        if (Repository.IsStateDefault)
        {
            m_DateOffline = ServerTimeHandler.Now;
            m_NoLastPlayDate = false;
        }
        else if (m_EventData is not null) m_EventData.m_LastPlayDate = ServerTimeHandler.Now;
    }

    public void SetDateEvent()
    {
        if (m_EventData is not null) m_EventData.m_LastPlayDate = ServerTimeHandler.Now;
    }

    /// <summary>
    /// Seconds since the last play date. A clock set back counts as no time away, never as negative time, and so
    /// does a saved state that held no last play date.
    /// </summary>
    public double SecondsOff() => IsMainDate && m_NoLastPlayDate ? 0 : Math.Max(0, (ServerTimeHandler.Now - GetLastPlayDate()).TotalSeconds);

    /// <summary>Seconds away, where two days or more count as one day.</summary>
    public double SecondsOffDay()
    {
        var seconds = SecondsOff();
        return seconds >= CapFrom ? CappedAway : seconds;
    }

    /// <summary>
    /// The time away of the current mode: in the main game by the server clock, two days or more counting as
    /// one day; in an event the event's own gap by the same clock, not capped.
    /// </summary>
    public double SecondsAway() => Repository.IsStateDefault || m_EventData is null ? SecondsOffDay() : m_EventData.EventDateOffline.TotalSeconds;

    public bool IsShowRateUs() => m_State == RateUsState.Later && m_LevelRateUs < m_Level;

    public void UpdateRateUsInfo(RateUsState state)
    {
        m_State = state;
        if (m_LevelRateUs < m_Level) m_LevelRateUs = m_Level;
    }

    /// <summary>No last play date read (an unreadable one has its line already): no time away is counted, rather than a day.</summary>
    string? ICheckedWhenRead.AfterRead(IReadOnlyCollection<string> faulted)
    {
        if (m_DateOffline != DateTime.MinValue) return null;
        m_NoLastPlayDate = true;
        if (!faulted.Contains(nameof(m_DateOffline))) Log.Warning("JsonData: the player state holds no last play date; no time away is counted.");
        return null;
    }
}
