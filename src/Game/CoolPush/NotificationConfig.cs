namespace CoolPush;

/// <summary>One test notification under its key.</summary>
public sealed class NotificationConfig
{
    public string m_Key = "";
    public NotificationData m_Data = new();
}
