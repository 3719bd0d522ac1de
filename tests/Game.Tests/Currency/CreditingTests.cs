/*
 * Raises the payout callbacks of each source by hand and checks what reaches the wallets and when
 * the label follows. CurrencyScene wires the sources to the crediting code, and Raise turns a
 * Source value into the matching callback with its argument types. The balance changes during the
 * call itself; only the counter on screen may wait. Both are therefore tested apart, the first
 * without stepping a frame and the second by advancing time.
 */
using Currency;
using Game.Tests.Support;
using Rewards;
using Roulette;
using Wallets = Currency.Currency;

namespace Game.Tests.Currency;

public class CreditingTests : IDisposable
{
    private readonly string m_folder = TestGame.NewFolder();
    private readonly CurrencyScene m_scene;

    public CreditingTests() => m_scene = new CurrencyScene(m_folder);

    public void Dispose()
    {
        m_scene.Dispose();
        TestGame.TryDelete(m_folder);
    }

    public enum Source
    {
        Pickup,
        BusDouble,
        BaseDouble,
        BoxDouble,
        Wheel,
        BaseBig,
        BoxBig,
        BusBig,
        TimeJump,
    }

    /// <summary>Each source, what it pays, and the balances after (start: 150 coins, 25 hard, 0 experience).</summary>
    public static TheoryData<Source, CurrencyType, string, string, double, double> Routes() => new()
    {
        { Source.Pickup, CurrencyType.Soft, "1500", "1650", 25, 0 },
        { Source.Pickup, CurrencyType.Hard, "2.2", "150", 28, 0 },
        { Source.BusDouble, CurrencyType.Hard, "2.5", "150", 27.5, 0 },
        { Source.BaseDouble, CurrencyType.XP, "7", "150", 25, 7 },
        { Source.BoxDouble, CurrencyType.Soft, "5", "150", 25, 0 },
        { Source.Wheel, CurrencyType.Soft, "50", "200", 25, 0 },
        { Source.Wheel, CurrencyType.Hard, "4", "150", 29, 0 },
        { Source.Wheel, CurrencyType.XP, "9", "150", 25, 9 },
        { Source.Wheel, CurrencyType.EventSoft, "50", "150", 25, 0 },
        { Source.BaseBig, CurrencyType.Soft, "10", "160", 25, 0 },
        { Source.BoxBig, CurrencyType.Soft, "99999999999999999999", "100000000000000000149", 25, 0 },
        { Source.BusBig, CurrencyType.Hard, "10", "150", 25, 0 },
        { Source.TimeJump, CurrencyType.Soft, "30", "180", 25, 0 },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void Every_source_credits_the_wallet_of_its_currency_at_once(Source source, CurrencyType type, string amount, string soft, double hard, double xp)
    {
        // Asks for the delay and then reads the wallets with no frame in between, which shows that
        // the delay does not hold back the balance.
        Raise(source, type, amount, delay: true);
        Assert.Equal((soft, hard, xp), (Wallets.Soft!.Value, Wallets.Hard!.Value, Wallets.XP!.Value));
    }

    [Theory]
    [InlineData(Source.Pickup, true)]
    [InlineData(Source.BaseBig, false)]
    [InlineData(Source.BoxBig, true)]
    [InlineData(Source.Wheel, false)]
    [InlineData(Source.TimeJump, true)]
    public void Most_credits_count_up_0_9_s_later_wheel_prizes_and_undelayed_payouts_at_once(Source source, bool waits)
    {
        var label = Wallets.Soft!.indicator!.countLabel!;
        Raise(source, CurrencyType.Soft, "850", delay: waits);
        // At 0.7 s a delayed label still shows the starting 150, while an undelayed one has
        // finished counting to 150 + 850. At 1.5 s the delayed one has finished too.
        m_scene.Advance(0.7);
        Assert.Equal(waits ? "150" : "1,000", label.Text);
        m_scene.Advance(0.8);
        Assert.Equal("1,000", label.Text);
    }

    [Fact]
    public void The_scene_end_disconnects_the_time_jumps_static_callbacks()
    {
        Assert.NotNull(SpeedTimeManager.OnSpeedTime);
        Assert.NotNull(SpeedTimeManager.OnFlyCurrency);
        // The callbacks are static and would otherwise outlive the scene and reach into it from a
        // later test. The class's own Dispose runs afterwards, which works because the scene
        // ignores a second call.
        m_scene.Dispose();
        Assert.Null(SpeedTimeManager.OnSpeedTime);
        Assert.Null(SpeedTimeManager.OnFlyCurrency);
    }

    /// <summary>
    /// The callbacks are invoked without a null check, so a source that lost its wiring fails with
    /// an exception. Pickup and Wheel take no delay argument, so the parameter has no effect on
    /// them.
    /// </summary>
    private void Raise(Source source, CurrencyType type, string amount, bool delay)
    {
        var count = double.Parse(amount, System.Globalization.CultureInfo.InvariantCulture);
        switch (source)
        {
            case Source.Pickup:
                // Soft rewards keep the amount as a string, which preserves digits a double would
                // lose; other currencies take the parsed number.
                var reward = type == CurrencyType.Soft ? new RewardCurrency(type, amount) : new RewardCurrency(type, count);
                m_scene.Manager.OnCollectCurrency!(new Lootbox { m_Reward = reward });
                break;
            case Source.BusDouble: m_scene.Bus.OnCollectCurrency!(type, count); break;
            case Source.BaseDouble: m_scene.Base.OnCollectCurrency!(type, count); break;
            case Source.BoxDouble: m_scene.Box.OnCollectCurrency!(type, count); break;
            case Source.Wheel: m_scene.Wheel.OnCollectCurrency!(Prize(type), (int)count); break;
            case Source.BaseBig: m_scene.Base.OnNewCollectCurrency!(type, amount, delay); break;
            case Source.BoxBig: m_scene.Box.OnNewCollectCurrency!(type, amount, delay); break;
            case Source.BusBig: m_scene.Bus.OnNewCollectCurrency!(type, amount, delay); break;
            case Source.TimeJump: SpeedTimeManager.OnSpeedTime!(type, amount, delay); break;
        }
    }

    /// <summary>
    /// Any type other than the three named ones falls through to the event coin prize.
    /// </summary>
    private static RouletteType Prize(CurrencyType type) => type switch
    {
        CurrencyType.Soft => RouletteType.Coins,
        CurrencyType.Hard => RouletteType.Hard,
        CurrencyType.XP => RouletteType.Xp,
        _ => RouletteType.EventSoft,
    };
}
