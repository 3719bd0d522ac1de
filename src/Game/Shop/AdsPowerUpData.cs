using Newtonsoft.Json;

namespace Shop;

/// <summary>
/// The gold power-up of one mode: whether it exists, the seconds one ad adds (<see cref="m_LifeTime"/>) and how many
/// of those the time may hold (<see cref="m_Step"/>). The cap, the add button's limit and the bar all follow from them.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class AdsPowerUpData
{
    /// <summary>How far below the cap the add button still works: an ad at most a minute short of the cap is not wasted.</summary>
    public const int ButtonMargin = 60;

    public bool m_IsActive = true;
    public int m_LifeTime = 10800;
    public int m_Step = 4;

    public bool IsActive => m_IsActive;

    public int LifeTime => m_LifeTime;

    public int Step => m_Step;

    /// <summary>The most time the power-up can hold, in seconds.</summary>
    public int Cap => (int)Math.Clamp((long)m_LifeTime * m_Step, 0, int.MaxValue);

    /// <summary>The add button works up to this many seconds left.</summary>
    public int ButtonLimit => Math.Max(0, Cap - ButtonMargin);

    /// <summary>The last band below the cap, where one more ad fills up to the cap exactly.</summary>
    public bool IsTime(int sec) => (long)m_LifeTime * (m_Step - 1) < sec && sec < Cap;

    /// <summary>The time after one more ad: a lifetime more, up to the cap; a time at the cap stays there.</summary>
    public int AfterAd(int time)
    {
        if (time >= Cap) return time;
        return IsTime(time) ? Cap : (int)Math.Min((long)time + m_LifeTime, int.MaxValue);
    }
}
