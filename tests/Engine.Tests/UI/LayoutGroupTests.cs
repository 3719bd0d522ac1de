/*
 * Checks where grid and vertical layout groups put their children, what sizes they give them, and
 * when layout runs. The tests build a group under the fixture's canvas and trigger layout by
 * RebuildLayout, by a frame Step or by enabling the group again. They then read positions through
 * Cell, which turns the y-up parent space into offsets from the group's top-left corner. Grid
 * builds the three-column block that two of the tests share.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class LayoutGroupTests
{
    /// <summary>A child's top-left corner measured from the group's top-left, y down.</summary>
    private static Vector2 Cell(RectTransform group, RectTransform child)
    {
        // Both boxes are in the group's own space with y up, so the vertical offset is top minus
        // top. In a 300 high group centred on its pivot the top is 150, and a child whose top is
        // at 30 gets y = 120.
        var box = UIFixture.InParent(child);
        var area = group.Rect;
        return new Vector2(box.X - area.X, area.YMax - box.YMax);
    }

    private static (RectTransform Group, List<RectTransform> Children) Grid(UIFixture ui, int count, Action<GridLayoutGroup> setup)
    {
        var group = ui.Rect("grid", new Vector2(400f, 300f));
        var grid = group.SceneObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100f, 50f);
        grid.Spacing = new Vector2(10f, 10f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        // The caller's settings go in before the children exist and before the single rebuild, so
        // they apply to the first layout.
        setup(grid);
        // Cells start at 5×5, unlike CellSize, so a later size of 100×50 proves that the grid set
        // it.
        var children = Enumerable.Range(0, count).Select(i => ui.Rect("cell" + i, new Vector2(5f, 5f), group.SceneObject)).ToList();
        group.RebuildLayout();
        return (group, children);
    }

    /// <summary>
    /// Seven cells in three columns make a block of 3×100 + 2×10 = 320 by 3×50 + 2×10 = 170, which
    /// leaves 80×130 free in the 400×300 group. MiddleRight shifts the block by (80, 65), and the
    /// third row adds 2×60, hence (80, 185). From the LowerRight corner the seventh cell falls in
    /// the right column of the top row: x = 2×110 = 220, y = 0.
    /// </summary>
    [Theory]
    // A short last line keeps to the block's columns: with the block centred, the seventh cell sits under the first column.
    [InlineData(GridCorner.UpperLeft, TextAnchor.UpperLeft, 0f, 120f)]
    [InlineData(GridCorner.UpperLeft, TextAnchor.UpperCenter, 40f, 120f)]
    [InlineData(GridCorner.UpperLeft, TextAnchor.MiddleRight, 80f, 185f)]
    [InlineData(GridCorner.LowerRight, TextAnchor.UpperLeft, 220f, 0f)]
    public void A_grid_with_a_short_last_row_places_its_last_cell(GridCorner corner, TextAnchor alignment, float x, float y)
    {
        using var ui = new UIFixture();
        var (group, children) = Grid(ui, 7, grid =>
        {
            grid.StartCorner = corner;
            grid.ChildAlignment = alignment;
        });

        Assert.Equal(new Vector2(x, y), Cell(group, children[6]));
        Assert.Equal(new Vector2(100f, 50f), children[6].Size);
        Assert.Equal(new Vector2(320f, 170f), group.SceneObject.GetComponent<GridLayoutGroup>()!.PreferredSize);
    }

    [Fact]
    public void A_vertical_group_stacks_its_children_inside_its_padding()
    {
        using var ui = new UIFixture();
        var group = ui.Rect("column", new Vector2(300f, 500f));
        var column = group.SceneObject.AddComponent<VerticalLayoutGroup>();
        column.Padding = new RectOffset(10f, 20f, 30f, 0f);
        column.Spacing = 5f;
        column.ChildControlWidth = true;
        var first = ui.Rect("first", new Vector2(50f, 40f), group.SceneObject);
        var hidden = ui.Rect("hidden", new Vector2(50f, 40f), group.SceneObject);
        // An inactive child takes neither height nor spacing; counted, it would push the second
        // child down by another 45.
        hidden.SceneObject.SetActive(false);
        var second = ui.Rect("second", new Vector2(50f, 60f), group.SceneObject);
        group.RebuildLayout();

        Assert.Equal(new Vector2(10f, 30f), Cell(group, first));
        // Top padding 30, first child 40 and spacing 5 give 75; the second child's 60 brings the
        // preferred height to 135. The width is 300 less the side paddings of 10 and 20.
        Assert.Equal(new Vector2(10f, 75f), Cell(group, second));
        Assert.Equal(new Vector2(270f, 60f), second.Size);
        Assert.Equal(135f, column.PreferredSize.Y);
    }

    [Fact]
    public void A_fitted_content_grows_with_its_rows_each_frame()
    {
        using var ui = new UIFixture();
        var content = ui.Rect("content", new Vector2(300f, 0f));
        content.SceneObject.AddComponent<VerticalLayoutGroup>();
        content.SceneObject.AddComponent<ContentSizeFitter>();
        for (var i = 0; i < 3; i++) ui.Rect("row" + i, new Vector2(300f, 40f), content.SceneObject);
        ui.Headless.Step();
        Assert.Equal(120f, content.Size.Y);

        // No rebuild is requested here: the next Step alone must notice the new row and grow the
        // content from 3×40 to 4×40.
        ui.Rect("row3", new Vector2(300f, 40f), content.SceneObject);
        ui.Headless.Step();
        Assert.Equal(160f, content.Size.Y);
    }

    [Fact]
    public void Switching_a_group_off_and_on_lays_it_out_at_once()
    {
        using var ui = new UIFixture();
        var (group, children) = Grid(ui, 2, _ => { });
        var grid = group.SceneObject.GetComponent<GridLayoutGroup>()!;
        grid.Enabled = false;
        children[1].AnchoredPosition = new Vector2(999f, 999f);

        // Neither Step nor RebuildLayout follows, so enabling the group must itself undo the
        // displaced position. The second cell returns to x = 100 + 10.
        grid.Enabled = true;

        Assert.Equal(new Vector2(110f, 0f), Cell(group, children[1]));
    }

    private sealed class MirroredGrid : GridLayoutGroup
    {
        protected override void SetLayoutVertical()
        {
            var children = RectChildren;
            // Walks the children backwards, so the last one gets x = 0 and the first ends up
            // furthest right. With two cells 100 wide and no spacing set, the first child lands at
            // x = 100.
            for (var i = 0; i < children.Count; i++) PlaceCell(children[children.Count - 1 - i], i * (CellSize.X + Spacing.X), 0f);
        }
    }

    [Fact]
    public void A_subclass_replaces_the_grid_placement_and_keeps_its_sizes()
    {
        using var ui = new UIFixture();
        var group = ui.Rect("grid", new Vector2(400f, 300f));
        var grid = group.SceneObject.AddComponent<MirroredGrid>();
        grid.CellSize = new Vector2(100f, 50f);
        var first = ui.Rect("first", Vector2.One, group.SceneObject);
        ui.Rect("second", Vector2.One, group.SceneObject);
        group.RebuildLayout();

        Assert.Equal(new Vector2(100f, 0f), Cell(group, first));
        Assert.Equal(new Vector2(100f, 50f), first.Size);
    }
}
