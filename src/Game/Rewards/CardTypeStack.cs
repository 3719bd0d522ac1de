/*
 * Pairs a card kind with a count and saves both through hand-written JSON, the kind as its number;
 * ReadMember has to accept the names WriteJson emits.
 */
using JsonDataManager;
using Newtonsoft.Json;

namespace Rewards;

/// <summary>A number of cards of one named kind.</summary>
[JsonObject(MemberSerialization.Fields)]
public struct CardTypeStack : ISavedJsonWritable, ISavedJsonReadable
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

    public readonly void WriteJson(SavedJsonWriter writer)
    {
        writer.StartObject();
        writer.Member("m_Type"u8, (int)m_Type);
        writer.Member("m_Count"u8, m_Count);
        writer.EndObject();
    }

    /// <summary>
    /// Fills this struct in place, so it must be called on the variable itself: on a copy, the
    /// values read would be lost. An unknown name returns false.
    /// </summary>
    public bool ReadMember(ref SavedJsonReader reader)
    {
        if (reader.Is("m_Type"u8)) return reader.Kind(ref m_Type);
        if (reader.Is("m_Count"u8)) return reader.Member(out m_Count);
        return false;
    }
}
