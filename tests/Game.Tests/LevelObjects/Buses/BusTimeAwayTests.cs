/*
 * Checks how SchoolBus and SchoolBusController turn elapsed seconds into timer counts and income.
 * ApplyAway moves a bus's timer over the time away, and IncomeOffline then pays the automated
 * buses from the count that stood before that move, so the order of the two calls matters. The
 * remaining tests cover the per-second step of Mining, income per second, sorting and gate boosts.
 */
using LevelObjects.Buses;

namespace Game.Tests.LevelObjects.Buses;

public class BusTimeAwayTests
{
    /// <summary>
    /// The defaults give a cycle of 10 s paying 100, so one second is worth 10 in the expected
    /// sums. The invariant culture keeps the text in m_Income free of a local decimal comma.
    /// </summary>
    private static SchoolBus Bus(int count, bool auto, bool running = true, float cycle = 10, double income = 100, int id = 1) =>
        new(id, 1, SchoolBusType.Gold, default, income, cycle)
        {
            m_IsOpen = true, m_IsAuto = auto, m_IsCollect = running, m_CountSecond = count, m_Income = income.ToString(System.Globalization.CultureInfo.InvariantCulture),
        };

    [Theory]
    // count, away → waiting, count
    [InlineData(4, 7, true, 0)]
    [InlineData(4, 5, false, 9)]
    [InlineData(0, 0, false, 0)]
    public void A_running_bus_whose_cycle_ended_away_waits_for_its_tap(int count, double away, bool waiting, int restored)
    {
        // 4 + 7 = 11 passes the cycle of 10, so the bus stops with its count at 0; 4 + 5 = 9 does
        // not, and it runs on at 9.
        var bus = Bus(count, auto: false);
        SchoolBusController.ApplyAway(bus, away);
        Assert.Equal((waiting, restored), (!bus.m_IsCollect, bus.m_CountSecond));
    }

    [Fact]
    public void An_automated_bus_is_paid_once_for_the_time_away_from_the_count_before_it()
    {
        var controller = new SchoolBusController();
        var bus = Bus(4, auto: true);
        controller.Data.m_SchoolBuses.Add(bus);
        SchoolBusController.ApplyAway(bus, 7);
        // 11 s into cycles of 10 leave 1: an automated bus carries the rest into its new cycle
        // instead of waiting.
        Assert.Equal(1, bus.m_CountSecond);

        // 4 s counted and 7 s away: 1.1 cycles of 100.
        Assert.Equal("110", controller.IncomeOffline(0, 7));
        Assert.Equal(1, bus.m_CountSecond);
        // A second pass counts from the restored timer only.
        Assert.Equal("10", controller.IncomeOffline(0, 0));
    }

    [Fact]
    public void A_bus_automated_after_the_start_is_paid_for_its_next_time_away_from_its_own_count()
    {
        var controller = new SchoolBusController();
        var bus = Bus(4, auto: false);
        controller.Data.m_SchoolBuses.Add(bus);
        SchoolBusController.ApplyAway(bus, 5);
        // The start's pass pays the automated buses only.
        Assert.Equal("0", controller.IncomeOffline(0, 5));

        bus.Automate();

        // 9 s counted and 7 s away: 1.6 cycles, not 1.1 from the count saved before the first time away.
        Assert.Equal("160", controller.IncomeOffline(0, 7));
    }

    /// <summary>
    /// Ad seconds come on top of the time away: in the second row an automated bus earns (100 + 40)
    /// / 10 cycles of 100, so 1400, and two of them 2800. The third bus adds nothing.
    /// </summary>
    [Theory]
    [InlineData(0, "2000")]
    [InlineData(40, "2800")]
    public void Automated_buses_away_earn_their_cycles_and_ad_seconds_twice(int adSeconds, string income)
    {
        var controller = new SchoolBusController();
        controller.Data.m_SchoolBuses.Add(Bus(0, auto: true, id: 1));
        controller.Data.m_SchoolBuses.Add(Bus(0, auto: true, id: 2));
        controller.Data.m_SchoolBuses.Add(Bus(0, auto: false, id: 3));
        Assert.Equal(income, controller.IncomeOffline(adSeconds, 100));
    }

    [Fact]
    public void Only_automated_buses_earn_per_second()
    {
        var controller = new SchoolBusController();
        controller.Data.m_SchoolBuses.Add(Bus(0, auto: true, id: 1));
        controller.Data.m_SchoolBuses.Add(Bus(0, auto: false, id: 2));
        controller.BonusImprovedConveyor(2);
        // 100 per 10 s is 10 a second, doubled by the conveyor bonus.
        Assert.Equal("20", controller.IncomeSeconds(null));
    }

    [Fact]
    public void A_new_map_stores_its_buses_by_id_then_longer_cycles_first()
    {
        var sorted = SchoolBusController.Sort([Bus(0, false, cycle: 30, id: 3), Bus(0, false, cycle: 60, id: 1), Bus(0, false, cycle: 30, id: 2)]);
        Assert.Equal([1, 2, 3], sorted.Select(b => b.m_ID));
    }

    [Fact]
    public void Gate_boosts_below_two_leave_the_bus_income_factor_alone()
    {
        var controller = new SchoolBusController();
        controller.SetBonus(1);
        controller.SetBonus(0);
        controller.SetBonus(3);
        controller.SetBonus(2);
        Assert.Equal(6, controller.Data.m_BonusGateIncome);
    }

    [Fact]
    public void A_waiting_bus_counts_nothing_until_collected_and_an_automated_one_collects_itself()
    {
        var waiting = Bus(9, auto: false);
        var ready = 0;
        waiting.OnRedyToCollect += _ => ready++;
        waiting.Mining();
        // The first call brings the count to 10, which resets it and stops the bus; this second
        // one must neither count nor announce it again.
        waiting.Mining();
        Assert.Equal((1, 0, false), (ready, waiting.m_CountSecond, waiting.m_IsCollect));

        var auto = Bus(9, auto: true);
        var collected = new List<bool>();
        auto.OnCollect += (_, delay) => collected.Add(delay);
        auto.Mining();
        Assert.Equal([false], collected);
    }
}
