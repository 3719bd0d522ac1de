/*
 * Opens chest bundles with fixed rolls and checks the card stacks, the currency paid and the order
 * in which the drop list is left. LowestRolls replaces the game's shared random source for each
 * case, so every expected result can be worked out by hand. A case travels as an Opening: its
 * chest configuration goes to the opener, its bundle to AddCards, and the rest is compared with
 * the result. Two more tests cover the chips paid in an event and the JSON form of a bundle.
 */
using Core;
using Currency;
using Game.Tests.Support;
using Newtonsoft.Json;
using Rewards;
using Rewards.Chests;
using static Game.Tests.Rewards.CardsFixture;

namespace Game.Tests.Rewards;

public sealed class ChestOpeningTests : IDisposable
{
    /// <summary>Every roll lands on its lowest value and every fraction on 0: the lower bounds, the first candidate.</summary>
    private sealed class LowestRolls : Random
    {
        /// <summary>
        /// Only this form and NextDouble are fixed; the upper bound is ignored.
        /// </summary>
        public override int Next(int minValue, int maxValue) => minValue;

        public override double NextDouble() => 0;
    }

    /// <summary>
    /// The letters are what the drop strings are written in, and the test turns lists back into
    /// them, so each kind and letter may occur only once. BusGold opens at level 9, above the level
    /// 3 of the openings, so it cannot be drawn as a common.
    /// </summary>
    private static readonly CardConfig[] s_definitions =
    [
        Definition(CardType.BusBronze, "A", RarityCard.Common),
        Definition(CardType.CritChance, "B", RarityCard.Rare),
        Definition(CardType.BusSilver, "C", RarityCard.Common),
        Definition(CardType.ImprovedConveyor, "D", RarityCard.UnCommon),
        Definition(CardType.ImprovedCommunication, "E", RarityCard.UnCommon),
        Definition(CardType.GreatDelivery, "L", RarityCard.Lega),
        Definition(CardType.MightyVaskers, "M", RarityCard.Lega),
        Definition(CardType.BusGold, "H", RarityCard.Common, levelToOpen: 9),
        Definition(CardType.MineSpeed, "S", RarityCard.Rare),
    ];

    public ChestOpeningTests() => RandomSource.Use(new LowestRolls());

    /// <summary>
    /// The source is shared by the whole run, so it is reseeded after each case; otherwise later
    /// tests would go on drawing the lowest values.
    /// </summary>
    public void Dispose() => RandomSource.Reseed(Environment.TickCount);

    /// <summary>One opening: the bundle and its chest at level 3, what it gives and how the chest's drop list ends.</summary>
    public sealed record Opening(string Name, ChestConfig Chest, Lootbox Bundle, string Cards, int Xp, string Soft, string DropList)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// Minimum and maximum are equal in each pair, so counts and experience do not depend on the
    /// roll.
    /// </summary>
    private static ChestConfig Chest(ChestType kind, string drop, int different = 1, int total = 0, int xp = 10, int uncommon = 0, int lega = 0) => new()
    {
        m_Chest = kind, m_RewardType = CurrencyType.XP, m_DropString = drop, m_MinDifferentCard = different, m_MaxDifferentCard = different,
        m_MinTotalCards = total, m_MaxTotalCards = total, m_MinXP = xp, m_MaxXP = xp, m_UNComonCards = uncommon, m_LegaCards = lega,
    };

    /// <summary>
    /// The stacks given here are the bundle's fixed cards, which come on top of what the chest
    /// draws.
    /// </summary>
    private static Lootbox Bundle(ChestType kind, params CardTypeStack[] cards)
    {
        var bundle = Lootbox.GetLootbox(kind, CurrencyType.None);
        bundle.m_Cards.AddRange(cards);
        return bundle;
    }

    /// <summary>
    /// In the first case B is rare and is passed over: A is drawn and ABC becomes BCA, C is drawn
    /// and it becomes BAC, then the limit of two kinds is reached and A is drawn again, leaving
    /// BCA. In the uncommon case the list goes DEA, EAD, ADE, AED, though all three copies go to D.
    /// In the case with room for one kind, C stands first but would be a second kind, so A is taken
    /// and moved to the end.
    /// </summary>
    public static TheoryData<Opening> Openings() =>
    [
        new("commons cycle through the list within the limit of kinds",
            Chest(ChestType.Chest2, "ABC", different: 2, total: 3), Bundle(ChestType.Chest2), "BusSilver×1 BusBronze×2", 10, "0", "BCA"),
        new("three uncommon draws give the first kind three times and rotate the list three times",
            Chest(ChestType.Chest2, "DEA", total: 3, uncommon: 3), Bundle(ChestType.Chest2), "ImprovedConveyor×3", 10, "0", "AED"),
        new("two legendaries are both of the first kind; the other only rotates the list",
            Chest(ChestType.Chest2, "LMA", total: 2, lega: 2), Bundle(ChestType.Chest2), "GreatDelivery×2", 10, "0", "AML"),
        new("the first chest gives its fixed and rarity stacks only, and up to 3 more of its currency",
            Chest(ChestType.Chest0, "ABC", total: 5, xp: 5),
            new Lootbox(CurrencyType.None, ChestType.Chest0, 0, 0, 0, 0, 0, [new(CardType.BusGold, 2)], [new(RarityCard.Rare, 1)]),
            "BusGold×2 CritChance×1", 5, "0", "ABC"),
        new("with room for one kind and a fixed stack given, the commons only add to it",
            Chest(ChestType.Chest2, "CAB", total: 2), Bundle(ChestType.Chest2, new CardTypeStack(CardType.BusBronze, 1)), "BusBronze×3", 10, "0", "CBA"),
        new("a kind below its open level is no common, but its fixed stack is given",
            Chest(ChestType.Chest2, "HA", different: 2, total: 2), Bundle(ChestType.Chest2, new CardTypeStack(CardType.BusGold, 1)), "BusGold×1 BusBronze×2", 10, "0", "HA"),
        new("a coin bundle goes whole to the coin wallet",
            Chest(ChestType.Chest2, "ABC"), Lootbox.GetLootbox(CurrencyType.Soft, "1500"), "", 0, "1500", "ABC"),
    ];

    [Theory]
    [MemberData(nameof(Openings))]
    public void A_bundle_opens_with_its_chest_into_stacks_and_currency_and_rotates_the_drop_list(Opening opening)
    {
        using var fixture = new CardsFixture(level: 3);
        // The collection must exist before the opener draws, since the copies are added to its
        // cards.
        fixture.Define(s_definitions).Collection();
        var kind = opening.Chest.m_Chest;
        var opener = fixture.Opener(new Chest { m_ChestPreview = opening.Chest });

        // The event flag makes the result land in EventRewardLoots, where the test can read it.
        opener.AddCards(opening.Bundle, isEvent: true, isReward: false);

        var result = Assert.Single(opener.EventRewardLoots);
        Assert.Equal(opening.Cards, string.Join(" ", result.CardStacks.Select(s => $"{s.m_CardType}×{s.m_Count}")));
        // The collection is new and starts with no copies, so each card's count must equal its
        // stack exactly; a copy added twice or not at all would show here.
        Assert.All(result.CardStacks, s => Assert.Equal(s.m_Count, fixture.Manager.FindCard(s.m_CardType)!.Count));
        Assert.Equal((opening.Xp, opening.Soft, 0d), (fixture.Xp.Value, fixture.Soft.Value, fixture.Chip.Value));
        // The opening changes the saved list itself, so its final order is read from the opener's
        // record.
        var list = opener.Data.m_DropLists.Single(d => d.m_ChestType == kind);
        Assert.Equal(opening.DropList, string.Concat(list.m_List.Select(t => s_definitions.Single(d => d.m_CardType == t).m_CharInBalance)));
    }

    [Fact]
    public void In_an_event_an_opening_pays_the_chest_score_per_event_level_in_chips_and_a_plain_bundle_none()
    {
        using var fixture = new CardsFixture(StateType.FirstEvent, level: 3);
        fixture.Define(s_definitions).Collection();
        var wooden = Chest(ChestType.ChestEventWooden, "A");
        wooden.m_RewardType = CurrencyType.EventXp;
        // The score is multiplied by the event level: 5 × 3 = 15 chips for the chest. The bundle
        // of 4 chips adds only itself, which makes 19.
        wooden.m_LeaderBoardScore = 5;
        var opener = fixture.Opener(new Chest { m_ChestPreview = wooden });

        opener.AddCards(Lootbox.GetLootbox(ChestType.ChestEventWooden, CurrencyType.None), isEvent: false, isReward: false);
        opener.AddCards(Lootbox.GetLootbox(CurrencyType.Chip, 4d), isEvent: false, isReward: false);

        Assert.Equal((10d, 19d), (fixture.EventXp.Value, fixture.Chip.Value));
        Assert.Empty(opener.EventRewardLoots);
    }

    [Fact]
    public void A_bundle_reads_and_writes_its_keys_in_order_without_its_callback_and_counts_its_stacks()
    {
        var bundle = new Lootbox(CurrencyType.XP, ChestType.Chest2, 2.1, 5, 0, 0, 0, [new(CardType.BusGold, 2), new(CardType.Discount, 3)], [new(RarityCard.Rare, 1)]);
        // The callback is set so that the null after reading shows it was left out of the JSON.
        bundle.OnCardAdded = _ => { };

        var json = JsonConvert.SerializeObject(bundle, global::JsonDataManager.JsonSettings.RecordSettings());
        var read = JsonConvert.DeserializeObject<Lootbox>(json, global::JsonDataManager.JsonSettings.RecordSettings())!;

        // The names are compared in sequence, so reordering the serialized members fails here as
        // well as renaming one.
        Assert.Equal(["m_Reward", "m_ChestType", "m_CountCommon", "m_CountUNCommon", "m_CountRare", "m_CountLega", "m_Cards", "m_RarityCards"],
            Newtonsoft.Json.Linq.JObject.Parse(json).Properties().Select(p => p.Name));
        // Count rounds the reward's 2.1 up to 3 while the stored value stays 2.1. CountCards sums
        // the stacks, 2 + 3 + 1 = 6, and leaves out the 5 commons.
        Assert.Equal((3d, 2.1, 6, 5, ChestType.Chest2), (read.Count, read.m_Reward!.m_Count, read.CountCards(), read.CountCommon, read.ChestType));
        Assert.Null(read.OnCardAdded);
        Assert.Equal(0d, new Lootbox(CurrencyType.Soft, 0, 1, 2, 3).CountUNCommon);
        var coins = Lootbox.GetLootbox(CurrencyType.Soft, "1500");
        // An amount given as text is kept as text and does not appear in the numeric Count.
        Assert.Equal(("1500", 0d), (coins.Amount, coins.Count));
    }
}
