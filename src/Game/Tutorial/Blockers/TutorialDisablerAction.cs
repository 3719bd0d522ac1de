using System.Collections;
using Engine.Routines;
using Engine.SceneGraph;

namespace Tutorial;

/// <summary>
/// Runs its disable and enable action lists as its step starts, at once, or as it ends, 0.1 s of real time later
/// (also when the next step has started by then).
/// </summary>
public sealed class TutorialDisablerAction : Component, ITutorialStateInit, ITutorialStateEnd
{
    public const float EndWait = 0.1f;

    public LessonActions m_EventDisable = new();
    public LessonActions m_EventEnable = new();
    public UseIn disableIn;
    public UseIn enableIn;

    public void Init() => Disabling.Run(UseIn.Start, disableIn, enableIn, m_EventDisable.Invoke, m_EventEnable.Invoke);

    public void End()
    {
        if (disableIn == UseIn.End || enableIn == UseIn.End) StartRoutine(AfterEnd());
    }

    private IEnumerator AfterEnd()
    {
        yield return Wait.RealSeconds(EndWait);
        Disabling.Run(UseIn.End, disableIn, enableIn, m_EventDisable.Invoke, m_EventEnable.Invoke);
    }
}
