/*
 * Finds a test notification by exact, case-sensitive key; the first match wins and its own data
 * object is returned, not a copy.
 */
namespace CoolPush;

/// <summary>The test notifications by key.</summary>
public sealed class NotificationConfigs
{
    public List<NotificationConfig> m_NotificationConfigs = [];

    public NotificationData? GetConfig(string key) => m_NotificationConfigs.Find(c => c.m_Key == key)?.m_Data;

    public bool HasKey(string key, out NotificationData data)
    {
        // On a miss this is null despite the non-null type, so read it only after a true result.
        data = GetConfig(key)!;
        return data is not null;
    }
}
