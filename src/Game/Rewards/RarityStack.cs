using Newtonsoft.Json;

namespace Rewards;

/// <summary>A number of cards of any kind of one rarity, picked when the bundle is opened.</summary>
[JsonObject(MemberSerialization.Fields)]
public struct RarityStack
{
    public RarityCard m_Type;
    public int m_Count;

    public RarityStack(RarityCard type, int count)
    {
        m_Type = type;
        m_Count = count;
    }

    public RarityCard Type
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
