namespace Engine.Services.Notifications;

/// <summary>A channel the device files notifications under.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);
