/*
 * Builds single cards with CardClasses.Create and a small balance of their own, then checks the
 * bonus, its text, the level-up and the automation rule. Make is the common entry: it puts the
 * card at a level, and a test adds copies or listeners before calling the method it checks. No
 * collection or wallet takes part, so experience is passed to CanAutomate as a plain number, and
 * LvlUp is checked for copies only.
 */
using Config;
using Rewards;
using Rewards.Cards;

namespace Game.Tests.Rewards;

public class CardTests
{
    /// <summary>
    /// The level goes straight into the field, so neither AddCards nor LvlUp runs and IsMaxLvl is
    /// left for the test to set. A key other than the card's own leaves the card without a matching
    /// bonus row.
    /// </summary>
    private static Card Make(CardType type, int level, string? key = null, List<int>? values = null, int maxLevel = 10)
    {
        var config = new CardConfig { m_CardType = type, m_MaxLevel = maxLevel };
        var card = CardClasses.Create(config, null, new BalanceCards { m_CardsToUp = [2, 4, 8], m_ElixirToUp = [10, 20, 40] });
        card.m_Balance.m_Bonuse.Add(new DictionaryBonus(key ?? card.KeyBonus, values ?? [2, 3, 4]));
        card.m_CurrentLvl = level;
        return card;
    }

    /// <summary>
    /// At level 2 the row [2, 3, 4] gives its entry at index 1, so 3 applies now and 4 is shown as
    /// next; past the end the last entry, 4, stays. At level 0 the applied value is neutral, 1 or 0
    /// by kind, while both texts already show the first entry, 2. SmartWatch turns its 3 into 180.
    /// </summary>
    public static TheoryData<CardType, int, bool, int, int, int, int> Bonuses() => new()
    {
        // kind, level, the row has the card's key; GetBalance(-1), the value the game applies, shown now, shown next
        { CardType.BusGold, 0, true, 1, 1, 2, 2 },
        { CardType.ImprovedCommunication, 0, true, 0, 0, 2, 2 },
        { CardType.SmartWatch, 0, true, 1, 1, 2, 2 },
        { CardType.BusGold, 2, true, 3, 3, 3, 4 },
        { CardType.SmartWatch, 2, true, 3, 180, 3, 4 },
        { CardType.Discount, 3, true, 4, 4, 4, 4 },
        { CardType.Discount, 7, true, 4, 4, 4, 4 },
        { CardType.BusGold, 0, false, 0, 0, 0, 0 },
        { CardType.MightyVaskers, 3, false, 0, 0, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Bonuses))]
    public void The_bonus_of_a_level_reads_its_row_neutral_before_the_card_is_found_and_clamped_past_the_row(
        CardType type, int level, bool hasKey, int balance, int value, int shown, int next)
    {
        var card = Make(type, level, key: hasKey ? null : "SomethingElse");

        Assert.Equal((balance, value, shown, next), (card.GetBalance(-1), card.Value, card.GetBalanceInfo(0), card.GetBalanceInfo(1)));
    }

    [Theory]
    [InlineData(CardType.BusSilver, "X3", "X4")]
    [InlineData(CardType.SteelCrowbar, "3%", "4%")]
    [InlineData(CardType.SmartWatch, "-3m", "-4m")]
    [InlineData(CardType.ImprovedCommunication, "+3", "+4")]
    [InlineData(CardType.CritChance, "3% ", "4% ")]
    [InlineData(CardType.MineSpeed, "3% ", "4% ")]
    [InlineData(CardType.GreatDelivery, "+3%", "+4%")]
    [InlineData(CardType.CheckpointIncome, "X3", "X4")]
    public void Each_kind_shows_its_bonus_in_its_own_form(CardType type, string now, string next)
    {
        // Level 2 picks 3 as the current value and 4 as the next, so the rows differ only in
        // prefix and suffix; the trailing space of two kinds is part of the expected text.
        var card = Make(type, level: 2, values: [2, 3, 4, 5]);

        Assert.Equal((now, next), (card.ViewBonusInfo(), card.ViewNextBonusInfo()));
    }

    /// <summary>
    /// From level 1 the step costs 2 copies, so 5 leave 3; from level 3 it costs 8, so 10 leave 2.
    /// Leaving level 0 takes none.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 1, 5, false)]
    [InlineData(1, 5, 2, 3, false)]
    [InlineData(3, 10, 4, 2, true)]
    [InlineData(4, 10, 4, 10, true)]
    public void A_level_up_costs_the_copies_of_the_level_left_and_stops_at_the_maximum(int level, int count, int newLevel, int newCount, bool atMaximum)
    {
        var card = Make(CardType.BusGold, level, maxLevel: 4);
        card.m_Count = count;
        // Make bypasses the level-up, so the maximum flag has to be set by hand to match the
        // level.
        card.IsMaxLvl = level >= 4;
        var changes = 0;
        card.OnCardWasChanged += _ => changes++;

        card.LvlUp();

        Assert.Equal((newLevel, newCount, atMaximum), (card.CurrentLvl, card.Count, card.IsMaxLvl));
        Assert.Equal(0, changes);
    }

    [Fact]
    public void Copies_received_find_a_card_not_found_yet_at_once_and_none_change_nothing()
    {
        var card = Make(CardType.MinivanOperator, level: 0);
        var changes = new List<CardType>();
        card.OnCardWasChanged += changes.Add;

        card.AddCards(0);
        Assert.Empty(changes);

        card.AddCards(3);
        Assert.Equal((1, 3, true), (card.CurrentLvl, card.Count, card.IsNewCard));
        Assert.Equal([CardType.MinivanOperator], changes);
        Assert.True(card.CardsEnough);
        Assert.Equal(2, ((BusCard)card).MultiplierGiven);
    }

    /// <summary>
    /// From level 2 the next step takes 4 copies and 20 experience: 19.2 counts as 20 and passes,
    /// 19 does not.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, 3, true)] // at the level the bus needs
    [InlineData(4, 0, 0, 3, true)]
    [InlineData(2, 4, 20, 3, true)] // one below, its next level held and paid for
    [InlineData(2, 4, 19.2, 3, true)] // the experience counts rounded up
    [InlineData(2, 4, 19, 3, false)]
    [InlineData(2, 3, 20, 3, false)] // one copy too few
    [InlineData(1, 2, 10, 3, false)] // its next level is still below
    [InlineData(0, 0, 100, 1, false)] // not found yet
    public void A_bus_card_can_automate_at_its_level_or_one_below_with_its_next_level_within_reach(int level, int copies, double experience, int levelNeeded, bool ready)
    {
        var card = (BusCard)Make(CardType.BusBronze, level);
        card.m_Count = copies;

        Assert.Equal(ready, card.CanAutomate(levelNeeded, experience));
    }
}
