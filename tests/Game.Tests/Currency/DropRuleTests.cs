/*
 * Pins down what a destroyed safe leaves behind. Most cases call CurrencyDropRules through the
 * Drop helper with prepared draws, so each threshold can be hit exactly. Others go through the
 * scene's pickup controller, which stores its drops in Data.m_CurrencyDatas, where the tests read
 * them back. One run uses the shared seeded source to check that the rates also hold over many
 * drops.
 */
using System.Numerics;
using Core;
using Currency;
using Data.Repository;
using Engine.Mathematics;
using Game.Tests.Support;
using Rewards;

namespace Game.Tests.Currency;

public class DropRuleTests : IDisposable
{
    private readonly string m_folder = TestGame.NewFolder();
    private readonly CurrencyScene m_scene;

    public DropRuleTests() => m_scene = new CurrencyScene(m_folder);

    private ControllerCurrencyPrefab Pickups => m_scene.Pickups;

    public void Dispose()
    {
        m_scene.Dispose();
        TestGame.TryDelete(m_folder);
    }

    /// <summary>
    /// The first draw decides whether a chest drops and the second which one, both limits
    /// inclusive: 0.05 still drops and 0.0501 does not, 0.2 gives Chest2 and 0.21 gives Chest1. At
    /// level 3 even a draw of 0 leaves coins.
    /// </summary>
    [Theory]
    [InlineData(3, 0.0, 0.0, ChestType.None)]
    [InlineData(4, 0.05, 0.2, ChestType.Chest2)]
    [InlineData(4, 0.05, 0.21, ChestType.Chest1)]
    [InlineData(4, 0.0501, 0.0, ChestType.None)]
    [InlineData(12, 0.01, 0.9, ChestType.Chest1)]
    public void A_coin_safe_drops_a_chest_only_from_level_4_on_a_draw_up_to_5_percent(int level, double r1, double r2, ChestType expected)
    {
        var dropped = Drop(CurrencyType.Soft, level, r1, r2);
        Assert.Equal(expected, dropped.m_ChestType);
        // A chest replaces the coins, so its reward type must be None.
        Assert.Equal(expected == ChestType.None ? CurrencyType.Soft : CurrencyType.None, dropped.RewardType);
    }

    [Theory]
    [InlineData(0.05, 0.2, ChestType.ChestEventIron)]
    [InlineData(0.0, 0.5, ChestType.ChestEventWooden)]
    [InlineData(0.06, 0.0, ChestType.None)]
    public void An_event_coin_safe_drops_event_chests_at_any_level(double r1, double r2, ChestType expected)
    {
        Assert.Equal(expected, Drop(CurrencyType.EventSoft, 1, r1, r2).m_ChestType);
    }

    /// <summary>
    /// At level 10 a draw of 0.5 turns 2 into 7, a share of 5. At level 1 an empty safe still gives
    /// 1, and 2.2 ends on the whole number 4.
    /// </summary>
    [Theory]
    [InlineData(2.0, 10, 0.5, 7.0)]
    [InlineData(2.2, 1, 0.9, 4.0)]
    [InlineData(0.0, 1, 0.0, 1.0)]
    [InlineData(1.0, 20, 1.0, 13.0)]
    public void A_hard_currency_safe_adds_a_level_share_of_at_least_1(double count, int level, double draw, double expected)
    {
        Assert.Equal(expected, Drop(CurrencyType.Hard, level, draw, count: count).Count);
    }

    [Fact]
    public void A_key_safe_always_leaves_exactly_one_key_and_keeps_its_own_loot_object()
    {
        var loot = new Lootbox { m_Reward = new RewardCurrency(CurrencyType.Event, 7d) };
        Pickups.CreateChestOnRemofeSafe(loot, 1, 1, new Vector2(2f, 3f), new Vector3Int(2, 3, 0));
        var data = Pickups.Data.m_CurrencyDatas[^1];
        // The very object passed in must be stored, with its count of 7 overwritten by 1.
        Assert.Same(loot, data.m_Reward);
        Assert.Equal(1, loot.Count);
        Assert.Equal(new Vector3(2f, 3f, 0f), data.m_Pos);
    }

    /// <summary>
    /// The bonuses apply one after the other, each result cut to a whole number: 999 becomes 1098
    /// and then 1207, not 1208. Single precision can cost a percent, so 29 acts as 28 and gives
    /// 1280. The two bonuses differ in this, as 15 gives 1150 in the first place but 1140 in the
    /// second.
    /// </summary>
    [Theory]
    [InlineData("1000", 0, 0, "1000")]
    [InlineData("1000", 10, 10, "1210")]
    [InlineData("999", 10, 10, "1207")]
    [InlineData("1000", 29, 0, "1280")]
    [InlineData("1000", 15, 0, "1150")]
    [InlineData("1000", 50, 0, "1500")]
    [InlineData("1000", 0, 15, "1140")]
    [InlineData("0", 50, 50, "0")]
    public void The_gold_bonuses_are_whole_percentages_cut_in_single_precision(string income, int mult, int temporary, string expected)
    {
        Assert.Equal(expected, CurrencyDropRules.SoftGoldAmount(income, mult, temporary));
    }

    [Fact]
    public void With_the_shared_seeded_source_one_coin_safe_in_twenty_leaves_a_chest_and_one_chest_in_five_is_the_better_one()
    {
        // Level 5 passes the minimum of 4, below which no coin safe would leave a chest.
        Repository.Info.m_Level = 5;
        Pickups.m_Random = () => RandomSource.Value;
        RandomSource.Reseed(20260101);
        const int drops = 3000;
        for (var i = 0; i < drops; i++)
            Pickups.CreateChestOnRemofeSafe(Loot(CurrencyType.Soft, 0), 1, 1, new Vector2(i, 0f), new Vector3Int(i, 0, 0));
        var chests = Pickups.Data.m_CurrencyDatas.Select(d => d.m_Reward!.m_ChestType).Where(c => c != ChestType.None).ToList();
        // At 5 percent, 3000 drops should give about 150 chests, and about a fifth of those should
        // be Chest2. The ranges leave room for chance, and the fixed seed makes the run
        // repeatable.
        Assert.InRange(chests.Count, 100, 200);
        Assert.InRange(chests.Count(c => c == ChestType.Chest2) / (double)chests.Count, 0.1, 0.32);
        Assert.All(chests, c => Assert.True(c is ChestType.Chest1 or ChestType.Chest2));
    }

    /// <summary>The rules alone, with the player at <paramref name="level"/> and two given draws.</summary>
    private static Lootbox Drop(CurrencyType type, int level, double r1, double r2 = 0, double count = 0)
    {
        // Holds two draws only, so a rule that asked for a third would throw on the empty queue.
        var draws = new Queue<double>([r1, r2]);
        return CurrencyDropRules.Drop(Loot(type, count), 1, level, level, 0, 0, () => draws.Dequeue());
    }

    /// <summary>
    /// The two coin types hold their amount as text and get a fixed "10", so count matters only for
    /// the other currencies.
    /// </summary>
    private static Lootbox Loot(CurrencyType type, double count) =>
        new() { m_Reward = type is CurrencyType.Soft or CurrencyType.EventSoft ? new RewardCurrency(type, "10") : new RewardCurrency(type, count) };
}
