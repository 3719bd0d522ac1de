/*
 * Turns two scene objects into a looping hand animation. The shorter Attach overloads fill in the
 * offsets and pass to the last one, which stops any running loop, fixes both ends through
 * TutorialSpace.WorldPoint, resets the picture and builds a new tween sequence. One field holds
 * that sequence, and KillTween clears it both for a new Attach and on destruction.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.Tweens;

namespace Tutorial;

/// <summary>
/// The drag pointer: a hand that grows in at one object, presses, drags to the other and lifts, fading out, in an
/// endless loop. Both ends are taken once, when it is attached; the hand moves in front of everything (depth −250).
/// </summary>
public sealed class TutorialArrowDrag : Component
{
    public const string KEY_DOWN = "ArrowDown";
    public const string KEY_UP = "ArrowUp";
    public const string KEY_IDLE = "Idle";
    public const float Depth = -250f;
    public const float PressWait = 0.25f;

    public SpriteRenderer? arrow;
    public float bigScale = 1.4f;
    public float sizeTime = 0.3f;
    public float moveTime = 0.8f;
    public Animator? m_Anim;
    public Ease ease = Ease.InOutQuad;

    private Tween? tween;

    public Vector3 From { get; private set; }

    public Vector3 To { get; private set; }

    public TutorialArrowDrag Attach(SceneObject a, SceneObject b) => Attach(a, b, Vector3.Zero, Vector3.Zero);

    public TutorialArrowDrag Attach(SceneObject a, SceneObject b, Vector3 offset) => Attach(a, b, offset, offset);

    public TutorialArrowDrag Attach(SceneObject a, SceneObject b, Vector3 aOffset, Vector3 bOffset)
    {
        KillTween();
        var from = TutorialSpace.WorldPoint(a, aOffset);
        From = new Vector3(from.X, from.Y, Depth);
        var to = TutorialSpace.WorldPoint(b, bOffset);
        To = new Vector3(to.X, to.Y, Depth);
        // Placed before the picture, because moving this object later would carry along a picture
        // that lies beneath it.
        Transform.Position = new Vector3(from.X, from.Y, 0f);
        if (arrow is not { } picture) return this;
        picture.Transform.LocalScale = new Vector3(bigScale);
        picture.Color = picture.Color.WithAlpha(0f);
        picture.Transform.Position = From;
        m_Anim?.Play(KEY_IDLE);
        // With the default times one round lasts 0.3 + 0.25 + 0.25 + 0.8 + 0.25 + 0.3 = 2.15 s, as
        // each joined fade runs beside its scaling. The picture ends at bigScale and alpha 0, just
        // as it began, so its jump back to From is not seen.
        tween = World.Tweens.Sequence()
            .Append(picture.Transform.ScaleTo(1f, sizeTime))
            .Join(picture.FadeTo(1f, sizeTime))
            .AppendInterval(PressWait)
            .AppendCallback(() => m_Anim?.Play(KEY_DOWN))
            .AppendInterval(PressWait)
            .Append(picture.Transform.MoveTo(To, moveTime).SetEase(ease))
            .AppendCallback(() => m_Anim?.Play(KEY_IDLE))
            .AppendInterval(PressWait)
            .AppendCallback(() => m_Anim?.Play(KEY_UP))
            .Append(picture.Transform.ScaleTo(bigScale, sizeTime))
            .Join(picture.FadeTo(0f, sizeTime))
            .SetLoops(-1, LoopType.Restart)
            .OnStepComplete(() => picture.Transform.Position = From)
            .SetTarget(Transform);
        return this;
    }

    public void KillTween()
    {
        // A sequence with -1 loops does not end by itself; clearing the field makes a repeated
        // call do nothing.
        tween?.Kill();
        tween = null;
    }

    protected override void OnDestroy() => KillTween();
}
