using LevelObjects.Buses;

namespace Tutorial.Listeners;

/// <summary>
/// Completes its step when the bus's activate button is pressed, and sets the bus gate; with <see cref="m_Parent"/> the
/// button stands above the shade meanwhile. The bus asked for its activation before the gate was set, so it is asked
/// again: the press the lesson asks for opens the activation.
/// </summary>
public sealed class TutorialBussStep2Listener(ListenerContext context) : TutorialListener, ITutorialStateInit, ITutorialStateEnd
{
    public TutorialLink? m_ObjBase;
    public TutorialLink? m_Parent;

    private readonly ButtonLift m_Lift = new();
    private SafeViewBus? m_Buss;

    public void Init()
    {
        if (!IsConnected || BusLink.Find(m_ObjBase) is not { } bus) return;
        m_Buss = bus;
        m_Lift.Watch(bus.GetButtonActivate, Tutorial.Recognize(m_Parent), Clicked);
    }

    /// <summary>A step ended before the press puts the button back too.</summary>
    public void End() => m_Lift.Back();

    private void Clicked()
    {
        m_Lift.Back();
        var taught = TutorialController.IsCompliteBuss;
        TutorialController.ActivatedBuss();
        if (!taught && m_Buss is { IsDestroyed: false } bus) context.BusFacade.ShowActivationPopup(bus, true);
        Complete();
    }
}
