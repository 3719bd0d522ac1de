/*
 * Init sends both cases, a bus unlocked already and a later OnUnlock, into the Wait routine, which
 * alone completes the step.
 */
using System.Collections;
using LevelObjects.Buses;

namespace Tutorial.Listeners;

/// <summary>Completes its step once the bus is unlocked (already, or now) and no lone window is open.</summary>
public sealed class TutorialBussListener(ListenerContext context) : TutorialListener, ITutorialStateInit, ITutorialStateEnd
{
    public TutorialLink? m_ObjBase;

    private SafeViewBus? m_Buss;

    public void Init()
    {
        if (!IsConnected || BusLink.Find(m_ObjBase) is not { } bus) return;
        m_Buss = bus;
        // The stored state is read as well, because the event reaches this listener only for
        // unlocks raised after the subscription below.
        if (context.Buses?.GetSchoolBus(bus.ID) is { m_IsUnlock: true }) StartRoutine(Wait());
        bus.OnUnlock += Unlocked;
    }

    public void End()
    {
        // Null when Init found no bus, so there is nothing to detach.
        if (m_Buss is not null) m_Buss.OnUnlock -= Unlocked;
        m_Buss = null;
    }

    private void Unlocked(SafeViewBus bus) => StartRoutine(Wait());

    private IEnumerator Wait()
    {
        yield return ListenerSteps.WindowWait();
        Complete();
    }
}
