/*
 * Fixes the income arithmetic of the mining base and the buses: level income with milestone
 * multipliers, the step between milestones, cycle length and payout. The tests build a Base or
 * SchoolBus in memory with small multiplier tables and need no scene. Both types share the
 * tenth-level rule but differ where a row is missing: the base doubles, the bus keeps its income.
 * Amounts are compared as text, the form in which Payout and the collected income are handed out.
 */
using LevelObjects.Buses;
using LevelObjects.Income;
using LevelObjects.MiningBase;

namespace Game.Tests.LevelObjects.Income;

public class IncomeRuleTests
{
    private static List<LevelMultiplier> Rows(params (int Level, int Mult)[] rows) =>
        rows.Select(r => new LevelMultiplier { m_Level = r.Level, m_Multiplier = r.Mult }).ToList();

    private static Base BaseOf(double income, int seconds, params (int, int)[] rows) =>
        new(1, default) { m_BaseIncome = new BaseIncome { m_BaseIncome = income, m_CountSeconds = seconds, m_PriceForUpgrade = "40", m_PriceCoeff = 1.15 }, m_LevelMultiplier = Rows(rows) };

    /// <summary>
    /// Ten levels of 5 make 50, tripled to 150. Level 20 gives (150 + 50) × 2 = 400 and level 30
    /// gives (400 + 50) × 2 = 900.
    /// </summary>
    [Theory]
    [InlineData(1, "5")]
    [InlineData(9, "45")]
    [InlineData(10, "150")]
    [InlineData(11, "155")]
    [InlineData(20, "400")]
    // 30 has no row: the base's default doubles it.
    [InlineData(30, "900")]
    public void Base_level_income_multiplies_at_tenth_levels_with_two_for_a_missing_row(int level, string income) =>
        Assert.Equal(income, BaseOf(5, 10, (10, 3), (20, 2)).CalculateIncome(level).ToString());

    /// <summary>
    /// 460 doubles to 920 at level 10, and (920 + 460) × 3 = 4140 at level 20. Level 30 only adds
    /// ten more incomes: 4140 + 460 = 4600.
    /// </summary>
    [Theory]
    [InlineData(9, "414")]
    [InlineData(10, "920")]
    [InlineData(11, "966")]
    [InlineData(20, "4140")]
    // 30 has no row: a bus keeps its income as it is.
    [InlineData(30, "4600")]
    [InlineData(0, "0")]
    public void Bus_level_income_multiplies_at_tenth_levels_with_one_for_a_missing_row(int level, string income)
    {
        var rows = Rows((10, 2), (20, 3));
        var bus = new SchoolBus(1, 1, SchoolBusType.Gold, default, 46, 10) { GetMultiplier = _ => rows };
        Assert.Equal(income, bus.CalculateIncome(level));
    }

    /// <summary>
    /// The step is set at the last tenth level passed, so 19 still has the 20 from level 10, which
    /// leads to row 30. At 20 and 45 the next row is ten away from that tenth level, and from the
    /// last row on the step stays 10.
    /// </summary>
    [Theory]
    [InlineData(10, 20)]
    [InlineData(19, 20)]
    [InlineData(20, 10)]
    [InlineData(30, 20)]
    [InlineData(45, 10)]
    [InlineData(50, 10)]
    [InlineData(70, 10)]
    public void The_milestone_step_reaches_the_next_row_on_the_ten_level_grid(int level, int divider)
    {
        var rows = Rows((10, 2), (30, 2), (50, 3));
        var bus = new SchoolBus(1, level, SchoolBusType.Gold, default, 1, 10) { GetMultiplier = _ => rows };
        bus.CalculateIncome();
        Assert.Equal(divider, bus.m_Divider);
    }

    [Theory]
    [InlineData(1, 30)]
    [InlineData(12, 20)]
    // Only rows before the last are looked at: past them the saved step stands.
    [InlineData(35, 10)]
    public void A_bus_starts_with_the_step_between_the_rows_around_its_level(int level, int divider)
    {
        // Level 12 lies between rows 10 and 30, so the step is 30 - 10 = 20.
        var rows = Rows((10, 2), (30, 2), (50, 3));
        var bus = new SchoolBus(1, level, SchoolBusType.Gold, default, 1, 10) { GetMultiplier = _ => rows };
        bus.UpdateDevider();
        Assert.Equal(divider, bus.m_Divider);
    }

    [Fact]
    public void A_new_base_steps_to_its_first_row_and_milestones_grant_two_experience()
    {
        var basis = BaseOf(5, 10, (20, 3), (40, 2));
        basis.UpdateIncome(1);
        Assert.Equal(20, basis.Divider);
        var xp = new List<int>();
        var mults = new List<int>();
        basis.OnIncomeXp += xp.Add;
        basis.OnMult += mults.Add;
        // Level 19 is one short of the step of 20, so nothing is raised. The next level hits it
        // and reports 2 experience and the multiplier 3 of row 20.
        basis.AddLevel(18);
        Assert.Empty(xp);
        basis.AddLevel(1);
        Assert.Equal([2], xp);
        Assert.Equal([3], mults);
    }

    /// <summary>
    /// An integer remainder by zero throws in C#, so a zero divider has to be answered with false
    /// before any such division.
    /// </summary>
    [Fact]
    public void A_divider_of_zero_is_no_milestone()
    {
        var basis = BaseOf(5, 10, (10, 2));
        basis.m_Divider = 0;
        Assert.False(basis.CheckDropXp(10, out _));
        var bus = new SchoolBus(1, 1, SchoolBusType.Gold, default, 1, 10) { m_Divider = 0 };
        Assert.False(bus.CheckDropXp(10, out _));
        Assert.False(bus.CheckUpMult(10, out _));
    }

    /// <summary>
    /// The cuts multiply rather than add: 60 × 0.9 × 0.8 = 43.2. A cut of 150 is held to 99,
    /// leaving 0.1 of 10 seconds, and -20 is held to 0. A cycle of 0 seconds becomes 0.01, so
    /// payouts never divide by zero.
    /// </summary>
    [Theory]
    // seconds, speed %, gate % → cycle
    [InlineData(60, 10, 20, 43.2f)]
    [InlineData(30, 20, 50, 12f)]
    [InlineData(10, 150, 0, 0.1f)]
    [InlineData(10, -20, 0, 10f)]
    [InlineData(0, 0, 0, 0.01f)]
    public void Cycles_take_both_cuts_held_to_0_to_99_percent_and_never_fall_below_a_hundredth(int seconds, int speed, int gate, float cycle)
    {
        var bus = new SchoolBus(1, 1, SchoolBusType.Gold, default, 1, seconds) { m_SpeedTime = speed, m_GateTimeMultiplier = gate };
        Assert.Equal(cycle, bus.Seconds(), 3);
    }

    [Fact]
    public void A_base_cycle_of_43_2_seconds_pays_every_44_ticks()
    {
        var basis = BaseOf(5, 60);
        basis.m_SpeedTime = 10;
        basis.m_GateTimeMultiplier = 20;
        Assert.Equal(43.2f, basis.GetSecond, 3);
        var paid = new List<string>();
        basis.OnCollectCurrency += paid.Add;
        // Each Mining call is one tick of a second. After 43 ticks the 43.2 seconds are not yet
        // full, so the income of 5 is paid on the 44th.
        for (var i = 0; i < 43; i++) basis.Mining();
        Assert.Empty(paid);
        basis.Mining();
        Assert.Equal(["5"], paid);
    }

    [Fact]
    public void Short_cycles_pay_several_cycles_a_tick()
    {
        var basis = BaseOf(5, 1);
        basis.m_BaseIncome!.m_CountSeconds = 1;
        // A 60 percent cut turns 1 second into 0.4. A second then holds 2.5 cycles and pays for
        // two whole ones: 2 × 5 = 10 for the base, 2 × 100 = 200 for the bus.
        basis.m_GateTimeMultiplier = 60;
        basis.UpdateIncome();
        Assert.Equal("10", basis.Income);
        var bus = new SchoolBus(1, 1, SchoolBusType.Gold, default, 100, 0.4f);
        Assert.Equal("200", bus.Payout(1f, 1, 1, 1));
    }

    /// <summary>
    /// 100 × 1.5 × 3 × 2 × 2 = 1800.
    /// </summary>
    [Fact]
    public void A_bus_payout_multiplies_type_gate_conveyor_and_ad_bonuses() =>
        Assert.Equal("1800", new SchoolBus(1, 1, SchoolBusType.Gold, default, 100, 10).Payout(1.5f, 3, 2, 2));

    /// <summary>
    /// Changes one input at a time, so a remembered payout that ignores any of them shows up: the
    /// bonuses, the level (2 × 100), the base income (2 × 300) and the cycle time, where 0.4
    /// seconds pays twice, 1200.
    /// </summary>
    [Fact]
    public void A_kept_payout_follows_every_change_of_what_it_is_made_from()
    {
        var bus = new SchoolBus(1, 1, SchoolBusType.Gold, default, 100, 10);
        Assert.Equal("100", bus.Payout(1f, 1, 1, 1));
        Assert.Equal("1800", bus.Payout(1.5f, 3, 2, 2));
        bus.LevelUp(1);
        Assert.Equal("200", bus.Payout(1f, 1, 1, 1));
        bus.m_BaseIncome = 300;
        Assert.Equal("600", bus.Payout(1f, 1, 1, 1));
        bus.m_TimeMine = 0.4f;
        Assert.Equal("1200", bus.Payout(1f, 1, 1, 1));
    }

    [Fact]
    public void Base_profit_factors_hold_at_least_one_and_income_per_second_leaves_the_ad_out()
    {
        var basis = BaseOf(10, 5);
        // A gate factor of 0 counts as 1, so the income is 10 × 1 × 2 = 20 instead of nothing. Per
        // second it is 10 / 5 = 2; with the ad factor it would be 4.
        basis.ProfitFromGates = 0;
        basis.ProfitFromAdsPower = 2;
        basis.UpdateIncome();
        Assert.Equal("20", basis.Income);
        Assert.Equal("2", basis.IncomeSeconds());
    }
}
