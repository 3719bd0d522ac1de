using System.Collections;
using Data.Repository;
using Engine.Routines;
using LevelObjects.DynamiteSticks;
using LevelObjects.Gates;

namespace Tutorial.Listeners;

/// <summary>
/// The dynamite lesson's wait: on its level, once a gate has been activated, it asks the board for a dynamite box at
/// the next timed spawn and completes its step when the first dynamite shows. A player past its level has had
/// dynamite already: the lesson is recorded as done and nothing is asked for.
/// </summary>
public sealed class TutorialDynamiteListener(ListenerContext context) : TutorialListener, ITutorialStateInit, ITutorialStateEnd
{
    public int m_Level;
    public bool m_IsActivated;

    private bool m_IsSpawn;
    private GateController? m_Gates;
    private DynamiteController? m_Dynamite;

    public void Init()
    {
        if (!IsConnected) return;
        if (m_Level < Repository.Level)
        {
            TutorialController.DeActivatedDynamite();
            TutorialController.CompliteDynamiteTutor();
            return;
        }
        if (!m_IsActivated && context.Gates is { } gates)
        {
            m_Gates = gates;
            gates.OnActivated += ActivatedGate;
        }
        if (context.Dynamite is { } dynamite)
        {
            m_Dynamite = dynamite;
            dynamite.OnSpawn += Spawn;
        }
        StartRoutine(Routine());
    }

    public void End()
    {
        StopAllRoutines();
        if (m_Gates is not null) m_Gates.OnActivated -= ActivatedGate;
        if (m_Dynamite is not null) m_Dynamite.OnSpawn -= Spawn;
        m_Gates = null;
        m_Dynamite = null;
    }

    private void ActivatedGate()
    {
        m_IsActivated = true;
        if (m_Gates is not null) m_Gates.OnActivated -= ActivatedGate;
    }

    private void Spawn(DynamiteView view)
    {
        m_IsSpawn = true;
        if (m_Dynamite is not null) m_Dynamite.OnSpawn -= Spawn;
    }

    private IEnumerator Routine()
    {
        yield return Wait.Until(() => Repository.Level >= m_Level && m_IsActivated);
        TutorialController.ActivatedDynamite();
        yield return Wait.Until(() => Repository.Level >= m_Level && m_IsActivated && m_IsSpawn);
        Complete();
    }
}
