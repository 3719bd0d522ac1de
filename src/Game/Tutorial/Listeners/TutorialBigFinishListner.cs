using System.Collections;
using Engine.Routines;
using LevelObjects.Gates;

namespace Tutorial.Listeners;

/// <summary>Takes the camera to the big safe, then completes its step when its next-level button is pressed; with <see cref="m_Parent"/> the button stands above the shade meanwhile.</summary>
public sealed class TutorialBigFinishListner(ListenerContext context) : TutorialListener, ITutorialStateInit, ITutorialStateEnd
{
    /// <summary>The camera's glide, in real time, before the button is taken.</summary>
    public const float GlideWait = 0.5f;

    public TutorialLink? m_ObjSafe;
    public TutorialLink? m_Parent;

    private readonly ButtonLift m_Lift = new();

    public void Init()
    {
        if (!IsConnected || Tutorial.Recognize(m_ObjSafe) is not { } found) return;
        context.Drag.m_Movement?.SetMove(found.Transform.Position.Y);
        if (found.GetComponent<SafeViewBig>() is { } safe) StartRoutine(TakeButton(safe));
    }

    public void End() => m_Lift.Back();

    private IEnumerator TakeButton(SafeViewBig safe)
    {
        yield return Wait.RealSeconds(GlideWait);
        m_Lift.Watch(safe.m_Button, Tutorial.Recognize(m_Parent), Clicked);
    }

    private void Clicked()
    {
        m_Lift.Back();
        Complete();
    }
}
