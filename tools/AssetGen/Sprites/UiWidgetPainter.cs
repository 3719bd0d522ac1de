/*
 * Draws the parts of progress bars, sliders, toggles and badges. Sprites lists each part with its
 * pixel size and a painter; most entries are lambdas that hand size, position or colours to a
 * shared helper, so related parts keep the same look. The size is written once for the spec and
 * again, directly or as a centre and radius, for the helper, and both must agree. Dot is also used
 * by Alert as the base of its badge.
 */
using AssetGen.Drawing;
using SkiaSharp;
using static AssetGen.Sprites.UiPainter;

namespace AssetGen.Sprites;

/// <summary>Progress bars, badges, slider and toggle parts.</summary>
internal static class UiWidgetPainter
{
    private static readonly SKColor Track = SKColor.Parse("#3A2A45");

    public static IEnumerable<SpriteSpec> Sprites()
    {
        // The insets of the two tracks equal their corner radius from TrackShape: (40 - 4) / 2 =
        // 18 here and (28 - 4) / 2 = 12 for the slider.
        yield return Ui("ui/bar_frame", 100, 40, c => TrackShape(c, 100, 40), Insets.All(18));
        // At 92 by 32 the fill is 8 smaller than the frame each way, which leaves 4 on every side
        // when it is centred.
        yield return Ui("ui/bar_fill", 92, 32, c => FillShape(c, 92, 32, Palette.GreenTop, Palette.GreenBottom), Insets.All(14));
        yield return Ui("ui/bar_fill_white", 92, 32, c => FillShape(c, 92, 32, SKColors.White, Palette.Shade(SKColors.White, -0.18f)), Insets.All(14));
        yield return Ui("ui/badge_dot", 32, 32, c => Dot(c, 16, 16, 12));
        yield return Ui("ui/badge_alert", 48, 48, Alert);
        yield return Ui("ui/badge_counter", 52, 44, Counter, Insets.All(20));
        yield return Ui("ui/badge_level", 52, 52, LevelBadge);
        yield return Ui("ui/slider_track", 100, 28, c => TrackShape(c, 100, 28), Insets.All(12));
        yield return Ui("ui/slider_fill", 100, 28, c => FillShape(c, 100, 28, Palette.BlueTop, Palette.BlueBottom), Insets.All(12));
        yield return Ui("ui/slider_knob", 56, 56, c => Knob(c, 28, 28, 24));
        yield return Ui("ui/toggle_on", 108, 60, c => TogglePill(c, Palette.GreenTop, Palette.GreenBottom));
        yield return Ui("ui/toggle_off", 108, 60, c => TogglePill(c, Palette.GreyTop, Palette.GreyBottom));
        yield return Ui("ui/toggle_knob", 52, 52, c => Knob(c, 26, 26, 22));
    }

    private static void TrackShape(SKCanvas c, float w, float h)
    {
        // The margin of 2 keeps room for the outline, and a radius of half the remaining height
        // makes the ends full half circles.
        using var track = Shapes.RoundRect(2, 2, w - 4, h - 4, (h - 4) / 2);
        Brush.Gradient(c, track, Palette.Shade(Track, -0.08f), Track, Brush.Line);
    }

    private static void FillShape(SKCanvas c, float w, float h, SKColor top, SKColor bottom)
    {
        // Unlike the track, the fill reaches the canvas edges, because it is drawn with an outline
        // width of 0.
        using var fill = Shapes.RoundRect(0, 0, w, h, h / 2);
        Brush.Gradient(c, fill, top, bottom, 0, gloss: true);
    }

    public static void Dot(SKCanvas c, float cx, float cy, float r)
    {
        using var dot = Shapes.Circle(cx, cy, r);
        Brush.Fill(c, dot, Palette.Red, 3, gloss: true);
    }

    private static void Alert(SKCanvas c)
    {
        // The red disc goes down first, since the white bar and point of the exclamation mark lie
        // on top of it.
        Dot(c, 24, 24, 20);
        using var bar = Shapes.Capsule(new SKPoint(24, 14), new SKPoint(24, 25), 3.5f);
        using var point = Shapes.Circle(24, 34, 3.8f);
        Brush.Flat(c, bar, SKColors.White);
        Brush.Flat(c, point, SKColors.White);
    }

    private static void Counter(SKCanvas c)
    {
        using var pill = Shapes.RoundRect(3, 3, 46, 38, 19);
        Brush.Fill(c, pill, Palette.Red, 3, gloss: true);
    }

    private static void LevelBadge(SKCanvas c)
    {
        using var ring = Shapes.Circle(26, 26, 22);
        Brush.Fill(c, ring, Palette.Gold, 3);
        // The smaller face covers the middle of the gold disc, so only a band from radius 16 to 22
        // still shows as a ring.
        using var face = Shapes.Circle(26, 26, 16);
        Brush.Fill(c, face, Palette.Frame, 2);
    }

    private static void Knob(SKCanvas c, float cx, float cy, float r)
    {
        // The shadow sits lower and is 1 larger in radius, so it shows beneath the knob. For the
        // slider knob the shadow spans y 6 to 54 and the knob y 4 to 50.
        using var shadow = Shapes.Circle(cx, cy + 2, r);
        Brush.Shadow(c, shadow, 1);
        using var knob = Shapes.Circle(cx, cy - 1, r - 1);
        Brush.Gradient(c, knob, SKColors.White, Palette.Shade(Palette.Cream, -0.1f), 3, gloss: true);
    }

    private static void TogglePill(SKCanvas c, SKColor top, SKColor bottom)
    {
        using var pill = Shapes.RoundRect(3, 3, 102, 54, 27);
        // The colours go in swapped, so the pill has its bottom colour at the upper edge, the
        // reverse of the bars.
        Brush.Gradient(c, pill, bottom, top, Brush.Line);
    }
}
