using UI.Windows;

namespace Tutorial.Listeners;

/// <summary>Tells once every watched window is fully shown: at its start, and after each window's show animation.</summary>
public sealed class OpenWindowsWatch
{
    private List<Window> m_Windows = [];
    private Action? m_Shown;

    public void Start(List<Window> windows, Action shown)
    {
        Stop();
        m_Windows = windows;
        m_Shown = shown;
        foreach (var window in m_Windows) window.OnEndShow += Check;
        Check(null);
    }

    public void Stop()
    {
        foreach (var window in m_Windows) window.OnEndShow -= Check;
        m_Windows = [];
        m_Shown = null;
    }

    private void Check(Window? shown)
    {
        foreach (var window in m_Windows)
            if (!window.FullVisible) return;
        m_Shown?.Invoke();
    }
}
