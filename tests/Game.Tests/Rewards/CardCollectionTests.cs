/*
 * Tests the card collection: how it is made from definitions and a saved record, what it writes
 * back, and how cards are found, added and levelled up. Each test first calls Define on the
 * fixture and then Collection, optionally with saved JSON, because the cards are matched against
 * those definitions. The experience wallet, the config storage and the data folder with the
 * analytics lines belong to the fixture. xUnit makes a new instance per test, so none of this
 * carries over from one test to the next.
 */
using Core;
using Currency;
using Engine.Diagnostics;
using Game.Tests.Support;
using JsonDataManager;
using JsonDataManager.Internal;
using Newtonsoft.Json.Linq;
using Rewards;
using Rewards.Cards;
using static Game.Tests.Rewards.CardsFixture;

namespace Game.Tests.Rewards;

public sealed class CardCollectionTests : IDisposable
{
    private readonly CardsFixture m_fixture = new(level: 4);

    public void Dispose() => m_fixture.Dispose();

    [Fact]
    public void A_first_start_makes_a_card_not_found_yet_per_definition_ordered_by_rarity_then_open_level_keeping_ties_in_order()
    {
        // Rarity sorts first, then the level to open. D opens at 2 but still comes after A, which
        // opens at 3, because A is common. C and E tie and keep the order they are defined in,
        // giving C, E, A, D, B.
        m_fixture.Define(
            Definition(CardType.BusBronze, "A", RarityCard.Common, levelToOpen: 3),
            Definition(CardType.CritChance, "B", RarityCard.Rare),
            Definition(CardType.BusSilver, "C", RarityCard.Common),
            Definition(CardType.UNCBusBronze, "D", RarityCard.UnCommon, levelToOpen: 2),
            Definition(CardType.BusGold, "E", RarityCard.Common));
        var changes = new List<CardType>();

        var cards = m_fixture.Collection();
        // Subscribed before UpdateCards, as that call has to report each new card once, in the
        // sorted order.
        cards.OnCardWasChanged += changes.Add;
        cards.UpdateCards();

        Assert.Equal([CardType.BusSilver, CardType.BusGold, CardType.BusBronze, CardType.UNCBusBronze, CardType.CritChance], cards.Cards.Select(c => c.Type));
        Assert.All(cards.Cards, c => Assert.Equal(0, c.CurrentLvl));
        Assert.IsType<CriticalChance>(cards.FindCard(CardType.CritChance));
        Assert.Equal(cards.Cards.Select(c => c.Type), changes);
    }

    [Fact]
    public void A_saved_card_is_made_by_its_kind_whatever_its_type_name_says_and_a_foreign_type_name_is_refused()
    {
        m_fixture.Define(
            Definition(CardType.BusBronze, "A", RarityCard.Common),
            Definition(CardType.BusSilver, "B", RarityCard.Common, maxLevel: 12),
            Definition(CardType.SmartWatch, "C", RarityCard.Common),
            Definition(CardType.MineSpeed, "D", RarityCard.Rare));
        // Six entries: a foreign type name, a type name that contradicts the card's kind, a kind
        // without a definition here, an unknown kind, a plain string, and a level that is no
        // number. The first three are readable and keep their data; the last three are each left
        // out with a warning.
        const string saved = """
            { "m_Cards": [
              { "$type": "System.IO.FileInfo, System.IO.FileSystem", "m_Config": { "m_CardType": 0 }, "m_CurrentLvl": 2, "m_Count": 3, "m_KeyBonus": "MultyplerMine" },
              { "$type": "Rewards.Cards.SmartWatchCard, Pilferon.Game", "m_Config": { "m_CardType": 1 }, "m_CurrentLvl": 10, "m_IsMaxLvl": true, "m_KeyBonus": "MultyplerMine" },
              { "$type": "Rewards.Cards.Discount, Pilferon.Game", "m_Config": { "m_CardType": 13, "m_NameCard": "an old card" }, "m_CurrentLvl": 4, "m_KeyBonus": "Discount" },
              { "m_Config": { "m_CardType": 99 } },
              "a card",
              { "m_Config": { "m_CardType": 6 }, "m_CurrentLvl": "high" }
            ] }
            """;
        using var log = Log.Capture();

        var cards = m_fixture.Collection(saved);

        var bronze = Assert.IsType<BusCard>(cards.FindCard(CardType.BusBronze));
        // The kind in m_CardType decides the class. The foreign type name is refused and logged,
        // yet the card's level and count are kept.
        Assert.Equal((2, 3, 3), (bronze.CurrentLvl, bronze.Count, bronze.MultiplierGiven));
        Assert.Single(log.Warnings, w => w.Contains("refused the type name \"System.IO.FileInfo, System.IO.FileSystem\"", StringComparison.Ordinal));
        var silver = Assert.IsType<BusCard>(cards.FindCard(CardType.BusSilver));
        Assert.False(silver.IsMaxLvl); // its maximum was raised since: it can be upgraded again
        Assert.Equal(3, log.Warnings.Count(w => w.EndsWith("it is left out.", StringComparison.Ordinal)));
        Assert.Equal(0, cards.FindCard(CardType.SmartWatch)!.CurrentLvl); // left out, so made anew
        // Discount has no definition in this test, so it isn't offered as a card and adds nothing
        // to the count of four below. Its rebalance factor is then a neutral 1.
        Assert.Null(cards.FindCard(CardType.Discount));
        Assert.Equal(4, cards.Cards.Count);
        Assert.Equal(1, cards.RebalanceFromCard(CardType.Discount));

        // Writing back must not lose the undefined card: its type name, level and old name come
        // out as they were read. The bronze card, by contrast, is written with its real class in
        // place of the refused name.
        var written = JObject.Parse(JsonText.Serialize(cards.GetData()!, JsonSettings.RecordSettings()));
        var kept = written["m_Cards"]!.Single(c => (int)c["m_Config"]!["m_CardType"]! == (int)CardType.Discount);
        Assert.Equal(("Rewards.Cards.Discount, Pilferon.Game", 4, "an old card"), ((string)kept["$type"]!, (int)kept["m_CurrentLvl"]!, (string)kept["m_Config"]!["m_NameCard"]!));
        Assert.Equal("Rewards.Cards.BusCard, Pilferon.Game", (string)written["m_Cards"]!.First(c => (int)c["m_Config"]!["m_CardType"]! == 0)["$type"]!);
        // The event's subscribers are not data and must stay out of the save.
        Assert.DoesNotContain("OnCardWasChanged", written.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_level_up_is_paid_in_experience_and_reported_and_a_card_at_its_maximum_is_neither_counted_nor_charged()
    {
        m_fixture.Define(Definition(CardType.BusGold, "G", RarityCard.Common), Definition(CardType.Discount, "L", RarityCard.Rare, maxLevel: 1));
        var cards = m_fixture.Collection();
        var gold = cards.FindCard(CardType.BusGold)!;
        var discount = cards.FindCard(CardType.Discount)!;
        // The first cards added also find the card, taking it from level 0 to 1 while all five
        // stay in its count.
        gold.AddCards(5);
        discount.AddCards(5);
        discount.LvlUp(); // found at level 1, its maximum: nothing changes
        m_fixture.Xp.Value = 15;

        // Both cards have enough copies, but only gold is below its maximum, so the count is 1.
        Assert.Equal(1, cards.GetCountCanLvlUp());
        cards.LvlUp(discount);
        Assert.Equal(15, m_fixture.Xp.Value);

        // The step costs 10 experience. With 5 in the wallet the card no longer counts as ready,
        // and LvlUp must leave both its level and its copies alone.
        m_fixture.Xp.Value = 5;
        Assert.Equal(0, cards.GetCountCanLvlUp());
        cards.LvlUp(gold);
        Assert.Equal((1, 5), (gold.CurrentLvl, gold.Count)); // the wallet could not pay

        m_fixture.Xp.Value = 15;
        cards.LvlUp(gold);

        // A paid step uses two copies and 10 experience: 5 - 2 = 3 and 15 - 10 = 5.
        Assert.Equal((2, 3, 5d), (gold.CurrentLvl, gold.Count, m_fixture.Xp.Value));
        // Filtered by service, so the same event sent elsewhere as well doesn't break the single
        // match. The level reported is the one reached, 2, not the one left.
        var spent = Assert.Single(AnalyticsLines.Event(m_fixture.DataFolder, "exp_spent"), l => (string)l["service"]! == "app");
        Assert.Equal("""{"value":"10","card_id":"BusGold","card_lvl":"2"}""", spent["parameters"]!.ToString(Newtonsoft.Json.Formatting.None));
    }

    [Fact]
    public void A_symbol_finds_its_card_in_any_case_but_a_drop_string_reads_it_exactly()
    {
        m_fixture.Define(Definition(CardType.BusGold, "G", RarityCard.Common));
        var cards = m_fixture.Collection();
        using var log = Log.Capture();

        Assert.Same(cards.FindCard(CardType.BusGold), cards.FindCard("g"));
        // The same "g" that finds the card in the collection gives None in the config, where upper
        // and lower case count.
        Assert.Equal(CardType.None, m_fixture.Storage.GetConfig(StateType.Default)!.ConvertToCard("g"));
        // An empty and a null symbol each log one error and return "nothing found" instead of
        // throwing.
        Assert.Null(cards.FindCard(""));
        Assert.Equal(CardType.None, cards.ConvertToCard(null));
        Assert.Equal(["Symbol is null", "Symbol is null"], log.Errors);
        // No card has the symbol "Q", so this call must pass without throwing and without adding
        // to gold, whose count below is exactly 3.
        cards.AddCards("Q", 3);
        cards.AddCards("g", 3);
        Assert.Equal(3, cards.FindCard(CardType.BusGold)!.Count);
        // Asked before FindCardNew, because the card that call returns already has its new mark
        // cleared.
        Assert.True(cards.HasNewCards());
        Assert.False(cards.FindCardNew(CardType.BusGold)!.IsNewCard);
    }
}
