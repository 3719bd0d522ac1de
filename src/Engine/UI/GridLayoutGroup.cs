using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Children in cells of one size. The horizontal pass anchors every child to the top-left corner and
/// gives it the cell size; the vertical pass places the cells, filling lines along the start axis
/// from the start corner, the whole block aligned by the child alignment (a short last line stays
/// in the block's columns). Subclasses may replace either pass.
/// </summary>
public class GridLayoutGroup : LayoutGroup
{
    private int m_constraintCount = 2;

    public Vector2 CellSize { get; set; } = new(100f, 100f);

    public Vector2 Spacing { get; set; }

    public GridCorner StartCorner { get; set; }

    public GridAxis StartAxis { get; set; }

    public GridConstraint Constraint { get; set; }

    public int ConstraintCount
    {
        get => m_constraintCount;
        set => m_constraintCount = value >= 1 ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "A grid has at least one column or row.");
    }

    protected override void CalculateLayout()
    {
        var (columns, rows) = GetCellCounts();
        var count = RectChildren.Count;
        int usedColumns, usedRows;
        if (StartAxis == GridAxis.Horizontal)
        {
            usedColumns = Math.Clamp(columns, 1, Math.Max(1, count));
            usedRows = Math.Max(1, (count + usedColumns - 1) / usedColumns);
        }
        else
        {
            usedRows = Math.Clamp(rows, 1, Math.Max(1, count));
            usedColumns = Math.Max(1, (count + usedRows - 1) / usedRows);
        }
        PreferredSize = new Vector2(
            Padding.Horizontal + usedColumns * CellSize.X + (usedColumns - 1) * Spacing.X,
            Padding.Vertical + usedRows * CellSize.Y + (usedRows - 1) * Spacing.Y);
    }

    protected override void SetLayoutHorizontal()
    {
        var children = RectChildren;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.SetAnchors(new Vector2(0f, 1f), new Vector2(0f, 1f));
            child.SizeDelta = CellSize;
        }
    }

    protected override void SetLayoutVertical()
    {
        var children = RectChildren;
        var n = children.Count;
        if (n == 0) return;
        var (columns, rows) = GetCellCounts();
        int lineLength, usedColumns, usedRows;
        if (StartAxis == GridAxis.Horizontal)
        {
            lineLength = columns;
            usedColumns = Math.Clamp(columns, 1, n);
            usedRows = Math.Clamp(rows, 1, (n + lineLength - 1) / lineLength);
        }
        else
        {
            lineLength = rows;
            usedRows = Math.Clamp(rows, 1, n);
            usedColumns = Math.Clamp(columns, 1, (n + lineLength - 1) / lineLength);
        }
        var start = new Vector2(
            GetStartOffset(0, usedColumns * CellSize.X + (usedColumns - 1) * Spacing.X),
            GetStartOffset(1, usedRows * CellSize.Y + (usedRows - 1) * Spacing.Y));
        for (var i = 0; i < n; i++)
        {
            int column, row;
            if (StartAxis == GridAxis.Horizontal)
            {
                column = i % lineLength;
                row = i / lineLength;
            }
            else
            {
                column = i / lineLength;
                row = i % lineLength;
            }
            if (StartCorner is GridCorner.UpperRight or GridCorner.LowerRight) column = usedColumns - 1 - column;
            if (StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight) row = usedRows - 1 - row;
            PlaceCell(children[i], start.X + column * (CellSize.X + Spacing.X), start.Y + row * (CellSize.Y + Spacing.Y));
        }
    }

    /// <summary>Columns and rows per the constraint (a flexible grid fits as many cells as the rectangle holds).</summary>
    protected (int Columns, int Rows) GetCellCounts()
    {
        var n = RectChildren.Count;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                return (m_constraintCount, n > m_constraintCount ? (n + m_constraintCount - 1) / m_constraintCount : 1);
            case GridConstraint.FixedRowCount:
                return (n > m_constraintCount ? (n + m_constraintCount - 1) / m_constraintCount : 1, m_constraintCount);
            default:
                var size = RectTransform.Size;
                return (Fit(size.X - Padding.Horizontal, CellSize.X, Spacing.X), Fit(size.Y - Padding.Vertical, CellSize.Y, Spacing.Y));
        }
    }

    /// <summary>Puts a child's cell with its top-left corner at (x, y) from the rectangle's top-left, y down.</summary>
    protected void PlaceCell(RectTransform child, float x, float y)
    {
        SetChildAlongAxis(child, 0, x, CellSize.X);
        SetChildAlongAxis(child, 1, y, CellSize.Y);
    }

    private static int Fit(float space, float cell, float spacing) =>
        cell + spacing <= 0f ? int.MaxValue : Math.Max(1, (int)MathF.Floor((space + spacing + 0.001f) / (cell + spacing)));
}
