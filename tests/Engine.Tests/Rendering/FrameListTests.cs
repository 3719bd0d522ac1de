using System.Numerics;
using Engine.Hosting.Headless;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;

namespace Engine.Tests.Rendering;

/// <summary>
/// What goes into a frame and in which order, when the frame's list starts from the last one: drawables out of the
/// camera's view are left out, a drawable whose key changed moves, and one moved under a sorting group follows it.
/// </summary>
public sealed class FrameListTests
{
    // A 540×960 window under a camera of size 5 at the origin shows x within ±2.8125 and y within ±5.

    public static TheoryData<float, float, float, bool> Placements() => new()
    {
        // the sprite's position (one unit square, centred) and turn; whether it is drawn
        { 0f, 0f, 0f, true },
        { 3.2f, 0f, 0f, true },
        { 0f, 5.4f, 0f, true },
        { 3.45f, 0f, 45f, true },
        { 10f, 0f, 0f, false },
        { 0f, -12f, 0f, false },
        { -6f, 9f, 30f, false },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_sprite_is_drawn_unless_all_of_it_lies_outside_the_view(float x, float y, float angle, bool drawn)
    {
        using var headless = new HeadlessHost();
        var scene = headless.World.ActiveScene;
        scene.Create("camera").AddComponent<Camera>();
        var sprite = Sprite(scene, "thief", order: 0);
        sprite.Transform.LocalPosition = new Vector3(x, y, 0f);
        sprite.Transform.LocalEulerAngles = new Vector3(0f, 0f, angle);

        headless.Step();

        Assert.Equal(drawn, headless.Renderer.Calls.Any(c => c.Kind == DrawKind.Texture));
    }

    [Fact]
    public void Keys_that_change_between_frames_and_a_move_under_a_group_reorder_the_next_frame()
    {
        using var headless = new HeadlessHost();
        var scene = headless.World.ActiveScene;
        scene.Create("camera").AddComponent<Camera>();
        var a = Sprite(scene, "a", order: 0);
        var b = Sprite(scene, "b", order: 1);
        var c = Sprite(scene, "c", order: 2);
        var lifted = scene.Create("lifted");
        var group = lifted.AddComponent<SortingGroup>();
        group.SortingOrder = 10;

        headless.Step();
        Assert.Equal(["a", "b", "c"], Drawn(headless));

        a.SortingOrder = 5;
        headless.Step();
        Assert.Equal(["b", "c", "a"], Drawn(headless));

        b.SceneObject.SetParent(lifted);
        headless.Step();
        Assert.Equal(["c", "a", "b"], Drawn(headless));

        group.Enabled = false;
        headless.Step();
        Assert.Equal(["b", "c", "a"], Drawn(headless));

        c.SceneObject.SetActive(false);
        headless.Step();
        Assert.Equal(["b", "a"], Drawn(headless));
    }

    public static TheoryData<float?, float, bool> Reaches() => new()
    {
        // the world canvas's reach (none: unset) and its x; whether its image is drawn
        { null, 0f, true },
        { null, 30f, true },
        { 100f, 0f, true },
        { 100f, 3.5f, true },
        { 100f, 30f, false },
    };

    /// <summary>A 100-unit canvas at 0.01 world units a canvas unit is a one-unit square; its reach widens it by a unit all round.</summary>
    [Theory]
    [MemberData(nameof(Reaches))]
    public void A_world_canvas_with_a_reach_is_left_out_once_its_widened_rectangle_is_out_of_view(float? reach, float x, bool drawn)
    {
        using var headless = new HeadlessHost();
        var scene = headless.World.ActiveScene;
        scene.Create("camera").AddComponent<Camera>();
        var root = scene.Create("badge");
        root.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        root.Transform.LocalScale = new Vector3(0.01f);
        var canvas = root.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        canvas.Reach = reach;
        canvas.RectTransform.SizeDelta = new Vector2(100f, 100f);
        scene.Create("image", root).AddComponent<Image>().RectTransform.SizeDelta = new Vector2(100f, 100f);

        headless.Step();

        Assert.Equal(drawn, headless.Renderer.Calls.Any(c => c.Kind == DrawKind.Quad));
    }

    public static TheoryData<float, string[]> Pages() => new()
    {
        // where the third sprite (page "a", like the first) stands; the pages in the order drawn
        { 2f, ["a", "a", "b"] },
        { 0.5f, ["a", "b", "a"] },
    };

    /// <summary>
    /// Three sprites that sort equal, on pages a, b, a: the second "a" is drawn with the first unless it overlaps the
    /// "b" it would move ahead of.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pages))]
    public void Sprites_that_sort_equal_are_drawn_page_by_page_where_none_that_swap_overlap(float third, string[] drawn)
    {
        using var headless = new HeadlessHost();
        var scene = headless.World.ActiveScene;
        scene.Create("camera").AddComponent<Camera>();
        var pageA = new Texture("a", 128, 128);
        var pageB = new Texture("b", 128, 128);
        var placed = new[] { (pageA, -2f), (pageB, 0f), (pageA, third) };
        foreach (var (page, x) in placed)
        {
            var sprite = scene.Create(page.Name).AddComponent<SpriteRenderer>();
            sprite.Sprite = new Sprite(page.Name, page, new RectF(0, 0, 128, 128));
            sprite.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        }

        headless.Step();

        Assert.Equal(drawn, Drawn(headless));
    }

    public static TheoryData<string[], bool, int> Backdrops() => new()
    {
        // the sprites' layers, in wake order; whether a screen canvas draws too; how many draws the backdrop holds
        { ["Floor", "Floor", "Things", "Floor"], true, 3 },
        { ["Things", "Things"], true, 2 },
        { ["Things", "Floor"], false, 1 },
        { [], true, 0 },
    };

    /// <summary>The backdrop is the frame's leading run of world drawables on its lowest layer, whatever woke between them.</summary>
    [Theory]
    [MemberData(nameof(Backdrops))]
    public void The_backdrop_is_the_world_drawables_of_the_lowest_layer_in_the_frame(string[] layers, bool canvas, int backdrop)
    {
        using var headless = new HeadlessHost();
        headless.World.SortingLayers.Define("Floor", "Things");
        var scene = headless.World.ActiveScene;
        scene.Create("camera").AddComponent<Camera>();
        for (var i = 0; i < layers.Length; i++)
        {
            var sprite = Sprite(scene, $"{layers[i]} {i}", order: 0);
            sprite.SortingLayer = layers[i];
            sprite.Transform.LocalPosition = new Vector3(i * 0.5f - 1f, 0f, 0f);
        }
        if (canvas) scene.Create("interface").AddComponent<Canvas>().SceneObject.AddComponent<Image>();

        headless.Step();

        Assert.Equal(backdrop, headless.Renderer.BackdropCalls);
        var lowest = layers.Contains("Floor") ? "Floor" : "Things";
        Assert.All(Drawn(headless).Take(backdrop), texture => Assert.StartsWith(lowest, texture));
    }

    /// <summary>A one-unit square sprite on a texture of its own name, so the draw calls tell the sprites apart.</summary>
    private static SpriteRenderer Sprite(Scene scene, string name, int order)
    {
        var sprite = scene.Create(name).AddComponent<SpriteRenderer>();
        sprite.Sprite = new Sprite(name, new Texture(name, 128, 128), new RectF(0, 0, 128, 128));
        sprite.SortingOrder = order;
        return sprite;
    }

    private static string[] Drawn(HeadlessHost headless) =>
        [.. headless.Renderer.Calls.Where(c => c.Kind == DrawKind.Texture).Select(c => c.Texture ?? "")];
}
