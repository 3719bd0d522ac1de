using Core;
using Newtonsoft.Json;

namespace Data.Repository;

/// <summary>The saved timer and state of one offer. -1 seconds left means the offer has no end.</summary>
[JsonObject(MemberSerialization.Fields)]
public class OfferInfo
{
    public bool m_IsActive;
    public bool m_IsBuy;
    public bool m_IsFirstStart = true;
    public int m_TimeLife;
    public int m_LastLevel = -1;

    public bool IsActive
    {
        get => m_IsActive;
        set => m_IsActive = value;
    }

    public bool IsBuyReward => m_IsBuy;

    public bool IsFirstStart => m_IsFirstStart;

    public int LastLevel => m_LastLevel;

    public bool IsShowed => m_TimeLife != 0;

    public int NewTimeLife
    {
        set => m_TimeLife = value;
    }

    public string StringTime => IntExtensions.TimeFormat(m_TimeLife);

    public void SetOfferInfo(bool isFirst, bool isActive, int time, int level)
    {
        m_TimeLife = time;
        m_LastLevel = level;
        m_IsFirstStart = isFirst;
        m_IsActive = isActive;
        m_IsBuy = false;
    }

    public void UpdateInfo(bool isFirst, int level)
    {
        m_IsFirstStart = isFirst;
        m_LastLevel = level;
    }

    public void Buy() => m_IsBuy = true;

    public void FirstStart() => m_IsFirstStart = false;

    public void TimeZero() => m_TimeLife = 0;

    /// <summary>The one-second step. Stops at 0, so an active offer at 0 never turns into one without end (-1).</summary>
    public void TimeLife()
    {
        if (m_TimeLife == -1 || !m_IsActive) return;
        m_TimeLife = Math.Max(0, m_TimeLife - 1);
        if (m_TimeLife == 0) m_IsActive = false;
    }

    /// <summary>Takes the seconds away off a running offer.</summary>
    public void SetTime(int seconds)
    {
        if (m_TimeLife == -1 || !m_IsActive) return;
        m_TimeLife = (int)Math.Clamp((long)m_TimeLife - seconds, 0, int.MaxValue);
        if (m_TimeLife == 0) m_IsActive = false;
    }
}
