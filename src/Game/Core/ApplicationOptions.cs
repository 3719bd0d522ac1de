using Engine.Diagnostics;
using Engine.Hosting;
using Engine.SceneGraph;

namespace Core;

/// <summary>
/// Turns the engine's focus and pause notifications into one leave sequence (save, cover, stop game
/// time) and one return sequence (game time runs, time away applied). Acts only in the game scene.
/// </summary>
public sealed class ApplicationOptions : Component
{
    private bool m_IsApplication;
    private bool m_IsShow;

    /// <summary>True at the end of the leave sequence, false during the return (after game time runs again).</summary>
    public static event Action<bool>? OnFocus;

    /// <summary>True at the start of the leave sequence, before the save.</summary>
    public static event Action<bool>? OnPreFocus;

    /// <summary>The cover of the running scene; the interface registers it as it preloads and clears it as its scene ends.</summary>
    public static IFocusCover? Cover { get; set; }

    /// <summary>The window manager of the running scene, registered and cleared the same way.</summary>
    public static IFocusKeeper? FocusKeeper { get; set; }

    /// <summary>False only when a window manager exists and no fully visible window keeps the focus.</summary>
    public static bool IsFocus() => FocusKeeper is not { } windows || !windows.IsFocusSave();

    protected override void OnApplicationFocus(bool hasFocus)
    {
        m_IsApplication = !hasFocus;
        FocusController();
    }

    protected override void OnApplicationPause(bool paused)
    {
        m_IsApplication = paused;
        FocusController();
    }

    public void FocusController()
    {
        if (!SceneController.IsCore) return;
        if (m_IsApplication && !m_IsShow) Leave();
        else if (!m_IsApplication && m_IsShow) Return();
    }

    private void Leave()
    {
        m_IsShow = true;
        Callbacks.Raise(OnPreFocus, true, nameof(OnPreFocus));
        // A level restart or mode switch has written its own file; a save now would put the old scene's records over it.
        if (SceneController.IsLoadingNow || World.Host.Scenes.IsLoading) Log.Info("Focus lost while a scene loads: the transition has saved already.");
        else MasterController.Instance?.Save();
        if (!IsFocus() && Cover is { } cover) cover.ShowPanel();
        Callbacks.Raise(OnFocus, true, nameof(OnFocus));
        Time.TimeScale = 0f;
    }

    private void Return()
    {
        Time.TimeScale = 1f;
        m_IsShow = false;
        Callbacks.Raise(OnFocus, false, nameof(OnFocus));
        if (Cover is { IsShow: true } cover) cover.HidePanel();
    }
}
