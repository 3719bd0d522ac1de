/*
 * Checks which object receives a pointer action when canvases, sprites and colliders overlap, and
 * how buttons, toggles and sliders react to input and to changes from code. Nearly all pointer
 * tests aim at s_centre, where centred elements and objects at the world origin lie on top of each
 * other, so the outcome depends on order and blocking rather than on position. Listeners and
 * ClickProbe components append to a list, which shows both who was called and how often. The last
 * test sends no pointer input and sets control values directly.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;

namespace Engine.Tests.UI;

public sealed class PointerRoutingTests
{
    /// <summary>
    /// Logs the name of its object when clicked. Tests hand the same list to several probes, so one
    /// assertion shows which of them was hit and that the others stayed silent.
    /// </summary>
    private sealed class ClickProbe : Component, IPointerClickHandler
    {
        public List<string> Clicks { get; set; } = [];
        public void OnPointerClick(PointerEventData pointer) => Clicks.Add(SceneObject.Name);
    }

    /// <summary>
    /// The middle of the fixture's default 540×960 window, in pixels.
    /// </summary>
    private static readonly Vector2 s_centre = new(270f, 480f);

    [Theory]
    // A group that lets the pointer through passes it to the canvas behind, then to the world.
    [InlineData(true, true, "front")]
    [InlineData(false, true, "back")]
    [InlineData(false, false, "world")]
    public void The_topmost_graphic_that_takes_the_pointer_wins_over_the_world(bool frontBlocks, bool backBlocks, string expected)
    {
        using var ui = new UIFixture();
        var scene = ui.Headless.World.ActiveScene;
        var clicks = new List<string>();
        scene.Create("camera").AddComponent<Camera>();
        var world = scene.Create("world");
        world.AddComponent<BoxCollider2D>().Size = new Vector2(4f, 4f);
        world.AddComponent(new ClickProbe { Clicks = clicks });

        var back = ui.Canvas.Panel("back", null);
        back.SceneObject.AddComponent(new ClickProbe { Clicks = clicks });
        back.SceneObject.AddComponent<CanvasGroup>().BlocksRaycasts = backBlocks;
        // The higher sorting order puts this canvas over the fixture's, and the centred 300×300
        // image covers the click point.
        var front = scene.CreateCanvas("front canvas", sortingOrder: 1).Image("front", null).Size(300f, 300f);
        front.SceneObject.AddComponent(new ClickProbe { Clicks = clicks });
        front.SceneObject.AddComponent<CanvasGroup>().BlocksRaycasts = frontBlocks;

        ui.Headless.Click(s_centre);

        // A one-element list also rules out a click being delivered to more than one layer.
        Assert.Equal([expected], clicks);
    }

    [Fact]
    public void Within_a_canvas_the_last_drawn_sibling_is_on_top_and_colliders_sort_by_depth()
    {
        using var ui = new UIFixture();
        var scene = ui.Headless.World.ActiveScene;
        scene.Create("camera").AddComponent<Camera>();
        ui.Canvas.Image("first", null).Size(200f, 200f);
        ui.Canvas.Image("second", null).Size(200f, 200f);
        // Created before the near object but placed deeper, so creation order cannot explain why
        // "near" comes first in the results.
        var far = scene.Create("far");
        far.Transform.LocalPosition = new Vector3(0f, 0f, 5f);
        far.AddComponent<CircleCollider2D>();
        var near = scene.Create("near");
        near.AddComponent<BoxCollider2D>();

        ui.Headless.PointerDown(s_centre);
        var hits = new List<Collider2D>();
        // Takes a screen point and fills the caller's list, nearest collider first; the UI images
        // on top of that point do not keep colliders out of it.
        Physics2D.RaycastAll(ui.Headless.World, s_centre, hits);

        Assert.Equal("second", EventSystem.Of(ui.Headless.World).Hit?.Name);
        Assert.Equal(["near", "far"], hits.Select(h => h.SceneObject.Name));
        Assert.Equal("near", Physics2D.Raycast(ui.Headless.World, s_centre)?.SceneObject.Name);
    }

    [Theory]
    // A sprite sorted over a world-space button takes the tap; one sorted under it leaves it to the button.
    [InlineData(5, "sprite")]
    [InlineData(-5, "button")]
    public void On_a_world_space_canvas_the_tap_goes_to_what_is_drawn_on_top(int spriteOrder, string expected)
    {
        using var ui = new UIFixture();
        var scene = ui.Headless.World.ActiveScene;
        var clicks = new List<string>();
        scene.Create("camera").AddComponent<Camera>();
        var panel = scene.CreateCanvas("panel", sortingOrder: 0, SortingLayers.Default);
        panel.RenderMode = CanvasRenderMode.WorldSpace;
        // At this scale the 400 unit canvas spans 4 world units and the button 2, so the 1×1
        // collider at the origin lies wholly inside the button.
        panel.Transform.LocalScale = new Vector3(0.01f);
        panel.RectTransform.SizeDelta = new Vector2(400f, 400f);
        panel.Button("button", null, onClick: () => clicks.Add("button")).Size(200f, 200f);
        var sprite = scene.Create("sprite");
        sprite.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 1f);
        sprite.AddComponent(new ClickProbe { Clicks = clicks });
        var look = scene.Create("look");
        look.SetParent(sprite, keepWorld: false);
        // The renderer sits on a child while the collider and the probe sit on the parent, so the
        // parent's place in the order must come from what is drawn below it. The canvas has order
        // 0: 5 puts the sprite over the button, -5 under it.
        look.AddComponent<SpriteRenderer>().SortingOrder = spriteOrder;

        ui.Headless.Click(s_centre);

        Assert.Equal([expected], clicks);
        Assert.Equal(expected == "button", EventSystem.Of(ui.Headless.World).IsPointerOverUI);
    }

    [Fact]
    public void A_run_time_listener_is_removed_by_remove_all_while_the_authored_one_stays()
    {
        using var ui = new UIFixture();
        var log = new List<string>();
        var button = ui.Canvas.Button("button", null, onClick: () => log.Add("authored")).Size(200f, 100f);
        button.OnClick.AddListener(() => log.Add("run time 1"));
        button.OnClick.AddListener(() => log.Add("run time 2"));
        ui.Headless.Click(s_centre);

        button.OnClick.RemoveAllListeners();
        ui.Headless.Click(s_centre);

        // The first click runs the authored listener and then the two added ones in the order they
        // were added; the second click finds just the authored one.
        Assert.Equal(["authored", "run time 1", "run time 2", "authored"], log);
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void A_button_clicks_only_while_it_and_its_groups_are_interactable(bool interactable, bool groupInteractable, int clicks)
    {
        using var ui = new UIFixture();
        var count = 0;
        var panel = ui.Canvas.Rect("panel");
        // The group sits on the button's parent, so its flag has to reach the button through the
        // hierarchy.
        panel.SceneObject.AddComponent<CanvasGroup>().Interactable = groupInteractable;
        var button = panel.Button("button", null, onClick: () => count++).Size(200f, 100f);
        button.Interactable = interactable;

        ui.Headless.Click(s_centre);

        Assert.Equal(clicks, count);
        // The pointer is still over the button after the click, so an enabled button ends up
        // highlighted rather than back in its normal state.
        Assert.Equal(clicks == 1 ? SelectionState.Highlighted : SelectionState.Disabled, button.SelectionState);
    }

    [Fact]
    public void State_sprites_follow_hover_press_and_disable()
    {
        using var ui = new UIFixture();
        var texture = new Texture("ui", 64, 64);
        Sprite Make(string name) => new(name, texture, new RectF(0, 0, 64, 64));
        var normal = Make("normal");
        var button = ui.Canvas.Button("button", normal).Size(200f, 100f);
        // The third slot stays null, as no step of this test shows that state.
        button.SpriteState = new SpriteState(Make("hover"), Make("pressed"), null, Make("disabled"));
        var image = button.SceneObject.GetComponent<Image>()!;

        ui.Headless.PointerMove(s_centre);
        Assert.Equal("hover", image.OverrideSprite?.Name);
        ui.Headless.PointerDown(s_centre);
        Assert.Equal("pressed", image.OverrideSprite?.Name);
        ui.Headless.PointerUp();
        button.Interactable = false;
        // Read straight after the property is set, without a Step: disabling must swap the sprite
        // at once.
        Assert.Equal("disabled", image.OverrideSprite?.Name);
        // State sprites go into OverrideSprite, so the image keeps its own sprite throughout.
        Assert.Equal(normal, image.Sprite);
    }

    [Fact]
    public void Toggles_and_sliders_set_from_code_report_only_real_changes()
    {
        using var ui = new UIFixture();
        var changes = new List<string>();
        var toggle = ui.Canvas.Image("toggle", null).SceneObject.AddComponent<Toggle>();
        toggle.OnValueChanged.AddListener(v => changes.Add($"toggle {v}"));
        var slider = ui.Canvas.Image("slider", null).SceneObject.AddComponent<Slider>();
        slider.MaxValue = 10f;
        slider.WholeNumbers = true;
        // Added after the range and rounding are set, so the log holds changes of value and not
        // the setup.
        slider.OnValueChanged.AddListener(v => changes.Add($"slider {v}"));

        toggle.IsOn = true;
        toggle.IsOn = true;
        toggle.SetIsOnWithoutNotify(false);
        slider.Value = 3.4f;
        slider.Value = 3f;
        slider.Value = 42f;

        // The repeated true and the silent reset add nothing. 3.4 is rounded to 3, which makes the
        // following 3 no change, and 42 is clamped to the maximum of 10.
        Assert.Equal(["toggle True", "slider 3", "slider 10"], changes);
    }
}
