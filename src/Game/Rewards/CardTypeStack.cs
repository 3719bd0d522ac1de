using Newtonsoft.Json;

namespace Rewards;

/// <summary>A number of cards of one named kind.</summary>
[JsonObject(MemberSerialization.Fields)]
public struct CardTypeStack
{
    public CardType m_Type;
    public int m_Count;
}
