using System.Numerics;
using Engine.Mathematics;
using Engine.SceneGraph;

namespace Engine.UI;

/// <summary>
/// Lets the pointer drag <see cref="Content"/> inside <see cref="Viewport"/> (put a <see cref="RectMask"/>
/// on the viewport to clip it), vertically, horizontally or both, and turns the mouse wheel into
/// vertical scrolling. Released content keeps its speed and slows down (inertia); pulled past an
/// edge it springs back in about <see cref="Elasticity"/> seconds. Runs on real time, so it scrolls
/// while the game is paused. Normalized positions run from 0 (left, bottom) to 1 (right, top).
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 m_dragStartContent;
    private Vector2 m_dragStartPointer;
    private Vector2 m_previousPosition;
    private Vector3 m_springVelocity;
    private bool m_dragging;

    public RectTransform? Content { get; set; }

    /// <summary>The visible area; by default this object's rectangle.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of speed kept after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 40f;

    /// <summary>Content speed in canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    public ValueEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>The content's anchored position.</summary>
    public Vector2 ContentPosition
    {
        get => Content?.AnchoredPosition ?? Vector2.Zero;
        set => SetContentPosition(value);
    }

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            HorizontalNormalizedPosition = value.X;
            VerticalNormalizedPosition = value.Y;
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    private RectTransform? View => Viewport ?? SceneObject.GetComponent<RectTransform>();

    public void OnBeginDrag(PointerEventData pointer)
    {
        if (Content is null || View is not { } view || !view.ScreenToLocal(pointer.Position, out m_dragStartPointer)) return;
        m_dragStartContent = Content.AnchoredPosition;
        Velocity = Vector2.Zero;
        m_dragging = true;
    }

    public void OnDrag(PointerEventData pointer)
    {
        if (!m_dragging || Content is null || View is not { } view || !view.ScreenToLocal(pointer.Position, out var local)) return;
        var target = m_dragStartContent + Mask(local - m_dragStartPointer);
        var offset = Offset(target - Content.AnchoredPosition);
        target += offset;
        if (Movement == ScrollMovement.Elastic)
        {
            // Pulled past an edge: the overshoot shrinks the further it goes.
            var size = view.Size;
            if (offset.X != 0f) target.X -= RubberBand(offset.X, size.X);
            if (offset.Y != 0f) target.Y -= RubberBand(offset.Y, size.Y);
        }
        SetContentPosition(target);
    }

    public void OnEndDrag(PointerEventData pointer) => m_dragging = false;

    public void OnScroll(PointerEventData pointer)
    {
        if (Content is null) return;
        var delta = Vertical ? new Vector2(0f, -pointer.ScrollDelta) : new Vector2(pointer.ScrollDelta, 0f);
        var target = Content.AnchoredPosition + delta * ScrollSensitivity;
        if (Movement != ScrollMovement.Unrestricted) target += Offset(target - Content.AnchoredPosition);
        SetContentPosition(target);
    }

    protected override void OnDisable()
    {
        m_dragging = false;
        Velocity = Vector2.Zero;
    }

    protected override void LateUpdate()
    {
        if (Content is null) return;
        var delta = Time.UnscaledDeltaTime;
        if (delta <= 0f) return;
        var position = Content.AnchoredPosition;
        if (m_dragging)
        {
            if (Inertia) Velocity = Vector2.Lerp(Velocity, (position - m_previousPosition) / delta, Math.Clamp(delta * 10f, 0f, 1f));
            m_previousPosition = position;
            return;
        }
        var offset = Offset(Vector2.Zero);
        if (offset != Vector2.Zero && Movement == ScrollMovement.Elastic)
        {
            var target = position + offset;
            var moved = Mathf.SmoothDamp(new Vector3(position, 0f), new Vector3(target, 0f), ref m_springVelocity, Elasticity, float.PositiveInfinity, delta);
            position = new Vector2(moved.X, moved.Y);
            if (Vector2.Distance(position, target) < 0.5f) position = target;
            Velocity = Vector2.Zero;
        }
        else if (Inertia && Velocity != Vector2.Zero)
        {
            Velocity *= MathF.Pow(DecelerationRate, delta);
            if (Velocity.LengthSquared() < 1f) Velocity = Vector2.Zero;
            position += Velocity * delta;
            if (Movement == ScrollMovement.Clamped) position += Offset(position - Content.AnchoredPosition);
        }
        else return;
        SetContentPosition(position);
        m_previousPosition = position;
    }

    /// <summary>How far the content must move to cover the viewport again after moving by <paramref name="delta"/>.</summary>
    private Vector2 Offset(Vector2 delta)
    {
        if (Movement == ScrollMovement.Unrestricted || Content is null || View is not { } view) return Vector2.Zero;
        var (contentBox, viewBox) = Boxes(view);
        contentBox = contentBox with { X = contentBox.X + delta.X, Y = contentBox.Y + delta.Y };
        return Mask(new Vector2(AxisOffset(contentBox.X, contentBox.XMax, viewBox.X, viewBox.XMax, keepMax: false),
            AxisOffset(contentBox.Y, contentBox.YMax, viewBox.Y, viewBox.YMax, keepMax: true)));
    }

    /// <summary>The content's box and the viewport's, both in the viewport's space.</summary>
    private (RectF Content, RectF View) Boxes(RectTransform view)
    {
        var content = Content!;
        var box = content.Rect;
        var toView = content.Transform.LocalToWorld * view.Transform.WorldToLocal;
        var min = Vector2.Transform(new Vector2(box.X, box.Y), toView);
        var max = Vector2.Transform(new Vector2(box.XMax, box.YMax), toView);
        return (RectF.FromMinMax(Vector2.Min(min, max), Vector2.Max(min, max)), view.Rect);
    }

    /// <summary>Content smaller than the view keeps its left edge, or with <paramref name="keepMax"/> its top edge, on the view's.</summary>
    private static float AxisOffset(float contentMin, float contentMax, float viewMin, float viewMax, bool keepMax)
    {
        if (contentMax - contentMin < viewMax - viewMin) return keepMax ? viewMax - contentMax : viewMin - contentMin;
        if (contentMin > viewMin) return viewMin - contentMin;
        if (contentMax < viewMax) return viewMax - contentMax;
        return 0f;
    }

    private Vector2 Mask(Vector2 value) => new(Horizontal ? value.X : 0f, Vertical ? value.Y : 0f);

    private static float RubberBand(float overshoot, float viewSize) =>
        viewSize <= 0f ? overshoot : overshoot - (1f - 1f / (MathF.Abs(overshoot) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overshoot);

    private float GetNormalized(int axis)
    {
        if (Content is null || View is not { } view) return 0f;
        var (content, viewBox) = Boxes(view);
        var hidden = axis == 0 ? content.Width - viewBox.Width : content.Height - viewBox.Height;
        if (hidden <= 0f) return axis == 0 ? 0f : 1f;
        return axis == 0 ? (viewBox.X - content.X) / hidden : (viewBox.Y - content.Y) / hidden;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content is null || View is not { } view) return;
        var (content, viewBox) = Boxes(view);
        var hidden = axis == 0 ? content.Width - viewBox.Width : content.Height - viewBox.Height;
        if (hidden <= 0f) return;
        var wantedMin = (axis == 0 ? viewBox.X : viewBox.Y) - Math.Clamp(value, 0f, 1f) * hidden;
        var shift = wantedMin - (axis == 0 ? content.X : content.Y);
        var position = Content.AnchoredPosition;
        SetContentPosition(axis == 0 ? position with { X = position.X + shift } : position with { Y = position.Y + shift });
    }

    private void SetContentPosition(Vector2 position)
    {
        if (Content is null || Content.AnchoredPosition == position) return;
        Content.AnchoredPosition = position;
        OnValueChanged.Invoke(NormalizedPosition);
    }
}
