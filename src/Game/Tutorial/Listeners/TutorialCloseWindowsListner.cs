using UI.Windows;

namespace Tutorial.Listeners;

/// <summary>Completes its step once none of <see cref="windows"/> is active; looked at as it starts and whenever one has finished hiding.</summary>
public sealed class TutorialCloseWindowsListner : TutorialListener, ITutorialStateInit, ITutorialStateEnd
{
    public List<TutorialLink> windows = [];

    private List<Window> m_Windows = [];

    public void Init()
    {
        if (!IsConnected) return;
        m_Windows = WindowLinks.Find(windows);
        foreach (var window in m_Windows) window.OnEndHide += Check;
        Check(null);
    }

    public void End()
    {
        foreach (var window in m_Windows) window.OnEndHide -= Check;
        m_Windows = [];
    }

    private void Check(Window? hidden)
    {
        foreach (var window in m_Windows)
            if (window.SceneObject.ActiveSelf) return;
        Complete();
    }
}
