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
public sealed class ThiefBigData : BoardData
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
}
