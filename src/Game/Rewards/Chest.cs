using System.Globalization;
using Core;
using Currency;
using Data.Repository;
using Engine.Mathematics;
using Newtonsoft.Json;

namespace Rewards;

/// <summary>One chest of a game mode: its configuration, its pictures (sprite names) and the numbers of an opening.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class Chest
{
    public ChestConfig m_ChestPreview = new();
    public string m_CloseChest = "";
    public string m_OpenChest = "";
    public string m_RaryFlag = "";

    public ChestType ChestType => m_ChestPreview.m_Chest;

    public CurrencyType RewardType => m_ChestPreview.m_RewardType;

    public string Name => m_ChestPreview.m_NameChest;

    public ChestConfig GetConfig => m_ChestPreview;

    public string CloseChest => m_CloseChest;

    public string OpenChest => m_OpenChest;

    public string RaryFlag => m_RaryFlag;

    public int UNComonCards => m_ChestPreview.m_UNComonCards;

    public int RareCards => m_ChestPreview.m_RareCards;

    public int LegaCards => m_ChestPreview.m_LegaCards;

    public Color ColorOutline => m_ChestPreview.GetTwoColors();

    public void SetConfig(ChestConfig config) => m_ChestPreview = config;

    /// <summary>The limit of different common kinds: a roll between the bounds, both included, less <c>m_Diff</c>; 1 when that is 0.</summary>
    public int GetDifferentCard()
    {
        var roll = Roll(m_ChestPreview.m_MinDifferentCard, m_ChestPreview.m_MaxDifferentCard);
        return roll == m_ChestPreview.m_Diff ? 1 : roll - m_ChestPreview.m_Diff;
    }

    /// <summary>Chips of an opening in an event: the score per event level times the event level.</summary>
    public int GetScore() => m_ChestPreview.m_LeaderBoardScore * (Repository.Instance?.Data?.m_EventData?.m_EventLevel ?? 1);

    public int GetMinXP(int level) => m_ChestPreview.m_MinXP + level * m_ChestPreview.m_MultXp;

    /// <summary>The upper currency bound; the first chest pays up to 3 more than it says.</summary>
    public int GetMaxXP(int level) => m_ChestPreview.m_MaxXP + level * m_ChestPreview.m_MultXp + (ChestType == ChestType.Chest0 ? 3 : 0);

    public int TotalCards(int level) => Roll(m_ChestPreview.m_MinTotalCards, m_ChestPreview.m_MaxTotalCards) + CardsForLevel(level);

    /// <summary>The range of total cards as text, "a - b".</summary>
    public string RangeCard(int level, int lootCount)
    {
        var extra = lootCount + CardsForLevel(level);
        return string.Create(CultureInfo.InvariantCulture, $"{extra + m_ChestPreview.m_MinTotalCards} - {extra + m_ChestPreview.m_MaxTotalCards}");
    }

    // Single precision, as the card count per level is authored.
    private int CardsForLevel(int level) => (int)MathF.Floor(m_ChestPreview.m_MultCard * level);

    // A maximum below the minimum is bad data; the minimum is drawn rather than throwing.
    private static int Roll(int min, int max) => RandomSource.Range(min, Math.Max(min, max) + 1);
}
