/*
 * Draws the fortune wheel's disc, rim, pointer and icon, plus the burst of rays for a chest.
 * Sprites yields their specs; the disc and the icon share Wheel, which works out its geometry from
 * the size it is given, while the others use coordinates fixed for their canvas. The disc, rim and
 * pointer are separate sprites, so each can be placed or turned by itself. Segments and
 * SegmentColors must stay in step, because Wheel indexes the colours by segment.
 */
using AssetGen.Drawing;
using SkiaSharp;
using static AssetGen.Sprites.UiPainter;

namespace AssetGen.Sprites;

/// <summary>The fortune wheel: its disc of eight segments, the studded rim, the pointer, the main screen's icon, and the chest's burst.</summary>
internal static class WheelPainter
{
    private const int Disc = 540;
    private const int Segments = 8;

    /// <summary>Alternating warm segments in the caper palette.</summary>
    private static readonly SKColor[] SegmentColors =
        [Palette.Soft, Palette.Xp, Palette.Hard, Palette.Chip, Palette.Soft, Palette.EventSoft, Palette.BlueTop, Palette.Key];

    public static IEnumerable<SpriteSpec> Sprites()
    {
        yield return Ui("wheel/disc", Disc, Disc, c => Wheel(c, Disc));
        yield return Ui("wheel/rim", 580, 580, Rim);
        yield return Ui("wheel/pointer", 84, 104, Pointer);
        yield return Ui("wheel/icon", 92, 92, c => Wheel(c, 92));
        yield return Ui("fx/chest_burst", 620, 620, Burst);
    }

    /// <summary>Segment i is centred i × 45° counter-clockwise from the top, as the window places its prizes.</summary>
    private static void Wheel(SKCanvas c, int size)
    {
        var centre = size / 2f;
        var radius = size / 2f - 4f;
        var rect = new SKRect(centre - radius, centre - radius, centre + radius, centre + radius);
        for (var i = 0; i < Segments; i++)
        {
            // Skia's angles run clockwise from the right; the top is −90°.
            var start = -90f - 360f / Segments * i - 360f / Segments / 2f;
            using var slice = new SKPath();
            slice.MoveTo(centre, centre);
            // With false, the arc is joined to the centre by a line, which forms the slice's first
            // straight side; Close adds the second.
            slice.ArcTo(rect, start, 360f / Segments, false);
            slice.Close();
            Brush.Gradient(c, slice, Palette.Top(SegmentColors[i]), Palette.Bottom(SegmentColors[i]), Brush.Line);
        }
        // Scales with the size, about 43 on the disc and 7 on the icon, and hides the point where
        // the slices meet.
        using var hub = Shapes.Circle(centre, centre, size * 0.08f);
        Brush.Fill(c, hub, Palette.Cream, Brush.Line, gloss: true);
    }

    private static void Rim(SKCanvas c)
    {
        using var ring = Shapes.Circle(290, 290, 276);
        using var inner = Shapes.Circle(290, 290, 252);
        // Cutting out the inner circle leaves the middle transparent, so the disc can show through
        // a band 24 wide.
        using var band = ring.Op(inner, SKPathOp.Difference);
        Brush.Gradient(c, band, Palette.Top(Palette.Frame), Palette.Bottom(Palette.Frame), Brush.Line);
        for (var i = 0; i < 16; i++)
        {
            var angle = i * 2 * MathF.PI / 16;
            // Radius 264 is the middle of the band between 252 and 276.
            using var stud = Shapes.Circle(290 + 264 * MathF.Cos(angle), 290 + 264 * MathF.Sin(angle), 7);
            Brush.Fill(c, stud, Palette.Gold, 2);
        }
    }

    /// <summary>Points down onto the wheel's top segment.</summary>
    private static void Pointer(SKCanvas c)
    {
        using var pointer = Shapes.Rounded(Shapes.Polygon(new SKPoint(8, 8), new SKPoint(76, 8), new SKPoint(42, 96)), 8);
        Brush.Gradient(c, pointer, Palette.Top(Palette.Red), Palette.Bottom(Palette.Red), Brush.Line, gloss: true);
    }

    /// <summary>Soft golden rays behind an opening chest.</summary>
    private static void Burst(SKCanvas c)
    {
        const float centre = 310;
        for (var i = 0; i < 12; i++)
        {
            var angle = i * 2 * MathF.PI / 12;
            // Each ray is 0.24 radians wide, about 14° of its 30° step, so clear gaps remain
            // between rays.
            var left = angle - 0.12f;
            var right = angle + 0.12f;
            using var ray = Shapes.Polygon(new SKPoint(centre, centre),
                new SKPoint(centre + 300 * MathF.Cos(left), centre + 300 * MathF.Sin(left)),
                new SKPoint(centre + 300 * MathF.Cos(right), centre + 300 * MathF.Sin(right)));
            Brush.Flat(c, ray, Palette.Gold.WithAlpha(90));
        }
        // Painted last, so the glow softens the centre where the rays converge.
        using var glow = Shapes.Circle(centre, centre, 150);
        Brush.Flat(c, glow, Palette.Cream.WithAlpha(110));
    }
}
