/*
 * Lines children up along one axis and aligns or stretches them on the other. The base class's
 * rebuild calls CalculateLayout first, then the horizontal and vertical passes, which both go
 * through Place. That order matters, because the main-axis pass reads the PreferredSize just
 * computed. Subclasses only choose MainAxis: 0 for x, 1 for y.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A row or a column: children one after the other at their own sizes, <see cref="Spacing"/> apart,
/// the whole line aligned by the child alignment. With the cross-axis control on, children fill
/// the line's width (column) or height (row).
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>
    /// Read only when the main axis is 1; a row ignores it.
    /// </summary>
    public bool ChildControlWidth { get; set; }

    public bool ChildControlHeight { get; set; }

    private protected abstract int MainAxis { get; }

    protected override void CalculateLayout()
    {
        var main = 0f;
        var cross = 0f;
        var children = RectChildren;
        for (var i = 0; i < children.Count; i++)
        {
            var size = children[i].Size;
            main += Along(size, MainAxis);
            cross = MathF.Max(cross, Along(size, 1 - MainAxis));
        }
        // Gaps lie only between children: widths 20, 20, 20 with spacing 5 need 70. The guard
        // keeps an empty group from subtracting a gap.
        if (children.Count > 1) main += Spacing * (children.Count - 1);
        PreferredSize = MainAxis == 0
            ? new Vector2(main + Padding.Horizontal, cross + Padding.Vertical)
            : new Vector2(cross + Padding.Horizontal, main + Padding.Vertical);
    }

    protected override void SetLayoutHorizontal() => Place(0);

    protected override void SetLayoutVertical() => Place(1);

    private void Place(int axis)
    {
        var children = RectChildren;
        if (axis == MainAxis)
        {
            // Padding comes off here because GetStartOffset accounts for it itself.
            var required = Along(PreferredSize, axis) - (axis == 0 ? Padding.Horizontal : Padding.Vertical);
            var position = GetStartOffset(axis, required);
            for (var i = 0; i < children.Count; i++)
            {
                var size = Along(children[i].Size, axis);
                SetChildAlongAxis(children[i], axis, position, size);
                position += size + Spacing;
            }
            return;
        }
        var control = axis == 0 ? ChildControlWidth : ChildControlHeight;
        var available = Along(RectTransform.Size, axis) - (axis == 0 ? Padding.Horizontal : Padding.Vertical);
        for (var i = 0; i < children.Count; i++)
        {
            // A controlled child leaves no surplus, so it starts at the leading padding whatever
            // the alignment; otherwise each child is aligned separately.
            var size = control ? available : Along(children[i].Size, axis);
            SetChildAlongAxis(children[i], axis, GetStartOffset(axis, size), size);
        }
    }

    private static float Along(Vector2 size, int axis) => axis == 0 ? size.X : size.Y;
}
