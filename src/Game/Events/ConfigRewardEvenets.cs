using Newtonsoft.Json;
using Rewards;

namespace Events;

/// <summary>One step of the key track: what it grants and the keys that reach it.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class ConfigRewardEvenets
{
    public Lootbox m_LootBox = new();
    public int m_CountKey = 1;
}
