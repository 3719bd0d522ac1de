using Engine.UI;

namespace Tutorial.Listeners;

/// <summary>Completes its step when the button <see cref="link"/> finds is clicked; with <see cref="m_Parent"/> the button stands above the shade meanwhile.</summary>
public sealed class TutorialButtonListener : TutorialListener, ITutorialStateInit, ITutorialStateEnd
{
    public TutorialLink? m_Parent;
    public TutorialLink? link;

    private readonly ButtonLift m_Lift = new();

    public void Init()
    {
        if (!IsConnected) return;
        m_Lift.Watch(Tutorial.Recognize(link)?.GetComponent<Button>(), Tutorial.Recognize(m_Parent), Complete);
    }

    public void End() => m_Lift.Back();
}
