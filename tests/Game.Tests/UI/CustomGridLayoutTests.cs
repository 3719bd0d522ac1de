/*
 * Checks where the grid layout puts its cells, above all when the last line is not full. Each case
 * fills a 300 × 300 grid with cells of 100 × 100, rebuilds the layout once and compares the
 * top-left corners, written as one string in the order of the cells.
 */
using System.Numerics;
using Engine.Hosting.Headless;
using Engine.UI;
using Engine.UI.Build;

namespace Game.Tests.UI;

public class CustomGridLayoutTests
{
    /// <summary>Cells 100 × 100, no spacing, in a 300 × 300 rectangle; positions are the cells' top-left corners, y down.</summary>
    [Theory]
    [InlineData(6, GridAxis.Horizontal, GridConstraint.FixedColumnCount, 3, TextAnchor.UpperCenter, GridCorner.UpperLeft, "0,0 100,0 200,0 0,100 100,100 200,100")]
    [InlineData(7, GridAxis.Horizontal, GridConstraint.FixedColumnCount, 3, TextAnchor.UpperLeft, GridCorner.UpperLeft, "0,0 100,0 200,0 0,100 100,100 200,100 0,200")]
    [InlineData(7, GridAxis.Horizontal, GridConstraint.FixedColumnCount, 3, TextAnchor.UpperCenter, GridCorner.UpperLeft, "0,0 100,0 200,0 0,100 100,100 200,100 100,200")]
    [InlineData(7, GridAxis.Horizontal, GridConstraint.FixedColumnCount, 3, TextAnchor.UpperRight, GridCorner.UpperLeft, "0,0 100,0 200,0 0,100 100,100 200,100 200,200")]
    [InlineData(5, GridAxis.Vertical, GridConstraint.FixedRowCount, 2, TextAnchor.MiddleLeft, GridCorner.UpperLeft, "0,50 0,150 100,50 100,150 200,100")]
    [InlineData(5, GridAxis.Horizontal, GridConstraint.FixedColumnCount, 3, TextAnchor.UpperLeft, GridCorner.UpperRight, "200,0 100,0 0,0 100,100 0,100")]
    [InlineData(0, GridAxis.Horizontal, GridConstraint.FixedColumnCount, 3, TextAnchor.UpperLeft, GridCorner.UpperLeft, "")]
    public void A_short_last_line_is_aligned_on_its_own(int count, GridAxis axis, GridConstraint constraint, int constraintCount,
        TextAnchor alignment, GridCorner corner, string expected)
    {
        using var headless = new HeadlessHost();
        var root = headless.World.ActiveScene.CreateCanvasRoot();
        var gridRect = root.Rect("Grid").Anchor(TextAnchor.UpperLeft).Size(300f, 300f);
        var grid = gridRect.SceneObject.AddComponent<CustomGridLayout.CustomGridLayout>();
        grid.CellSize = new Vector2(100f, 100f);
        grid.StartAxis = axis;
        grid.Constraint = constraint;
        // With two fixed rows and a vertical axis, five cells fill two columns and begin a third.
        // The rows are 200 high in 300, so the full columns start at 50, and the lone last cell is
        // centred at 100.
        grid.ConstraintCount = constraintCount;
        // Seven cells in three columns leave one cell in the last row and 200 of free width: it
        // lands at 0, 100 or 200 for left, centre or right.
        grid.ChildAlignment = alignment;
        // From the upper right corner a line runs leftwards, yet a short line still keeps to the
        // left side: the last two of five cells land at 100 and then 0.
        grid.StartCorner = corner;
        var cells = Enumerable.Range(0, count).Select(i => gridRect.Rect("Cell " + i)).ToList();

        gridRect.RebuildLayout();

        // Anchored at the top-left with a centred pivot: the corner is the position less half a cell.
        var corners = cells.Select(c => $"{c.AnchoredPosition.X - 50f:0},{-c.AnchoredPosition.Y - 50f:0}");
        Assert.Equal(expected, string.Join(" ", corners));
    }
}
