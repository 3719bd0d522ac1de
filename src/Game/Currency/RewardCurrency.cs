/*
 * Pairs a currency type with either a numeric count or a text amount, and saves and loads itself
 * member by member. Each of the two filling constructors sets one value only, so the other stays
 * at 0 or null. WriteJson and ReadMember match on the same three member names, so a rename or a
 * new field has to be made in both.
 */
using JsonDataManager;
using Newtonsoft.Json;

namespace Currency;

/// <summary>An amount of one currency: the big-number wallets use <see cref="m_Amount"/>, the others <see cref="m_Count"/>.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class RewardCurrency : ISavedJsonWritable, ISavedJsonReadable
{
    public CurrencyType m_Type;
    public double m_Count;
    public string? m_Amount;

    /// <summary>For the readers of saved and configured records.</summary>
    public RewardCurrency() { }

    public RewardCurrency(CurrencyType type, double count)
    {
        m_Type = type;
        m_Count = count;
    }

    /// <summary>
    /// A literal null as the second argument picks this overload, since a double cannot hold null.
    /// </summary>
    public RewardCurrency(CurrencyType type, string? amount)
    {
        m_Type = type;
        m_Amount = amount;
    }

    public CurrencyType Type => m_Type;

    public double Count => m_Count;

    public string? Amount => m_Amount;

    public void SetType(CurrencyType type) => m_Type = type;

    public void SetCount(double count) => m_Count = count;

    public void SetAmount(string? amount) => m_Amount = amount;

    public void WriteJson(SavedJsonWriter writer)
    {
        writer.StartObject();
        writer.Member("m_Type"u8, (int)m_Type);
        writer.Member("m_Count"u8, m_Count);
        writer.Member("m_Amount"u8, m_Amount);
        writer.EndObject();
    }

    /// <summary>
    /// False means the name is none of the three.
    /// </summary>
    public bool ReadMember(ref SavedJsonReader reader)
    {
        if (reader.Is("m_Type"u8)) return reader.Kind(ref m_Type);
        if (reader.Is("m_Count"u8)) return reader.Member(out m_Count);
        if (reader.Is("m_Amount"u8)) return reader.Member(ref m_Amount);
        return false;
    }
}
