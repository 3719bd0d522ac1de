using Engine.Hosting;

namespace Engine.Raylib;

/// <summary>
/// Turns the window's state into the phone's notifications: unfocused or minimised loses focus,
/// minimised also pauses. Only changes are passed on.
/// </summary>
internal sealed class FocusTracker
{
    private bool m_focused = true;
    private bool m_minimised;

    public void Update(GameHost host, bool windowFocused, bool minimised)
    {
        var focused = windowFocused && !minimised;
        if (!focused && m_focused) host.NotifyFocus(false);
        if (minimised != m_minimised) host.NotifyPause(minimised);
        if (focused && !m_focused) host.NotifyFocus(true);
        m_focused = focused;
        m_minimised = minimised;
    }
}
