/*
 * Tests the scheduler at two levels. The first tests work on PushData and PushService directly
 * with fixed dates, covering quiet hours, the daily limit, the split of a text and the next
 * reminder time. The others run a level in JournalScene, where losing the focus hands the
 * registered rows to a journal standing for the device, and then compare the journal's lines or
 * its pending list. Localised texts and the push config are shared between tests.
 */
using Board.Safes;
using Core;
using Core.Scripts.Push;
using Engine.Hosting;
using Engine.Services;
using Engine.Services.Notifications;
using Game.Tests.Level;
using Localize;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Services;

/// <summary>The notification scheduler: quiet hours, repeats, daily limits and texts, and the schedule a focus loss leaves on the device.</summary>
public sealed class PushServiceTests
{
    /// <summary>
    /// The quiet span includes 23:00:00 itself and ends at 09:00:00. Late dates move to nine the
    /// next day, across the year's end too, and early ones to nine on the same day.
    /// </summary>
    [Theory]
    [InlineData("2026-03-10 22:59:30", "2026-03-10 22:59:30")]
    [InlineData("2026-03-10 23:00:00", "2026-03-11 09:00:00")]
    [InlineData("2026-12-31 23:30:00", "2027-01-01 09:00:00")]
    [InlineData("2026-03-10 08:59:00", "2026-03-10 09:00:00")]
    [InlineData("2026-03-10 09:00:01", "2026-03-10 09:00:01")]
    public void Nothing_fires_from_eleven_at_night_to_nine_in_the_morning(string dated, string fires)
    {
        // The test sets the raw m_Date; reading Date is what applies the quiet hours.
        var row = new PushData { m_Date = Parse(dated) };

        Assert.Equal(Parse(fires), row.Date);
    }

    [Fact]
    public void A_daily_limit_of_two_refuses_a_third_scheduling_today_and_the_next_day_starts_afresh()
    {
        var service = new PushService();
        service.CreateNewData();
        var row = new PushData { m_Id = 4, m_LimitedInDay = 2 };
        var morning = Parse("2026-03-10 10:00:00");

        row.m_Date = morning.AddHours(1);
        // The call both asks and records: false means the scheduling is accepted and counted, true
        // that it is refused.
        Assert.False(service.IsPushLimit(row, morning));
        // Scheduled again before the first fired: the pending one gives way, so it still counts once.
        row.m_Date = morning.AddHours(2);
        Assert.False(service.IsPushLimit(row, morning));
        Assert.Single(service.Limited);
        // Both fired: a second and then no third.
        var evening = morning.AddHours(8);
        // At 18:00 the row dated 12:00 has fired, so it stays counted and the one for 19:00
        // becomes the second.
        row.m_Date = evening.AddHours(1);
        Assert.False(service.IsPushLimit(row, evening));
        row.m_Date = evening.AddHours(2);
        // Asked at 19:30, when both have fired: the limit of two is used up, so 20:00 is refused.
        Assert.True(service.IsPushLimit(row, evening.AddHours(1.5)));
        // Each counted scheduling is a copy with its own date.
        Assert.Equal([morning.AddHours(2), evening.AddHours(1)], service.Limited.Select(r => r.m_Date));

        var tomorrow = morning.AddDays(1);
        // Works on a copy of the list. Both entries are dated the day before, so none is kept.
        var kept = PushService.ClearOldPush([.. service.Limited], tomorrow);
        Assert.Empty(kept);
    }

    [Fact]
    public void The_title_is_what_stands_before_the_first_slash_and_the_text_all_after_it()
    {
        // The sheet's keys are in lower case and the rows' are not, so the lookup has to ignore
        // case.
        Localization.Init(LocalizationMaster.Parse("KEY,EN\npush_x,Two/slashes/here\npush_y,No slash\n", Languages.EN));
        var split = new PushData { m_PushKey = "Push_X" };
        var whole = new PushData { m_PushKey = "Push_Y" };

        split.GetLocalizetion();
        whole.GetLocalizetion();

        Assert.Equal(("Two", "slashes/here"), (split.Name, split.Description));
        // With no slash to split at, the whole text serves as both title and description.
        Assert.Equal(("No slash", "No slash"), (whole.Name, whole.Description));
    }

    [Fact]
    public void The_daily_reminder_is_dated_to_the_next_time_of_day_it_names()
    {
        var now = Parse("2026-03-10 20:15:00");

        // At 20:15 seven in the evening has passed, so it means tomorrow; nine is still ahead and
        // stays today.
        Assert.Equal(Parse("2026-03-11 19:00:00"), PushService.NextOccurrence(TimeSpan.FromHours(19), now));
        Assert.Equal(Parse("2026-03-10 21:00:00"), PushService.NextOccurrence(TimeSpan.FromHours(21), now));
    }

    [Fact]
    public void On_leaving_the_boards_rows_and_the_senders_are_scheduled_once_on_the_channel_and_the_return_cancels_them()
    {
        using var journal = new JournalScene();
        var level = journal.Level;
        var finish = level.Standing(SafeType.SafeFinish)[0];
        // The attack lasts 7200 s; from the noon start the row is due at 14:00, clear of the quiet
        // hours.
        level.Attack([finish], [7200]);
        var service = PushService.Instance!;
        var sendsBefore = service.Registered.Count;

        level.Headless.Host.NotifyFocus(false);
        var first = journal.Lines();
        // A pause following the focus loss must add no lines, or the same reminders would be
        // scheduled twice.
        level.Headless.Host.NotifyPause(true);

        Assert.Equal(first.Count, journal.Lines().Count);
        // The testers' module registers its channel first; the reminders' own follows it.
        Assert.Equal(["channel", "channel", "cancel_all"], first.Take(3).Select(l => (string)l["kind"]!));
        Assert.Equal(["GamePush", PushService.m_ChannelId], first.Take(2).Select(l => (string)l["id"]!));
        var scheduled = first.Where(l => (string)l["kind"]! == "schedule").ToList();
        Assert.All(scheduled, l => Assert.Equal(PushService.m_ChannelId, (string)l["channel"]!));
        // The board's row, queued by the leave pass before the scheduler ran, and the daily reminder, repeating.
        var vault = Assert.Single(scheduled, l => (string)l["title"]! == "The vault door is open!");
        Assert.Equal(Fire(level.Headless.Clock.Now.AddSeconds(7200)), (string)vault["fire"]!);
        var daily = Assert.Single(scheduled, l => (string)l["title"]! == "Pilferon");
        // One day, in the text form of a TimeSpan.
        Assert.Equal("1.00:00:00", (string)daily["repeat"]!);
        Assert.True(service.Registered.Count > sendsBefore);

        // Undoes the pause and the focus loss, then steps a frame before looking for the
        // cancellation.
        level.Headless.Host.NotifyPause(false);
        level.Headless.Host.NotifyFocus(true);
        level.Headless.Step();
        Assert.Equal("cancel_all", (string)journal.Lines()[^1]["kind"]!);
        Assert.Empty(journal.Device.Pending);
    }

    /// <summary>
    /// The two rows sit on either side of the limit: 5 s still counts as no repeat, 6 s is the
    /// shortest whole number that repeats.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void A_repeat_longer_than_five_seconds_repeats(int seconds, bool repeats)
    {
        using var journal = new JournalScene();
        var rows = global::Config.ConfigAssets.Get<global::Config.PushConfigsScriptableObject>();
        rows.HasKey(NotificationKeys.GATE, out var row);
        // The row belongs to the shared config, so its interval is kept here and restored in the
        // finally block; otherwise later tests would schedule with the changed one.
        var before = row!.m_RepeatInterval;
        try
        {
            row.m_RepeatInterval = new PushRepeatInterval { m_Seconds = seconds };
            PushService.Instance!.Send(NotificationKeys.GATE, 600);
            journal.Level.Headless.Host.NotifyFocus(false);

            var vault = Assert.Single(journal.Device.Pending, n => n.Title == "The vault door is open!");
            Assert.Equal(repeats ? TimeSpan.FromSeconds(seconds) : null, vault.RepeatInterval);
        }
        finally
        {
            row.m_RepeatInterval = before;
        }
    }

    [Fact]
    public void Without_reachability_nothing_is_scheduled_and_the_rows_stay_registered_and_an_unknown_key_queues_nothing()
    {
        using var journal = new JournalScene(reachable: false);
        var service = PushService.Instance!;

        // Neither an unknown key nor a delay of zero registers a row; the send with 600 s below
        // does.
        service.Send("Push_Unknown", 600);
        service.Send(NotificationKeys.GATE, 0);
        Assert.Empty(service.Registered);
        service.Send(NotificationKeys.GATE, 600);
        journal.Level.Headless.Host.NotifyFocus(false);

        Assert.Empty(journal.Device.Pending);
        Assert.Contains(service.Registered, r => r.PushKey == NotificationKeys.GATE);
    }

    private static DateTime Parse(string text) => DateTime.ParseExact(text, "yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Passes the date through PushData, so the expected time gets the same quiet-hours shift as
    /// the scheduled one.
    /// </summary>
    private static string Fire(DateTime at) => new PushData { m_Date = at }.Date.ToString("yyyy-MM-ddTHH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The game scene with the desktop's notification journal, English texts and a noon start (no quiet hours in the way).</summary>
    private sealed class JournalScene : IDisposable
    {
        public JournalScene(bool reachable = true)
        {
            // Loads the game's own sheet in English, because the tests find notifications by their
            // displayed titles.
            Localization.Init(LocalizationMaster.Parse(File.ReadAllText(Path.Combine(Engine.Content.ContentStore.DefaultRoot, global::Scenes.BootScene.LocalizationSheet)), Languages.EN));
            // The callback swaps the host's notification and device services for ones the tests
            // can read and control.
            Level = new LevelScene(built: scene =>
            {
                var host = scene.World.Host;
                Device = new NotificationJournal(host.Paths, host.Clock);
                host.Services.Set<ILocalNotifications>(Device);
                host.Services.Set<IDeviceFacts>(new ManualDeviceFacts { IsInternetReachable = reachable });
            });
        }

        public LevelScene Level { get; }

        /// <summary>
        /// Assigned by the callback given to LevelScene, not by the constructor directly, hence the
        /// null! start value.
        /// </summary>
        public NotificationJournal Device { get; private set; } = null!;

        /// <summary>The journal's lines, dates kept as their text.</summary>
        public List<JObject> Lines() =>
            [.. File.ReadAllLines(Device.FilePath).Select(l => Newtonsoft.Json.JsonConvert.DeserializeObject<JObject>(l, new Newtonsoft.Json.JsonSerializerSettings { DateParseHandling = Newtonsoft.Json.DateParseHandling.None })!)];

        public void Dispose() => Level.Dispose();
    }
}
