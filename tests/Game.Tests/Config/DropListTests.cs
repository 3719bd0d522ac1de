/*
 * Checks the card sequence of a DropList, the end-of-level reward lookup and the removal of past
 * events. A drop string is turned into cards through the symbols of a CardStorageConfig, after
 * which PopNextCard and CardInLast reorder the sequence while the string stays as it was. The
 * saving test fixes the JSON field names and enum numbers, since renaming or renumbering them
 * would break data already saved. The event test swaps the static App.Clock and has to put it
 * back.
 */
using Config;
using Core;
using Events;
using JsonDataManager;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Rewards;

namespace Game.Tests.Config;

public class DropListTests
{
    /// <summary>
    /// BusGold and Discount share the symbol "a", so parsing must take the first match: "a" always
    /// gives BusGold here.
    /// </summary>
    private static readonly CardStorageConfig s_symbols = new()
    {
        m_CardConfigs =
        [
            new CardConfig { m_CharInBalance = "a", m_CardType = CardType.BusGold },
            new CardConfig { m_CharInBalance = "b", m_CardType = CardType.MineSpeed },
            new CardConfig { m_CharInBalance = "a", m_CardType = CardType.Discount },
        ],
    };

    /// <summary>
    /// From "aab", last:BusGold moves one BusGold to the end, giving BusGold MineSpeed BusGold; a
    /// pop then moves the head to the end, giving MineSpeed BusGold BusGold. A card not in the
    /// sequence is appended, and None changes nothing. Unknown symbols are skipped, including "A",
    /// because case counts.
    /// </summary>
    [Theory]
    [InlineData("aab", "", "BusGold BusGold MineSpeed")]
    [InlineData("aab", "last:BusGold", "BusGold MineSpeed BusGold")]
    [InlineData("aab", "last:BusGold pop", "MineSpeed BusGold BusGold")]
    [InlineData("aab", "last:None", "BusGold BusGold MineSpeed")]
    [InlineData("aab", "last:SmartWatch", "BusGold BusGold MineSpeed SmartWatch")]
    [InlineData("xAbz", "", "MineSpeed")]
    [InlineData("xyz", "pop", "")]
    [InlineData("", "last:Discount", "Discount")]
    public void A_drop_string_parses_by_exact_symbol_and_the_sequence_rotates(string dropString, string operations, string expected)
    {
        var drops = new DropList(ChestType.Chest2, dropString, s_symbols);

        foreach (var operation in operations.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (operation == "pop") drops.PopNextCard();
            else drops.CardInLast(Enum.Parse<CardType>(operation["last:".Length..]));
        }

        Assert.Equal(expected, string.Join(' ', drops.GetCards));
        Assert.Equal(drops.GetCards.Count, drops.Count);
        Assert.Equal(dropString, drops.DropString);
    }

    [Fact]
    public void Pop_answers_the_card_it_moved_and_none_for_an_empty_sequence()
    {
        Assert.Equal(CardType.BusGold, new DropList(ChestType.Chest1, "ab", s_symbols).PopNextCard());
        Assert.Equal(CardType.None, new DropList().PopNextCard());
    }

    [Fact]
    public void A_drop_list_is_saved_with_its_field_names_and_numbers_and_read_back()
    {
        var drops = new DropList(ChestType.Chest3, "ab", s_symbols);
        var settings = new JsonSettings().GetStandartSettings();

        var json = JObject.Parse(JsonConvert.SerializeObject(drops, settings));
        var read = JsonConvert.DeserializeObject<DropList>(json.ToString(), settings)!;

        // Enums are saved as numbers: Chest3 is 4, BusGold is 2 and MineSpeed is 12.
        Assert.Equal(4, (int)json["m_ChestType"]!);
        Assert.Equal("ab", (string?)json["m_DropString"]);
        Assert.Equal([2, 12], json["m_List"]!.Values<int>());
        Assert.Equal(drops.GetCards, read.GetCards);
        Assert.Equal(ChestType.Chest3, read.ChestType);
    }

    /// <summary>
    /// Levels count from 1, so level 2 reads index 1. Level 0 clamps to the first reward and level
    /// 9 to the last.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(9, 2)]
    public void A_level_reward_is_the_stored_one_of_the_level_clamped_to_the_list(int level, int expected)
    {
        var asset = new RewardEndLevelScriptableObject { m_Rewads = [new Lootbox(), new Lootbox(), new Lootbox()] };

        Assert.Same(asset.m_Rewads[expected], asset.GetRewardForLevel(level));
    }

    [Fact]
    public void Past_events_are_removed_in_place_against_the_device_clock()
    {
        var now = new DateTime(2026, 3, 1, 12, 0, 0);
        // The clock is shared static state, so the finally block clears it even when an assertion
        // fails.
        App.Clock = new FixedClock(now);
        try
        {
            var asset = new EventsConfigScriptableObject
            {
                m_EventInfos = [Event("ended", now.AddSeconds(-1)), Event("soon", now.AddSeconds(1)), Event("later", now.AddDays(2))],
            };
            var list = asset.EventInfos;

            asset.RemovePastEvents();

            // The list object must stay the same, so that code already holding it sees the removal
            // too.
            Assert.Same(list, asset.EventInfos);
            Assert.Equal(["soon", "later"], asset.EventInfos.Select(e => e.m_EventKey));
        }
        finally
        {
            App.Clock = null!;
        }
    }

    private static EventsData.EventInfo Event(string key, DateTime end) => new() { m_EventKey = key, m_EndTime = end };

    private sealed class FixedClock(DateTime now) : Engine.Services.IDeviceClock
    {
        /// <summary>
        /// The fixed time has no kind, so ToUniversalTime treats it as local time and shifts it by
        /// the machine's offset.
        /// </summary>
        public DateTime UtcNow => now.ToUniversalTime();

        public DateTime Now => now;
    }
}
