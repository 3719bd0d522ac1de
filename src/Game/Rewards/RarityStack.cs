using Newtonsoft.Json;

namespace Rewards;

/// <summary>A number of cards of any kind of one rarity, picked when the bundle is opened.</summary>
[JsonObject(MemberSerialization.Fields)]
public struct RarityStack
{
    public RarityCard m_Type;
    public int m_Count;
}
