using UI.Windows;

namespace Tutorial.Listeners;

/// <summary>Completes its step when <see cref="window"/> has finished hiding; with <see cref="m_IsCheckFirstClose"/>, at once when it is already closed.</summary>
public sealed class TutorialCloseWindowListener : TutorialListener, ITutorialStateInit, ITutorialStateEnd
{
    public bool m_IsCheckFirstClose;
    public TutorialLink? window;

    private Window? m_Window;

    public void Init()
    {
        if (!IsConnected) return;
        m_Window = WindowLinks.Find(window);
        if (m_Window is null) return;
        if (m_IsCheckFirstClose && !m_Window.SceneObject.ActiveSelf)
        {
            Complete();
            return;
        }
        m_Window.OnEndHide += Hidden;
    }

    public void End()
    {
        if (m_Window is not null) m_Window.OnEndHide -= Hidden;
        m_Window = null;
    }

    private void Hidden(Window hidden) => Complete();
}
