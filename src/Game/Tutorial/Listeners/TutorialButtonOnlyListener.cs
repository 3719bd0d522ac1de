using Engine.UI;

namespace Tutorial.Listeners;

/// <summary>Completes its step when the button at <see cref="m_Button"/> itself is clicked (no searcher stands for it); with <see cref="m_Parent"/> it stands above the shade meanwhile.</summary>
public sealed class TutorialButtonOnlyListener : TutorialListener, ITutorialStateInit, ITutorialStateEnd
{
    public TutorialLink? m_Parent;
    public TutorialLink? m_Button;

    private readonly ButtonLift m_Lift = new();

    public void Init()
    {
        if (!IsConnected) return;
        m_Lift.Watch(m_Button?.Named()?.GetComponent<Button>(), Tutorial.Recognize(m_Parent), Complete);
    }

    public void End() => m_Lift.Back();
}
