/*
 * Checks the spin counters of RouletteData without a scene. Time reaches the data in two ways:
 * PlayTime for running seconds and Update for the seconds spent away. The tests drive both by hand
 * and read back the free spins, the stock text and the countdown. Free spins are spent before the
 * stock, and the countdown runs only while the stock is short.
 */
using Roulette;

namespace Game.Tests.Roulette;

public class RouletteDataTests
{
    private static RouletteData Started(int freeSpin = 1, int spin = 5, int time = 600)
    {
        var data = new RouletteData();
        data.Update(freeSpin, spin, time, second: 0);
        return data;
    }

    [Fact]
    public void The_first_start_grants_the_free_spins_and_a_full_stock_and_spending_them_starts_the_countdown()
    {
        var data = Started();
        Assert.True(data.IsFreeSpin);
        Assert.Equal("5/5", data.CountSpin);
        Assert.False(data.m_IsStart);

        data.DecSpin();
        Assert.False(data.IsFreeSpin);
        Assert.Equal("5/5", data.CountSpin); // the free spin went first
        data.DecSpin();
        Assert.Equal("4/5", data.CountSpin);
        Assert.True(data.m_IsStart);
        Assert.Equal(600, data.m_Time);

        // 599 ticks leave one second on the countdown, so the stock must still read 4/5.
        for (var i = 0; i < 599; i++) data.PlayTime(1);
        Assert.Equal("4/5", data.CountSpin);
        data.PlayTime(1); // reaching exactly 0 refills at once
        Assert.Equal("5/5", data.CountSpin);
        Assert.False(data.m_IsStart);
        Assert.Equal(600, data.m_Time);
    }

    [Fact]
    public void A_long_absence_refills_one_spin_per_refill_time_until_full_and_drops_the_rest()
    {
        var data = Started(freeSpin: 0);
        data.DecSpin();
        data.DecSpin();
        data.m_Time = 100; // 3 of 5, 100 s to the next

        // The first 100 s and the next 600 s each add a spin. The other 800 s find a full stock
        // and are dropped, and the countdown stands at 600 again.
        data.Update(0, 5, 600, second: 1500);

        Assert.Equal("5/5", data.CountSpin); // at 100 s and at 700 s
        Assert.False(data.m_IsStart);
        Assert.Equal(600, data.m_Time);
    }

    [Theory]
    [InlineData(1, 3, 2)] // raised: the difference is granted once
    [InlineData(3, 1, 0)] // lowered: none, never a negative count that reads as free spins
    [InlineData(1, 1, 0)]
    public void A_changed_free_spin_maximum_grants_its_rise_once_the_earlier_ones_are_spent(int before, int after, int free)
    {
        var data = Started(freeSpin: before);
        // Spends the whole first grant, so what m_FreeSpin holds afterwards comes from the second
        // Update alone: 3 - 1 = 2.
        for (var i = 0; i < before; i++) data.DecSpin();

        data.Update(after, 5, 600, second: 0);

        Assert.Equal(free, data.m_FreeSpin);
        Assert.Equal(free != 0, data.IsFreeSpin);
    }

    [Fact]
    public void The_countdown_ends_with_free_spins_left_and_restarts_at_the_refill_time()
    {
        // Free spins granted by a raised maximum while the stock was refilling.
        var data = Started(freeSpin: 0);
        data.DecSpin();
        // Set after DecSpin, which would otherwise take a free spin and leave the stock full with
        // no countdown running.
        data.m_FreeSpin = 2;
        data.m_Time = 10;

        data.PlayTime(10);

        Assert.Equal(2, data.m_FreeSpin);
        Assert.Equal("5/5", data.CountSpin);
        Assert.False(data.m_IsStart);
        Assert.Equal(600, data.m_Time);
    }

    [Fact]
    public void Time_away_below_zero_moves_nothing()
    {
        var data = Started(freeSpin: 0);
        data.DecSpin();

        data.PlayTime(-5000);
        data.Update(0, 5, 600, second: -5000);

        Assert.Equal(600, data.m_Time);
        Assert.Equal("4/5", data.CountSpin);
    }
}
