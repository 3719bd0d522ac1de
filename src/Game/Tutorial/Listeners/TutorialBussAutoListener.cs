using Rewards;

namespace Tutorial.Listeners;

/// <summary>Completes its step when the bus's automate button is pressed, or once the card <see cref="m_CardType"/> stands at <see cref="m_Level"/>; the button stands above the shade meanwhile.</summary>
public sealed class TutorialBussAutoListener(ListenerContext context) : TutorialListener, ITutorialStateInit, ITutorialStateEnd, ILessonChecked
{
    public TutorialLink? m_ObjBase;
    public TutorialLink? m_Parent;
    public CardType m_CardType;
    public int m_Level = 2;

    private readonly ButtonLift m_Lift = new();

    public string? LessonFault => m_Parent is null ? "needs \"m_Parent\", the overlay node the automate button stands under" : null;

    public void Init()
    {
        if (!IsConnected || BusLink.Find(m_ObjBase) is not { } bus) return;
        ListenerSteps.WaitUpdateCard(this, context.Cards, m_CardType, m_Level);
        if (IsConnected) m_Lift.Watch(bus.GetButtonAuto, Tutorial.Recognize(m_Parent), Clicked);
    }

    public void End() => m_Lift.Back();

    private void Clicked()
    {
        m_Lift.Back();
        Complete();
    }
}
