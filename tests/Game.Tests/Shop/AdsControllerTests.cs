/*
 * Drives AdsController against simulated ad units in a booted game, with time advanced by hand. A
 * test first answers the consent dialog if one is up and waits for an ad to load, then requests
 * ads and checks the display, the sound, the callbacks and the number of loads. xUnit creates the
 * class anew for each test case, so each has its own game and its own ad units.
 */
using Engine.Services.Ads;
using Game.Tests.Support;
using Shop;

namespace Game.Tests.Shop;

/// <summary>The ad wrapper over the simulated provider in a booted game: mute and restore, reloads, the single callback, the interstitial's guards.</summary>
public sealed class AdsControllerTests : IDisposable
{
    private readonly TestGame m_game = new TestGame(configureAds: ads => ads.LoadLatencySeconds = 0.1).BootToGame();

    public void Dispose() => m_game.Dispose();

    private SimulatedAdUnit Rewarded => m_game.Ads.Unit(AdFormat.Rewarded, AdsController.RewardedAdUnitId);
    private float Volume => m_game.Host.Audio.MasterVolume;

    /// <summary>
    /// Allows up to 120 steps for a load, which the short 0.1 s latency above is meant to fit well
    /// within.
    /// </summary>
    private void Ready() => Assert.True(m_game.Headless.StepUntil(() => AdsController.IsRewardedAdReady, 120));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rewarded_ad_mutes_and_its_end_restores_the_sound_and_loads_another_paying_only_when_watched_through(bool watched)
    {
        if (m_game.Ads.IsConsentDialogShowing) m_game.Ads.AnswerConsent(true);
        Ready();
        // A volume other than full tells restoring the earlier value apart from simply resetting
        // to 1.
        m_game.Host.Audio.MasterVolume = 0.7f;
        var answers = new List<(string, bool)>();
        var loads = Rewarded.Loads;

        AdsController.ShowRewardedAd("ads_powerup", (place, paid) => answers.Add((place, paid)));
        Assert.True(m_game.Ads.IsShowingAd);
        Assert.Equal(0f, Volume);
        // 5.5 s is long enough to watch the ad through; the other branch closes it by a click
        // after one second.
        if (watched) m_game.Headless.Advance(5.5);
        else
        {
            m_game.Headless.Advance(1);
            m_game.Headless.Click(m_game.Ads.AdCloseButton().Center);
            m_game.Headless.Step(2);
        }

        Assert.False(m_game.Ads.IsShowingAd);
        Assert.Equal(0.7f, Volume);
        // An ad closed early does not call back at all, rather than calling back with false.
        Assert.Equal(watched ? [("ads_powerup", true)] : [], answers);
        Assert.Equal(loads + 1, Rewarded.Loads);
        Ready();
    }

    [Fact]
    public void With_no_ad_ready_a_request_answers_nothing_mutes_nothing_and_the_later_load_is_announced()
    {
        if (m_game.Ads.IsConsentDialogShowing) m_game.Ads.AnswerConsent(true);
        Ready();
        // The loaded ad fails on screen, so none is ready for the request.
        Rewarded.FailDisplay = true;
        AdsController.ShowRewardedAd("rewardChest", null);
        Rewarded.FailDisplay = false;
        // Slows the next load to half a second so that the request below can come before an ad is
        // ready.
        Rewarded.LoadLatencySeconds = 0.5;
        m_game.Headless.Step();
        m_game.Headless.StepUntil(() => !AdsController.IsRewardedAdReady && Rewarded.State != SimulatedAdState.Loading, 5);
        var loaded = 0;
        // Subscribed only now, so the first load is not counted and the expected 1 is the later
        // one.
        AdsController.OnLoadReward += () => loaded++;
        var answers = 0;

        AdsController.ShowRewardedAd("rewardChest", (_, _) => answers++);

        Assert.False(m_game.Ads.IsShowingAd);
        Assert.Equal(1f, Volume);
        Ready();
        Assert.Equal((0, 1), (answers, loaded));
    }

    [Fact]
    public void An_interstitial_waits_out_the_first_30_seconds_of_the_run_then_shows_and_its_close_calls_back()
    {
        if (m_game.Ads.IsConsentDialogShowing) m_game.Ads.AnswerConsent(true);
        Assert.True(m_game.Headless.StepUntil(() => AdsController.IsInterAdReady, 120));
        var closed = 0;

        AdsController.ShowInterstitial(0f, () => closed++);
        Assert.False(m_game.Ads.IsShowingAd);

        // Advances only what is missing to 31 s of run time: at 4 s, for example, 27 s in steps of
        // half a second.
        m_game.Headless.Advance(31 - m_game.Host.Time.RealTimeSinceStartup, step: 0.5);
        AdsController.ShowInterstitial(0f, () => closed++);
        Assert.True(m_game.Ads.IsShowingAd);
        m_game.Headless.Advance(5.5);

        // Both requests passed a callback, so a count of 1 shows that the refused one never called
        // back.
        Assert.Equal(1, closed);
        Assert.False(m_game.Ads.IsShowingAd);
        // Right after one, a request within its spacing shows nothing.
        AdsController.ShowInterstitial(600f, () => closed++);
        Assert.False(m_game.Ads.IsShowingAd);
    }
}
