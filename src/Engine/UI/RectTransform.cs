using System.Numerics;
using Engine.Mathematics;
using Engine.SceneGraph;

namespace Engine.UI;

/// <summary>
/// The interface rectangle of an object, in canvas units with y up. Its anchors are fractions of the
/// parent's rectangle; the anchored position is the offset of its pivot from the anchor point (the
/// anchors' box at the pivot's fraction); its size is the anchors' box plus <see cref="SizeDelta"/>.
/// The object's transform holds the result (local position, scale, rotation), so moving the
/// transform moves the rectangle, and a parent that resizes carries its children's anchors along.
/// </summary>
public sealed class RectTransform : Component
{
    private static readonly Vector2 s_centre = new(0.5f, 0.5f);
    private Vector2 m_anchorMin = s_centre;
    private Vector2 m_anchorMax = s_centre;
    private Vector2 m_pivot = s_centre;
    private Vector2 m_sizeDelta = new(100f, 100f);
    private Vector2 m_reference;
    private bool m_hasReference;
    private SceneObject? m_parentObject;
    private int m_parentComponents;
    private RectTransform? m_parentRect;

    public RectTransform? ParentRect
    {
        get
        {
            // Asked for at every step up a size or an anchor: the parent's rectangle (or that it has none) is kept
            // while the parent and its components stay.
            var parent = SceneObject.Parent;
            if (parent is null) return null;
            if (ReferenceEquals(parent, m_parentObject) && parent.ComponentsVersion == m_parentComponents
                && m_parentRect is not { IsDestroyed: true }) return m_parentRect;
            m_parentObject = parent;
            m_parentComponents = parent.ComponentsVersion;
            m_parentRect = parent.GetComponent<RectTransform>();
            return m_parentRect;
        }
    }

    public Vector2 AnchorMin
    {
        get => m_anchorMin;
        set => Reshape(ref m_anchorMin, Finite.Check(value, nameof(AnchorMin)));
    }

    public Vector2 AnchorMax
    {
        get => m_anchorMax;
        set => Reshape(ref m_anchorMax, Finite.Check(value, nameof(AnchorMax)));
    }

    /// <summary>The point the rectangle scales and rotates around, as fractions of its size (0, 0 is bottom-left).</summary>
    public Vector2 Pivot
    {
        get => m_pivot;
        set => Reshape(ref m_pivot, Finite.Check(value, nameof(Pivot)));
    }

    public Vector2 SizeDelta
    {
        get => m_sizeDelta;
        set => Reshape(ref m_sizeDelta, Finite.Check(value, nameof(SizeDelta)));
    }

    public Vector2 AnchoredPosition
    {
        get
        {
            var local = Transform.LocalPosition;
            return new Vector2(local.X, local.Y) - AnchorReference();
        }
        set
        {
            Finite.Check(value, nameof(AnchoredPosition));
            var reference = AnchorReference();
            Transform.LocalPosition = new Vector3(reference + value, Transform.LocalPosition.Z);
            m_reference = reference;
            m_hasReference = true;
        }
    }

    /// <summary>The rectangle's size in its own units.</summary>
    public Vector2 Size => ParentSize * (m_anchorMax - m_anchorMin) + m_sizeDelta;

    /// <summary>The rectangle in its own space, relative to the pivot.</summary>
    public RectF Rect
    {
        get
        {
            var size = Size;
            return new RectF(-m_pivot.X * size.X, -m_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    private Vector2 ParentSize => ParentRect?.Size ?? Vector2.Zero;

    /// <summary>Both anchors at once (a point, or a box to stretch in), keeping the anchored position.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        var position = AnchoredPosition;
        var changed = min != m_anchorMin || max != m_anchorMax;
        m_anchorMin = min;
        m_anchorMax = max;
        AnchoredPosition = position;
        FollowChildren();
        if (changed) MarkLayoutDirty();
    }

    /// <summary>Sets the size along one axis (0 = x, 1 = y) whatever the anchors.</summary>
    public void SetSize(int axis, float size)
    {
        var delta = m_sizeDelta;
        var stretch = ParentSize * (m_anchorMax - m_anchorMin);
        if (axis == 0) delta.X = size - stretch.X;
        else delta.Y = size - stretch.Y;
        SizeDelta = delta;
    }

    /// <summary>Stretches to the parent's rectangle, inset by the given edges.</summary>
    public void Stretch(float left = 0f, float right = 0f, float top = 0f, float bottom = 0f)
    {
        var sizeDelta = new Vector2(-(left + right), -(top + bottom));
        var changed = m_anchorMin != Vector2.Zero || m_anchorMax != Vector2.One || m_sizeDelta != sizeDelta;
        m_anchorMin = Vector2.Zero;
        m_anchorMax = Vector2.One;
        m_sizeDelta = sizeDelta;
        AnchoredPosition = new Vector2(left * (1f - m_pivot.X) - right * m_pivot.X, bottom * (1f - m_pivot.Y) - top * m_pivot.Y);
        FollowChildren();
        if (changed) MarkLayoutDirty();
    }

    /// <summary>Runs the layout of this rectangle's subtree now, so that sizes and positions can be read at once.</summary>
    public void RebuildLayout() => LayoutPass.Run(this);

    /// <summary>The point of this rectangle's space under a screen pixel, through its canvas; false when it has none.</summary>
    public bool ScreenToLocal(Vector2 screen, out Vector2 local)
    {
        local = default;
        var canvas = Canvas.Of(SceneObject);
        if (canvas is null || !canvas.TryGetWorldToScreen(out var worldToScreen)) return false;
        if (!Matrix4x4.Invert(Transform.LocalToWorld * worldToScreen, out var screenToLocal)) return false;
        local = Vector2.Transform(screen, screenToLocal);
        return true;
    }

    public bool ContainsScreenPoint(Vector2 screen) => ScreenToLocal(screen, out var local) && Rect.Contains(local);

    /// <summary>The world area this rectangle covers (the box around its corners), for one on a world-space canvas.</summary>
    public RectF WorldBounds() => BoundsThrough(Transform.LocalToWorld);

    /// <summary>The screen pixels this rectangle covers (the box around its corners); empty without a canvas.</summary>
    public RectF ScreenBounds()
    {
        var canvas = Canvas.Of(SceneObject);
        if (canvas is null || !canvas.TryGetWorldToScreen(out var worldToScreen)) return default;
        return BoundsThrough(Transform.LocalToWorld * worldToScreen);
    }

    /// <summary>The box around the rectangle's corners taken through <paramref name="transform"/>.</summary>
    private RectF BoundsThrough(Matrix4x4 transform)
    {
        var rect = Rect;
        var a = Vector2.Transform(new Vector2(rect.X, rect.Y), transform);
        var b = Vector2.Transform(new Vector2(rect.XMax, rect.YMax), transform);
        var c = Vector2.Transform(new Vector2(rect.X, rect.YMax), transform);
        var d = Vector2.Transform(new Vector2(rect.XMax, rect.Y), transform);
        return RectF.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>Moves the transform by as much as the anchor point moved since it was last placed.</summary>
    internal void Follow()
    {
        var reference = AnchorReference();
        if (!m_hasReference)
        {
            m_reference = reference;
            m_hasReference = true;
            return;
        }
        if (reference == m_reference) return;
        var local = Transform.LocalPosition;
        var shift = reference - m_reference;
        Transform.LocalPosition = new Vector3(local.X + shift.X, local.Y + shift.Y, local.Z);
        m_reference = reference;
    }

    private Vector2 AnchorReference()
    {
        if (ParentRect is not { } parent) return Vector2.Zero;
        var rect = parent.Rect;
        var min = rect.Position + m_anchorMin * rect.Size;
        var max = rect.Position + m_anchorMax * rect.Size;
        return Vector2.Lerp(min, max, m_pivot);
    }

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        var position = AnchoredPosition;
        field = value;
        AnchoredPosition = position;
        FollowChildren();
        MarkLayoutDirty();
    }

    protected override void OnEnable() => MarkLayoutDirty();

    protected override void OnDisable() => MarkLayoutDirty();

    /// <summary>Tells every canvas at or above this rectangle that its tree must be laid out again.</summary>
    internal void MarkLayoutDirty()
    {
        for (var node = SceneObject; node is not null; node = node.Parent)
            if (node.GetComponent<Canvas>() is { } canvas) canvas.MarkLayoutDirty();
    }

    private void FollowChildren()
    {
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GetComponent<RectTransform>() is not { } child) continue;
            child.Follow();
            child.FollowChildren();
        }
    }
}
