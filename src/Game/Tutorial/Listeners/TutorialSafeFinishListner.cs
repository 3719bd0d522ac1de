using System.Collections;
using Board.Safes;
using Engine.Routines;

namespace Tutorial.Listeners;

/// <summary>Completes its step when the safe <see cref="m_IDSafe"/> falls; a safe already hit or broken completes the block at once.</summary>
public sealed class TutorialSafeFinishListner(ListenerContext context) : TutorialListener, ITutorialStateInit
{
    public TutorialBlock? m_Block;
    public int m_IDSafe;

    private Safe? m_Safe;
    private Routine? m_Coroutine;

    public void Init()
    {
        if (!IsConnected) return;
        m_Safe = context.Safe(m_IDSafe);
        if (m_Safe is null)
        {
            MissingSafe.CloseLesson(this, m_IDSafe, m_Block, hinter: null);
            return;
        }
        if (ListenerSteps.IsDamagedOrDead(m_Safe))
        {
            m_Block?.CompliteBlock();
            return;
        }
        StopRoutine(m_Coroutine);
        m_Coroutine = StartRoutine(Dead(m_Safe));
    }

    private IEnumerator Dead(Safe safe)
    {
        yield return Wait.Until(() => safe.IsDead);
        Complete();
    }
}
