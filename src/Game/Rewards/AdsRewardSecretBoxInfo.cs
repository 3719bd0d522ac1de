using JsonDataManager;
using Newtonsoft.Json;

namespace Rewards;

/// <summary>
/// The secret-box reward gate's saved counters: every other eligible secret box is a reward box, at most
/// <see cref="MAX_REWARD"/> within a window of <see cref="RESTART_SECONDS"/> that starts with its first reward box.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class AdsRewardSecretBoxInfo : BaseData
{
    public int MAX_REWARD = 3;
    public int RESTART_SECONDS = 7200;
    public DateTime m_DateStart;
    public int m_WatchReward;
    public bool m_IsReward = true;
    public bool m_IsActive = true;

    /// <summary>The configuration's limits; the counters stay.</summary>
    public void UpdateConfig(RewardSecretBoxData conf)
    {
        MAX_REWARD = conf.m_Count;
        RESTART_SECONDS = conf.m_TimeSeconds;
        m_IsActive = conf.m_IsActive;
    }

    /// <summary>Whether the box asked about now is a reward box, by the device's local <paramref name="now"/>; each answer moves the counters.</summary>
    public bool IsReward(DateTime now)
    {
        if (!m_IsActive) return false;
        if (m_WatchReward != 0 && m_DateStart != default && (now - m_DateStart).TotalSeconds >= RESTART_SECONDS)
        {
            m_IsReward = true;
            m_WatchReward = 0;
            m_DateStart = now;
        }
        if (m_WatchReward >= MAX_REWARD) return false;
        var was = m_IsReward;
        m_IsReward = !m_IsReward;
        MarkData();
        if (!was) return false;
        if (m_WatchReward == 0) m_DateStart = now;
        m_WatchReward += 1;
        return true;
    }
}
