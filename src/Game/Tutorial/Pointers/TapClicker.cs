using System.Collections;
using System.Numerics;
using Engine.Routines;
using Engine.SceneGraph;

namespace Tutorial;

/// <summary>
/// A step component that places a tap pointer on its resolved target when its step starts (after an optional delay
/// of real time) and takes it away when the step ends. The link is resolved once: a target missing then gets no
/// pointer for the rest of the step; an inactive one gets its pointer a frame later. After every wait the step's end
/// is looked at again, so a step that ended meanwhile shows nothing.
/// </summary>
public abstract class TapClicker : Component, ITutorialStateInit, ITutorialStateEnd
{
    public TutorialLink? parent;
    public Vector3 offset;
    public bool listenActive;
    public bool listenAlpha;
    public bool delay;
    public float delayValue;
    public TutorialLink? target;

    private Routine? m_Placing;

    /// <summary>The live pointer, or none.</summary>
    public TutorialArrowClick? Arrow { get; protected set; }

    /// <summary>Set when the step ends; cleared when it starts again.</summary>
    public bool IsEnded { get; private set; }

    public void Init()
    {
        IsEnded = false;
        StopRoutine(m_Placing);
        m_Placing = StartRoutine(Placing());
    }

    public void End()
    {
        IsEnded = true;
        StopRoutine(m_Placing);
        ForceDestroy();
    }

    /// <summary>Destroys the pointer (the engine's cancel); the step goes on.</summary>
    public void ForceDestroy()
    {
        if (Arrow is { } arrow) World.Destroy(arrow.SceneObject);
        Arrow = null;
    }

    protected abstract TutorialArrowClick? Place(SceneObject found);

    private IEnumerator Placing()
    {
        if (delay) yield return Wait.RealSeconds(delayValue);
        if (IsEnded) yield break;
        var found = Tutorial.Recognize(target);
        if (found is null || !found.ActiveInHierarchy)
        {
            yield return null;
            if (IsEnded) yield break;
        }
        if (found is not null && Arrow is null) Arrow = Place(found);
    }
}
