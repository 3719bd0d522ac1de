using Core;
using Engine.Hosting;
using Engine.Services;

namespace Services;

/// <summary>
/// The no-connection notice, asked before every paid purchase: without internet the caller shows it and stops. The
/// desktop has no store, so a reachable network is all a paid lot needs.
/// </summary>
public sealed class NoConnectionController : Controller<NoConnectionController>
{
    public NoConnectionWindow? m_Window;

    /// <summary>The device reports no internet reachability.</summary>
    public bool HasNotInternet => !CheckInternet();

    /// <summary>The device reports some reachability; a host that cannot tell counts as online.</summary>
    public static bool CheckInternet() =>
        App.Host is not { } host || !host.Services.TryGet<IDeviceFacts>(out var facts) || facts.IsInternetReachable;

    public override void Preload()
    {
        base.Preload();
        m_Window?.m_CloseButton.OnClick.AddListener(HideWindow);
    }

    public void ShowWindow() => m_Window?.Show(needEnableWindowInStack: true);

    public void HideWindow() => m_Window?.Hide();

    /// <summary>Hides the notice once the connection is back.</summary>
    public void CheckWindowInternet()
    {
        if (CheckInternet()) HideWindow();
    }
}
