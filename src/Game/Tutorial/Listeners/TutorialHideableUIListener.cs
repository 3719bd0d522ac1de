using UI.Windows;

namespace Tutorial.Listeners;

/// <summary>Completes its step when any of <see cref="panels"/> has finished its hide animation.</summary>
public sealed class TutorialHideableUIListener : TutorialListener, ITutorialStateInit, ITutorialStateEnd
{
    public List<TutorialLink> panels = [];

    private List<Window> m_Panels = [];

    public void Init()
    {
        if (!IsConnected) return;
        m_Panels = WindowLinks.Find(panels);
        foreach (var panel in m_Panels) panel.OnBeckomeHide += Hidden;
    }

    public void End()
    {
        foreach (var panel in m_Panels) panel.OnBeckomeHide -= Hidden;
        m_Panels = [];
    }

    private void Hidden(Window panel) => Complete();
}
