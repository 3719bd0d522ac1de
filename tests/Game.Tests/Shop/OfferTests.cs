/*
 * Checks how the shop's offer controllers take a row, count time down, expire and pay out. Tests
 * hand a made-up row and its catalogue lot to a controller's Init, as a level's start would, then
 * compare the controller with the offer record kept in Repository.Info. That repository is static
 * state, so a test sets the level, and where needed a fresh record, before Init runs. Time is
 * moved by direct calls to Timer or SetTime, or through the time-away argument, never by waiting
 * in real time.
 */
using Core;
using Data.Repository;
using Game.Tests.Level;
using Shop;
using Shop.Offers;

namespace Game.Tests.Shop;

/// <summary>The offers of a level, driven row by row as the level's start hands them over.</summary>
public sealed class OfferTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case runs on its own
    /// level, torn down by Dispose.
    /// </summary>
    private readonly LevelScene m_level = new();

    public void Dispose() => m_level.Dispose();

    private List<OfferController> Kinds => m_level.Manager.m_ManagersOffers.m_OfferCategories;
    /// <summary>
    /// Single makes the test fail when the level holds no controller of the type, or more than one.
    /// </summary>
    private T Kind<T>() where T : OfferController => Kinds.OfType<T>().Single();
    private static double Hard => global::Currency.Currency.Hard!.Value;

    private static OfferConfig Row(string key, int levelStart, int timeLife = 3600) =>
        new() { m_InappKey = new InappKey(key), m_IsActive = true, m_IsFirstStartWindow = false, m_LevelStart = levelStart, m_TimeLife = timeLife };

    /// <summary>
    /// Reads the static catalogue at each call, so a key has to be in the list the running level
    /// uses.
    /// </summary>
    private static InappInfo Lot(string key) => PaidLotCatalogue.GetInappInfo(new InappKey(key))!;

    /// <summary>
    /// At level 7 both rows qualify, and one record serves both. The row of level 6 wins the first
    /// load; once its 3600 seconds are spent, the next load passes over it to level 3, and after
    /// that one expires the turn returns to level 6. LastLevel is what tells the loads apart.
    /// </summary>
    [Fact]
    public void Limited_rows_at_3_and_6_take_the_shared_timer_in_turn_as_each_expires()
    {
        Repository.Info.m_Level = 7;
        Repository.Info.m_LimitedOffer = new LimitedOffer();
        var limited = Kind<LimitedOfferController>();
        var (high, low) = (Row("limited_offer_2", 6), Row("limited_offer_1", 3));
        string Load()
        {
            // A new scene: nothing settled yet, rows highest first.
            limited.m_IsInited = false;
            // The order matters: the first row that may run settles the controller, and the second
            // must then leave it alone.
            limited.Init(high, Lot("limited_offer_2"), null, 0, false);
            limited.Init(low, Lot("limited_offer_1"), null, 0, false);
            return limited.m_InappInfo!.m_Key.ToString();
        }
        var record = Repository.Info.GetLimitedOffer();

        Assert.Equal("limited_offer_2", Load());
        Assert.Equal((true, 6, 3600), (record.IsActive, record.LastLevel, record.m_TimeLife));
        // Spends the whole 3600 seconds at once, which ends the running offer before the next
        // load.
        record.SetTime(3600);
        Assert.Equal("limited_offer_1", Load());
        Assert.Equal((true, 3), (record.IsActive, record.LastLevel));
        record.SetTime(3600);
        Assert.Equal("limited_offer_2", Load());
        Assert.Equal(6, record.LastLevel);
    }

    /// <summary>
    /// A lifetime of 2 seconds is outrun by three ticks. Expiry must add the lot's time jumps to
    /// those owned, leave the hard balance as it was, hide the button and not mark the offer as
    /// acquired, since nobody paid for it.
    /// </summary>
    [Fact]
    public void An_unbought_limited_offer_that_expires_hides_and_credits_its_time_jumps_but_not_its_currencies()
    {
        Repository.Info.m_Level = 7;
        Repository.Info.m_LimitedOffer = new LimitedOffer();
        var limited = Kind<LimitedOfferController>();
        limited.m_IsInited = false;
        limited.Init(Row("limited_offer_1", 4, timeLife: 2), Lot("limited_offer_1"), null, 0, false);
        var booster = Lot("limited_offer_1").m_SpeedTimeBooster[0];
        var jumps = m_level.Manager.m_SpeedTimeManager;
        // The lot may not exist before the first jump is credited, so a missing one counts as zero
        // owned.
        var owned = jumps.FindLot(booster.m_Type.ToString())?.m_Count ?? 0;
        var hard = Hard;
        // Steps the level until the controller reports itself ready; the ticks below are then
        // called by hand.
        m_level.Headless.StepUntil(() => limited.m_IsInit, 60);

        limited.Timer();
        limited.Timer();
        limited.Timer();

        Assert.Equal(owned + booster.m_Count, jumps.FindLot(booster.m_Type.ToString())!.m_Count);
        Assert.Equal(hard, Hard);
        Assert.False(limited.m_BtnOffer.SceneObject.ActiveSelf);
        Assert.False(Repository.Info.GetLimitedOffer().IsOfferAcquired("limited_offer_1"));
    }

    /// <summary>
    /// The label shows the two largest units, cut and not rounded: 7200 - 60 = 7140 is exactly 1h
    /// 59m, while one second less reads 1h 58m. 3662 - 63 = 3599 drops the hours and gives 59m 59s,
    /// and 90061 - 62 = 89999 is one day and 59m 59s, so its hours read 00.
    /// </summary>
    [Theory]
    [InlineData(7200, 1, "1h 59m")]
    [InlineData(7200, 60, "1h 59m")]
    [InlineData(7200, 61, "1h 58m")]
    [InlineData(3662, 63, "59m 59s")]
    [InlineData(90061, 62, "1d 00h")]
    public void The_limited_offers_countdown_shows_the_time_left_as_the_seconds_pass(int timeLife, int seconds, string shown)
    {
        Repository.Info.m_Level = 7;
        Repository.Info.m_LimitedOffer = new LimitedOffer();
        var limited = Kind<LimitedOfferController>();
        limited.m_IsInited = false;
        limited.Init(Row("limited_offer_1", 4, timeLife: timeLife), Lot("limited_offer_1"), null, 0, false);
        m_level.Headless.StepUntil(() => limited.m_IsInit, 60);
        // Set again after the stepping above, so that the loop counts down from the full time
        // whatever the wait used up.
        Repository.Info.GetLimitedOffer().NewTimeLife = timeLife;

        for (var i = 0; i < seconds; i++) limited.Timer();

        Assert.Equal((shown, shown), (limited.m_TimerOffer.Text, limited.m_Timer));
    }

    /// <summary>
    /// With 3600 seconds left and 18000 away the offer is over: no lot, an inactive record and zero
    /// time. With 7200 left and 3600 away it survives, but its time becomes the full Lifetime and
    /// not the 3600 that remain.
    /// </summary>
    [Theory]
    [InlineData(3600, 18000, false, 0)]
    [InlineData(7200, 3600, true, EventOfferController.Lifetime)]
    public void The_event_offer_expires_with_the_time_away_or_starts_four_hours_again(int left, int away, bool offered, int after)
    {
        Repository.Info.m_Level = 5;
        var record = Repository.Info.GetEventOffer();
        record.SetOfferInfo(false, true, left, 6);
        var offer = Kind<EventOfferController>();

        offer.Init(Row("event_offer_1", 0), Lot("event_offer_1"), null, away, false);

        Assert.Equal(offered, offer.m_InappInfo is not null);
        Assert.Equal((offered, after), (record.IsActive, record.m_TimeLife));
    }

    /// <summary>
    /// Levels 4 and 6 enclose the row's level 5, so both "from this level on" and "up to this
    /// level" would fail a case.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void A_default_offer_of_level_5_shows_at_that_level_only(int level, bool shown)
    {
        Repository.Info.m_Level = level;
        var offer = Kind<DefaultOffetController>();
        // The shipped row (every level) has set the offer up at the start; this scene hands over a level-5 row instead.
        offer.m_IsInit = false;
        // Cleared along with the flag, or the lot left by the shipped row would pass for one set
        // by this Init.
        offer.m_InappInfo = null;

        offer.Init(Row("default_offer_1", 5), Lot("default_offer_1"), null, 0, false);

        Assert.Equal(shown, offer.m_IsInit);
        Assert.Equal(shown, offer.m_InappInfo is not null);
    }

    /// <summary>
    /// Init runs twice on each controller, then each buy button is tapped once. A tap handler added
    /// by both runs would pay twice, so the balance must grow by exactly one of each lot's hard
    /// amount.
    /// </summary>
    [Fact]
    public void A_second_row_of_the_event_remove_ads_or_default_offer_grants_nothing_twice()
    {
        Repository.Info.m_Level = 5;
        Repository.Info.m_AdsOffer = new AdsOffer();
        var (events, ads, defaults) = (Kind<EventOfferController>(), Kind<AdsOffetController>(), Kind<DefaultOffetController>());
        foreach (var _ in new[] { 1, 2 })
        {
            events.Init(Row("event_offer_1", 0), Lot("event_offer_1"), null, 0, false);
            ads.Init(Row("remove_ads", 3), Lot("remove_ads"), null, 0, false);
            defaults.Init(Row("default_offer_1", 0), Lot("default_offer_1"), null, 0, false);
        }
        // Read after the rows are in and before the taps, so the difference holds only what the
        // purchases paid.
        var hard = Hard;

        events.m_Lot.m_BtnBuy.OnClick.Invoke();
        ads.m_Lot.m_BtnBuy.OnClick.Invoke();
        defaults.m_Lot.m_BtnBuy.OnClick.Invoke();

        Assert.Equal(hard + Lot("event_offer_1").m_Hard + Lot("remove_ads").m_Hard + Lot("default_offer_1").m_Hard, Hard);
        Assert.True(AdsOffetController.IsNoAds);
    }

    /// <summary>
    /// Subtracting -3600 from a timer of 500 would stretch it to 4100, as a device clock set back
    /// could do. The four timers start at the same 500 so that a change in one stands out.
    /// </summary>
    [Fact]
    public void A_negative_time_away_moves_no_offer_power_up_or_box_timer()
    {
        var state = Repository.Info;
        state.GetLimitedOffer().SetOfferInfo(false, true, 500, 3);
        state.GetDefaultOffer().SetOfferInfo(false, true, 500, 3);
        state.AdsPowerTime = 500;
        var box = m_level.Manager.m_AdsBoxManager.GetAdsBoxInfo()!;
        box.m_IsStart = true;
        box.m_TimeStart = 500;

        m_level.Manager.m_SpeedTimeManager.SetTimeOffline(-3600);

        // Only the return's single tick of the offer running at this level (the default one) moves a second.
        Assert.Equal((500, 499, 500, 500), (state.GetLimitedOffer().m_TimeLife, state.GetDefaultOffer().m_TimeLife, state.AdsPowerTime, box.m_TimeStart));
    }
}
