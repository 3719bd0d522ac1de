/*
 * Stands between NotificationController and the device's service: the controller calls Init right
 * after creating the state, then passes notifications to Send.
 */
namespace CoolPush;

/// <summary>The device layer of the test module.</summary>
public abstract class NotificationState
{
    public abstract void Init();

    public abstract void Remove(NotificationData data);

    public abstract void Send(NotificationData data);

    public abstract void OpenSettings();

    public abstract bool CheckScheduledNotification(NotificationData data);

    public abstract void RemoveAllPushes();
}
