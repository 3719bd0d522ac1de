using System.Numerics;
using Engine.SceneGraph;

namespace Engine.UI;

/// <summary>
/// Places the active children of its object. The canvas runs every group each frame before drawing
/// and before the pointer is routed (parents first), so a group reflects its children at once; a
/// group switched on lays out at once as well. A subclass replaces the placement by overriding the
/// two passes: <see cref="SetLayoutHorizontal"/> then <see cref="SetLayoutVertical"/>. Positions
/// handed to <see cref="SetChildAlongAxis"/> run from the rectangle's top-left corner, y downwards.
/// </summary>
public abstract class LayoutGroup : Component
{
    private readonly List<RectTransform> m_children = [];
    private RectTransform? m_rect;

    public RectOffset Padding { get; set; }

    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>The size the children need, padding included, as of the last layout.</summary>
    public Vector2 PreferredSize { get; protected set; }

    public RectTransform RectTransform =>
        m_rect ??= SceneObject.GetComponent<RectTransform>() ?? SceneObject.AddComponent<RectTransform>();

    /// <summary>The active children that have a rectangle, in sibling order.</summary>
    protected IReadOnlyList<RectTransform> RectChildren => m_children;

    /// <summary>Sets <see cref="PreferredSize"/> from the children.</summary>
    protected abstract void CalculateLayout();

    protected abstract void SetLayoutHorizontal();

    protected abstract void SetLayoutVertical();

    protected override void OnEnable()
    {
        Rebuild();
        RectTransform.MarkLayoutDirty();
    }

    /// <summary>Anchors a child to the top (axis 1) or left (axis 0) edge and sets its extent along that axis.</summary>
    protected void SetChildAlongAxis(RectTransform child, int axis, float position, float size)
    {
        var min = child.AnchorMin;
        var max = child.AnchorMax;
        if (axis == 0)
        {
            min.X = max.X = 0f;
            child.SetAnchors(min, max);
            child.SizeDelta = child.SizeDelta with { X = size };
            child.AnchoredPosition = child.AnchoredPosition with { X = position + size * child.Pivot.X };
        }
        else
        {
            min.Y = max.Y = 1f;
            child.SetAnchors(min, max);
            child.SizeDelta = child.SizeDelta with { Y = size };
            child.AnchoredPosition = child.AnchoredPosition with { Y = -position - size * (1f - child.Pivot.Y) };
        }
    }

    /// <summary>The leading padding plus the free space times the alignment on <paramref name="axis"/>.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        var size = axis == 0 ? RectTransform.Size.X : RectTransform.Size.Y;
        var padding = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        var surplus = size - padding - requiredSpaceWithoutPadding;
        return (axis == 0 ? Padding.Left : Padding.Top) + surplus * GetAlignmentOnAxis(axis);
    }

    /// <summary>0, 0.5 or 1: left, centre, right on axis 0; top, middle, bottom on axis 1.</summary>
    protected float GetAlignmentOnAxis(int axis) =>
        axis == 0 ? (int)ChildAlignment % 3 * 0.5f : (int)ChildAlignment / 3 * 0.5f;

    internal void Rebuild()
    {
        Collect();
        CalculateLayout();
        SetLayoutHorizontal();
        SetLayoutVertical();
    }

    /// <summary>Collects the children and computes <see cref="PreferredSize"/> without placing anything.</summary>
    internal void Measure()
    {
        Collect();
        CalculateLayout();
    }

    private void Collect()
    {
        m_children.Clear();
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].ActiveInHierarchy && children[i].GetComponent<RectTransform>() is { } rect) m_children.Add(rect);
    }
}
