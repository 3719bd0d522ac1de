/*
 * Holds the authored values of one chest in public fields, which Json.NET reads and writes under
 * the field names, so renaming a field changes its JSON key. The properties only read those
 * fields. Chest does the arithmetic on them: it rolls between the Min and Max pairs and adds the
 * per-level terms.
 */
using Currency;
using Engine.Mathematics;
using Newtonsoft.Json;

namespace Rewards;

/// <summary>The configuration of one chest: card counts, currency range, drop string and title colour.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class ChestConfig
{
    public ChestType m_Chest;
    public CurrencyType m_RewardType = CurrencyType.XP;
    public string m_DropString = "";
    public int m_MinDifferentCard;
    public int m_MaxDifferentCard;
    public int m_MultXp;
    /// <summary>
    /// Cards added per level; Chest floors the product, so 0.5 at level 3 gives 1.5 and adds 1
    /// card.
    /// </summary>
    public float m_MultCard;
    public string m_NameChest = "";
    public int m_MinXP;
    public int m_MaxXP;
    public int m_LeaderBoardScore;
    public int m_MinTotalCards;
    public int m_MaxTotalCards;
    public int m_UNComonCards;
    public int m_RareCards;
    public int m_LegaCards;
    public string m_TwoColors = "";
    /// <summary>
    /// Taken off the rolled count of kinds: with 2 here a roll of 5 gives 3, and a roll of 2 gives
    /// 1 instead of 0.
    /// </summary>
    public int m_Diff;

    public ChestType Chest => m_Chest;

    public CurrencyType RewardType => m_RewardType;

    public string DropString => m_DropString;

    public int MinDifferentCard => m_MinDifferentCard;

    public int MaxDifferentCard => m_MaxDifferentCard;

    public int MultXp => m_MultXp;

    public float MultCard => m_MultCard;

    public string NameChest => m_NameChest;

    public int MinXP => m_MinXP;

    public int MaxXP => m_MaxXP;

    public int LeaderBoardScore => m_LeaderBoardScore;

    public int MinTotalCards => m_MinTotalCards;

    public int MaxTotalCards => m_MaxTotalCards;

    public int UNComonCards => m_UNComonCards;

    public int RareCards => m_RareCards;

    public int LegaCards => m_LegaCards;

    public int Diff() => m_Diff;

    /// <summary>The title's outline colour from the HTML colour text; white when it does not parse.</summary>
    public Color GetTwoColors() => Color.TryParseHex(m_TwoColors, out var color) ? color : Color.White;
}
