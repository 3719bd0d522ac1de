/*
 * Starts the game scene headless through EventScene with one running event and checks what the
 * event window, rewards window, progress bar, tutor and cup view display. The scene's controller
 * holds the windows. A test either calls a view method with its own numbers, or lets the scene's
 * start fill the view from the keys, chips and mode given to EventScene, and then reads texts,
 * sprites and active flags. Every test builds and disposes its own scene. The animation checks
 * move time with Headless.Advance, so the order of the calls and the seconds between them matter.
 */
using Config;
using Core;
using Engine.Diagnostics;
using Events;
using Events.Views;
using Localize;

namespace Game.Tests.Events;

/// <summary>What the event windows show for what the event controller hands them, in the game scene.</summary>
public sealed class EventWindowsTests
{
    private static EventsData.EventInfo Running(string key = "Museum") => EventScene.Event(key, 1, -1, 71);

    /// <summary>Five distinct icons of the art, one per step.</summary>
    private static Engine.Rendering.Sprite[] Icons(EventScene scene) =>
        [.. new[] { "icons/soft", "icons/hard", "icons/xp", "icons/key", "icons/chip" }.Select(scene.Headless.Host.Content.Sprites.Get)];

    [Fact]
    public void Below_the_opening_level_the_event_window_shows_the_lock_and_an_ended_timer_reads_zero_in_its_colour()
    {
        // The scene is started with 4, one short of the eventLevel 5 passed below, which is what
        // puts the window into its locked state.
        using var scene = new EventScene(4, [Running()]);
        var window = scene.Controller.m_EventWindow;

        // The event counts as started, so the timer keeps its "ENDS IN" wording; the negative time
        // left must be clamped to 0s instead of being printed as -30.
        window.UpdateView(eventLevel: 5, isEventStart: true, value: -30);

        Assert.True(window.m_LockButton.ActiveSelf);
        Assert.False(window.m_BtnStart.SceneObject.ActiveSelf);
        // The expected text goes through the same localisation entry with its # replaced by the
        // level, so a change of wording does not break the check.
        Assert.Equal("event_opens_in".Localize().Replace("#", "5", StringComparison.Ordinal), window.m_BtnLockText.Text);
        Assert.Equal("ENDS IN <color=#E33655>0s</color>", window.m_EventTime.Text);
    }

    [Theory]
    [InlineData(7, 7, false)]
    [InlineData(12, 10, true)]
    public void The_keys_tab_fills_a_view_per_step_as_far_as_views_exist_and_says_once_when_they_run_out(int steps, int shown, bool warned)
    {
        using var scene = new EventScene(3, [Running()]);
        var window = scene.Controller.m_EventRewardsWindow;
        // Extra views are made under the keys tab until there are ten: 7 steps then leave three
        // views spare, and 12 steps overrun the list by two.
        var keys = window.m_KeysWindow.GetComponent<Engine.UI.RectTransform>()!;
        while (window.m_Rewards.Count < 10) window.m_Rewards.Add(RewardEvents.Create(keys, "Extra " + window.m_Rewards.Count));
        var filled = new List<int>();
        // Records the index of each view the window asks to have filled, in the order of the
        // calls.
        window.OnReward = (_, index) => filled.Add(index);
        using var log = Log.Capture();

        // Called twice on purpose: the second call must fill the views again, yet must not repeat
        // the warning about missing views.
        window.UpdateRewardConfig(steps, 4, StateType.Museum);
        window.UpdateRewardConfig(steps, 4, StateType.Museum);

        // With 12 steps the indexes are 0 to 9 and then 0 to 9 again; 10 and 11 are dropped
        // because no view exists for them.
        Assert.Equal([.. Enumerable.Range(0, shown), .. Enumerable.Range(0, shown)], filled);
        // With 7 steps the views 0 to 6 are on and 7 to 9 are off, so spare views do not stay
        // visible.
        Assert.Equal(Enumerable.Range(0, 10).Select(i => i < shown), window.m_Rewards.Select(v => v.SceneObject.ActiveSelf));
        Assert.Equal(warned ? 1 : 0, log.Warnings.Count(w => w.Contains("EventRewardsWindow: 12 steps", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_claim_screen_counts_the_steps_reached_and_keeps_its_close_button_until_the_claim()
    {
        using var scene = new EventScene(3, [Running()]);
        var window = scene.Controller.m_EventRewardsWindow;
        var claimed = 0;
        window.ClaimRewards(3, 7);
        // This is an assignment, so it replaces a handler set earlier, and the click below reaches
        // the counter.
        window.OnClaimReward = () => claimed++;

        Assert.Equal("3 of 7 rewards earned", window.m_EventTimeText.Text);
        Assert.False(window.m_CloseButton.SceneObject.ActiveSelf);
        Assert.Equal("event_claim_rewards".LocalizeTitle(), window.m_ButtonStartText.Text);
        // An ordinary refresh with a time of 100 must not write a countdown over the claim text
        // while the claim is still open.
        window.UpdateView(defaultState: true, 3, isEventStart: false, 100);
        Assert.Equal("3 of 7 rewards earned", window.m_EventTimeText.Text);

        window.m_StartButton.OnClick.Invoke();

        Assert.Equal(1, claimed);
        Assert.True(window.m_CloseButton.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(2000, 3)]
    public void Without_chips_every_bracket_is_folded_under_the_notice_and_with_them_the_players_bracket_unfolds(double chips, int open)
    {
        // With no chips the expected index is -1, which equals none of the indexes 0 to 3, so all
        // four panels must be folded; 2000 chips unfold the panel at index 3.
        using var scene = new EventScene(3, [Running()], chips: chips, mode: StateType.Museum);
        var window = scene.Controller.m_EventRewardsWindow;

        var panels = window.m_LeaderBoardWindow.m_Panels.Take(4).ToList();

        Assert.Equal(Enumerable.Range(0, 4).Select(i => i == open), panels.Select(p => p.m_Panel[0].ActiveSelf));
        Assert.Equal(chips == 0, window.m_ScoreNoticeText.SceneObject.ActiveSelf);
        // Compares two conditions, so it checks both ways: the score is a dash without chips and
        // is something else with them.
        Assert.Equal(chips == 0, scene.Controller.m_LeaderBoardScore.Text == "-");
        // The leaderboard text shows the mode's own chip.
        Assert.Contains("<sprite=chip>", window.m_ScoreDescriptionText.Text, StringComparison.Ordinal);
        Assert.Same(scene.Headless.Host.Content.Sprites.Get("event/museum/chip"), window.m_ScoreDescriptionText.SpriteSheet!("chip"));
    }

    [Fact]
    public void The_bar_lights_the_steps_reached_and_past_the_last_keeps_the_last_steps_icon()
    {
        using var scene = new EventScene(3, [Running()], mode: StateType.Museum);
        var bar = scene.Controller.m_ProgressBar;
        var icons = Icons(scene);
        // Maps a step index straight to one of five distinct icons, so the sprite checks below
        // show exactly which index the bar asked for.
        bar.OnGetCurrentReward = i => icons[i];
        // Emptied first, so the five indicators compared below are the ones Init makes for its
        // count of 5.
        bar.m_ProgressBarIndicators.Clear();

        bar.Init(isActive: true, count: 5, key: 2);
        bar.UpdateView(2, isPlayAnimation: false);

        Assert.Equal([true, true, false, false, false], bar.m_ProgressBarIndicators.Select(i => i.Color == bar.m_IndicatorColors.True));
        Assert.Equal("2/5", bar.m_KeyCount.Text);
        Assert.True(bar.m_Lock.SceneObject.ActiveSelf);
        // With two steps reached the bar shows index 2, the third step's icon, which is the next
        // reward to earn.
        Assert.Same(icons[2], bar.m_Image.Sprite);

        // With all five steps reached, the next index would be 5, past the end of the icons, so
        // the bar has to stay on index 4. A value of 7 is also capped, in the text as well as in
        // the icon.
        bar.UpdateView(5, isPlayAnimation: false);
        Assert.Equal(("5/5", icons[4]), (bar.m_KeyCount.Text, bar.m_Image.Sprite));
        bar.UpdateView(7, isPlayAnimation: false);
        Assert.Equal(("5/5", icons[4]), (bar.m_KeyCount.Text, bar.m_Image.Sprite));
    }

    [Fact]
    public void The_bar_counts_the_steps_the_keys_reach_not_the_keys()
    {
        // The built-in track asks for 1, 2, 3, 4 and 6 keys.
        using var scene = new EventScene(3, [Running()], keys: 5, mode: StateType.Museum);
        var bar = scene.Controller.m_ProgressBar;

        Assert.True(bar.SceneObject.ActiveSelf);
        // Five keys cover the steps asking for 1, 2, 3 and 4 but not the one asking for 6, so four
        // of five steps are reached.
        Assert.Equal("4/5", bar.m_KeyCount.Text);
        Assert.Equal([true, true, true, true, false], bar.m_ProgressBarIndicators.Select(i => i.Color == bar.m_IndicatorColors.True));
        // Index 4 is the fifth step, the one still to be reached; the icon comes from the
        // controller's own lookup because this test plugs in none.
        Assert.Same(scene.Controller.SetSpriteReward(4), bar.m_Image.Sprite);
    }

    [Fact]
    public void Two_steps_reached_within_a_second_play_one_animation()
    {
        using var scene = new EventScene(3, [Running()], mode: StateType.Museum);
        var bar = scene.Controller.m_ProgressBar;
        var icons = Icons(scene);
        bar.OnGetCurrentReward = i => icons[i];

        bar.UpdateRewardImage(1, IsPlayAnimation: true);
        scene.Headless.Advance(0.5);
        // This gain arrives 0.5 s into the first animation. It must neither restart it nor swap
        // the picture at once, so the image is still the first gain's icon.
        bar.UpdateRewardImage(2, IsPlayAnimation: true);

        Assert.Same(icons[1], bar.m_Image.Sprite);
        scene.Headless.Advance(0.8);
        Assert.True(bar.m_CheckMark.SceneObject.ActiveSelf);
        // The first gain's animation ends 2.4 s after it; a second one would still run.
        scene.Headless.Advance(1.3);
        // The clock stands at 0.5 + 0.8 + 1.3 = 2.6 s. The first animation is over at 2.4 s, while
        // one started by the second gain at 0.5 s would last until 2.9 s.
        Assert.False(bar.m_SequenceIsPlaying);
        // The second gain is not lost: its icon is in place once the single animation has ended.
        Assert.Same(icons[2], bar.m_Image.Sprite);
        Assert.False(bar.m_CheckMark.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_museum_welcome_is_looked_up_in_lower_case_and_its_dismissal_counts_the_first_visit()
    {
        using var scene = new EventScene(3, [Running()], mode: StateType.Museum);
        var welcome = scene.Controller.m_EventTutor;

        Assert.Equal("ev_Museum_welcome", welcome.m_WelcomeKey);
        Assert.Equal("ev_museum_welcome".LocalizeTitle(), welcome.m_Hint.label!.Text);
        // The check above compares two lookups and would also pass if both gave back a bare key;
        // this one proves that a real text was found.
        Assert.StartsWith("Welcome to the museum", welcome.m_Hint.label!.Text, StringComparison.Ordinal);

        welcome.m_Btn.OnClick.Invoke();

        // The visit is recorded at the click itself, before any time passes; the welcome is hidden
        // by the time half a second has gone by.
        Assert.False(scene.Controller.EventData.IsFirstLaunch);
        scene.Headless.Advance(0.5);
        Assert.False(welcome.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_bracket_past_the_cups_shows_its_place_without_a_cup()
    {
        using var scene = new EventScene(3, [Running()]);
        var controller = scene.Controller;
        // Puts in ten cups with the keys 0 to 9, so that place 12 has no entry to find.
        controller.m_StorageCups = new StorageScriptableObject
        {
            m_Storge = [.. Enumerable.Range(0, 10).Select(i => new StorageSprite { m_Key = i.ToString(System.Globalization.CultureInfo.InvariantCulture), m_Value = "event/cup_0" })],
        };
        var place = controller.m_LootManager!.m_LootBoxDefault!.m_ChestRewardWindow!.m_EventCup;

        place.Show(12, controller.Cup(12));

        // Shows that the replaced storage is in use, so the missing cup at place 12 comes from the
        // absent key and not from an empty storage.
        Assert.NotNull(controller.Cup(9));
        // The cup object is switched off while the place text is still written, so a place without
        // a cup remains readable.
        Assert.False(place.m_CupObj.ActiveSelf);
        Assert.Equal("event_top_12".LocalizeUpper(), place.m_PositionText.Text);
    }
}
