/*
 * Paints a tool from literal coordinates around (0, 0), the point where the hands grip it.
 * ThiefFigure moves and turns the canvas before calling Draw, and maps the point from Tip by the
 * same transform to place dust and sparks. Shape and tip are separate numbers, so a change to one
 * calls for a check of the other.
 */
using AssetGen.Drawing;
using SkiaSharp;

namespace AssetGen.Sprites.Thieves;

/// <summary>The four tools, drawn around their grip at the origin, pointing up
/// (the jackhammer hangs down from its handle).</summary>
internal static class ToolPainter
{
    private static readonly SKColor Handle = SKColor.Parse("#B8733E");
    private static readonly SKColor RedBar = SKColor.Parse("#E8434F");
    private static readonly SKColor PowerYellow = SKColor.Parse("#FFC83D");
    private static readonly SKColor Rubber = SKColor.Parse("#4A3F55");
    private static readonly SKColor GuardOrange = SKColor.Parse("#FF8A2B");

    /// <summary>Where the tool meets its target, in the tool's own coordinates.</summary>
    public static SKPoint Tip(Tool tool) => tool switch
    {
        Tool.Hammer => new SKPoint(0, -40),
        Tool.Crowbar => new SKPoint(4, -40),
        Tool.Grinder => new SKPoint(0, -44),
        _ => new SKPoint(0, 58),
    };

    /// <summary>
    /// The jackhammer is the default both here and in Tip, so a new Tool value gets its shape and
    /// tip until both have a case for it.
    /// </summary>
    public static void Draw(SKCanvas c, Tool tool)
    {
        switch (tool)
        {
            case Tool.Hammer:
                Hammer(c);
                break;
            case Tool.Crowbar:
                Crowbar(c);
                break;
            case Tool.Grinder:
                Grinder(c);
                break;
            default:
                Jackhammer(c);
                break;
        }
    }

    private static void Hammer(SKCanvas c)
    {
        using var handle = Shapes.Capsule(new SKPoint(0, 14), new SKPoint(0, -30), 4.5f);
        Brush.Fill(c, handle, Handle, 3.5f);
        // The handle ends at y -30 and the head spans -46 to -28, so painting the head second
        // hides the joint.
        using var head = Shapes.RoundRect(-18, -46, 36, 18, 5);
        Brush.Fill(c, head, Palette.Steel, 3.5f, gloss: true);
        using var face = Shapes.RoundRect(12, -46, 6, 18, 2);
        Brush.Flat(c, face, Palette.Shade(Palette.Steel, -0.2f));
    }

    private static void Crowbar(SKCanvas c)
    {
        using var bar = new SKPath();
        bar.MoveTo(-3, 16);
        bar.LineTo(0, -30);
        // The hook bends over at about y -40, close to the crowbar's tip, and the last line turns
        // its end down again.
        bar.QuadTo(1, -42, 10, -40);
        bar.LineTo(12, -34);
        Brush.Tube(c, bar, RedBar, 7);
    }

    private static void Grinder(SKCanvas c)
    {
        using var handle = Shapes.Capsule(new SKPoint(0, 14), new SKPoint(0, -6), 6);
        Brush.Fill(c, handle, Rubber, 3.5f);
        using var side = Shapes.Capsule(new SKPoint(-8, -18), new SKPoint(-18, -16), 4);
        Brush.Fill(c, side, Rubber, 3f);
        using var motor = Shapes.RoundRect(-10, -28, 20, 24, 7);
        Brush.Fill(c, motor, PowerYellow, 3.5f, gloss: true);
        using var disc = Shapes.Circle(0, -32, 13);
        Brush.Fill(c, disc, Palette.Steel, 3.5f);
        using var nut = Shapes.Circle(0, -32, 3.5f);
        Brush.Flat(c, nut, Palette.Outline);
        using var guard = new SKPath();
        // Skia measures arc angles clockwise from the right, so 20 to 160 degrees runs under the
        // disc, on the side of the hands, and leaves the rim open at the tip. Its radius of 16
        // clears the disc's 13.
        guard.AddArc(new SKRect(-16, -48, 16, -16), 20, 140);
        Brush.Tube(c, guard, GuardOrange, 5);
    }

    private static void Jackhammer(SKCanvas c)
    {
        using var bit = Shapes.Capsule(new SKPoint(0, 36), new SKPoint(0, 54), 3.5f);
        Brush.Fill(c, bit, Palette.Steel, 3);
        using var grip = Shapes.Capsule(new SKPoint(-17, 0), new SKPoint(17, 0), 5);
        Brush.Fill(c, grip, Rubber, 3.5f);
        using var stem = Shapes.RoundRect(-4, 0, 8, 10, 2);
        Brush.Fill(c, stem, Rubber, 3);
        // Covers the top of the bit and the foot of the stem, so it has to follow both.
        using var body = Shapes.RoundRect(-11, 6, 22, 32, 7);
        Brush.Fill(c, body, Palette.Key, 3.5f, gloss: true);
        Brush.Segment(c, new SKPoint(-8, 20), new SKPoint(8, 20), Palette.Outline, 3);
        Brush.Segment(c, new SKPoint(-8, 27), new SKPoint(8, 27), Palette.Outline, 3);
    }
}
