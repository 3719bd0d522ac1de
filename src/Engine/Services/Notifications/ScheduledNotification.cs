namespace Engine.Services.Notifications;

/// <summary>
/// A notification handed to the device: its channel, texts, the local time it fires at and, for a repeating one,
/// the interval after which it fires again.
/// </summary>
public sealed record ScheduledNotification(string Channel, string Title, string Text, DateTime FireTime, TimeSpan? RepeatInterval);
