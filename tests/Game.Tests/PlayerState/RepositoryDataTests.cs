/*
 * Covers the rules of the saved player state: time away, level floor, offers, rate-us timing,
 * online time and purchase names. Most tests build a record directly and move a ManualClock, which
 * the constructor installs as App.Clock. App.Clock and Repository.GetEvent are static, so they are
 * set before each test, and a test that changes the event mode must put it back. The event test
 * runs a whole TestGame instead, because it needs a ServerTimeHandler.
 */
using Core;
using Data.Repository;
using Engine.Services;

namespace Game.Tests.PlayerState;

public class RepositoryDataTests : IDisposable
{
    private static readonly DateTime s_now = new(2026, 3, 10, 12, 0, 0);
    private readonly ManualClock m_clock = new(s_now);

    public RepositoryDataTests()
    {
        App.Clock = m_clock;
        Repository.GetEvent = StateType.Default;
    }

    public void Dispose() => App.Clock = null!;

    [Theory]
    [InlineData(0.0, 0.0)]
    [InlineData(3600.0, 3600.0)]
    [InlineData(129600.0, 129600.0)]
    [InlineData(172799.0, 172799.0)]
    [InlineData(172800.0, 86400.0)]
    [InlineData(864000.0, 86400.0)]
    [InlineData(-3600.0, 0.0)]
    public void Seconds_away_are_capped_at_two_days_and_never_negative(double away, double expected)
    {
        // Up to 172799 seconds the gap is returned as it is. From 172800, two full days, the
        // result drops to 86400, so 864000 gives 86400 as well. A stamp in the future gives 0.
        var state = new RepositoryData { m_DateOffline = s_now.AddSeconds(-away) };
        Assert.Equal(expected, state.SecondsOffDay());
        // SecondsOff has the same floor of zero but no cap: 864000 stays 864000.
        Assert.Equal(Math.Max(0, away), state.SecondsOff());
    }

    [Fact]
    public void Leaving_stamps_the_clock_and_the_time_away_follows_it()
    {
        var state = new RepositoryData();
        // A record that was never stamped counts as the capped time away, not as zero.
        Assert.Equal(RepositoryData.CappedAway, state.SecondsOffDay());
        state.SetDateOff();
        m_clock.Advance(TimeSpan.FromMinutes(5));
        Assert.Equal(300, state.SecondsOffDay());
    }

    [Theory]
    [InlineData(3 * 86400.0, 3 * 86400.0)]
    [InlineData(-3600.0, 0.0)]
    public void An_event_counts_its_whole_gap_by_the_game_clock_it_was_stamped_with_whatever_the_device_says(double away, double expected)
    {
        using var game = new Game.Tests.Support.TestGame();
        game.Headless.Step();
        var device = App.Clock.Now;
        // The server clock runs 30 days ahead of the device and both stamps below are taken from
        // it. A gap of 3 days is thus stamped 27 days in the device's future, so measuring by the
        // device clock would give 0 instead of 259200.
        game.Host.World.FindObjectOfType<SyncTime.ServerTimeHandler>()!.UpdateTime(device.AddDays(30));
        var state = new RepositoryData
        {
            m_DateOffline = SyncTime.ServerTimeHandler.Now.AddSeconds(-away),
            m_EventData = new global::Events.EventData { m_LastPlayDate = SyncTime.ServerTimeHandler.Now.AddSeconds(-away) },
        };
        // GetEvent is static, so it is restored in the finally block even when an assertion fails;
        // otherwise later tests would run in event mode.
        try
        {
            Repository.GetEvent = StateType.Museum;
            Assert.Equal(expected, state.SecondsAway(), 3);
            // An event record never played in counts no time away.
            state.m_EventData.m_LastPlayDate = DateTime.MinValue;
            Assert.Equal(0, state.SecondsAway());

            // The main game keeps the server clock and its cap.
            Repository.GetEvent = StateType.Default;
            // The same three days, read in the main game, are cut to CappedAway.
            Assert.Equal(Math.Min(expected, RepositoryData.CappedAway), state.SecondsAway(), 3);
        }
        finally
        {
            Repository.GetEvent = StateType.Default;
        }
    }

    [Theory]
    [InlineData(-5, 1)]
    [InlineData(0, 1)]
    [InlineData(7, 7)]
    public void Level_never_drops_below_one(int set, int expected)
    {
        var state = new RepositoryData { Level = set };
        Assert.Equal(expected, state.m_Level);
    }

    [Fact]
    public void Time_on_the_level_stops_at_its_maximum_instead_of_overflowing()
    {
        // One second is left below TimeSpan.MaxValue and the clock moves on an hour. Plain
        // TimeSpan addition would throw an OverflowException, so Cul has to stop at the maximum.
        var info = new AnalyticInfo { m_TimeOnlineCurrentLvl = TimeSpan.MaxValue - TimeSpan.FromSeconds(1), m_StartCurrentLaunсh = s_now };
        m_clock.Advance(TimeSpan.FromHours(1));

        info.Cul(isPause: true);

        Assert.Equal(TimeSpan.MaxValue, info.m_TimeOnlineCurrentLvl);
    }

    [Fact]
    public void A_loaded_level_of_zero_starts_at_one()
    {
        var controller = new Repository();
        controller.Load(BaseDataOf("{\"m_Level\": 0}"));
        Assert.Equal(1, controller.Data!.m_Level);
    }

    [Theory]
    [InlineData(true, 30, 100, 0, false)]
    [InlineData(true, 300, 100, 200, true)]
    [InlineData(true, -1, 100, -1, true)]
    [InlineData(false, 30, 100, 30, false)]
    [InlineData(true, 30, -20, 50, true)]
    [InlineData(true, int.MaxValue, -10, int.MaxValue, true)]
    public void Offers_lose_the_time_away(bool active, int left, int away, int expectedLeft, bool expectedActive)
    {
        // Time left minus time away, stopped at both ends: 30 - 100 gives 0 and ends the offer,
        // 300 - 100 leaves 200. A time left of -1 means endless and isn't touched, nor is an
        // inactive offer. A negative time away adds time, 30 + 20 = 50, and at int.MaxValue it
        // must not wrap round.
        var offer = new AdsOffer();
        offer.SetOfferInfo(false, active, left, 3);
        offer.SetTime(away);
        Assert.Equal((expectedLeft, expectedActive), (offer.m_TimeLife, offer.m_IsActive));
    }

    [Fact]
    public void An_active_offer_at_zero_stays_ended_instead_of_becoming_endless()
    {
        var offer = new DefaultOffer();
        offer.SetOfferInfo(false, true, 2, 1);
        // Each call takes one off: 2, 1, 0, and reaching 0 switches the offer off.
        offer.TimeLife();
        offer.TimeLife();
        Assert.Equal((0, false), (offer.m_TimeLife, offer.m_IsActive));
        // Even when switched on again at 0, the next call must end the offer and not count on to
        // -1, which stands for endless.
        offer.m_IsActive = true;
        offer.TimeLife();
        Assert.Equal((0, false), (offer.m_TimeLife, offer.m_IsActive));
    }

    [Fact]
    public void A_limited_offer_key_is_bought_once()
    {
        var offer = new LimitedOffer();
        Assert.False(offer.IsOfferAcquired("x"));
        offer.Buy("x");
        offer.Buy("x");
        Assert.Single(offer.AcquiredOffers!);
        Assert.True(offer.IsOfferAcquired("x"));
    }

    [Fact]
    public void Rate_us_asks_again_from_the_next_level()
    {
        var state = new RepositoryData { m_Level = 4 };
        // "Later" records the current level 4, so the prompt stays away on that level and is due
        // again once the level is higher.
        state.UpdateRateUsInfo(RateUsState.Later);
        Assert.False(state.IsShowRateUs());
        state.Level = 5;
        Assert.True(state.IsShowRateUs());
    }

    [Fact]
    public void Online_time_adds_the_stretch_since_its_start_and_nothing_for_a_clock_set_back()
    {
        var info = new AnalyticInfo();
        info.Default();
        m_clock.Advance(TimeSpan.FromMinutes(2));
        // Both calls come at the same moment, so together they may add the two minutes only once.
        info.Cul(false);
        info.Cul(true);
        Assert.Equal(TimeSpan.FromMinutes(2), info.m_TimeOnlineCurrentLvl);
        // The start now lies 58 minutes ahead of the clock. The negative stretch must count as
        // nothing and not be taken off the total.
        info.m_StartCurrentLaunсh = s_now.AddHours(1);
        info.Cul(true);
        Assert.Equal(TimeSpan.FromMinutes(2), info.m_TimeOnlineCurrentLvl);
    }

    /// <summary>
    /// A null key gives the same name as "gems_6" and must not throw.
    /// </summary>
    [Theory]
    [InlineData("gems_1", "few_gems")]
    [InlineData("gems_5", "chest_gems")]
    [InlineData("event_start_offer", "casino_offer")]
    [InlineData("vault_offer", "vault_offer")]
    [InlineData("gems_6", "barrow_gems")]
    [InlineData(null, "barrow_gems")]
    public void Paid_lots_have_analytics_names(string? key, string expected) => Assert.Equal(expected, AnalyticInfo.GetNamePurchase(key));

    private static RepositoryData BaseDataOf(string json) => JsonDataManager.BaseData.DeserializeFromJson<RepositoryData>(json)!;
}
