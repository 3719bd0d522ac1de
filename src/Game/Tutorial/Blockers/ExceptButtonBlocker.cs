using System.Collections;
using Engine.Routines;
using Engine.SceneGraph;
using Engine.UI;

namespace Tutorial;

/// <summary>
/// Lays a shadow over everything but the one control its step is about, after an optional delay of real time, and
/// removes it when the step ends. With <see cref="blockDragGI"/> the board takes no input meanwhile. The control is
/// the linked object itself, or with <see cref="sercherIsSercher"/> what its link finds (a frame later when it is
/// not there yet or inactive); it is linked as a button with <see cref="isButton"/>, else as a pointer-event trigger
/// with <see cref="isEventTrigger"/>. After every wait the step's end is looked at again.
/// </summary>
public abstract class ExceptButtonBlocker : Component, ITutorialStateInit, ITutorialStateEnd
{
    public TutorialLink? sercher;
    public bool sercherIsSercher;
    public bool isButton;
    public bool isEventTrigger;
    public bool blockDragGI;
    public bool delay;
    public float delayValue;

    private Routine? m_Placing;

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
        if (blockDragGI && TutorialController.Instance is { } controller) controller.BlocksClick = false;
        RemoveShadow();
    }

    /// <summary>Makes the shadow and links it to the control (none: nothing to link).</summary>
    protected abstract void PlaceShadow(SceneObject? control);

    protected abstract void RemoveShadow();

    /// <summary>The button or trigger of the control, as the flags ask.</summary>
    protected (Button? Button, EventTrigger? Trigger) Control(SceneObject? control) => control is null
        ? (null, null)
        : isButton ? (control.GetComponent<Button>(), null)
        : isEventTrigger ? (null, control.GetComponent<EventTrigger>()) : (null, null);

    private IEnumerator Placing()
    {
        if (delay)
        {
            yield return Wait.RealSeconds(delayValue);
            if (IsEnded) yield break;
        }
        if (blockDragGI && TutorialController.Instance is { } controller) controller.BlocksClick = true;
        var control = sercherIsSercher ? Tutorial.Recognize(sercher) : sercher?.Named();
        if (sercherIsSercher && control is not { ActiveInHierarchy: true })
        {
            yield return null;
            if (IsEnded) yield break;
        }
        PlaceShadow(control);
        yield return null;
    }
}
