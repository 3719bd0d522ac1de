/*
 * Paints three kinds of box, each closed and opening, on a 128-pixel square. Sprites passes the
 * kind's name, its colour and the state to Draw, which builds the picture from back to front:
 * shadow, rays if opening, body, band, lid, and last the sign. The helpers share no state but the
 * canvas, and those that turn it restore it before they return.
 */
using AssetGen.Drawing;
using SkiaSharp;

namespace AssetGen.Sprites;

/// <summary>The boxes that drop on the map, closed and opening: the thief box (cardboard with a
/// mask), the secret box (a question mark) and the reward box (a gift).</summary>
internal static class BoxPainter
{
    private static readonly SKColor Cardboard = SKColor.Parse("#D9A066");
    private static readonly SKColor Secret = SKColor.Parse("#7336D9");
    private static readonly SKColor Gift = SKColor.Parse("#3FA9FF");

    public static IEnumerable<SpriteSpec> Sprites()
    {
        // The kind serves both as part of the file name and as the key Draw compares against, so a
        // renamed kind must change there too or it loses its sign or trim without an error.
        foreach (var (kind, color) in new[] { ("thief", Cardboard), ("secret", Secret), ("reward", Gift) })
        {
            yield return Box($"boxes/{kind}_closed", c => Draw(c, kind, color, opening: false));
            yield return Box($"boxes/{kind}_opening", c => Draw(c, kind, color, opening: true));
        }
    }

    /// <summary>
    /// A pivot of 0.1 lies 12.8 pixels above the bottom edge, about where the box meets its shadow.
    /// </summary>
    private static SpriteSpec Box(string name, Action<SKCanvas> draw) => new(name, 128, 128, draw) { PivotY = 0.1f };

    private static void Draw(SKCanvas c, string kind, SKColor color, bool opening)
    {
        Brush.FloorShadow(c, 64, 116, 50, 9);
        if (opening)
        {
            // The rays go down before the body, which then hides their narrow ends at y 60.
            Rays(c);
        }
        using var body = Shapes.RoundRect(16, 50, 96, 64, 10);
        Brush.Fill(c, body, color, Brush.Line);
        var trim = kind == "thief" ? Palette.Shade(Cardboard, -0.15f) : Palette.Gold;
        using var band = Shapes.RoundRect(56, 50, 16, 64, 3);
        Brush.Fill(c, band, trim, 3);
        if (opening)
        {
            OpenLid(c, color, trim);
        }
        else
        {
            using var lid = Shapes.RoundRect(10, 34, 108, 24, 9);
            Brush.Fill(c, lid, Palette.Shade(color, 0.05f), Brush.Line, gloss: true);
            using var lidBand = Shapes.RoundRect(56, 34, 16, 24, 3);
            Brush.Fill(c, lidBand, trim, 3);
            if (kind == "reward")
            {
                Bow(c, 64, 32);
            }
        }
        // The reward box has no case here because its mark is the bow, tied only on the closed
        // lid. Signs come after the band so that they lie over it.
        switch (kind)
        {
            case "thief":
                MaskSign(c, 64, 88);
                break;
            case "secret":
                Question(c, 64, 84);
                break;
        }
    }

    private static void OpenLid(SKCanvas c, SKColor color, SKColor trim)
    {
        c.Save();
        // A negative angle turns anticlockwise on screen, so the lid swings up on the right about
        // a point near its left end. Without the Restore below, the sign drawn next would tilt
        // too.
        c.RotateDegrees(-18, 20, 40);
        using var lid = Shapes.RoundRect(6, 14, 108, 24, 9);
        Brush.Fill(c, lid, Palette.Shade(color, 0.05f), Brush.Line, gloss: true);
        using var lidBand = Shapes.RoundRect(52, 14, 16, 24, 3);
        Brush.Fill(c, lidBand, trim, 3);
        c.Restore();
    }

    private static void Rays(SKCanvas c)
    {
        for (var i = -2; i <= 2; i++)
        {
            // Each wedge is turned from an upright canvas, giving -44, -22, 0, 22 and 44 degrees;
            // without the Save and Restore the angles would add up.
            c.Save();
            c.RotateDegrees(i * 22, 64, 60);
            using var ray = Shapes.Polygon(new SKPoint(58, 60), new SKPoint(70, 60), new SKPoint(76, 0), new SKPoint(52, 0));
            Brush.Flat(c, ray, Effects.SparkYellow.WithAlpha(120));
            c.Restore();
        }
        Effects.Burst(c, new SKPoint(64, 44), 14);
    }

    private static void Bow(SKCanvas c, float x, float y)
    {
        using var left = Shapes.Ellipse(x - 14, y - 4, 14, 9);
        using var right = Shapes.Ellipse(x + 14, y - 4, 14, 9);
        Brush.Fill(c, left, Palette.Gold, 3.5f);
        Brush.Fill(c, right, Palette.Gold, 3.5f);
        using var knot = Shapes.Circle(x, y, 7);
        Brush.Fill(c, knot, Palette.Shade(Palette.Gold, -0.08f), 3);
    }

    /// <summary>The thief's mask as a stencil on the box.</summary>
    private static void MaskSign(SKCanvas c, float x, float y)
    {
        using var mask = Shapes.RoundRect(x - 30, y - 9, 60, 18, 9);
        using var left = Shapes.Ellipse(x - 12, y, 6, 5);
        using var right = Shapes.Ellipse(x + 12, y, 6, 5);
        // The eyes are cut out of the mask rather than painted on, so the box shows through them
        // whatever its colour.
        using var eyes = left.Op(right, SKPathOp.Union);
        using var sign = mask.Op(eyes, SKPathOp.Difference);
        Brush.Flat(c, sign, Palette.Outline);
    }

    private static void Question(SKCanvas c, float x, float y)
    {
        using var hook = new SKPath();
        // Angles run clockwise from the right, so the arc starts at the left, passes over the top
        // and stops at 430, that is 70 degrees. For x 64 and y 84 that is about (68, 85), from
        // where the line runs to (64, 92), above the dot at 103.
        hook.AddArc(new SKRect(x - 12, y - 22, x + 12, y + 2), 180, 250);
        hook.LineTo(x, y + 8);
        Brush.Tube(c, hook, SKColors.White, 7);
        using var dot = Shapes.Circle(x, y + 19, 5);
        Brush.Fill(c, dot, SKColors.White, 3);
    }
}
