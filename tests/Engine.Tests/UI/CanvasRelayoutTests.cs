/*
 * Checks that canvases and labels repeat layout work only when something that affects it has
 * changed. The tests let the fixture's tree settle for a frame or two, make one change, step again
 * and compare counters: a canvas's LayoutCount, or the renderer's text measures. Counting over
 * several frames also catches a layout that repeats without need.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.UI;
using Engine.UI.Build;

namespace Engine.Tests.UI;

public sealed class CanvasRelayoutTests
{
    /// <summary>
    /// Moving a rectangle or the canvas, or setting an equal size, needs no layout. A change of
    /// size, anchors, pivot, parent, active state or children needs exactly one.
    /// </summary>
    [Theory]
    [InlineData("nothing", 0)]
    [InlineData("the same size again", 0)]
    [InlineData("a moved rectangle", 0)]
    [InlineData("a moved canvas", 0)]
    [InlineData("a new size", 1)]
    [InlineData("new anchors", 1)]
    [InlineData("a new pivot", 1)]
    [InlineData("a new parent", 1)]
    [InlineData("switched off", 1)]
    [InlineData("switched on", 1)]
    [InlineData("a new rectangle", 1)]
    public void A_canvas_lays_its_tree_out_again_only_after_a_change_to_it(string change, int layouts)
    {
        using var ui = new UIFixture();
        var panel = ui.Rect("panel", new Vector2(200f, 100f));
        var other = ui.Rect("other", new Vector2(300f, 300f));
        var badge = ui.Rect("badge", new Vector2(20f, 20f), panel.SceneObject);
        var hidden = ui.Rect("hidden", new Vector2(20f, 20f), panel.SceneObject);
        // Switched off before the count is taken, so that switching it on is the only change in
        // that case.
        hidden.SceneObject.SetActive(false);
        ui.Headless.Step(2);
        var before = ui.Canvas.LayoutCount;

        // "nothing" has no case on purpose: the frames alone must not cause a layout.
        switch (change)
        {
            case "the same size again": badge.SizeDelta = new Vector2(20f, 20f); break;
            case "a moved rectangle": badge.AnchoredPosition = new Vector2(30f, 5f); break;
            case "a moved canvas": ui.Canvas.Transform.LocalPosition = new Vector3(40f, 0f, 0f); break;
            case "a new size": badge.SizeDelta = new Vector2(40f, 20f); break;
            case "new anchors": badge.SetAnchors(Vector2.One, Vector2.One); break;
            case "a new pivot": badge.Pivot = Vector2.Zero; break;
            case "a new parent": badge.SceneObject.SetParent(other.SceneObject, keepWorld: false); break;
            case "switched off": badge.SceneObject.SetActive(false); break;
            case "switched on": hidden.SceneObject.SetActive(true); break;
            case "a new rectangle": ui.Rect("new", new Vector2(10f, 10f), panel.SceneObject); break;
        }
        // Three frames, so that a layout repeated in each frame would count 3 instead of 1.
        ui.Headless.Step(3);

        Assert.Equal(layouts, ui.Canvas.LayoutCount - before);
    }

    [Fact]
    public void A_rectangle_moved_to_another_parent_is_anchored_in_it_by_the_next_frame()
    {
        using var ui = new UIFixture();
        var panel = ui.Rect("panel", new Vector2(200f, 100f));
        var other = ui.Rect("other", new Vector2(300f, 300f));
        var badge = ui.Rect("badge", new Vector2(20f, 20f), panel.SceneObject);
        badge.SetAnchors(Vector2.One, Vector2.One);
        badge.AnchoredPosition = new Vector2(-20f, -20f);
        ui.Headless.Step(2);

        badge.SceneObject.SetParent(other.SceneObject, keepWorld: false);
        ui.Headless.Step();

        // Measured from the parent's centre: the top-right corner of the 300-unit parent is at
        // 150, the offset puts the badge's centre at 130, and half its size gives 120. In the old
        // parent it would have been at (70, 20).
        Assert.Equal(new RectF(120f, 120f, 20f, 20f), UIFixture.InParent(badge));
        Assert.Equal(new Vector2(-20f, -20f), badge.AnchoredPosition);
    }

    /// <summary>
    /// The resized rectangle belongs to the nested canvas, but the outer canvas must lay out as
    /// well. Both go up by one, not by one per frame.
    /// </summary>
    [Fact]
    public void A_resize_inside_a_nested_canvas_lays_out_it_and_the_canvases_above_it_once()
    {
        using var ui = new UIFixture();
        var holder = ui.Rect("holder", new Vector2(200f, 200f));
        var nested = holder.SceneObject.AddComponent<Canvas>();
        var inner = ui.Rect("inner", new Vector2(50f, 50f), holder.SceneObject);
        ui.Headless.Step(2);
        var (outerBefore, nestedBefore) = (ui.Canvas.LayoutCount, nested.LayoutCount);

        inner.SizeDelta = new Vector2(60f, 50f);
        ui.Headless.Step(3);

        Assert.Equal((1, 1), (ui.Canvas.LayoutCount - outerBefore, nested.LayoutCount - nestedBefore));
    }

    /// <summary>
    /// The measure count covers the latest frame only, as it is back to 0 right after a frame that
    /// measured. Setting an equal text costs no measure; a new text or font size costs one.
    /// </summary>
    [Fact]
    public void A_label_lays_its_text_out_again_only_when_the_text_or_its_size_changes()
    {
        using var ui = new UIFixture();
        var style = new TextStyle(ui.Font, 20f, Color.White);
        var label = ui.Canvas.Label("count", "12", style).Size(200f, 40f);
        var renderer = ui.Headless.Renderer;
        ui.Headless.Step();
        Assert.NotEqual(0, renderer.Measures);

        label.SetText("12");
        ui.Headless.Step();
        Assert.Equal(0, renderer.Measures);

        label.SetText("13");
        ui.Headless.Step();
        Assert.Equal(1, renderer.Measures);

        label.FontSize = 24f;
        ui.Headless.Step();
        Assert.Equal(1, renderer.Measures);
        Assert.Equal("13", renderer.Texts.Single().Text);
    }
}
