/*
 * Checks what a material carries and how it changes drawing: named floats, a texture offset and
 * scale, the stripe that a progress value lays over an image, and tweens on these values. The
 * drawing tests set a material, step a headless frame and read the renderer's recorded calls,
 * where images appear as quads and sprites as texture calls. The shared sprite covers its whole
 * texture, so expected source rectangles are in that texture's pixels.
 */
using System.Numerics;
using Engine.Hosting.Headless;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Tests.UI;
using Engine.Tweens;
using Engine.UI.Build;

namespace Engine.Tests.Rendering;

public sealed class MaterialTests
{
    /// <summary>
    /// The sides differ, so a mix-up of width and height would show in the expected rectangles.
    /// </summary>
    private static readonly Texture s_texture = new("back", 64, 32);
    private static readonly Sprite s_sprite = Sprite.Whole(s_texture);

    [Fact]
    public void A_copy_keeps_its_own_properties_and_offset()
    {
        var shared = new Material("shine");
        shared.SetFloat(Material.ProgressProperty, 0.25f);
        shared.TextureOffset = new Vector2(1f, 2f);

        // The copy must own its floats; if it shared them, the writes below would also change
        // every other user of the first material.
        var copy = new Material(shared);
        copy.SetFloat(Material.ProgressProperty, 0.75f);
        copy.SetFloat("_Other", 3f);
        copy.TextureOffset = new Vector2(5f, 6f);
        copy.TextureScale = new Vector2(2f, 2f);

        Assert.Equal(0.25f, shared.GetFloat(Material.ProgressProperty));
        Assert.False(shared.HasFloat("_Other"));
        Assert.Equal(new Vector2(1f, 2f), shared.TextureOffset);
        Assert.Equal(Vector2.One, shared.TextureScale);
        Assert.Equal(0.75f, copy.GetFloat(Material.ProgressProperty));
    }

    /// <summary>
    /// For example, 45.5 wraps to 0.5 and gives x = 0.5 × 64 = 32, and -0.25 wraps to 0.75 and
    /// gives 48. For y, 0.25 is 8 px up, so the top row becomes -8, wrapped to 24. A scale of 3
    /// makes the region 192 × 96, larger than the texture.
    /// </summary>
    [Theory]
    // Offsets are in whole textures (64 × 32 px), wrapped to one; y runs up, texture rows down.
    [InlineData(0f, 0f, 1f, 0f, 0f, 64f, 32f)]
    [InlineData(0.25f, 0f, 1f, 16f, 0f, 64f, 32f)]
    [InlineData(45.5f, 0f, 1f, 32f, 0f, 64f, 32f)]
    [InlineData(-0.25f, 0f, 1f, 48f, 0f, 64f, 32f)]
    [InlineData(0f, 0.25f, 1f, 0f, 24f, 64f, 32f)]
    [InlineData(0f, -0.25f, 1f, 0f, 8f, 64f, 32f)]
    [InlineData(0f, 0f, 3f, 0f, 0f, 192f, 96f)]
    public void The_offset_shifts_the_drawn_region_of_an_image(float offsetX, float offsetY, float scale,
        float x, float y, float width, float height)
    {
        using var ui = new UIFixture();
        var image = ui.Canvas.Image("back", s_sprite).Size(100f, 100f);
        image.Material = new Material { TextureOffset = new Vector2(offsetX, offsetY), TextureScale = new Vector2(scale) };
        ui.Headless.Step();

        // Exactly one quad also shows that a material with no progress set adds no stripe.
        var quad = Assert.Single(ui.Headless.Renderer.Calls, c => c.Kind == DrawKind.Quad);
        Assert.Equal(new RectF(x, y, width, height), quad.Source);
    }

    [Fact]
    public void The_offset_shifts_the_drawn_region_of_a_sprite()
    {
        using var headless = new HeadlessHost();
        headless.World.ActiveScene.Create("Camera").AddComponent<Camera>();
        var renderer = headless.World.ActiveScene.Create("back").AddComponent<SpriteRenderer>();
        renderer.Sprite = s_sprite;
        renderer.Material = new Material { TextureOffset = new Vector2(0.5f, 0f) };
        headless.Step();

        var drawn = Assert.Single(headless.Renderer.Calls, c => c.Kind == DrawKind.Texture);
        // The start moves by 0.5 × 64 = 32 px while the width stays 64, so the region runs past
        // the texture's right edge.
        Assert.Equal(new RectF(32f, 0f, 64f, 32f), drawn.Source);
    }

    /// <summary>
    /// Both ends of the range still draw; a value just outside it, such as -0.01, turns the stripe
    /// off.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.5f, true)]
    [InlineData(1f, true)]
    [InlineData(-0.01f, false)]
    [InlineData(1.2f, false)]
    public void A_progress_from_0_to_1_draws_a_stripe_clipped_to_the_image(float progress, bool drawn)
    {
        using var ui = new UIFixture();
        var image = ui.Canvas.Image("button", s_sprite).Size(200f, 100f);
        image.Material = new Material();
        image.Material.SetFloat(Material.ProgressProperty, progress);
        ui.Headless.Step();

        var calls = ui.Headless.Renderer.Calls.ToList();
        // The stripe's two quads have no texture, which tells them from the image's own quad.
        var stripe = calls.Where(c => c.Kind == DrawKind.Quad && c.Texture is null).ToList();
        Assert.Equal(drawn ? 2 : 0, stripe.Count);
        if (!drawn) return;
        var picture = calls.First(c => c.Kind == DrawKind.Quad && c.Texture is not null).Rect;
        var clip = Assert.Single(calls, c => c.Kind == DrawKind.PushClip);
        Assert.Equal(picture, clip.Rect);
        // The clip must open before the first stripe quad and close right after the second, or the
        // stripe would spill over the image or later draws would be cut.
        Assert.True(calls.IndexOf(clip) < calls.IndexOf(stripe[0]));
        Assert.Equal(DrawKind.PopClip, calls[calls.IndexOf(stripe[1]) + 1].Kind);
    }

    [Fact]
    public void The_stripe_crosses_the_image_as_the_progress_rises()
    {
        using var ui = new UIFixture();
        var image = ui.Canvas.Image("button", s_sprite).Size(200f, 100f);
        image.Material = new Material();
        var spans = new List<(float From, float To)>();
        foreach (var progress in new[] { 0f, 0.5f, 1f })
        {
            image.Material.SetFloat(Material.ProgressProperty, progress);
            ui.Headless.Step();
            // Read after each step, since the two quads must be those of the current progress.
            var stripe = ui.Headless.Renderer.Calls.Where(c => c.Kind == DrawKind.Quad && c.Texture is null).ToList();
            // The span runs from the left edge of the first quad to the right edge of the second,
            // taking both as one stripe.
            spans.Add((stripe[0].Rect.X, stripe[1].Rect.XMax));
        }
        var picture = ui.Headless.Renderer.Calls.First(c => c.Kind == DrawKind.Quad && c.Texture is not null).Rect;

        // At 0 the stripe just touches the left edge from outside, at 1 it has just left over the right one.
        Assert.Equal(picture.X, spans[0].To, 2);
        // Halfway, the middle of the stripe lies on the middle of the image.
        Assert.Equal(picture.Center.X, (spans[1].From + spans[1].To) * 0.5f, 2);
        Assert.Equal(picture.XMax, spans[2].From, 2);
    }

    [Fact]
    public void Tweens_drive_the_offset_and_a_float_property_and_die_with_their_owner()
    {
        using var headless = new HeadlessHost();
        var owner = headless.World.ActiveScene.Create("back").AddComponent<Support.Marker>();
        var material = new Material();
        material.OffsetTo(owner, new Vector2(4f, -2f), 1f).SetEase(Ease.Linear);
        material.FloatTo(owner, Material.ProgressProperty, 1f, 1f).SetEase(Ease.Linear);
        // Four steps of 0.125 s are half of the 1 s tweens; with linear easing each value is then
        // exactly half its target.
        headless.Step(4, 0.125);

        Assert.Equal(new Vector2(2f, -1f), material.TextureOffset);
        Assert.Equal(0.5f, material.GetFloat(Material.ProgressProperty), 4);

        headless.World.Destroy(owner.SceneObject);
        // Another full second would carry a living tween past its remaining 0.5 s to its end.
        headless.Step(8, 0.125);
        Assert.Equal(0, headless.Host.Tweens.Count);
        // A count of zero would also fit tweens that had finished; an offset short of its target
        // shows that they were stopped.
        Assert.NotEqual(new Vector2(4f, -2f), material.TextureOffset);
    }
}
