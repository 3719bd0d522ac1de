namespace Engine.Services.Notifications;

/// <summary>The device's local notifications: channels, scheduling and cancelling everything scheduled.</summary>
public interface ILocalNotifications
{
    /// <summary>The channels registered so far.</summary>
    IReadOnlyList<NotificationChannel> Channels { get; }

    /// <summary>What is scheduled and not cancelled.</summary>
    IReadOnlyList<ScheduledNotification> Pending { get; }

    /// <summary>Adds a channel, or replaces the one with the same id.</summary>
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification on a registered channel; one on an unknown channel is dropped, as a device drops it.</summary>
    void Schedule(ScheduledNotification notification);

    void CancelAll();
}
