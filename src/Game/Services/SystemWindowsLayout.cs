using Engine.SceneGraph;
using Engine.UI;

namespace Services;

/// <summary>
/// The three system windows of the game scene, over every other window: the exit confirmation (its controller comes
/// with the main screen), the no-connection notice with its controller, and the force-update notice.
/// </summary>
public static class SystemWindowsLayout
{
    public const string NoConnectionObject = "NoConnectionController";

    public const string ForceUpdateTitle = "force_update/head";
    public const string ForceUpdateMessage = "force_update/body";
    public const string ForceUpdateButton = "force_update/button";

    /// <summary>The no-connection controller, which the purchases ask; its window comes with the others, over the shop's.</summary>
    public static NoConnectionController NoConnection(Scene scene)
    {
        var noConnection = scene.Create(NoConnectionObject).AddComponent<NoConnectionController>();
        noConnection.IsSave = false;
        return noConnection;
    }

    /// <summary>The windows, last under <paramref name="windows"/>, so that they draw over every other.</summary>
    public static ForceUpdateWindow Build(RectTransform windows, NoConnectionController noConnection, ExitWindowController exit)
    {
        noConnection.m_Window = NoConnectionWindow.Create(windows);
        var forceUpdate = ForceUpdateWindow.Create(windows);
        forceUpdate.m_TitleKey = ForceUpdateTitle;
        forceUpdate.m_MessageKey = ForceUpdateMessage;
        forceUpdate.m_ButtonKey = ForceUpdateButton;
        forceUpdate.Init();
        exit.m_ExitWindow = ExitWindow.Create(windows);
        return forceUpdate;
    }
}
