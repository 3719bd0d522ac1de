using Core;
using Newtonsoft.Json;

namespace Data.Repository;

/// <summary>The player state's analytics bookkeeping: time on the level and paid-lot counters.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class AnalyticInfo
{
    public TimeSpan m_TimeOnlineCurrentLvl;
    public DateTime m_DateStartLvl = DateTime.MinValue;

    // The save key has a Cyrillic "с" before the final h; saved files depend on it.
    public DateTime m_StartCurrentLaunсh = DateTime.MinValue;
    public bool m_IsFirst;
    public bool m_IsSecond;
    public int m_CountPurchase;
    public string m_LastShowWindowName = "";
    public int m_EventStart;

    public TimeSpan TimeOnlineCurrentLvl
    {
        get => m_TimeOnlineCurrentLvl;
        set => m_TimeOnlineCurrentLvl = value;
    }

    public DateTime DateStartLvl
    {
        get => m_DateStartLvl;
        set => m_DateStartLvl = value;
    }

    public DateTime StartCurrentLaunch
    {
        get => m_StartCurrentLaunсh;
        set => m_StartCurrentLaunсh = value;
    }

    public bool IsFirst
    {
        get => m_IsFirst;
        set => m_IsFirst = value;
    }

    public bool IsSecond
    {
        get => m_IsSecond;
        set => m_IsSecond = value;
    }

    public int CountPurchase
    {
        get => m_CountPurchase;
        set => m_CountPurchase = value;
    }

    public string LastShowWindowName
    {
        get => m_LastShowWindowName;
        set => m_LastShowWindowName = value;
    }

    public int EventStart
    {
        get => m_EventStart;
        set => m_EventStart = value;
    }

    /// <summary>On a pause, adds the stretch of play since its start; a clock set back adds nothing, and the total stops at its maximum.</summary>
    public void Cul(bool isPause)
    {
        if (!isPause) return;
        var played = App.Clock.Now - m_StartCurrentLaunсh;
        if (played <= TimeSpan.Zero) return;
        var full = m_TimeOnlineCurrentLvl > TimeSpan.Zero && played > TimeSpan.MaxValue - m_TimeOnlineCurrentLvl;
        m_TimeOnlineCurrentLvl = full ? TimeSpan.MaxValue : m_TimeOnlineCurrentLvl + played;
    }

    public void Default()
    {
        m_TimeOnlineCurrentLvl = TimeSpan.Zero;
        m_DateStartLvl = App.Clock.Now;
        m_StartCurrentLaunсh = App.Clock.Now;
    }

    /// <summary>The analytics name of a paid lot.</summary>
    public static string GetNamePurchase(string? productId) => productId switch
    {
        "gems_1" => "few_gems",
        "gems_2" => "fistful_gems",
        "gems_3" => "pouch_gems",
        "gems_4" => "crate_gems",
        "gems_5" => "chest_gems",
        "ads_offer" => "ads_offer",
        "vault_offer" => "vault_offer",
        "event_start_offer" => "casino_offer",
        _ => "barrow_gems",
    };
}
