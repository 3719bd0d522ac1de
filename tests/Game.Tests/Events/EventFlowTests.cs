using Core;
using Currency;
using Data.Repository;
using Events;
using Game.Tests.Support;

namespace Game.Tests.Events;

/// <summary>The player's way through an event, from the boot on the build's own calendar: in, playing, out, and the claim after its end.</summary>
public sealed class EventFlowTests : IDisposable
{
    private readonly string m_Folder = TestGame.NewFolder();

    public void Dispose() => TestGame.TryDelete(m_Folder);

    [Fact]
    public void The_player_enters_the_event_map_counts_keys_and_chips_there_and_the_exit_leads_back_with_them()
    {
        using var game = Boot(level: 3, hoursAfterFirstStart: 0.25);
        var main = EventController.Instance!;
        Assert.Equal("2d 23h", main.m_EventBtnDescription.Text);

        Tap(game, main.m_EventBtn);
        Assert.True(game.Headless.StepUntil(() => Shown(main.m_EventWindow), 120));
        Tap(game, main.m_EventWindow.m_BtnStart);
        Assert.True(main.m_EventLoadingScreen.SceneObject.ActiveSelf);
        Assert.True(game.Headless.StepUntil(() => Repository.GetEvent == StateType.FirstEvent && game.InGame && EventController.Instance is { } started && started != main, 600));

        var map = EventController.Instance!;
        Assert.Equal("EXIT", map.m_EventBtnDescription.Text);
        Assert.True(map.m_LeaderBoardButton.SceneObject.ActiveInHierarchy);
        Assert.Equal("-", map.m_LeaderBoardScore.Text);
        Assert.Equal(1, map.EventData.m_LaunchCount);
        // The first visit is welcomed; the tap that dismisses the welcome counts it.
        Assert.True(map.EventData.IsFirstLaunch);
        Assert.True(map.m_EventTutor.m_Hint.SceneObject.ActiveSelf);
        Tap(game, map.m_EventTutor.m_Btn);
        Assert.False(map.EventData.IsFirstLaunch);
        global::Currency.Currency.Key!.AddValue(3, 0f);
        global::Currency.Currency.Chip!.AddValue(2000, 0f);
        Assert.Equal(3, map.EventData.m_RewardCount);
        Assert.Equal("750", map.m_LeaderBoardScore.Text);
        Assert.Equal("750", map.EventData.m_LeaderBoardPlace);

        Tap(game, map.m_EventBtn);
        Assert.True(game.Headless.StepUntil(() => Shown(map.m_EventExitWindow), 120));
        Tap(game, map.m_EventExitWindow.m_ExitButton);
        Assert.True(game.Headless.StepUntil(() => Repository.IsStateDefault && game.InGame && EventController.Instance is { } started && started != map, 600));

        var back = EventController.Instance!;
        Assert.Equal((3d, 2000d), (back.m_Key, back.m_Chip));
        Assert.Same(back.EventData, Repository.Info.m_EventData);
        Assert.Equal(3, back.EventData.m_RewardCount);
    }

    [Fact]
    public void After_the_end_the_claim_grants_the_steps_and_the_bracket_prizes_and_starts_the_next_event()
    {
        using (Boot(level: 3, hoursAfterFirstStart: 1))
        {
        }
        // Three keys and some chips, as the map would have saved them.
        WriteWallets(keys: 3, chips: 2000, steps: 3);
        using var game = new TestGame(m_Folder);
        game.Headless.Clock.Advance(TimeSpan.FromDays(3) + TimeSpan.FromHours(2));
        game.BootToGame();
        AnswerConsent(game);
        var events = EventController.Instance!;
        var hard = global::Currency.Currency.Hard!.Value;
        var soft = global::Currency.Currency.Soft!.Data.Value;
        var xp = global::Currency.XpCurrencyController.Instance!.Value;

        Assert.Equal("CLAIM", events.m_EventBtnDescription.Text);
        Assert.False(events.EventData.IsReset);
        Tap(game, events.m_EventBtn);
        Assert.True(game.Headless.StepUntil(() => Shown(events.m_EventRewardsWindow), 120));
        Assert.Equal("3 of 5 rewards earned", events.m_EventRewardsWindow.m_EventTimeText.Text);
        Tap(game, events.m_EventRewardsWindow.m_StartButton);
        // Three steps, the place panel and the bracket's two prizes, each stepped through to its end.
        var chests = events.m_LootManager!.m_LootBox!.m_ChestRewardWindow!;
        var shown = 0;
        chests.OnNext += () => shown++;
        for (var i = 0; i < 80 && events.EventData.m_RewardCount > 0; i++)
        {
            var place = chests.m_EventCup;
            Assert.True(game.Headless.StepUntil(() => Shown(chests), 120), $"tap {i}: nothing shown");
            if (place.SceneObject.ActiveSelf) shown++;
            Tap(game, place.SceneObject.ActiveSelf ? place.m_Btn : chests.m_NextStepButton);
            game.Headless.Advance(global::Rewards.Chests.ChestRevardOpenTween.Duration + 0.2);
        }

        Assert.Equal(6, shown);
        Assert.Equal(hard + 20, global::Currency.Currency.Hard!.Value);
        Assert.NotEqual(soft, global::Currency.Currency.Soft!.Data.Value);
        // The third step's chest and the bracket's chest were opened into experience.
        Assert.True(global::Currency.XpCurrencyController.Instance!.Value > xp);
        Assert.Equal((0d, 0d), (global::Currency.Currency.Key?.Value ?? events.m_KeyWallet!.Value, events.m_ChipWallet!.Value));
        Assert.Same(events.EventData, Repository.Info.m_EventData);
        Assert.False(events.EventData.IsReset);
        Assert.Equal(2, events.ClosestEvent!.m_CalendarId);
        Assert.NotEqual("CLAIM", events.m_EventBtnDescription.Text);
    }

    [Fact]
    public void Rewards_waiting_at_a_restart_are_still_there_and_the_record_is_not_marked_for_reset()
    {
        using (Boot(level: 3, hoursAfterFirstStart: 1))
        {
        }
        WriteWallets(keys: 0, chips: 600);
        for (var launch = 0; launch < 2; launch++)
        {
            using var game = new TestGame(m_Folder);
            game.Headless.Clock.Advance(TimeSpan.FromDays(3) + TimeSpan.FromHours(2));
            game.BootToGame();
            var events = EventController.Instance!;

            Assert.Equal("CLAIM", events.m_EventBtnDescription.Text);
            Assert.Equal(600, events.m_Chip);
            Assert.False(events.EventData.IsReset);
            Assert.Equal(1, events.ClosestEvent!.m_CalendarId);
        }
    }

    /// <summary>A player at <paramref name="level"/> booted on the build's calendar, that many hours after its first event opened.</summary>
    private TestGame Boot(int level, double hoursAfterFirstStart)
    {
        var boot = EventScene.Now.AddHours(1 + hoursAfterFirstStart);
        // Last played a moment from now: no time away, so no income window to put away first.
        var played = boot.AddMinutes(1).ToString(JsonDataManager.JsonSettings.DateFormat, System.Globalization.CultureInfo.InvariantCulture);
        if (!File.Exists(EventScene.SavePath(m_Folder)))
            SaveFile.Write(EventScene.SavePath(m_Folder), ("Repository", SaveFile.Encode($"{{\"m_Level\": {level}, \"m_DateOffline\": \"{played}\"}}")));
        var game = new TestGame(m_Folder);
        // The calendar's first event starts at 13:00 on the local clock: an hour after the host's noon start.
        game.Headless.Clock.Set(boot);
        game.BootToGame();
        AnswerConsent(game);
        return game;
    }

    /// <summary>The consent question answered, after time away the income taken, and the offers that open by themselves turned down, as a player would.</summary>
    private static void AnswerConsent(TestGame game)
    {
        if (game.Ads.IsConsentDialogShowing) game.Headless.Click(game.Ads.ConsentButton(accept: true).Center);
        var windows = global::UI.Windows.WindowsController.Instance!;
        game.Headless.StepUntil(() => windows.ActiveWindow is global::LevelObjects.Income.OfflineIncomeWindow income && Shown(income) && !windows.background.GetIsTween(), 300);
        if (windows.ActiveWindow is global::LevelObjects.Income.OfflineIncomeWindow away)
        {
            Assert.True(Shown(away), $"the income window stays in its pop-in: {away.FullVisible} {away.IsPlayingShowTween} {away.SceneObject.ActiveSelf}");
            away.SetIncome();
        }
        // An offer that opens by itself once the screen is free is turned down.
        static bool Offer(global::UI.Windows.Window? window) =>
            window is global::Shop.Offers.LimitedOfferWindows or global::Shop.Offers.AdsOfferWindows or global::Shop.Offers.EventOfferWindow;
        for (var offers = 0; offers < 3; offers++)
        {
            Assert.True(game.Headless.StepUntil(() => Offer(windows.ActiveWindow) || (global::UI.Windows.WindowsController.IsStackFree() && !windows.background.GetIsTween()), 120),
                windows.ActiveWindow?.SceneObject.Name);
            if (!Offer(windows.ActiveWindow)) game.Headless.Step(3);
            if (windows.ActiveWindow is { } offer && Offer(offer))
            {
                game.Headless.StepUntil(() => Shown(offer), 120);
                offer.Hide();
            }
            else if (global::UI.Windows.WindowsController.IsStackFree() && !windows.background.GetIsTween()) return;
        }
        Assert.Fail($"the screen stays covered: {windows.ActiveWindow?.SceneObject.Name}, {windows.showStack.Count} stacked, background {windows.background.SceneObject.ActiveSelf}");
    }

    /// <summary>The window stands open, its pop-in over.</summary>
    private static bool Shown(global::UI.Windows.Window window) => window.FullVisible && !window.IsPlayingShowTween;

    private static void Tap(TestGame game, Engine.SceneGraph.Component control)
    {
        game.Headless.Click(control);
        game.Headless.Step();
    }

    /// <summary>The keys and chips as the event map saves them, with the steps the keys reached counted in the event record.</summary>
    private void WriteWallets(double keys, double chips, int steps = 0)
    {
        var path = EventScene.SavePath(m_Folder);
        var record = SaveFile.Record(path, EventLayout.ControllerObject);
        record["m_RewardCount"] = steps;
        var entries = SaveFile.Entries(path).Where(e => e.Name is not (CurrencyLayout.KeyObject or CurrencyLayout.ChipObject or EventLayout.ControllerObject)).ToList();
        entries.Add((EventLayout.ControllerObject, SaveFile.Encode(record.ToString())));
        entries.Add((CurrencyLayout.KeyObject, SaveFile.Encode(FormattableString.Invariant($"{{\"Value\": {keys}}}"))));
        entries.Add((CurrencyLayout.ChipObject, SaveFile.Encode(FormattableString.Invariant($"{{\"Value\": {chips}}}"))));
        SaveFile.Write(path, [.. entries]);
    }
}
