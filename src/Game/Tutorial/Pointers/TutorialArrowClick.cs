using System.Numerics;
using Engine.Animation;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;

namespace Tutorial;

/// <summary>
/// The tap pointer: its root follows one target every frame, and its picture pulses on it, straight (moving out by
/// <see cref="moveDistance"/> and back, pressing at each end) or tilted by an angle (sliding in along its own
/// direction while it shrinks to <see cref="minScale"/>). It can hide while its target is inactive and take its
/// target's opacity. Attached to nothing it destroys itself.
/// </summary>
public sealed class TutorialArrowClick : Component
{
    public const string KEY_PLAY = "ArrowClick";
    public const string KEY_IDLE = "Idle";
    public const float PressWait = 0.25f;
    public const float StartDelay = 0.01f;

    public Animator? m_Anim;
    public SpriteRenderer? arrow;
    public Vector3 moveDistance = new(0f, 0.3f, 0f);
    public float minScale = 0.8f;
    public float moveTime = 0.4f;
    public Ease easeOff = Ease.InOutQuad;

    private bool listenActive;
    private bool listenAlpha;
    private SceneObject? target;
    private Vector3 offset;
    private Tween? tween;

    public SpriteRenderer? View => arrow;

    public SceneObject? Target => target;

    /// <summary>The straight pulse.</summary>
    public TutorialArrowClick? Attach(SceneObject? target, Vector3 offset, bool listenActive, bool listenAlpha)
    {
        if (!Follow(target, offset, listenActive, listenAlpha)) return null;
        if (arrow is not { } picture) return this;
        picture.Transform.LocalPosition = new Vector3(0f, 0f, moveDistance.Z);
        picture.Transform.LocalScale = Vector3.One;
        m_Anim?.Play(KEY_PLAY);
        tween = World.Tweens.Sequence()
            .AppendCallback(() => m_Anim?.Play(KEY_IDLE))
            .Append(picture.Transform.LocalMoveTo(moveDistance, moveTime).SetEase(easeOff))
            .AppendCallback(() => m_Anim?.Play(KEY_PLAY))
            .AppendInterval(PressWait)
            .SetDelay(StartDelay)
            .SetLoops(-1, LoopType.Yoyo)
            .SetTarget(Transform);
        Place();
        return this;
    }

    /// <summary>The angled pulse: the root turned by <paramref name="angle"/> degrees, the picture sliding in along it.</summary>
    public TutorialArrowClick? Attach(SceneObject? target, Vector3 offset, float angle, Vector3 moveDistance, bool listenActive, bool listenAlpha)
    {
        if (!Follow(target, offset, listenActive, listenAlpha)) return null;
        Transform.EulerAngles = new Vector3(0f, 0f, angle);
        this.moveDistance = moveDistance;
        if (arrow is not { } picture) return this;
        picture.Transform.LocalPosition = moveDistance;
        picture.Transform.LocalScale = Vector3.One;
        tween = World.Tweens.Sequence()
            .Append(picture.Transform.LocalMoveTo(Vector3.Zero, moveTime).SetEase(easeOff))
            .Join(picture.Transform.ScaleTo(minScale, moveTime).SetEase(easeOff))
            .SetLoops(-1, LoopType.Yoyo)
            .SetTarget(Transform);
        Place();
        return this;
    }

    protected override void LateUpdate()
    {
        if (target is null || target.IsDestroyed) return;
        Place();
        if (arrow is null) return;
        if (listenActive && arrow.SceneObject.ActiveSelf != target.ActiveInHierarchy) arrow.SceneObject.SetActive(target.ActiveInHierarchy);
        if (listenAlpha) arrow.Color = arrow.Color.WithAlpha(AlphaOf(target));
    }

    protected override void OnDestroy() => tween?.Kill();

    /// <summary>Takes the target and settings; none: the pointer destroys itself.</summary>
    private bool Follow(SceneObject? target, Vector3 offset, bool listenActive, bool listenAlpha)
    {
        if (target is null)
        {
            this.target = null;
            World.Destroy(SceneObject);
            return false;
        }
        this.target = target;
        this.offset = offset;
        this.listenActive = listenActive;
        this.listenAlpha = listenAlpha;
        tween?.Kill();
        Place();
        return true;
    }

    private void Place()
    {
        var point = TutorialSpace.WorldPoint(target!, offset);
        Transform.Position = new Vector3(point.X, point.Y, Transform.Position.Z);
    }

    /// <summary>A canvas group's opacity, else a sprite's or an image's colour alpha, else opaque.</summary>
    private static float AlphaOf(SceneObject target)
    {
        if (target.GetComponent<CanvasGroup>() is { } group) return group.Alpha;
        if (target.GetComponent<SpriteRenderer>() is { } sprite) return sprite.Color.A;
        if (target.GetComponent<Image>() is { } image) return image.Color.A;
        return 1f;
    }
}
