using System.Numerics;
using Engine.Mathematics;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;

namespace Tutorial;

/// <summary>
/// A dimming shadow over the whole screen, made from its template under the tutorial canvas: it fades in to
/// <see cref="alpha"/> over <see cref="showTime"/> as it appears and out before it goes. It takes the pointer
/// everywhere but at its openings, each edged by a frame image, and at controls drawn above it.
/// </summary>
public abstract class TutorialShadowBase : Component
{
    public ShadeImage? shadow;
    public float alpha = 0.72f;
    public float showTime = 0.3f;

    private Tween? showTween;
    private bool m_Removing;

    /// <summary>The button the shadow is linked to, or none.</summary>
    public Button? TargetButton { get; protected set; }

    /// <summary>The pointer-event trigger the shadow is linked to, or none.</summary>
    public EventTrigger? ClickArea { get; protected set; }

    public RectTransform RectTransform => SceneObject.GetComponent<RectTransform>()!;

    public void LinkEventTrigger(EventTrigger? trigger) => ClickArea = trigger;

    public void Show()
    {
        if (shadow is null) return;
        showTween?.Kill();
        shadow.Color = shadow.Color.WithAlpha(0f);
        showTween = shadow.FadeTo(alpha, showTime);
    }

    public virtual void Remove()
    {
        m_Removing = true;
        showTween?.Kill();
        if (shadow is null)
        {
            World.Destroy(SceneObject);
            return;
        }
        showTween = shadow.FadeTo(0f, showTime).OnComplete(() => World.Destroy(SceneObject));
    }

    protected override void Start()
    {
        // Beneath everything else of the tutorial canvas: a hint of the same step may have come before the shadow.
        SceneObject.SetAsFirstSibling();
        // A step skipped in the frame that made the shadow has already asked for it to go.
        if (!m_Removing) Show();
    }

    protected override void LateUpdate()
    {
        if (shadow is null) return;
        shadow.ClearOpenings();
        Openings();
    }

    protected override void OnDestroy() => showTween?.Kill();

    /// <summary>Sets this frame's openings and their frames.</summary>
    protected abstract void Openings();

    /// <summary>An object's screen box in the shadow's space, grown by <paramref name="margin"/>; empty when it shows nothing.</summary>
    protected RectF LocalBox(SceneObject target, float margin)
    {
        var screen = TutorialSpace.ScreenBounds(target);
        if (screen.Width <= 0f || screen.Height <= 0f || shadow is null) return default;
        var rect = shadow.RectTransform;
        if (!rect.ScreenToLocal(new Vector2(screen.X, screen.Y), out var a) || !rect.ScreenToLocal(new Vector2(screen.XMax, screen.YMax), out var b)) return default;
        var box = RectF.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
        return new RectF(box.X - margin, box.Y - margin, box.Width + 2f * margin, box.Height + 2f * margin);
    }

    /// <summary>Places a frame image over an opening of the shadow, in the shadow's colour.</summary>
    protected void Frame(Image frame, RectF box)
    {
        var rect = frame.RectTransform;
        rect.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = box.Size;
        frame.Transform.LocalPosition = new Vector3(box.Center, 0f);
        frame.Color = shadow!.Color;
    }
}
