namespace Tutorial.Listeners;

/// <summary>Completes its step when the bus's activate button is pressed, and sets the bus gate; with <see cref="m_Parent"/> the button stands above the shade meanwhile.</summary>
public sealed class TutorialBussStep2Listener : TutorialListener, ITutorialStateInit, ITutorialStateEnd
{
    public TutorialLink? m_ObjBase;
    public TutorialLink? m_Parent;

    private readonly ButtonLift m_Lift = new();

    public void Init()
    {
        if (!IsConnected || BusLink.Find(m_ObjBase) is not { } bus) return;
        m_Lift.Watch(bus.GetButtonActivate, Tutorial.Recognize(m_Parent), Clicked);
    }

    /// <summary>A step ended before the press puts the button back too.</summary>
    public void End() => m_Lift.Back();

    private void Clicked()
    {
        m_Lift.Back();
        TutorialController.ActivatedBuss();
        Complete();
    }
}
