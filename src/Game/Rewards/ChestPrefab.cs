using Currency;
using Newtonsoft.Json;

namespace Rewards;

/// <summary>The map-pickup template that serves the listed chest kinds.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class ChestPrefab : PrefabView
{
    public List<ChestType> m_ChestTypes = [];

    public bool IsChest(ChestType chestType) => m_ChestTypes.Contains(chestType);
}
