using Newtonsoft.Json;

namespace Rewards;

/// <summary>A number of cards of one named kind.</summary>
[JsonObject(MemberSerialization.Fields)]
public struct CardTypeStack
{
    public CardType m_Type;
    public int m_Count;

    public CardTypeStack(CardType type, int count)
    {
        m_Type = type;
        m_Count = count;
    }

    public CardType Type
    {
        readonly get => m_Type;
        set => m_Type = value;
    }

    public int Count
    {
        readonly get => m_Count;
        set => m_Count = value;
    }
}
