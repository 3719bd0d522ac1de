/*
 * Checks the numbers a chest derives from its ChestConfig (different cards, experience, card
 * range, outline colour) and how received configurations are spread over the chest tables. The
 * chest tests wrap one config with the Chest helper and set only the fields the calculation needs.
 * The last test builds two tables and compares config references to see which chests were
 * replaced.
 */
using Config;
using Core;
using Engine.Mathematics;
using Rewards;

namespace Game.Tests.Config;

public class ChestTableTests
{
    /// <summary>
    /// Bounds 2 and 4 less a diff of 2 give 0 to 2, and 0 counts as 1, so only 1 and 2 appear. A
    /// negative result stays as it is: 2 - 3 gives -1. With the bounds reversed, as in 3 and 1, the
    /// minimum is the answer.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 2, new[] { 1, 2 })]
    [InlineData(2, 2, 0, new[] { 2 })]
    [InlineData(2, 2, 2, new[] { 1 })]
    [InlineData(2, 2, 3, new[] { -1 })]
    [InlineData(3, 1, 0, new[] { 3 })]
    public void Different_cards_roll_between_the_bounds_less_the_diff_and_a_difference_of_zero_counts_one(int min, int max, int diff, int[] expected)
    {
        var chest = Chest(new ChestConfig { m_MinDifferentCard = min, m_MaxDifferentCard = max, m_Diff = diff });
        // The fixed seed makes the 200 rolls repeatable, so the set of values seen can be compared
        // exactly.
        RandomSource.Reseed(7);

        var seen = Enumerable.Range(0, 200).Select(_ => chest.GetDifferentCard()).ToHashSet();

        Assert.Equal(expected.Order(), seen.Order());
    }

    /// <summary>
    /// At level 3 the first chest gives 10 + 3 * 2 + 3 = 19 and Chest1 gives 16. The minimum never
    /// gets the extra three, not even for Chest0.
    /// </summary>
    [Theory]
    [InlineData(ChestType.Chest0, 3, 19)]
    [InlineData(ChestType.Chest0, 0, 13)]
    [InlineData(ChestType.Chest1, 3, 16)]
    [InlineData(ChestType.ChestEventEpic, 0, 10)]
    public void The_maximum_reward_grows_per_level_and_the_first_chest_adds_three(ChestType type, int level, int expected)
    {
        var chest = Chest(new ChestConfig { m_Chest = type, m_MinXP = 4, m_MaxXP = 10, m_MultXp = 2 });

        Assert.Equal(expected, chest.GetMaxXP(level));
        Assert.Equal(4 + level * 2, chest.GetMinXP(level));
    }

    /// <summary>
    /// First row: floor(0.5 * 2) = 1 card for the level and 1 for the loot turn 3 - 5 into 5 - 7.
    /// In the third row 2.5 rounds down to 2.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 3, 5, 0.5f, "5 - 7")]
    [InlineData(0, 2, 4, 6, 0f, "6 - 8")]
    [InlineData(10, 0, 4, 4, 0.25f, "6 - 6")]
    [InlineData(3, 0, 1, 2, 0.34f, "2 - 3")]
    public void The_card_range_adds_the_loot_and_the_rounded_down_cards_per_level(int level, int lootCount, int min, int max, float multCard, string expected)
    {
        var chest = Chest(new ChestConfig { m_MinTotalCards = min, m_MaxTotalCards = max, m_MultCard = multCard });

        Assert.Equal(expected, chest.RangeCard(level, lootCount));
        // Equal bounds leave one possible total, so it can be compared exactly: 4 + 2 = 6.
        if (min == max) Assert.Equal(min + (int)MathF.Floor(multCard * level), chest.TotalCards(level));
    }

    [Theory]
    [InlineData("#FF8000", 1f, 128 / 255f)]
    [InlineData("not a colour", 1f, 1f)]
    [InlineData("", 1f, 1f)]
    public void The_outline_colour_reads_an_html_colour_and_falls_back_to_white(string text, float red, float green)
    {
        var colour = Chest(new ChestConfig { m_TwoColors = text }).ColorOutline;

        Assert.Equal(red, colour.R, 3);
        Assert.Equal(green, colour.G, 3);
        // Comparing with Color.White also covers what the red and green checks leave out.
        if (text.Length == 0) Assert.Equal(Color.White, colour);
    }

    /// <summary>
    /// Positions run on from one table to the next: the fourth configuration goes to the first
    /// Jungle chest. With seven received, the last two have no chest and are ignored.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(0, 0)]
    [InlineData(7, 5)]
    public void Received_chest_configurations_replace_the_chests_by_position_across_all_tables(int received, int replaced)
    {
        var asset = new ListChestScriptableObject
        {
            m_ListChests =
            [
                new ListChest { m_StateType = StateType.Default, m_Chests = [new Chest(), new Chest(), new Chest()] },
                new ListChest { m_StateType = StateType.Jungle, m_Chests = [new Chest(), new Chest()] },
            ],
        };
        var chests = asset.m_ListChests.SelectMany(l => l.m_Chests).ToList();
        var authored = chests.Select(c => c.m_ChestPreview).ToList();
        var configs = Enumerable.Range(0, received).Select(_ => new ChestConfig()).ToList();

        asset.SetConfig(configs);

        for (var i = 0; i < chests.Count; i++)
            Assert.Same(i < replaced ? configs[i] : authored[i], chests[i].m_ChestPreview);
        Assert.Equal([3, 2], asset.m_ListChests.Select(l => l.m_Chests.Count));
    }

    private static Chest Chest(ChestConfig config) => new() { m_ChestPreview = config };
}
