using Core;
using Engine.Diagnostics;
using Engine.Services.Notifications;

namespace CoolPush;

/// <summary>
/// The test module on the desktop's notification service: its own channel "GamePush"; a notification is scheduled
/// at its delay's fire time by the device clock. The desktop cancels only everything at once, and has no settings
/// screen for notifications.
/// </summary>
public sealed class DesktopState(ILocalNotifications device) : NotificationState
{
    public const string Channel = "GamePush";

    private readonly HashSet<int> m_Scheduled = [];

    public override void Init() => device.RegisterChannel(new NotificationChannel(Channel, Channel, "Game notifications", NotificationImportance.High));

    /// <summary>The desktop cannot cancel one notification; it is forgotten here and fires unless all are cancelled.</summary>
    public override void Remove(NotificationData data) => m_Scheduled.Remove(data.m_ID);

    public override void Send(NotificationData data)
    {
        device.Schedule(new ScheduledNotification(Channel, data.Title, data.Message, data.m_Date.ToDateTime(App.Clock.Now), null));
        m_Scheduled.Add(data.m_ID);
    }

    public override void OpenSettings() => Log.Info("CoolPush: the desktop has no notification settings screen.");

    public override bool CheckScheduledNotification(NotificationData data) => m_Scheduled.Contains(data.m_ID);

    public override void RemoveAllPushes()
    {
        device.CancelAll();
        m_Scheduled.Clear();
    }
}
