/*
 * Checks what images, labels and world-space canvases send to the renderer. The tests build a
 * small interface in a UIFixture, step a frame and read the headless renderer's recorded quads and
 * texts, so a property must be set before the step to show in the result. On the fixture's
 * 540-pixel-wide window a canvas unit is 0.675 pixels, which links the sizes given to the controls
 * with the rectangles expected. Some tests step again after a change, to check that one frame's
 * result does not linger in the next.
 */
using System.Numerics;
using Engine.Hosting.Headless;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Build;

namespace Engine.Tests.UI;

public sealed class GraphicDrawTests
{
    private static readonly Texture s_texture = new("ui", 100, 100);
    private static readonly Sprite s_sprite = new("square", s_texture, new RectF(0, 0, 100, 100));

    /// <summary>
    /// Copies the recorded calls into a list, so that quads kept from one frame can be compared
    /// with those of a later one.
    /// </summary>
    private static List<DrawCall> Quads(UIFixture ui) => ui.Headless.Renderer.Calls.Where(c => c.Kind == DrawKind.Quad).ToList();

    /// <summary>A tap area drawn in a colour of no opacity costs no draw, yet takes the pointer like any graphic.</summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f / 255f, true)]
    [InlineData(0.5f, true)]
    public void A_clear_image_is_not_drawn_but_takes_taps(float alpha, bool drawn)
    {
        using var ui = new UIFixture();
        var taps = 0;
        // The alpha of 1 / 255 used below is the smallest step above clear in an 8-bit channel,
        // and it must already be drawn.
        var area = ui.Canvas.Button("Tap Area", s_sprite, () => taps++).Size(200f, 200f);
        ((Image)area.TargetGraphic!).Color = Color.White.WithAlpha(alpha);
        ui.Headless.Step();

        ui.Headless.Click(area.TargetGraphic!.RectTransform);

        Assert.Equal(1, taps);
        Assert.Equal(drawn, Quads(ui).Count > 0);
    }

    [Theory]
    // Canvas units are 0.675 px: a 200-unit image is 135 px wide.
    [InlineData(FillMethod.Horizontal, 0, 0.25f, 1, 33.75f, 135f)]
    [InlineData(FillMethod.Vertical, 1, 0.5f, 1, 135f, 67.5f)]
    [InlineData(FillMethod.Radial360, 0, 0.25f, 2, 67.5f, 67.5f)]
    [InlineData(FillMethod.Radial360, 2, 1f, 5, 135f, 135f)]
    public void A_filled_image_draws_the_filled_part(FillMethod method, int origin, float amount, int pieces, float width, float height)
    {
        using var ui = new UIFixture();
        var image = ui.Canvas.Image("bar", s_sprite).Size(200f, 200f);
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;
        ui.Headless.Step();

        // The piece counts fit a sweep that starts in the middle of a side and is cut at the
        // corners: a quarter turn passes one corner and gives 2 pieces, a full turn passes four
        // and gives 5.
        var quads = Quads(ui);
        Assert.Equal(pieces, quads.Count);
        // The box round all the pieces is compared, not single pieces. The extreme seeds give way
        // to the first quad, and the count check above rules out an empty list.
        var min = quads.Aggregate(new Vector2(float.MaxValue), (m, q) => Vector2.Min(m, q.Rect.Position));
        var max = quads.Aggregate(new Vector2(float.MinValue), (m, q) => Vector2.Max(m, new Vector2(q.Rect.XMax, q.Rect.YMax)));
        Assert.Equal(width, max.X - min.X, 2);
        Assert.Equal(height, max.Y - min.Y, 2);
    }

    [Fact]
    public void A_radial_fill_follows_its_amount_origin_and_direction_from_frame_to_frame()
    {
        using var ui = new UIFixture();
        var image = ui.Canvas.Image("dial", s_sprite).Size(200f, 200f);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.FillAmount = 1f;
        ui.Headless.Step();
        var full = Quads(ui);

        image.FillAmount = 0.25f;
        ui.Headless.Step();
        var quarter = Quads(ui);
        image.FillClockwise = false;
        ui.Headless.Step();
        var otherWay = Quads(ui);
        // Back to the first frame's settings: the quads must equal that frame's exactly, so
        // nothing may be left over from the quarter fills.
        image.FillAmount = 1f;
        image.FillClockwise = true;
        ui.Headless.Step();

        Assert.Equal((5, 2, 2), (full.Count, quarter.Count, otherWay.Count));
        // From the bottom, a clockwise quarter is the bottom-left corner's square; the other way, the bottom-right one's.
        var centre = full.Min(q => q.Rect.X) + 67.5f;
        Assert.Equal((centre - 67.5f, centre), (quarter.Min(q => q.Rect.X), quarter.Max(q => q.Rect.XMax)));
        Assert.Equal((centre, centre + 67.5f), (otherWay.Min(q => q.Rect.X), otherWay.Max(q => q.Rect.XMax)));
        Assert.Equal(full, Quads(ui));
    }

    /// <summary>
    /// Both rows describe the same art: 120 pixels at 75 per 100 units are 160 units, and 42 pixels
    /// are 56 units. The border on screen must therefore match, while the part cut from the texture
    /// differs.
    /// </summary>
    [Theory]
    // The same 160-unit window art: stored at one pixel per canvas unit, and at 0.75 (ppu 75, insets 42 px).
    [InlineData(100f, 160f, 56f)]
    [InlineData(75f, 120f, 42f)]
    public void A_sliced_image_keeps_its_border_in_canvas_units_at_any_stored_scale(float ppu, float pixels, float inset)
    {
        using var ui = new UIFixture();
        var sprite = new Sprite("window", new Texture("ui", 200, 200), new RectF(0, 0, pixels, pixels), null, ppu, new Vector4(inset));
        var image = ui.Canvas.Image("window", sprite).Size(400f, 300f);
        image.Type = ImageType.Sliced;
        ui.Headless.Step();

        var quads = Quads(ui);
        // Two cuts each way make a grid of three by three pieces.
        Assert.Equal(9, quads.Count);
        // The top-left corner: 56 canvas units = 37.8 px on screen, cut from the sprite's own inset in texture pixels.
        var corner = quads.MinBy(q => q.Rect.X + q.Rect.Y);
        Assert.Equal(56f * 0.675f, corner.Rect.Width, 2);
        Assert.Equal(56f * 0.675f, corner.Rect.Height, 2);
        // Only the size of the cut counts here, so the sign of the source rectangle is dropped.
        Assert.Equal(inset, MathF.Abs(corner.Source.Width), 2);
        Assert.Equal(inset, MathF.Abs(corner.Source.Height), 2);
    }

    [Fact]
    public void A_gradient_and_a_faded_group_shade_the_corners()
    {
        using var ui = new UIFixture();
        var image = ui.Canvas.Image("back", null, Color.White).Size(100f, 100f);
        var gradient = image.SceneObject.AddComponent<Gradient>();
        gradient.From = new Color(1f, 0f, 0f);
        gradient.To = new Color(0f, 0f, 1f);
        // The group sits on the canvas, above the image, and its 0.5 must multiply the alpha at
        // both ends of the gradient while the colours stay as set.
        ui.Canvas.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        ui.Headless.Step();

        var quad = Assert.Single(Quads(ui));
        Assert.Equal(new Color(1f, 0f, 0f, 0.5f), quad.Color);
        Assert.Equal(new Color(0f, 0f, 1f, 0.5f), quad.EndColor);
    }

    [Fact]
    public void A_label_wraps_words_and_reads_its_rich_text_tags()
    {
        using var ui = new UIFixture();
        var style = new TextStyle(ui.Font, 20f, Color.White) { Alignment = TextAnchor.UpperLeft };
        // Monospace headless measure: a 20-unit letter is 10 units wide, so 12 letters fit a line of 120.
        var label = ui.Canvas.Label("text", "one <b>two</b> <color=#FF0000>three</color> four<br>five", style).Size(120f, 200f);
        label.RichText = true;
        ui.Headless.Step();

        var texts = ui.Headless.Renderer.Texts.Select(t => (t.Text, t.Color)).ToList();
        // "one two" fills 7 of 12 letters and "three" would make 13, so it wraps; "three four"
        // fits with 10, and the break tag starts the third line. Tags take no room.
        Assert.Equal(3, label.LineCount);
        Assert.Contains(("three", new Color(1f, 0f, 0f)), texts);
        // Bold text is drawn as two copies.
        Assert.Equal(2, texts.Count(t => t.Text == "two"));
        Assert.Contains(texts, t => t.Text == "five");
        Assert.DoesNotContain(texts, t => t.Text!.Contains('<', StringComparison.Ordinal));
    }

    /// <summary>
    /// At 10 units a letter, 140 units hold 14. The long text breaks into "a plain text", "too long
    /// for" and "one line", as one more word would make 16 letters each time.
    /// </summary>
    [Theory]
    [InlineData("12m 05s", 1)]
    [InlineData("a plain text too long for one line", 3)]
    public void A_plain_label_is_one_line_of_its_text_when_it_fits_and_wraps_by_words_when_not(string text, int lines)
    {
        using var ui = new UIFixture();
        var style = new TextStyle(ui.Font, 20f, Color.White) { Alignment = TextAnchor.UpperLeft };
        var label = ui.Canvas.Label("text", "0s", style).Size(140f, 200f);
        ui.Headless.Step();
        // Changed after a frame was drawn with the short text, so the line breaks must be worked
        // out again.
        label.Text = text;
        ui.Headless.Step();

        Assert.Equal(lines, label.LineCount);
        // Joining the trimmed pieces with single spaces must give the text back, so no word may be
        // lost or cut in two.
        Assert.Equal(text, string.Join(" ", ui.Headless.Renderer.Texts.Select(t => t.Text!.Trim())));
    }

    [Fact]
    public void A_label_given_characters_draws_what_the_same_string_draws_and_counts_without_allocating()
    {
        using var ui = new UIFixture();
        var style = new TextStyle(ui.Font, 20f, Color.White) { Alignment = TextAnchor.MiddleCenter };
        var label = ui.Canvas.Label("count", "1,234", style).Size(140f, 40f);
        ui.Headless.Step();
        var fromString = ui.Headless.Renderer.Texts.Single();

        Span<char> buffer = stackalloc char[8];
        "1,234".CopyTo(buffer);
        // Emptied first, so that the characters set next are a real change and not the text
        // already shown.
        label.Text = "";
        label.SetText(buffer[..5]);
        ui.Headless.Step();
        // Characters is copied over from the first draw so that the comparison covers the other
        // members, such as place, size and colour; the text itself is checked through the label.
        Assert.Equal(fromString, ui.Headless.Renderer.Texts.Single() with { Characters = fromString.Characters });
        Assert.Equal("1,234", label.Text);

        // The frames above have already done the first-time work. Inside the loop nothing may
        // allocate on this thread, so the label's Text is not read there, and the numbers are
        // formatted into the stack buffer, which has room for their four digits.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var n = 1000; n < 1100; n++)
        {
            n.TryFormat(buffer, out var written);
            label.SetText(buffer[..written]);
            ui.Headless.Step();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("1099", ui.Headless.Renderer.Texts.Single().Text);
    }

    /// <summary>
    /// The limit is one screen pixel: 1.48 units are 0.999 pixels and get 4 copies, 1.5 units are
    /// 1.0125 pixels and get 8.
    /// </summary>
    [Theory]
    // outline width in canvas units (0.675 px each in the 540-wide window) → copies behind the text
    [InlineData(1f, 4)]
    [InlineData(1.48f, 4)]
    [InlineData(1.5f, 8)]
    [InlineData(3f, 8)]
    public void An_outline_is_eight_copies_round_the_text_or_the_four_diagonal_ones_where_it_is_a_pixel_wide_or_less(float width, int copies)
    {
        using var ui = new UIFixture();
        var style = new TextStyle(ui.Font, 20f, Color.White) { Outline = Color.Black, OutlineWidth = width };
        ui.Canvas.Label("count", "42", style).Size(100f, 40f);
        ui.Headless.Step();

        var texts = ui.Headless.Renderer.Texts.ToList();
        // The text itself is drawn last, over its outline, so the entries before it are the
        // copies.
        var own = texts[^1];
        var ring = texts[..^1].Select(t => (X: t.Rect.X - own.Rect.X, Y: t.Rect.Y - own.Rect.Y)).ToList();
        Assert.Equal(Color.White, own.Color);
        Assert.All(texts[..^1], t => Assert.Equal(Color.Black, t.Color));
        Assert.Equal(copies, ring.Distinct().Count());
        var pixels = width * 0.675f;
        // The larger of the two offsets must equal the outline's width, which puts the copies on a
        // square round the text rather than on a circle. The "is var" pattern matches any value
        // and only names it.
        Assert.All(ring, offset => Assert.True(
            MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Y)) is var reach && MathF.Abs(reach - pixels) < 0.01f, $"{offset}"));
        // The four diagonal copies must be there in both cases; the eight-copy ring adds the
        // sides.
        foreach (var corner in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
            Assert.Contains(ring, offset => (Math.Sign(offset.X), Math.Sign(offset.Y)) == corner);
    }

    /// <summary>
    /// A letter is half the font size wide. Five letters at 52 take 130 of the 300 units, so the
    /// style's size stays; 21 letters fit up to 28.57, which gives 28.
    /// </summary>
    [Theory]
    [InlineData("short", 52f)]
    [InlineData("a much longer caption", 28f)]
    public void Best_fit_picks_the_largest_size_that_fits(string text, float expected)
    {
        using var ui = new UIFixture();
        var style = new TextStyle(ui.Font, 52f, Color.White) { BestFit = true };
        var label = ui.Canvas.Label("text", text, style).Size(300f, 60f);
        // Without wrapping the caption must fit on one line, so the width decides the size.
        label.Wrap = false;
        ui.Headless.Step();

        Assert.Equal(expected, label.DrawnSize);
    }

    [Fact]
    public void A_world_canvas_and_a_world_text_draw_through_the_camera()
    {
        using var ui = new UIFixture();
        var scene = ui.Headless.World.ActiveScene;
        scene.Create("camera").AddComponent<Camera>().OrthographicSize = 8f;
        var canvas = scene.Create("sign").AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        canvas.Transform.LocalPosition = new Vector3(2f, 0f, 0f);
        // Turns the board's 100 canvas units into one world unit.
        canvas.Transform.LocalScale = new Vector3(0.01f);
        canvas.Image("board", null).Size(100f, 100f);
        var text = scene.Create("damage").AddComponent<WorldText>();
        text.Font = ui.Font;
        text.Text = "-25";
        text.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        ui.Headless.Step();

        // 960 pixels show 16 units: the 1-unit board is 60 pixels, 2 units (120 pixels) right of the centre.
        var board = Assert.Single(Quads(ui));
        Assert.Equal(new RectF(360f, 450f, 60f, 60f), board.Rect);
        var damage = Assert.Single(ui.Headless.Renderer.Texts);
        // One unit above the centre is 60 pixels less than 480, as screen Y grows downwards.
        Assert.Equal(new Vector2(270f, 420f), damage.Rect.Center);
    }

    [Fact]
    public void Interface_tweens_drive_their_part_and_stop_with_it()
    {
        using var ui = new UIFixture();
        var image = ui.Canvas.Image("icon", null, Color.Black).Size(100f, 100f);
        var rect = image.RectTransform;
        image.FadeTo(0.5f, 1f).SetEase(Ease.Linear);
        rect.AnchorPosXTo(100f, 1f).SetEase(Ease.Linear);
        // Half of the one-second duration: alpha is halfway from 1 to 0.5, and the position
        // halfway to 100.
        ui.Headless.Step(30, 1.0 / 60.0);

        Assert.Equal(new Color(0f, 0f, 0f, 0.75f), image.Color);
        Assert.Equal(new Vector2(50f, 0f), rect.AnchoredPosition);
        ui.Headless.World.Destroy(image.SceneObject);
        ui.Headless.Step(60, 1.0 / 60.0);
        Assert.Equal(0, ui.Headless.Host.Tweens.Count);
    }
}
