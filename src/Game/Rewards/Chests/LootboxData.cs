using JsonDataManager;
using Newtonsoft.Json;

namespace Rewards.Chests;

/// <summary>The loot-box controller's saved record: the chests the player earned that wait to be opened, in the order they came.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class LootboxData : BaseData
{
    [JsonConverter(typeof(LootboxListConverter))]
    public List<Lootbox> m_Lootboxes = [];
}
