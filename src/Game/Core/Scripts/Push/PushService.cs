using Config;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Services;
using Engine.Services.Notifications;
using JsonDataManager;

namespace Core.Scripts.Push;

/// <summary>
/// The game scene's notification scheduler. When the game loses focus it asks every sender of the scene what it
/// wants, adds the rows queued through <see cref="Send"/> and the daily reminder, drops stale rows, and hands each
/// row to the device under the daily limits and quiet hours; when the game comes back it cancels all of them, so
/// only the last focus loss's schedule is ever pending. Dates are device-clock readings. Stopped until the level
/// start has run (<see cref="InitScheduler"/>).
/// </summary>
public sealed class PushService : DataController<PushService, SavedPushData>
{
    public const string m_ChannelId = "Pilferon";
    public const string ChannelName = "Pilferon";
    public const string ChannelDescription = "Game notification";

    /// <summary>A repeat interval longer than this schedules a repeating notification; a shorter one, a single one.</summary>
    public static readonly TimeSpan RepeatAbove = TimeSpan.FromSeconds(5);

    public PushConfigsScriptableObject? m_PushConfig;
    public List<IPushSender> m_PushSenders = [];
    public bool m_Initing;

    private ILocalNotifications? m_Notifications;
    private IDeviceFacts? m_DeviceFacts;
    private bool m_Reported;

    public override int LoadOrder => 10;

    /// <summary>The rows to schedule at the next focus loss.</summary>
    public IReadOnlyList<PushData> Registered => Data.m_RegisteredPushData ?? [];

    /// <summary>One entry per scheduling of a limited row.</summary>
    public IReadOnlyList<PushData> Limited => Data.m_LimitedPushData ?? [];

    protected override string NewRecordNote => "nothing is registered.";

    /// <summary>
    /// Queues the configured row of <paramref name="key"/> to fire <paramref name="seconds"/> from now. A key without
    /// an active row, or a moment that is not ahead, queues nothing.
    /// </summary>
    public void Send(string key, int seconds)
    {
        if (seconds <= 0 || Row(key) is not { } row) return;
        row.GetLocalizetion();
        row.SetDate(seconds);
        Register(row);
    }

    /// <summary>The scheduler's start, once the level has started: the saved lists, the channel, a clean slate and the senders.</summary>
    public void InitScheduler()
    {
        if (Data.m_RegisteredPushData is null) Data.NewRegisteredPushData();
        if (Data.m_LimitedPushData is null) Data.NewLimitedPushData();
        var services = World.Host.Services;
        m_Notifications = services.TryGet<ILocalNotifications>(out var device) ? device : null;
        m_DeviceFacts = services.TryGet<IDeviceFacts>(out var facts) ? facts : null;
        // Its own channel, whatever others the device holds: the testers' module registers one of its own first.
        if (m_Notifications is { } notifications && !notifications.Channels.Any(c => c.Id == m_ChannelId))
            notifications.RegisterChannel(new NotificationChannel(m_ChannelId, ChannelName, ChannelDescription, NotificationImportance.High));
        ClearPush();
        m_PushSenders.Clear();
        m_PushSenders.AddRange(World.FindObjectsOfType<IPushSender>(includeInactive: true));
        if (m_Initing) return;
        // Joined at the level start's end, after the orchestrator's own leave pass, so the board's rows are queued first.
        ApplicationOptions.OnPreFocus += OnLeave;
        ApplicationOptions.OnFocus += OnReturn;
        m_Initing = true;
    }

    /// <summary>What the senders, the queued rows and the daily reminder ask for, scheduled on the device.</summary>
    public void RegisterPushs()
    {
        if (Row(NotificationKeys.DAILY_ROW) is { } daily)
        {
            daily.GetLocalizetion();
            daily.m_Date = NextOccurrence(daily.m_Date.TimeOfDay, App.Clock.Now);
            Register(daily);
        }
        foreach (var sender in m_PushSenders)
        {
            if (!sender.IsPossible()) continue;
            if (sender.RegEventPush(out var requests)) RegisterEvents(requests);
            if (Row(sender.GetKeyNotification()) is not { } row) continue;
            var dated = sender.IsSpecificDate(out var seconds);
            if (dated && seconds <= 0) continue;
            row.GetLocalizetion();
            if (dated) row.SetDate(seconds);
            Register(row);
        }
        var now = App.Clock.Now;
        Data.m_RegisteredPushData = ClearOldPush(Data.m_RegisteredPushData ?? [], now);
        Data.m_LimitedPushData = ClearOldPush(Data.m_LimitedPushData ?? [], now);
        Data.MarkData();
        foreach (var row in Data.m_RegisteredPushData) Schedule(row, now);
    }

    /// <summary>
    /// The rows that are not stale, each once: a limited row counts for its whole day, so it is stale once its date
    /// lies before today's midnight; any other row once its date has passed.
    /// </summary>
    public static List<PushData> ClearOldPush(List<PushData> list, DateTime now)
    {
        var kept = new List<PushData>(list.Count);
        foreach (var row in list)
        {
            var stale = row.IsLimited ? row.Date < now.Date : row.Date < now;
            if (!stale && !kept.Contains(row)) kept.Add(row);
        }
        return kept;
    }

    /// <summary>
    /// True when the row already reached its daily count. A pending earlier scheduling of the same row gives way to
    /// this one; otherwise this scheduling is counted.
    /// </summary>
    public bool IsPushLimit(PushData row, DateTime now)
    {
        if (!row.IsLimited) return false;
        var limited = Data.m_LimitedPushData ??= [];
        var pending = limited.FindIndex(entry => entry.Id == row.Id && entry.Date > now);
        if (pending >= 0) limited.RemoveAt(pending);
        if (limited.Count(entry => entry.Id == row.Id) >= row.LimitedInDay) return true;
        limited.Add(row.Copy());
        return false;
    }

    /// <summary>The next moment at <paramref name="timeOfDay"/>: today when it is still ahead, else tomorrow.</summary>
    public static DateTime NextOccurrence(TimeSpan timeOfDay, DateTime now)
    {
        var today = now.Date + timeOfDay;
        return today > now ? today : today.AddDays(1);
    }

    protected override void OnDestroy()
    {
        if (m_Initing)
        {
            ApplicationOptions.OnPreFocus -= OnLeave;
            ApplicationOptions.OnFocus -= OnReturn;
        }
        base.OnDestroy();
    }

    private void OnLeave(bool isPause)
    {
        if (isPause) RegisterPushs();
    }

    private void OnReturn(bool isPause)
    {
        if (!isPause) ClearPush();
    }

    private void RegisterEvents(List<EventPush> requests)
    {
        foreach (var request in requests)
        {
            if (request.FireTime <= 0 || Row(request.Key) is not { } row) continue;
            row.GetLocalizetion();
            row.ReplaceEventName(request.EventType);
            row.SetDate(request.FireTime);
            Register(row);
        }
    }

    /// <summary>The active configuration row of the key, or none.</summary>
    private PushData? Row(string key) =>
        key.Length > 0 && m_PushConfig is not null && m_PushConfig.HasKey(key, out var row) && row is { Active: true } ? row : null;

    /// <summary>Takes the place of a registered row of the same id.</summary>
    private void Register(PushData row)
    {
        var registered = Data.m_RegisteredPushData ??= [];
        var same = registered.FindIndex(r => r.Id == row.Id);
        if (same >= 0) registered.RemoveAt(same);
        registered.Add(row);
        Data.MarkData();
    }

    private void Schedule(PushData row, DateTime now)
    {
        if (m_Notifications is not { } device)
        {
            if (!m_Reported) Log.Warning("PushService: the host has no notification service; nothing is scheduled.");
            m_Reported = true;
            return;
        }
        if (m_DeviceFacts is { IsInternetReachable: false }) return;
        if (IsPushLimit(row, now)) return;
        var date = row.Date;
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} {1} {2}", row.Name, row.Description, date));
        var repeat = row.RepeatInterval > RepeatAbove ? row.RepeatInterval : (TimeSpan?)null;
        device.Schedule(new ScheduledNotification(m_ChannelId, row.Name, row.Description, date, repeat));
    }

    private void ClearPush()
    {
        if (m_Notifications is null) return;
        Log.Info("ClearPush");
        m_Notifications.CancelAll();
    }
}
