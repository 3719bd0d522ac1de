/*
 * Tests when the rate-us prompt appears, what its answers store, and how the support mail is
 * built. The prompt depends on three values in Repository.Info (level, last answer and the level
 * it was given on), and also on open windows and the event mode. The tests boot a TestGame, set
 * those values or click real buttons, and advance the game by half a second so that windows can
 * open or close before they are checked. Where links matter, a RecordingLinkLauncher is put in
 * before the boot and collects what would be opened.
 */
using Core;
using Data.Repository;
using Engine.Diagnostics;
using Game.Tests.Support;
using RateUs;
using UI.Sound;
using UI.Windows;

namespace Game.Tests.RateUs;

/// <summary>The rate-us prompt after a fallen safe, its answers, and the support mail handed to the opener.</summary>
public sealed class RateUsTests
{
    /// <summary>
    /// Columns: row label, level, last answer, level of that answer, window open, event mode, and
    /// whether the prompt shows. "Later" holds only for the level it was given on: 3 against 3
    /// stays quiet, 3 against 4 asks again. AtOk and AtNo end the asking for good, even seven
    /// levels on.
    /// </summary>
    public static TheoryData<string, int, RateUsState, int, bool, bool, bool> Prompts() => new()
    {
        { "a new player on level 1", 1, RateUsState.Later, 0, false, false, true },
        { "later on level 3, again on level 3", 3, RateUsState.Later, 3, false, false, false },
        { "later on level 3, now on level 4", 4, RateUsState.Later, 3, false, false, true },
        { "rated", 9, RateUsState.AtOk, 2, false, false, false },
        { "said no", 9, RateUsState.AtNo, 2, false, false, false },
        { "a window open", 1, RateUsState.Later, 0, true, false, false },
        { "an event map", 1, RateUsState.Later, 0, false, true, false },
    };

    [Theory]
    [MemberData(nameof(Prompts))]
    public void A_fallen_safe_asks_for_a_rating_only_when_due(string row, int level, RateUsState state, int answeredOn, bool windowOpen, bool eventMode, bool shown)
    {
        using var game = new TestGame(noTutorial: true).BootToGame();
        var info = Repository.Info;
        (info.m_Level, info.m_State, info.m_LevelRateUs) = (level, state, answeredOn);
        if (windowOpen) SettingsController.Instance!.ShowWindow();
        // Gives the settings window time to open, so that it counts as open when the safe falls.
        game.Headless.Advance(0.5);
        var controller = RateUsController.Instance!;
        try
        {
            if (eventMode) Repository.GetEvent = StateType.Museum;
            // The safe is passed as null, so OnRemoveSafe has to decide without reading it.
            controller.OnRemoveSafe(null!);
        }
        finally
        {
            Repository.GetEvent = StateType.Default;
        }
        game.Headless.Advance(0.5);

        // The row label is the failure message, as the bare values would not say which case broke.
        Assert.True(shown == controller.window!.SceneObject.ActiveSelf, row);
    }

    [Fact]
    public void Later_brings_the_prompt_back_on_the_next_vault_and_rate_ends_it_without_a_rating_page()
    {
        using var game = new TestGame(noTutorial: true);
        var opener = RecordingLinkLauncher.On(game);
        game.BootToGame();
        // Answers a consent dialog that may be up after the boot, so the clicks below meet only
        // the window under test.
        if (game.Ads.IsConsentDialogShowing) game.Headless.Click(game.Ads.ConsentButton(accept: true).Center);
        var window = RateUsController.Instance!.window!;
        var manager = game.Host.World.FindObjectOfType<global::Level.Manager>()!;

        // Removes the safes through the level's own manager, which shows that a fallen safe really
        // reaches the controller. The later calls go to OnRemoveSafe directly.
        manager.m_SafeManager.RemoveSafes();
        game.Headless.Advance(0.5);
        Assert.True(window.FullVisible);
        game.Headless.Click(window.RemindLaterButton);
        game.Headless.Advance(0.5);
        Assert.Equal((RateUsState.Later, 1), (Repository.Info.m_State, Repository.Info.m_LevelRateUs));
        // Still level 1, where "later" was just given, so nothing may open.
        RateUsController.Instance.OnRemoveSafe(null!);
        Assert.False(window.SceneObject.ActiveSelf);

        Repository.Info.m_Level = 2;
        RateUsController.Instance.OnRemoveSafe(null!);
        game.Headless.Advance(0.5);
        Assert.True(window.FullVisible);
        using var log = Log.Capture();
        game.Headless.Click(window.okButton);
        game.Headless.Advance(0.5);

        Assert.Equal((RateUsState.AtOk, 2), (Repository.Info.m_State, Repository.Info.m_LevelRateUs));
        // Without a rating page the answer is still stored and the window closes; the only trace
        // is a log line, and no link is opened.
        Assert.Contains(log.Lines, l => l.Message.Contains("no rating page", StringComparison.Ordinal));
        Assert.Empty(opener.Links);
        Assert.False(WindowsController.Instance!.HasActiveWindow);
    }

    [Fact]
    public void Support_in_the_settings_hands_the_escaped_mail_with_the_install_id_to_the_opener()
    {
        using var game = new TestGame(noTutorial: true);
        var opener = RecordingLinkLauncher.On(game);
        game.BootToGame();
        if (game.Ads.IsConsentDialogShowing) game.Headless.Click(game.Ads.ConsentButton(accept: true).Center);
        SettingsController.Instance!.ShowWindow();
        game.Headless.Advance(0.5);
        var settings = SettingsController.Instance.m_Window!;
        // The expected ID comes from the preferences, so the label and the mail must both show the
        // stored one.
        var id = game.Host.Preferences.GetString(InstallId.Key);

        game.Headless.Click(settings.m_SupportButton);

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal("User ID: " + id, settings.m_TextUserId.Text);
        var link = Assert.Single(opener.Links);
        Assert.StartsWith("mailto:?subject=Pilferon%20support&body=Describe%20a%20problem%20", link);
        // A mail program may show "+" literally, so spaces have to be "%20". A real plus would
        // appear as "%2b", which is why neither character may occur in the link.
        Assert.DoesNotContain("+", link);
        Assert.DoesNotContain(" ", link);
        Assert.Contains("improve%20the%20game%3a%0aVersion%3a%20", link);
        Assert.EndsWith("%0aUser%20ID%3a%20" + id, link);
        Assert.Contains("%20Platform%3a%20LinuxDesktop", link);
    }

    /// <summary>
    /// Escapes are lower-case hex of the UTF-8 bytes, so "ü" becomes "%c3%bc". In "1+1 = 2" the
    /// typed plus becomes "%2b" while the spaces become "%20", so the two must not be mixed up on
    /// the way.
    /// </summary>
    [Theory]
    [InlineData("a b", "a%20b")]
    [InlineData("1+1 = 2", "1%2b1%20%3d%202")]
    [InlineData("line\nnext", "line%0anext")]
    [InlineData("Grüße", "Gr%c3%bc%c3%9fe")]
    public void Mail_text_is_escaped_as_a_form_value_with_spaces_as_percent_twenty(string text, string escaped) =>
        Assert.Equal(escaped, SupportMail.MyEscapeURL(text));
}
