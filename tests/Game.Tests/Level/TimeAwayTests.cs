/*
 * Checks what time away does to safes, buses, offline income and notifications. Some tests move a
 * live scene through LevelScene.Away; others dispose a scene and build a second on the same folder
 * with a later start, so the result passes through the save; the leaving tests drop the host's
 * focus and read PushService. Attack sets how many seconds a safe holds out, which lets damage be
 * asserted as seconds times m_PowerAttack. Scenes inside a try are disposed before the finally
 * block deletes their folder.
 */
using Board.Safes;
using Core;
using Core.Scripts.Push;
using Game.Tests.Support;
using Level;

namespace Game.Tests.Level;

public class TimeAwayTests
{
    /// <summary>Three plain safes fall after 100, 250 and 400 s; each cycle of the pass counts one second more than its span.</summary>
    [Theory]
    [InlineData(0, false, false, 399)]
    [InlineData(300, true, true, 97)]
    public void The_time_away_fells_the_safes_in_the_order_they_fall_and_leaves_the_rest_its_health(
        int away, bool firstFalls, bool secondFalls, int thirdSecondsLeft)
    {
        using var level = new LevelScene();
        var safes = level.Standing(SafeType.Safe).Take(3).ToList();
        // Health comes out as seconds times the thief's m_PowerAttack. For 300 s away the pass
        // runs three cycles, ended by the first fall, the second fall and the end of the time; one
        // extra second in each makes 303 s of damage, and 400 - 303 = 97. For 0 s a single cycle
        // still costs one second, leaving 399.
        var views = level.Attack(safes, [100, 250, 400]);

        level.Away(away);

        Assert.Equal((firstFalls, secondFalls, false), (safes[0].IsDead, safes[1].IsDead, safes[2].IsDead));
        Assert.Equal(thirdSecondsLeft * views[2].Thief.m_PowerAttack, safes[2].Health, 6);
        Assert.Equal(-1, level.Manager.m_TimeAway.m_TimeLost);
        // The pass ends with a live pairing: the last safe is still under its thief.
        Assert.Contains(level.Manager.m_DamageController!.m_List, e => ReferenceEquals(e.Safe, safes[2]) && e.Thieves.Contains(views[2]));
        Assert.DoesNotContain(level.Manager.m_DamageController.m_List, e => e.Safe.IsDead);
    }

    [Theory]
    [InlineData(3 * 86400, 86400)]
    [InlineData(2 * 86400, 86400)]
    [InlineData(3600, 3600)]
    public void A_loaded_game_takes_the_time_away_at_start_two_days_or_more_counting_as_one(int away, int applied)
    {
        var folder = TestGame.NewFolder();
        try
        {
            double power, before;
            int id;
            using (var first = new LevelScene(folder))
            {
                var safe = first.Standing(SafeType.Safe)[0];
                // A high safe holds out for more than a day under one thief.
                safe.Level = 12;
                // 200000 s of health exceeds the 86402 s of damage the assertion allows at most,
                // so the safe survives and its fall cannot cut the measured loss short.
                power = first.Attack([safe], [200000])[0].Thief.m_PowerAttack;
                (id, before) = (safe.ID, safe.Health);
            }
            using var again = new LevelScene(folder, startUtc: LevelScene.Start.AddSeconds(away));

            var restored = again.Safes.Data.m_Safe.Single(s => s.ID == id);
            // The start of the scene takes a frame of the clock too: within a second's damage.
            Assert.InRange(before - restored.Health, (applied + 1) * power, (applied + 2) * power);
        }
        finally
        {
            TestGame.TryDelete(folder);
        }
    }

    [Theory]
    [InlineData(3600, 1)]
    [InlineData(60, 1)]
    [InlineData(14, 0)] // back within a minute: no window
    [InlineData(0, 0)]
    public void A_loaded_game_offers_the_income_of_the_time_away_once_and_only_for_an_absence_worth_a_window(int away, int opened)
    {
        var folder = TestGame.NewFolder();
        try
        {
            string coins;
            using (new LevelScene(folder)) coins = global::Currency.Currency.Soft!.Value;
            var shows = 0;
            string? income = null;
            // The handler has to be attached through this callback: nothing runs between the
            // constructor and the asserts, so one added afterwards would miss a window opened as
            // the scene starts.
            using var again = new LevelScene(folder, LevelScene.Start.AddSeconds(away), scene =>
            {
                var window = scene.FindRoot(global::Scenes.GameScene.WindowsCanvas)!.GetComponentInChildren<global::LevelObjects.Income.OfflineIncomeWindow>(includeInactive: true)!;
                window.OnBecomeShow += (_, _) => (shows, income) = (shows + 1, window.m_OfflineIncome);
            });

            Assert.Equal(opened, shows);
            if (opened > 0) Assert.True(BigIntegerFormatter.Compare(income!, "1"), income);
            // A short absence is paid without the window; an offered income waits for its claim.
            var credited = !BigIntegerFormatter.Compare(coins, global::Currency.Currency.Soft!.Value);
            // Compare is true for equal amounts as well, so credited means a balance that has
            // grown: expected at 14 s, but not at 0 s, where nothing is owed, nor at 60 s, where
            // the window takes over.
            Assert.Equal(away is > 0 and < 60, credited);
        }
        finally
        {
            TestGame.TryDelete(folder);
        }
    }

    /// <summary>Three days away in an event: its whole gap counts, where the main game's rule would count one day.</summary>
    private const int EventAway = 3 * 86400;

    /// <summary>A save that last played the museum event at the start, and the scene run in that event.</summary>
    private static string EventFolder()
    {
        var folder = TestGame.NewFolder();
        var played = LevelScene.Start.ToString("d.M.yyyy HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
        // Both dates must be in the save before a scene loads it, so that the event's gap is
        // counted from LevelScene.Start.
        SaveFile.Write(Path.Combine(folder, "Data", "Json", "JsonData.json"),
            ("Repository", SaveFile.Encode($"{{\"m_DateOffline\": \"{played}\", \"m_EventData\": {{\"m_LastPlayDate\": \"{played}\"}}}}")));
        return folder;
    }

    private static void InMuseum(Engine.SceneGraph.Scene scene) => Data.Repository.Repository.GetEvent = StateType.Museum;

    /// <summary>
    /// The cycle of 172800 s lies between one day and the 259200 s away, which tells the two rules
    /// apart: the whole gap ends the cycle and leaves the bus waiting at 0, whereas a single day
    /// would leave it running at 86400.
    /// </summary>
    [Fact]
    public void In_an_event_a_bus_is_restored_with_the_events_whole_time_away()
    {
        var folder = EventFolder();
        try
        {
            int id;
            using (var first = new LevelScene(folder, built: InMuseum))
            {
                var bus = first.Manager.m_BusManager.Current!.Data.m_SchoolBuses[0];
                // Running, with a cycle longer than one day and shorter than the time away.
                (bus.m_IsUnlock, bus.m_IsOpen, bus.m_IsCollect, bus.m_CountSecond, bus.m_TimeMine) = (true, true, true, 0, 2 * 86400);
                id = bus.m_ID;
            }
            using var again = new LevelScene(folder, LevelScene.Start.AddSeconds(EventAway), InMuseum);

            var restored = again.Manager.m_BusManager.Current!.GetSchoolBus(id)!;
            Assert.Equal((true, false, 0), (restored.m_IsOpen, restored.m_IsCollect, restored.m_CountSecond));
        }
        finally
        {
            TestGame.TryDelete(folder);
        }
    }

    [Fact]
    public void In_an_event_the_return_from_the_background_applies_the_events_whole_time_away()
    {
        var folder = EventFolder();
        try
        {
            using var level = new LevelScene(folder, built: InMuseum);
            var safe = level.Standing(SafeType.Safe)[0];
            safe.Level = 12;
            // Four days of health against three days away keep the safe standing, so its loss
            // shows the whole time applied. A one-day limit would cost about 86400 times the
            // power, far below the asserted range.
            var power = level.Attack([safe], [4 * 86400])[0].Thief.m_PowerAttack;
            var before = safe.Health;

            level.Away(EventAway);

            Assert.InRange(before - safe.Health, EventAway * power, (EventAway + 2) * power);
        }
        finally
        {
            TestGame.TryDelete(folder);
        }
    }

    [Theory]
    [InlineData(SafeType.SafeFinish, TimeAwayPass.PushBigSafe)]
    [InlineData(SafeType.Bus, TimeAwayPass.PushSchoolBus)]
    [InlineData(SafeType.Safe, null)]
    public void On_leaving_the_object_that_falls_first_asks_for_its_notification(SafeType first, string? key)
    {
        using var level = new LevelScene();
        var target = level.Standing(first)[0];
        // The target is excluded because in the plain-safe row it is itself the first standing
        // Safe and would be attacked twice.
        var plain = level.Standing(SafeType.Safe).First(s => s != target);
        level.Attack([target, plain], [600, 1500]);
        var health = (target.Health, plain.Health);

        level.Headless.Host.NotifyFocus(false);

        var registered = PushService.Instance!.Registered.Where(r => r.PushKey is TimeAwayPass.PushBigSafe or TimeAwayPass.PushSchoolBus).ToList();
        if (key is null) Assert.Empty(registered);
        else Assert.Equal(level.Headless.Clock.Now.AddSeconds(600), Assert.Single(registered, r => r.PushKey == key).m_Date, TimeSpan.FromSeconds(1));
        // The notification pass hurts nothing.
        Assert.Equal(health, (target.Health, plain.Health));
    }

    [Fact]
    public void A_plain_safe_falling_before_the_finish_safe_keeps_the_finish_safe_from_asking()
    {
        using var level = new LevelScene();
        var finish = level.Standing(SafeType.SafeFinish)[0];
        var plain = level.Standing(SafeType.Safe)[0];
        // The plain safe falls at 60 s, ahead of the finish safe's 600 s. The first fall decides,
        // so the finish safe's key must stay out although that safe is under attack too.
        level.Attack([finish, plain], [600, 60]);

        level.Headless.Host.NotifyFocus(false);

        Assert.DoesNotContain(PushService.Instance!.Registered, r => r.PushKey == TimeAwayPass.PushBigSafe);
    }
}
