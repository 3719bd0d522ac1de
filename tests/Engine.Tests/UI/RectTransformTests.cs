/*
 * Checks the arithmetic that places a rectangle from its anchors, pivot, position and size, and
 * the conversions between canvas, screen and world coordinates. The placement tests put a child in
 * a 200×100 parent and compare boxes in the parent's space, where y points up and the origin is
 * the parent's centre. The canvas tests run a Step first, so that the scale factor matches the
 * window before it is read.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class RectTransformTests
{
    /// <summary>
    /// The parent spans -100 to 100 and -50 to 50. In the second case anchor and pivot are the
    /// top-left corner (-100, 50); the offset (10, -5) moves that corner to (-90, 45), and a height
    /// of 20 puts the bottom at 25. In the third case the anchors span the parent, so the size is
    /// added to its extent: 200 - 20 = 180 and 100 - 10 = 90.
    /// </summary>
    [Theory]
    // anchor min, anchor max, pivot, anchored position, size delta → box in a 200×100 parent centred on its pivot
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 50f, 20f, -25f, -10f, 50f, 20f)]
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 10f, -5f, 50f, 20f, -90f, 25f, 50f, 20f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -10f, -90f, -45f, 180f, 90f)]
    [InlineData(0f, 0.5f, 1f, 0.5f, 0.5f, 0f, 0f, 10f, 0f, 30f, -100f, 10f, 200f, 30f)]
    [InlineData(1f, 0f, 1f, 0f, 1f, 0f, -5f, 5f, 40f, 40f, 55f, -45f, 40f, 40f)]
    public void Anchors_pivot_position_and_size_place_the_rectangle(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float x, float y, float w, float h,
        float boxX, float boxY, float boxW, float boxH)
    {
        using var ui = new UIFixture();
        var parent = ui.Rect("parent", new Vector2(200f, 100f));
        var child = ui.Rect("child", Vector2.Zero, parent.SceneObject);

        child.SetAnchors(new Vector2(minX, minY), new Vector2(maxX, maxY));
        child.Pivot = new Vector2(pivotX, pivotY);
        child.SizeDelta = new Vector2(w, h);
        child.AnchoredPosition = new Vector2(x, y);

        Assert.Equal(new RectF(boxX, boxY, boxW, boxH), UIFixture.InParent(child));
    }

    [Fact]
    public void A_parent_that_resizes_carries_its_anchored_children()
    {
        using var ui = new UIFixture();
        var parent = ui.Rect("parent", new Vector2(200f, 100f));
        var stretched = ui.Rect("stretched", Vector2.Zero, parent.SceneObject);
        stretched.Stretch(left: 10f, right: 10f, top: 5f, bottom: 5f);
        var corner = ui.Rect("corner", new Vector2(20f, 20f), parent.SceneObject);
        corner.SetAnchors(new Vector2(1f, 1f), new Vector2(1f, 1f));
        corner.AnchoredPosition = new Vector2(-15f, -15f);

        parent.SizeDelta = new Vector2(400f, 300f);

        // The enlarged parent starts at (-200, -150). Margins of 10 and 5 on both sides leave
        // 380×290.
        Assert.Equal(new RectF(-190f, -145f, 380f, 290f), UIFixture.InParent(stretched));
        // The top-right anchor is now at (200, 150). The offset puts the child's centre at (185,
        // 135), and half its size of 20 comes off each axis.
        Assert.Equal(new RectF(175f, 125f, 20f, 20f), UIFixture.InParent(corner));
        Assert.Equal(new Vector2(-15f, -15f), corner.AnchoredPosition);
    }

    [Fact]
    public void Moving_the_transform_moves_the_anchored_position()
    {
        using var ui = new UIFixture();
        var parent = ui.Rect("parent", new Vector2(200f, 100f));
        var child = ui.Rect("child", new Vector2(10f, 10f), parent.SceneObject);
        child.SetAnchors(Vector2.Zero, Vector2.Zero);

        child.Transform.LocalPosition = new Vector3(-90f, -40f, 0f);

        // The anchor is the parent's bottom-left corner (-100, -50), so a local position of (-90,
        // -40) is 10 away from it on both axes.
        Assert.Equal(new Vector2(10f, 10f), child.AnchoredPosition);
    }

    /// <summary>
    /// The scale is window width / 800, and the canvas height is window height / scale: 540 / 800 =
    /// 0.675 and 960 / 0.675 = 1422.22.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 800f, 1422.22f, 0.675f)]
    [InlineData(1080, 1920, 800f, 1422.22f, 1.35f)]
    [InlineData(800, 600, 800f, 600f, 1f)]
    public void A_screen_canvas_is_800_units_wide_whatever_the_window(int width, int height, float canvasW, float canvasH, float scale)
    {
        using var ui = new UIFixture(width, height);
        ui.Headless.Step();

        Assert.Equal(scale, ui.Canvas.ScaleFactor, 4);
        Assert.Equal(canvasW, ui.Canvas.RectTransform.Size.X, 2);
        Assert.Equal(canvasH, ui.Canvas.RectTransform.Size.Y, 2);
    }

    [Fact]
    public void Canvas_points_convert_to_the_screen_and_the_world_and_back()
    {
        using var ui = new UIFixture();
        var camera = ui.Headless.World.ActiveScene.Create("camera").AddComponent<Engine.Rendering.Camera>();
        // Half the visible height in world units.
        camera.OrthographicSize = 8f;
        ui.Headless.Step();

        Assert.Equal(new Vector2(270f, 480f), ui.Canvas.CanvasToScreen(Vector2.Zero));
        // Canvas y points up from the centre and screen y down from the top, so the canvas's upper
        // right corner becomes x = 540, y = 0.
        Assert.Equal(new Vector2(540f, 0f), ui.Canvas.CanvasToScreen(new Vector2(400f, 711.11f)), new Vec2Comparer());
        Assert.Equal(new Vector2(-400f, -711.11f), ui.Canvas.ScreenToCanvas(new Vector2(0f, 960f)), new Vec2Comparer());
        // 960 pixels show 16 world units: a world unit is 60 pixels, 88.9 canvas units.
        Assert.Equal(new Vector2(88.89f, 0f), ui.Canvas.WorldToCanvas(new Vector3(1f, 0f, 0f)), new Vec2Comparer());
        Assert.Equal(new Vector3(1f, 0f, 0f), ui.Canvas.CanvasToWorld(new Vector2(88.89f, 0f)), new Vec3Comparer());
    }

    /// <summary>
    /// Expected values are rounded to two decimals, so points match within a small distance. The
    /// constant hash code is needed because two points that count as equal must not hash
    /// differently.
    /// </summary>
    private sealed class Vec2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.05f;
        public int GetHashCode(Vector2 v) => 0;
    }

    private sealed class Vec3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.01f;
        public int GetHashCode(Vector3 v) => 0;
    }
}
