using System.Collections;
using Engine.Routines;

namespace Tutorial.Listeners;

/// <summary>Runs its actions as its step starts and completes the step <see cref="m_Delay"/> seconds of real time later.</summary>
public sealed class TutorialActionDelayListener : TutorialListener, ITutorialStateInit
{
    public float m_Delay = 0.5f;
    public LessonActions m_Event = new();

    public void Init()
    {
        m_Event.Invoke();
        StartRoutine(Delay());
    }

    private IEnumerator Delay()
    {
        yield return Wait.RealSeconds(m_Delay);
        Complete();
    }
}
