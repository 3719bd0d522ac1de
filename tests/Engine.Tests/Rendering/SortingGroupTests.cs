using System.Numerics;
using Engine.Hosting.Headless;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using Engine.Tests.UI;

namespace Engine.Tests.Rendering;

public sealed class SortingGroupTests
{
    private static readonly Vector2 s_centre = new(270f, 480f);
    private static readonly Texture s_texture = new("world", 64, 64);

    private sealed class ClickProbe : Component, IPointerClickHandler
    {
        public List<string> Clicks { get; set; } = [];

        public void OnPointerClick(PointerEventData pointer) => Clicks.Add(SceneObject.Name);
    }

    public static TheoryData<string?, int, bool, bool> Groups() => new()
    {
        // the group's layer (none: no group), its order, whether it is on; whether the world object is drawn over the screen canvas and takes the tap
        { null, 0, true, false },
        { SortingLayers.Interface, 5, true, true },
        { SortingLayers.Interface, -5, true, false },
        { SortingLayers.Interface, 5, false, false },
        { SortingLayers.Default, 500, true, false },
    };

    /// <summary>
    /// A screen canvas at order 0 covers the middle of the screen with a button; a world object with a collider and a
    /// sprite stands behind it. Lifted onto the "UI" layer above the canvas, the object draws after the canvas and the
    /// tap reaches it; otherwise the canvas is in front and keeps the tap.
    /// </summary>
    [Theory]
    [MemberData(nameof(Groups))]
    public void A_world_object_lifted_onto_the_interface_layer_draws_over_a_screen_canvas_and_takes_its_taps(
        string? layer, int order, bool on, bool lifted)
    {
        using var ui = new UIFixture();
        var scene = ui.Headless.World.ActiveScene;
        var clicks = new List<string>();
        scene.Create("camera").AddComponent<Camera>();
        ui.Canvas.Button("button", null, onClick: () => clicks.Add("button")).Size(800f, 800f);
        var thief = scene.Create("thief");
        thief.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 1f);
        thief.AddComponent(new ClickProbe { Clicks = clicks });
        var look = scene.Create("look", thief).AddComponent<SpriteRenderer>();
        look.Sprite = new Sprite("thief", s_texture, new RectF(0, 0, 64, 64));
        look.SortingOrder = 1000;
        if (layer is not null)
        {
            var group = thief.AddComponent<SortingGroup>();
            group.SortingLayer = layer;
            group.SortingOrder = order;
            group.Enabled = on;
        }

        ui.Headless.Click(s_centre);

        var calls = ui.Headless.Renderer.Calls;
        var sprite = IndexOf(calls, c => c.Kind == DrawKind.Texture && c.Texture == "world");
        var button = IndexOf(calls, c => c.Kind == DrawKind.Quad);
        Assert.Equal(lifted, sprite > button);
        Assert.Equal([lifted ? "thief" : "button"], clicks);
    }

    private static int IndexOf(IReadOnlyList<DrawCall> calls, Func<DrawCall, bool> match)
    {
        for (var i = 0; i < calls.Count; i++)
            if (match(calls[i])) return i;
        throw new InvalidOperationException("Nothing of that kind was drawn.");
    }
}
