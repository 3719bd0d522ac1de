using System.Globalization;
using Core;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Services.Notifications;

namespace CoolPush;

/// <summary>The testers' notification module: sends a configured test notification by key, with its delay.</summary>
public sealed class NotificationController : Controller<NotificationController>
{
    public NotificationConfigs m_Configs = new();
    public NotificationState? m_State;

    public override void Init()
    {
        base.Init();
        // A host without notifications (a bare test host) sends none.
        if (!World.Host.Services.TryGet<ILocalNotifications>(out var device)) return;
        m_State = new DesktopState(device);
        m_State.Init();
    }

    /// <summary>The notification of <paramref name="key"/> after <paramref name="date"/>; an unknown key is an error line and nothing is sent.</summary>
    public void Send(string key, DateNotification date)
    {
        if (!m_Configs.HasKey(key, out var data))
        {
            Log.Error("Error keyPush: " + key);
            return;
        }
        data.m_Date = date;
        Send(data);
    }

    public void Send(NotificationData data)
    {
        if (m_State is null) return;
        Log.Info(data.Message + " " + data.m_Date.ToDateTime(App.Clock.Now).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
        m_State.Send(data);
    }
}
