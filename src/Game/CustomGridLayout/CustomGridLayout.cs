using System.Numerics;
using Engine.UI;

namespace CustomGridLayout;

/// <summary>
/// A grid whose last, incomplete line is aligned on its own by the child alignment, as a line of its
/// own; full lines lie as in the toolkit's grid. With a start corner that mirrors the main axis the
/// short line is counted from its own far end, so it mirrors the same way the full lines do.
/// </summary>
public sealed class CustomGridLayout : GridLayoutGroup
{
    protected override void SetLayoutVertical()
    {
        var children = RectChildren;
        var n = children.Count;
        if (n == 0) return;
        var (columns, rows) = GetCellCounts();
        var horizontal = StartAxis == GridAxis.Horizontal;
        var lineLength = horizontal ? columns : rows;
        int usedColumns, usedRows;
        if (horizontal)
        {
            usedColumns = Math.Clamp(columns, 1, n);
            usedRows = Math.Clamp(rows, 1, (n + columns - 1) / columns);
        }
        else
        {
            usedRows = Math.Clamp(rows, 1, n);
            usedColumns = Math.Clamp(columns, 1, (n + rows - 1) / rows);
        }
        var block = Offset(usedColumns, usedRows);
        var last = n % lineLength == 0 ? lineLength : n % lineLength;
        var lastBlock = horizontal ? Offset(last, usedRows) : Offset(usedColumns, last);
        var mirrorColumns = StartCorner is GridCorner.UpperRight or GridCorner.LowerRight;
        var mirrorRows = StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight;
        for (var i = 0; i < n; i++)
        {
            var inLast = i >= n - last;
            var column = horizontal ? i % lineLength : i / lineLength;
            var row = horizontal ? i / lineLength : i % lineLength;
            // Along the line a short last line mirrors within its own length.
            var lineColumns = inLast && horizontal ? last : usedColumns;
            var lineRows = inLast && !horizontal ? last : usedRows;
            if (mirrorColumns) column = lineColumns - 1 - column;
            if (mirrorRows) row = lineRows - 1 - row;
            var offset = inLast ? lastBlock : block;
            PlaceCell(children[i], offset.X + column * (CellSize.X + Spacing.X), offset.Y + row * (CellSize.Y + Spacing.Y));
        }
    }

    private Vector2 Offset(int cellsX, int cellsY) => new(
        GetStartOffset(0, cellsX * CellSize.X + (cellsX - 1) * Spacing.X),
        GetStartOffset(1, cellsY * CellSize.Y + (cellsY - 1) * Spacing.Y));
}
