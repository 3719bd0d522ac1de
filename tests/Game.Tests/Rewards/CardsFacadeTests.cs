/*
 * Checks what CardsManager passes on from the collection to the rest of the game: whether the
 * cards are open, the bonus of a bus and the changes of cards. CardsFixture supplies the manager,
 * and Collection attaches a card collection to it where one is needed. The manager forwards a
 * card's changes only after its Init, so the order of calls matters in the last test.
 */
using Core;
using LevelObjects.Buses;
using Rewards;
using Rewards.Cards;
using Tutorial;
using static Game.Tests.Rewards.CardsFixture;

namespace Game.Tests.Rewards;

public sealed class CardsFacadeTests
{
    /// <summary>
    /// Both conditions must hold: level 1 fails even with the lesson taught, and level 2 fails
    /// without it.
    /// </summary>
    [Theory]
    [InlineData(1, true, false)]
    [InlineData(2, false, false)]
    [InlineData(2, true, true)]
    public void The_cards_open_from_the_card_level_once_the_inventory_lesson_is_taught(int level, bool taught, bool open)
    {
        using var fixture = new CardsFixture(level: level);
        var tutorial = fixture.Scene.Create(TutorialLayout.TutorialObject).AddComponent<TutorialController>();
        // The record has to exist before Preload, and the lesson's flag is set on it last.
        tutorial.CreateNewData();
        tutorial.Preload();
        tutorial.Data.IsCompletedInventory = taught;

        Assert.Equal(open, fixture.Manager.IsActive);
    }

    /// <summary>
    /// With the row [2, 3, 4, 5] a card counts 3 at level 2, 2 at level 1 and a neutral 1 at level
    /// 0, so levels 2 and 1 give 3 × 2 = 6. A pair of one kind gives 3, not 9.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 1)]
    [InlineData(2, 0, false, 3)]
    [InlineData(2, 1, false, 6)]
    [InlineData(2, 2, true, 3)]
    public void A_bus_multiplier_is_its_card_times_its_partner_and_a_pair_of_one_kind_counts_once(int busLevel, int partnerLevel, bool sameKind, int multiplier)
    {
        using var fixture = new CardsFixture();
        var cards = fixture.Define(Definition(CardType.BusGold, "G", RarityCard.Common), Definition(CardType.UNCBusGold, "U", RarityCard.UnCommon)).Collection();
        cards.FindCard(CardType.BusGold)!.m_CurrentLvl = busLevel;
        cards.FindCard(CardType.UNCBusGold)!.m_CurrentLvl = partnerLevel;
        var bonuses = new List<(CardType, CardType, int)>();
        fixture.Manager.OnBusBonus += (bus, partner, value) => bonuses.Add((bus.Type, partner.Type, value));
        var partnerKind = sameKind ? CardType.BusGold : CardType.UNCBusGold;

        fixture.Manager.Rebalance(new SchoolBusIncomeData { m_Card = CardType.BusGold, m_UNCard = partnerKind });
        // Discount is not among the defined cards, so this call and the null one below must raise
        // nothing; the single expected entry proves both.
        fixture.Manager.Rebalance(new SchoolBusIncomeData { m_Card = CardType.BusGold, m_UNCard = CardType.Discount });
        fixture.Manager.Rebalance(null);

        Assert.Equal([(CardType.BusGold, partnerKind, multiplier)], bonuses);
    }

    [Fact]
    public void A_change_of_a_card_reaches_the_facade_once_it_has_started()
    {
        using var fixture = new CardsFixture();
        var cards = fixture.Define(Definition(CardType.MinivanOperator, "E", RarityCard.Common)).Collection();
        var changes = new List<(CardType, int)>();
        fixture.Manager.OnCardWasChanged += type => changes.Add((type, fixture.Manager.RebalanceFromCard(type)));

        // This copy finds the card before Init and is not reported. The copy after Init and
        // UpdateCards give one entry each, both with the level 1 bonus of 2.
        cards.AddCards(CardType.MinivanOperator, 1);
        fixture.Manager.Init(null);
        cards.AddCards(CardType.MinivanOperator, 1);
        fixture.Manager.UpdateCards();

        Assert.Equal([(CardType.MinivanOperator, 2), (CardType.MinivanOperator, 2)], changes);
        Assert.True(fixture.Manager.HasNewCards());
        Assert.Equal(0, fixture.Manager.CanCountLvlUp()); // two copies, but no experience
    }
}
