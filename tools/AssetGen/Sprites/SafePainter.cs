/*
 * Supplies the specs for the safes page and the drawing code behind them. Sprites is lazy and each
 * spec only holds a delegate, so painting happens later, when a delegate is handed a canvas. Safe
 * lays out its parts in a 128-unit square and scales that to the size asked for, with Dial drawn
 * on its door; the crack, broken and health painters use fixed coordinates that match the sizes
 * declared in Sprites. Parts are painted back to front, so the order of calls decides what covers
 * what.
 */
using System.Globalization;
using AssetGen.Drawing;
using SkiaSharp;

namespace AssetGen.Sprites;

/// <summary>Plain safes by level band (bigger and richer as levels climb), crack overlays for
/// damage, the broken safe and the health bar (canvas art, sliced in a world-space canvas).</summary>
internal static class SafePainter
{
    /// <summary>
    /// The length sets how many safe sprites exist, and index 0 becomes "safes/safe_1". Broken also
    /// takes its tint from index 0.
    /// </summary>
    public static readonly SKColor[] BandTints =
    [
        SKColor.Parse("#9AA6B8"), SKColor.Parse("#7FB89A"), SKColor.Parse("#6F9BD9"),
        SKColor.Parse("#A184D9"), SKColor.Parse("#E8B83D"),
    ];

    public static IEnumerable<SpriteSpec> Sprites()
    {
        for (var band = 0; band < BandTints.Length; band++)
        {
            // Widths run 96, 104, 112, 120, 128, plus 8 in the spec. Keep them multiples of 8: at
            // WorldScale 0.625 the first, 104, is stored as 65, and SpriteSpec throws on a
            // fraction.
            var size = 96 + band * 8;
            var tint = BandTints[band];
            var name = string.Create(CultureInfo.InvariantCulture, $"safes/safe_{band + 1}");
            yield return new SpriteSpec(name, size + 8, size + 8, c => Safe(c, size + 8, tint)) { PivotY = 0.1f };
        }
        yield return new SpriteSpec("safes/cracks_1", 128, 128, c => Cracks(c, 1));
        yield return new SpriteSpec("safes/cracks_2", 128, 128, c => Cracks(c, 2));
        yield return new SpriteSpec("safes/safe_broken", 128, 128, Broken) { PivotY = 0.1f };
        // Insets of 11 leave a 62 by 2 px centre to stretch; the fills are 8 px smaller each way,
        // a 4 px margin when centred in the frame.
        yield return new SpriteSpec("safes/health_frame", 84, 24, HealthFrame) { Ppu = SpriteSpec.UiPpu, Border = Insets.All(11) };
        yield return new SpriteSpec("safes/health_fill", 76, 16, c => HealthFill(c, Palette.GreenTop)) { Ppu = SpriteSpec.UiPpu, Border = Insets.All(7) };
        yield return new SpriteSpec("safes/health_fill_red", 76, 16, c => HealthFill(c, Palette.Red)) { Ppu = SpriteSpec.UiPpu, Border = Insets.All(7) };
    }

    /// <summary>A steel safe filling a square of <paramref name="size"/> px, standing on its feet.</summary>
    public static void Safe(SKCanvas c, float size, SKColor tint)
    {
        // For the 104 px sprite s is 0.8125, so the body's left edge at 8 lands on 6.5. Outlines
        // shrink too, and Restore keeps the scale from reaching later drawing.
        var s = size / 128f;
        c.Save();
        c.Scale(s);
        Brush.FloorShadow(c, 64, 116, 54, 9);
        // Feet come before the body, whose lower edge at 108 hides their top 4 units.
        foreach (var x in new[] { 22f, 94f })
        {
            using var foot = Shapes.RoundRect(x, 104, 14, 12, 4);
            Brush.Fill(c, foot, Palette.Outline, 0);
        }
        using var body = Shapes.RoundRect(8, 10, 112, 98, 16);
        Brush.Fill(c, body, tint, Brush.Line, gloss: true);
        using var door = Shapes.RoundRect(20, 20, 88, 78, 10);
        Brush.Gradient(c, door, Palette.Shade(tint, 0.06f), Palette.Shade(tint, -0.1f), 3);
        foreach (var y in new[] { 30f, 76f })
        {
            using var hinge = Shapes.RoundRect(14, y, 10, 14, 3);
            Brush.Fill(c, hinge, Palette.Shade(tint, -0.25f), 2.5f);
        }
        Dial(c, 64, 58, 20, tint);
        c.Restore();
    }

    public static void Dial(SKCanvas c, float x, float y, float r, SKColor tint)
    {
        using var ring = Shapes.Circle(x, y, r);
        Brush.Fill(c, ring, Palette.Shade(tint, -0.2f), 3.5f);
        using var face = Shapes.Circle(x, y, r * 0.7f);
        Brush.Gradient(c, face, SKColors.White, Palette.Steel, 3);
        for (var i = 0; i < 8; i++)
        {
            // Marks stand 45 degrees apart, clockwise from the top: i = 2 points right. With r =
            // 20 they run from 9 to 12.4, between the knob (4.4) and the face's rim (14).
            var a = i * MathF.PI / 4;
            Brush.Segment(c, new SKPoint(x + MathF.Sin(a) * r * 0.45f, y - MathF.Cos(a) * r * 0.45f),
                new SKPoint(x + MathF.Sin(a) * r * 0.62f, y - MathF.Cos(a) * r * 0.62f), Palette.Outline, 2);
        }
        using var knob = Shapes.Circle(x, y, r * 0.22f);
        Brush.Fill(c, knob, Palette.Red, 2);
    }

    /// <summary>
    /// Stage 1 draws the first two lines and stage 2 all four, so the damage grows without moving
    /// earlier cracks; the order of the lines matters.
    /// </summary>
    private static void Cracks(SKCanvas c, int stage)
    {
        SKPoint[][] lines =
        [
            [new(40, 26), new(52, 44), new(46, 58), new(60, 72)],
            [new(92, 34), new(80, 48), new(86, 60)],
            [new(30, 88), new(46, 80), new(56, 90), new(70, 84)],
            [new(98, 94), new(86, 82), new(90, 70), new(80, 64)],
        ];
        foreach (var line in lines.Take(stage * 2))
        {
            using var path = new SKPath();
            path.AddPoly(line, close: false);
            Brush.Stroke(c, path, SKColors.White.WithAlpha(120), 7);
            Brush.Stroke(c, path, Palette.Outline, 3.5f);
        }
    }

    /// <summary>The safe after it falls: door swung open and coins spilling out.</summary>
    private static void Broken(SKCanvas c)
    {
        var tint = BandTints[0];
        Brush.FloorShadow(c, 64, 116, 56, 9);
        using var body = Shapes.RoundRect(14, 20, 100, 88, 14);
        Brush.Fill(c, body, tint, Brush.Line);
        using var inside = Shapes.RoundRect(26, 30, 76, 68, 8);
        Brush.Gradient(c, inside, Palette.Shade(Palette.Outline, 0.1f), Palette.Outline, 3);
        using var door = Shapes.Polygon(new SKPoint(26, 28), new SKPoint(6, 16), new SKPoint(6, 96), new SKPoint(26, 100));
        Brush.Fill(c, door, Palette.Shade(tint, -0.08f), Brush.Line);
        // The last two coins are centred below the opening's bottom edge at 98, so they look
        // spilled.
        foreach (var (x, y) in new[] { (54f, 86f), (76f, 90f), (64f, 74f), (90f, 104f), (40f, 106f) })
        {
            IconPainter.Coin(c, x, y, 11, Palette.Soft, IconPainter.Keyhole);
        }
        Effects.Burst(c, new SKPoint(100, 24), 12);
    }

    private static void HealthFrame(SKCanvas c)
    {
        using var frame = Shapes.RoundRect(2, 2, 80, 20, 10);
        Brush.Fill(c, frame, SKColor.Parse("#3A2A45"), 3.5f);
    }

    private static void HealthFill(SKCanvas c, SKColor color)
    {
        using var fill = Shapes.RoundRect(0, 0, 76, 16, 8);
        Brush.Fill(c, fill, color, 0, gloss: true);
    }
}
