/*
 * Runs the boot from its loader to the game scene, with real save folders and a headless host. The
 * tests cover the consent dialog, the loading of files at once or on a worker, the time-out of the
 * ad service, and what a restart or a finished level keeps. Tests that need a second start reuse
 * one folder, so preferences, analytics and the save carry over. Waits on worker reads run in real
 * time, while the others step the game's own frames.
 */
using Core;
using Data.Repository;
using Engine.Diagnostics;
using Game.Tests.Support;
using Scenes;

namespace Game.Tests.Scenes;

public class BootFlowTests
{
    [Fact]
    public void First_boot_asks_for_consent_without_waiting_and_records_it_once()
    {
        // Both games share this folder; the second one must find the answer that the first one
        // stored.
        var folder = TestGame.NewFolder();
        try
        {
            using (var log = Log.Capture())
            using (var game = new TestGame(folder))
            {
                game.BootToGame();
                Assert.True(game.Ads.IsConsentDialogShowing);
                // Already 1 while the dialog is still open: the boot records a value without
                // waiting for the player's answer.
                Assert.Equal(1, game.Host.Preferences.GetInt("gdpr"));
                var consent = AnalyticsLines.Event(folder, "gdpr_request");
                Assert.Equal(["attribution", "app", "product"], consent.Select(l => (string)l["service"]!));
                Assert.All(consent, l => Assert.Equal("True", (string)l["parameters"]!["status"]!));
                Assert.Contains(log.Lines, l => l.Message == "[AdsController] GDPR >>> Set: 1");
                Assert.Equal("V0.1.0 (1)", VersionBuild.Text);
            }
            using (var log = Log.Capture())
            using (var game = new TestGame(folder))
            {
                game.BootToGame();
                Assert.False(game.Ads.IsConsentDialogShowing);
                // Still the three events of the first run, one per service. Asking again would
                // make six.
                Assert.Equal(3, AnalyticsLines.Event(folder, "gdpr_request").Count);
            }
        }
        finally
        {
            TestGame.TryDelete(folder);
        }
    }

    [Fact]
    public void The_boot_warms_every_atlas_page_that_the_game_scenes_first_frame_draws()
    {
        using var game = new TestGame().BootToGame();
        // Guards the check below, which would pass trivially if nothing had been drawn.
        Assert.True(game.Headless.Renderer.Calls.Count > 0);

        var warmed = global::Scenes.BootScene.FirstScreenTextures(game.Host.Content).Select(t => t.Name).ToHashSet();
        var drawn = game.Headless.Renderer.Calls.Where(c => c.Texture is not null).Select(c => c.Texture!).ToHashSet();

        // Only a drawn but unwarmed texture fails. Warming more than the first frame needs is
        // allowed.
        Assert.Empty(drawn.Except(warmed));
    }

    [Fact]
    public void With_the_files_read_on_a_worker_the_boot_draws_at_once_and_still_reaches_the_game()
    {
        using var game = new TestGame(readInBackground: true);
        // A single step must already show the loader, before the reads on the worker are known to
        // be done.
        game.Headless.Step();
        Assert.NotNull(game.Host.World.ActiveScene.FindRoot(global::Scenes.BootScene.LoaderObject));

        // The reads take real time, which stepping frames does not speed up. The loop therefore
        // keeps stepping until the starter exists, for at most 30 s of wall clock.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            game.Headless.Step();
            return game.Host.World.ActiveScene.FindRoot(global::Scenes.BootScene.StarterObject) is not null;
        }, TimeSpan.FromSeconds(30)), "The boot's services were never built.");
        game.BootToGame();
    }

    [Fact]
    public void Spread_over_frames_the_boot_registers_the_live_ops_parts_of_a_boot_at_once_in_their_order_before_its_starter()
    {
        // Returns the keys in the order of registration. The comparison at the end is of
        // sequences, so a different order fails just as a missing part does.
        static string[] Registered(TestGame game) =>
            [.. game.Host.World.FindObjectOfType<ZORurirur.LiveOps.Presenter.LiveOpsPresenter>()!.RegisteredImpls.Select(p => p.ImplKey)];
        string[] atOnce;
        using (var game = new TestGame())
        {
            // Without background reading, one step is enough to build the services and register
            // the parts.
            game.Headless.Step();
            atOnce = Registered(game);
        }
        // These two keys make sure the reference list is not empty or cut short, since two empty
        // lists would compare as equal.
        Assert.Contains("Shop", atOnce);
        Assert.Contains("RewardSecretBox", atOnce);

        using var spread = new TestGame(readInBackground: true);
        Assert.True(SpinWait.SpinUntil(() =>
        {
            spread.Headless.Step();
            return spread.Host.World.ActiveScene.FindRoot(global::Scenes.BootScene.StarterObject) is not null;
        }, TimeSpan.FromSeconds(30)), "The boot's services were never built.");
        Assert.Equal(atOnce, Registered(spread));
    }

    [Fact]
    public void The_boot_builds_its_services_only_once_the_reads_begun_before_it_are_done()
    {
        using var game = new TestGame();
        // Stands for the reads begun before the boot. It stays incomplete until SetResult, so the
        // test decides when the gate opens.
        var early = new TaskCompletionSource();
        game.Host.Scenes.Register("Gated boot", scene => global::Scenes.BootScene.Build(scene, early.Task));
        game.Host.Scenes.Load("Gated boot");
        // Long enough for the loader's own reads to finish: only the gate holds the services back.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(1)) game.Headless.Step();
        Assert.Equal("Gated boot", game.Host.World.ActiveScene.Name);
        Assert.Null(game.Host.World.ActiveScene.FindRoot(global::Scenes.BootScene.StarterObject));

        // With the gate open, the starter must appear with no other change, which shows that the
        // gate alone was holding it back.
        early.SetResult();
        Assert.True(SpinWait.SpinUntil(() =>
        {
            game.Headless.Step();
            return game.Host.World.ActiveScene.FindRoot(global::Scenes.BootScene.StarterObject) is not null;
        }, TimeSpan.FromSeconds(30)), "The boot's services were never built.");
    }

    [Fact]
    public void An_ad_service_that_never_starts_delays_the_game_only_until_the_time_out()
    {
        using var log = Log.Capture();
        using var game = new TestGame(configureAds: ads => ads.FailStart = true);
        // One second short of the time-out the boot must still be waiting in the init scene.
        game.Headless.Advance(InitGDRPIDFA.ServiceTimeout - 1);
        Assert.Equal(nameof(global::Core.Scenes.InitScene), game.Host.World.ActiveScene.Name);
        // The frame limit covers what is left of the time-out and the load. A boot that waited on
        // the ad service for good would run past it.
        game.BootToGame(maxFrames: 240);
        Assert.Contains(log.Warnings, w => w.Contains("did not report started", StringComparison.Ordinal));
    }

    [Fact]
    public void The_consent_dialog_is_answered_with_the_mouse()
    {
        using var game = new TestGame().BootToGame();
        Assert.True(game.Ads.IsConsentDialogShowing);
        // Clicks at the button's place on the screen instead of calling AnswerConsent, so the hit
        // test and the layout are checked too.
        game.Headless.Click(game.Ads.ConsentButton(accept: true).Center);
        game.Headless.Step();
        Assert.False(game.Ads.IsConsentDialogShowing);
        Assert.True(game.Ads.HasConsent);
    }

    [Theory]
    [InlineData("en", "Allow personalised ads?", "Accept")]
    [InlineData("de", "Personalisierte Werbung erlauben?", "Zustimmen")]
    [InlineData("ru", "Разрешить персональную рекламу?", "Принять")]
    public void The_consent_question_is_asked_in_the_players_language(string language, string question, string accept)
    {
        // Set before the game is built, because the dialog takes its texts during the boot.
        Localize.Settings.DeviceLanguage = language;
        try
        {
            using var game = new TestGame();
            Assert.True(game.Headless.StepUntil(() => game.Ads.IsConsentDialogShowing, 600));
            // The dialog is looked up in the kept scene and not in the active one, which changes
            // as the boot moves on.
            var dialog = game.Host.World.KeptScene.FindRoot("ConsentDialog")!;

            Assert.Equal(question, dialog.Find("Window/Question")!.GetComponent<Engine.UI.Label>()!.Text);
            Assert.Equal(accept, dialog.Find("Window/Accept/Caption")!.GetComponent<Engine.UI.Label>()!.Text);
        }
        finally
        {
            // The language settings are static and outlive the game. Left as they are, they would
            // change the texts that later tests read.
            Localize.LocalizationMaster.Reset();
            Localize.Settings.DeviceLanguage = Engine.Hosting.DeviceLocale.Language();
        }
    }

    [Fact]
    public void Closing_and_reopening_keeps_the_player_state()
    {
        var folder = TestGame.NewFolder();
        try
        {
            using (var game = new TestGame(folder).BootToGame())
            {
                Assert.False(Repository.Info.m_FirstLaunch);
                // Changed in memory only. Nothing here asks for a save, so closing the game has to
                // write it.
                Repository.Info.m_Level = 5;
            }
            using (var game = new TestGame(folder).BootToGame())
            {
                Assert.Equal(5, Repository.Info.m_Level);
                Assert.False(Repository.Info.m_FirstLaunch);
                // Reads the file itself, so the level is known to be on disk and not just in the
                // running state.
                var record = SaveFile.Record(game.SaveFile, global::Scenes.GameScene.RepositoryObject);
                Assert.Equal(5, (int)record["m_Level"]!);
            }
        }
        finally
        {
            TestGame.TryDelete(folder);
        }
    }

    [Fact]
    public void Finishing_a_level_restarts_the_scene_one_level_up()
    {
        using var game = new TestGame().BootToGame();
        // Kept to tell the old scene from the new one: the restart is done once Instance is a
        // different object.
        var firstMaster = MasterController.Instance;
        Repository.Info.m_Finish = true;
        using var log = Log.Capture();
        MasterController.Instance!.RestartLevelSave();
        // Focus goes while the restart is still loading. The log line proves that this case was
        // met, and the level saved at the end must still be 2.
        game.Host.NotifyFocus(false);
        Assert.Contains(log.Lines, l => l.Message.Contains("Focus lost while a scene loads", StringComparison.Ordinal));
        game.Host.NotifyFocus(true);
        // All three conditions are needed, as Instance may be null or still the old master while
        // the scenes change.
        Assert.True(game.Headless.StepUntil(() => MasterController.Instance is { } master && master != firstMaster && game.InGame, 60));
        Assert.Equal(2, Repository.Info.m_Level);
        Assert.False(Repository.Info.m_Finish);
        Assert.Equal(2, (int)SaveFile.Record(game.SaveFile, global::Scenes.GameScene.RepositoryObject)["m_Level"]!);
    }
}
