using Newtonsoft.Json;
using Rewards;

namespace Events;

/// <summary>The prizes of one leaderboard bracket.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class ConfigRewardLeaderbord
{
    public List<Lootbox> m_Rewards = [];
}
