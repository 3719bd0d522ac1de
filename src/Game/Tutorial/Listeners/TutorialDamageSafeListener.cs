/*
 * Init and End pair one subscription to the manager's damage event through a flag, and the handler
 * filters by safe kind.
 */
using Board.Safes;

namespace Tutorial.Listeners;

/// <summary>Completes its step when a safe of the kind <see cref="m_SafeType"/> takes damage.</summary>
public sealed class TutorialDamageSafeListener(ListenerContext context) : TutorialListener, ITutorialStateInit, ITutorialStateEnd
{
    public SafeType m_SafeType;

    private bool m_Subscribed;

    public void Init()
    {
        // A second Init without an End between would add the handler twice, while End removes it
        // once.
        if (!IsConnected || m_Subscribed) return;
        m_Subscribed = true;
        context.Manager.OnTutorialTakeDamage += Damaged;
    }

    public void End()
    {
        if (!m_Subscribed) return;
        m_Subscribed = false;
        context.Manager.OnTutorialTakeDamage -= Damaged;
    }

    private void Damaged(Safe safe)
    {
        if (safe.m_Type == m_SafeType) Complete();
    }
}
