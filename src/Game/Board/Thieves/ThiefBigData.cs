using JsonDataManager;
using Newtonsoft.Json;

namespace Board.Thieves;

/// <summary>
/// The saved state of one mode's thieves: the thieves on the board and the counters of buying (id
/// counter, purchase level and the purchases made at it, purchases in all, price divisor, extra slots)
/// and the critical-hit values every thief gets. Read member by member: a thief that does not read is left out, a
/// counter that does not read takes its default, and the rest stays.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
[ReadByMember]
public sealed class ThiefBigData : BoardData, ISavedJsonWritable, ISavedJsonReadable
{
    /// <summary>
    /// The most purchases a balance can ever pay for: the price after them, 8 × 4^n, has more digits than any balance
    /// holds (<see cref="BigNumberTextAttribute.MaximumDigits"/>).
    /// </summary>
    public const int MostBought = 499;

    public int m_ID;
    public int m_Level;

    [SavedRange(0, ThiefController.LIMIT_LEVEL)]
    public int m_Index;

    [SavedRange(0, MostBought)]
    public int m_CountBoughtThief;

    public List<Thief> m_Thief = [];
    public int m_ThiefDiscount = 1;

    [SavedRange(0, int.MaxValue)]
    public int m_Limit;
    public int m_Crit;
    public int m_CritDamageMultiplier = 1;

    public int ID
    {
        get => m_ID;
        set => m_ID = value;
    }

    public int Level
    {
        get => m_Level;
        set => m_Level = value;
    }

    public int Index
    {
        get => m_Index;
        set => m_Index = value;
    }

    public int CountBoughtThief
    {
        get => m_CountBoughtThief;
        set => m_CountBoughtThief = value;
    }

    public int Discount
    {
        get => m_ThiefDiscount;
        set => m_ThiefDiscount = value;
    }

    public int Limit
    {
        get => m_Limit;
        set => m_Limit = value;
    }

    public int Crit
    {
        get => m_Crit;
        set => m_Crit = value;
    }

    public int CritDamageMultiplier
    {
        get => m_CritDamageMultiplier;
        set => m_CritDamageMultiplier = value;
    }

    public List<Thief> GetThiefs => m_Thief;

    public void Add(Thief thief) => m_Thief.Add(thief);

    public void Remove(Thief thief) => m_Thief.Remove(thief);

    /// <summary>Removes every record with the id.</summary>
    public void Remove(int id) => m_Thief.RemoveAll(t => t.m_ID == id);

    public void WriteJson(SavedJsonWriter writer)
    {
        writer.StartObject();
        writer.Member("m_ID"u8, m_ID);
        writer.Member("m_Level"u8, m_Level);
        writer.Member("m_Index"u8, m_Index);
        writer.Member("m_CountBoughtThief"u8, m_CountBoughtThief);
        writer.Member("m_Thief"u8, m_Thief);
        writer.Member("m_ThiefDiscount"u8, m_ThiefDiscount);
        writer.Member("m_Limit"u8, m_Limit);
        writer.Member("m_Crit"u8, m_Crit);
        writer.Member("m_CritDamageMultiplier"u8, m_CritDamageMultiplier);
        WriteBoardMembers(writer);
        writer.EndObject();
    }

    public bool ReadMember(ref SavedJsonReader reader)
    {
        if (reader.Is("m_ID"u8)) return reader.Member(out m_ID);
        if (reader.Is("m_Level"u8)) return reader.Level(ref m_Level);
        if (reader.Is("m_Index"u8)) return reader.Member(ref m_Index, 0, ThiefController.LIMIT_LEVEL);
        if (reader.Is("m_CountBoughtThief"u8)) return reader.Member(ref m_CountBoughtThief, 0, MostBought);
        if (reader.Is("m_Thief"u8)) return reader.Member(m_Thief);
        if (reader.Is("m_ThiefDiscount"u8)) return reader.Member(out m_ThiefDiscount);
        if (reader.Is("m_Limit"u8)) return reader.Member(ref m_Limit, 0, int.MaxValue);
        if (reader.Is("m_Crit"u8)) return reader.Member(out m_Crit);
        if (reader.Is("m_CritDamageMultiplier"u8)) return reader.Member(out m_CritDamageMultiplier);
        return ReadBoardMember(ref reader);
    }
}
