using UI.Windows;

namespace Tutorial.Listeners;

/// <summary>Completes its step once <see cref="panel"/> is fully shown: at once when it already is, else when its show ends.</summary>
public sealed class TutorialShowableUIListener : TutorialListener, ITutorialStateInit, ITutorialStateEnd
{
    public TutorialLink? panel;

    private IShowCompletableUI? m_Panel;

    public void Init()
    {
        if (!IsConnected) return;
        m_Panel = Tutorial.Recognize(panel)?.GetComponent<IShowCompletableUI>();
        if (m_Panel is null) return;
        if (m_Panel.FullVisible)
        {
            Complete();
            return;
        }
        m_Panel.OnShowComplete += Complete;
    }

    public void End()
    {
        if (m_Panel is not null) m_Panel.OnShowComplete -= Complete;
        m_Panel = null;
    }
}
