using System.Collections;
using Board.Safes;
using Engine.Routines;

namespace Tutorial.Listeners;

/// <summary>
/// Completes its step once only the big safe's view is left and, after <see cref="m_DelayStart"/>, the big safe is
/// untouched. A hit on the big safe, now or during any later step (the dead watch outlives its step), closes the
/// lesson: the steps of <see cref="m_States"/> go, the hint goes, the block completes.
/// </summary>
public sealed class TutorialBigSafeListner(ListenerContext context) : TutorialListener, ITutorialStateInit
{
    public TutorialBlock? m_Block;
    public TutorialHinter? m_Hinter;
    public List<TutorialState> m_States = [];
    public int m_IDSafe;
    public float m_DelayStart;

    private Safe? m_Safe;
    private Routine? m_CoroutineDead;
    private Routine? m_CoroutineSafe;

    public void Init()
    {
        if (!IsConnected) return;
        m_Safe = context.Safe(m_IDSafe);
        if (m_Safe is null)
        {
            MissingSafe.CloseLesson(this, m_IDSafe, m_Block, m_Hinter);
            return;
        }
        if (ListenerSteps.IsDamagedOrDead(m_Safe))
        {
            Close();
            return;
        }
        StopRoutine(m_CoroutineDead);
        StopRoutine(m_CoroutineSafe);
        m_CoroutineDead = StartRoutine(DeadSafe());
        m_CoroutineSafe = StartRoutine(SafeViews());
    }

    private bool IsHit() => m_Safe is { } safe && ListenerSteps.IsDamagedOrDead(safe);

    private IEnumerator SafeViews()
    {
        yield return Wait.While(() => context.Safes?.IsSafeViews() ?? false);
        yield return Wait.RealSeconds(m_DelayStart);
        m_CoroutineSafe = null;
        if (IsHit()) Close();
        else Complete();
    }

    private IEnumerator DeadSafe()
    {
        yield return Wait.Until(IsHit);
        m_CoroutineDead = null;
        Close();
    }

    /// <summary>The lesson ends here: its listed steps go, with the hint and both watches.</summary>
    private void Close()
    {
        StopRoutine(m_CoroutineSafe);
        m_CoroutineSafe = null;
        foreach (var state in m_States)
            if (!state.IsDestroyed) World.Destroy(state.SceneObject);
        m_Hinter?.ForceHideHint();
        m_Block?.CompliteBlock();
        StopRoutine(m_CoroutineDead);
        m_CoroutineDead = null;
    }
}
