/*
 * Subscribes to the linked bus's unlock event in Init, completes the step from its handler, and
 * unsubscribes in End.
 */
using LevelObjects.Buses;

namespace Tutorial.Listeners;

/// <summary>Completes its step when the bus is unlocked.</summary>
public sealed class TutorialUnlockBussListener : TutorialListener, ITutorialStateInit, ITutorialStateEnd
{
    public TutorialLink? m_ObjBase;

    private SafeViewBus? m_Buss;

    public void Init()
    {
        // Without a bus nothing is subscribed, so this listener leaves the step waiting.
        if (!IsConnected || BusLink.Find(m_ObjBase) is not { } bus) return;
        m_Buss = bus;
        bus.OnUnlock += Unlocked;
    }

    public void End()
    {
        if (m_Buss is not null) m_Buss.OnUnlock -= Unlocked;
        m_Buss = null;
    }

    private void Unlocked(SafeViewBus bus) => Complete();
}
