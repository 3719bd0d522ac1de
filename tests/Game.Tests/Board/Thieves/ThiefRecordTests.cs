/*
 * Checks the rules that need no scene: price, levels of bought and free thieves, limits, attack
 * power, critical hits and saving. Controllers come from ThiefFixture, and the tests set their
 * data directly before asking for a result. Critical rolls go through the shared RandomSource,
 * which is replaced for the check and reseeded afterwards.
 */
using System.Numerics;
using Board.Map;
using Board.Thieves;
using Core;
using JsonDataManager;
using Newtonsoft.Json;

namespace Game.Tests.Board.Thieves;

public class ThiefRecordTests
{
    /// <summary>
    /// The price is 8 * 4^n divided by the discount as whole numbers: 8 / 3 gives 2, while 8 / 9
    /// gives 0 and is raised to 1. Forty purchases cost 2^83, which no long can hold, so the number
    /// must be exact and unbounded.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "8")]
    [InlineData(1, 1, "32")]
    [InlineData(3, 1, "512")]
    [InlineData(0, 3, "2")]
    [InlineData(0, 9, "1")]
    [InlineData(40, 1, "9671406556917033397649408")]
    [InlineData(2, int.MaxValue, "1")]
    public void The_price_is_8_times_4_to_the_purchases_over_the_discount_and_never_below_1(int bought, int discount, string price)
    {
        var controller = ThiefFixture.Controller();
        controller.Data.m_CountBoughtThief = bought;
        controller.ThiefDiscount = discount;
        Assert.Equal(price, controller.GetGetPrice());
    }

    [Fact]
    public void Eight_purchases_are_made_at_each_level_and_the_ninth_thief_is_one_level_up()
    {
        var controller = ThiefFixture.Controller();
        var progress = new List<float>();
        controller.OnProgressThief += progress.Add;

        // ToList makes the nine purchases happen here, before the counters are read; the query
        // alone would create nothing.
        var levels = Enumerable.Range(0, 9).Select(_ => controller.CreateForGold().Level).ToList();

        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 0, 1], levels);
        Assert.Equal((1, 1, 9, 9), (controller.Data.m_Index, controller.Data.m_Level, controller.Data.m_CountBoughtThief, controller.Data.m_ID));
        // The progress is the number of purchases at this level over 8. The eighth one completes
        // the level and reports 0, and the ninth starts again at 1 / 8 = 0.125.
        Assert.Equal(0f, progress[7]);
        Assert.Equal(0.125f, progress[8]);
        // Free thieves move neither the purchase counter nor the price.
        controller.CreateForFree(2);
        // Still nine purchases, so the price is 8 * 4^9 = 2097152.
        Assert.Equal((1, 9, "2097152"), (controller.Data.m_Index, controller.Data.m_CountBoughtThief, controller.GetGetPrice()));
    }

    /// <summary>
    /// With purchase level 3 the levels below 2 are searched for a thief without a partner. Three
    /// of level 0 leave one over, so the answer is 0; two make a pair, so it falls back to 3 - 1 =
    /// 2. A single level 2 is not below the bound, and purchase level 0 gives 0, not -1.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0, 0, 0 }, 0)]
    [InlineData(3, new[] { 0, 0 }, 2)]
    [InlineData(3, new[] { 2 }, 2)]
    [InlineData(3, new int[0], 2)]
    [InlineData(1, new[] { 0 }, 0)]
    [InlineData(0, new int[0], 0)]
    public void A_free_thief_fills_an_unpaired_lowest_level_below_the_purchase_level_minus_one(int purchaseLevel, int[] board, int expected)
    {
        var controller = ThiefFixture.Controller(board);
        controller.Data.m_Level = purchaseLevel;
        Assert.Equal(expected, controller.GetLevelForFree());
    }

    [Fact]
    public void The_discount_never_falls_below_1_and_its_product_stops_at_the_largest_int()
    {
        var controller = ThiefFixture.Controller();
        controller.ThiefDiscount = 0;
        Assert.Equal(1, controller.ThiefDiscount);
        controller.ThiefDiscount = -4;
        Assert.Equal(1, controller.ThiefDiscount);
        controller.ThiefDiscount = int.MaxValue / 2;
        // Half the largest int times 6 does not fit an int, so the product must stop at the
        // maximum instead of wrapping to a negative discount.
        controller.MultiplyDiscount(6);
        Assert.Equal(int.MaxValue, controller.ThiefDiscount);
        Assert.Equal("1", controller.GetGetPrice());
    }

    [Fact]
    public void The_limit_counts_cards_and_boosts_and_a_purchase_needs_a_free_slot_with_the_closed_boxes()
    {
        var controller = ThiefFixture.Controller(0, 0, 0);
        controller.CardThief = 2;
        controller.ThiefLimit = 1;
        // Two cards and one boost are on top of a base of 10. The three thieves on the board then
        // leave 10 places.
        Assert.Equal(13, controller.MAX_THIEF);
        Assert.Equal(10, controller.CountRemainingThieves());
        // IsBuyMax returns true while there is still room: 3 thieves and 9 boxes make 12, which is
        // below 13, but 10 boxes fill the last place.
        Assert.True(controller.IsBuyMax(9));
        Assert.False(controller.IsBuyMax(10));
    }

    /// <summary>
    /// Each step up multiplies the power by 2.05, as in 150 * 2.05 = 307.5. A negative level gets
    /// the power of level 0. The comparison is exact, so another way of computing it could fail on
    /// rounding alone.
    /// </summary>
    [Theory]
    [InlineData(0, 150)]
    [InlineData(1, 307.5)]
    [InlineData(2, 630.375)]
    [InlineData(3, 1292.26875)]
    [InlineData(4, 2649.1509375)]
    [InlineData(-2, 150)]
    public void The_attack_power_of_a_level_comes_from_the_iteration(int level, double power)
    {
        Assert.Equal(power, Thief.PowerOf(level));
        Assert.Equal(power, new Thief(1, level, false, MoveType.none).m_PowerAttack);
    }

    /// <summary>
    /// The limit is inclusive, so a draw of 0 hits even at chance 0, and only a negative chance
    /// rules that out. Extra damage is the power times the multiplier, 150 * 2 = 300, and a miss
    /// adds 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 300)]
    [InlineData(1, 0, 0)]
    [InlineData(99, 99, 300)]
    [InlineData(50, 49, 0)]
    [InlineData(0, -1, 0)]
    public void A_critical_hit_comes_when_the_draw_is_at_most_the_chance(int draw, int chance, double extra)
    {
        RandomSource.Use(new ScriptedRandom(draw));
        var thief = new Thief(1, 0, true, MoveType.none);
        thief.SetCriticalChance(chance);
        thief.SetCriticalDamageMultiplier(2);
        Assert.Equal(extra, thief.DamageCrit());
        RandomSource.Reseed(1);
    }

    [Fact]
    public void A_loaded_thief_keeps_its_saved_power_until_its_level_is_set()
    {
        var json = "{\"m_Thief\":[{\"m_ID\":4,\"m_Level\":2,\"m_PowerAttack\":999.5}]}";
        var thief = BaseData.DeserializeFromJson<ThiefBigData>(json)!.m_Thief[0];
        Assert.Equal(999.5, thief.Damage());
        // Setting the level recalculates the power even when the value is the same, so code that
        // loads a record must not go through this property.
        thief.Level = 2;
        Assert.Equal(630.375, thief.Damage());
    }

    [Fact]
    public void The_thief_state_reads_back_with_every_float_of_its_positions_exact()
    {
        // The numbers differ from the defaults, and the positions use fractions such as 0.1 and
        // 1/3 that have no exact binary form, so a shortened float would show up.
        var data = new ThiefBigData { m_ID = 7, m_Level = 2, m_Index = 5, m_CountBoughtThief = 21, m_ThiefDiscount = 6, m_Limit = 3, m_Crit = 4, m_CritDamageMultiplier = 2 };
        var thief = new Thief(7, 3, true, MoveType.left) { m_Position = new Vector3(0.1f, -3.3333333f, Thief.Z), m_Rotation = ThiefView.LEFT };
        thief.SetTile(new TileBlock("Tile_1", new Engine.Mathematics.Vector3Int(-2, 11, 0), new Vector2(1f / 3f, 10.7f), TileType.thief) { IsActive = true });
        thief.SetCriticalChance(4);
        data.Add(thief);

        var json = JsonConvert.SerializeObject(data, JsonSettings.RecordSettings());
        var read = BaseData.DeserializeFromJson<ThiefBigData>(json)!;
        var back = read.m_Thief.Single();

        Assert.Equal((7, 2, 5, 21, 6, 3, 4, 2), (read.m_ID, read.m_Level, read.m_Index, read.m_CountBoughtThief, read.m_ThiefDiscount, read.m_Limit, read.m_Crit, read.m_CritDamageMultiplier));
        Assert.Equal(thief.m_Position, back.m_Position);
        Assert.Equal(thief.m_Rotation, back.m_Rotation);
        Assert.Equal(thief.m_Tile!.Vector(), back.m_Tile!.Vector());
        // The critical multiplier was not set on this thief, so its default of 1 must survive the
        // round trip.
        Assert.Equal((thief.m_PowerAttack, MoveType.left, true, 4, 1, TileType.thief), (back.m_PowerAttack, back.m_MoveType, back.m_IsTile, back.m_CriticalChance, back.m_CriticalDamageMultiplier, back.m_Tile.GetTileType()));
        // The facing is stored as a number, not a name; renumbering MoveType would change what
        // existing saves mean.
        Assert.Contains("\"m_MoveType\": 1", json);
    }

    /// <summary>
    /// Values out of range stop at the nearest int limit, NaN becomes 0, and fractions are cut
    /// toward zero, so -7.9 gives -7 and not -8.
    /// </summary>
    [Theory]
    [InlineData(3e9, int.MaxValue)]
    [InlineData(-3e9, int.MinValue)]
    [InlineData(double.PositiveInfinity, int.MaxValue)]
    [InlineData(double.NaN, 0)]
    [InlineData(-7.9, -7)]
    [InlineData(2147483647.5, int.MaxValue)]
    public void Conversions_to_whole_numbers_saturate(double value, int expected) => Assert.Equal(expected, Saturate.ToInt(value));
}
