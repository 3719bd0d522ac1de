namespace Engine.Services.Notifications;

/// <summary>How strongly a channel's notifications interrupt.</summary>
public enum NotificationImportance
{
    Low,
    Default,
    High,
}
