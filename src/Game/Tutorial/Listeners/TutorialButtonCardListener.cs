using Engine.UI;
using Rewards;

namespace Tutorial.Listeners;

/// <summary>Completes its step when the button <see cref="link"/> finds is clicked, or once the card <see cref="m_CardType"/> stands at <see cref="m_Level"/>.</summary>
public sealed class TutorialButtonCardListener(ListenerContext context) : TutorialListener, ITutorialStateInit, ITutorialStateEnd
{
    public TutorialLink? m_Parent;
    public TutorialLink? link;
    public CardType m_CardType;
    public int m_Level = 2;

    private readonly ButtonLift m_Lift = new();

    public void Init()
    {
        if (!IsConnected) return;
        m_Lift.Watch(Tutorial.Recognize(link)?.GetComponent<Button>(), Tutorial.Recognize(m_Parent), Complete);
        ListenerSteps.WaitUpdateCard(this, context.Cards, m_CardType, m_Level);
    }

    public void End() => m_Lift.Back();
}
