using Engine.Diagnostics;
using Engine.Hosting;
using Engine.SceneGraph;

namespace Services;

/// <summary>
/// The exit confirmation's controller: a press of the back key (Escape) shows the exit window, or hides it when it
/// is fully visible. The key is ignored while <see cref="m_IsWindowBlocked"/> is set: from every scene start until
/// the level has started. Exiting asks the host to quit, which runs its leave sequence (the save included).
/// </summary>
public sealed class ExitWindowController : Component
{
    public ExitWindow? m_ExitWindow;
    public bool m_IsWindowBlocked = true;

    /// <summary>Called by the main screen at level start: the window's buttons and texts; the back key stays blocked.</summary>
    public void Init()
    {
        if (m_ExitWindow is not null)
        {
            m_ExitWindow.Init();
            m_ExitWindow.OnClickExit += Exit;
            m_ExitWindow.OnClickClose += HideWindow;
        }
        m_IsWindowBlocked = true;
    }

    public void LockExitWindow() => m_IsWindowBlocked = true;

    public void UnlockExitWindow() => m_IsWindowBlocked = false;

    public void ShowWindow() => m_ExitWindow?.Show(needEnableWindowInStack: false);

    public void HideWindow() => m_ExitWindow?.Hide();

    public void Exit()
    {
        Log.Info("ExitWindowController: the player chose to exit.");
        World.Host.RequestQuit();
    }

    protected override void Update()
    {
        if (m_IsWindowBlocked || !World.Host.Pointer.BackPressed || m_ExitWindow is null) return;
        if (m_ExitWindow.FullVisible) HideWindow();
        else ShowWindow();
    }

    protected override void OnDestroy()
    {
        if (m_ExitWindow is null) return;
        m_ExitWindow.OnClickExit -= Exit;
        m_ExitWindow.OnClickClose -= HideWindow;
    }
}
