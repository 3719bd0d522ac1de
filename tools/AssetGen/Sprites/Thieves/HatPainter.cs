/*
 * Paints the hat a ThiefLook asks for onto a head given by its centre and radius. Draw chooses by
 * hat and view: beanie, cap, bandana and helmet start from Dome, fedora, top hat and cowboy hat
 * are Brimmed with different measures, and beret and crown have shapes of their own. Sizes are
 * mostly fixed offsets from the head's centre or its top edge, with y growing downwards. Later
 * shapes cover earlier ones, which hides seams such as a dome's cut edge.
 */
using AssetGen.Drawing;
using SkiaSharp;

namespace AssetGen.Sprites.Thieves;

/// <summary>The hats, drawn on a head of radius <c>r</c> centred at (x, y). In the side view
/// brims and lamps point right, towards the facing.</summary>
internal static class HatPainter
{
    /// <summary>
    /// Expects a view already passed through PoseLibrary.Plane: Left has no case here and would be
    /// drawn as the front view.
    /// </summary>
    public static void Draw(SKCanvas c, ThiefLook look, Facing plane, float x, float y, float r)
    {
        var color = look.HatColor;
        var side = plane == Facing.Right;
        var top = y - r;
        switch (look.Hat)
        {
            case Hat.Beanie:
                Dome(c, color, x, y, r, 12);
                // The cuff spans y - 19 to y - 9 and so hides the dome's flat edge at y - 12.
                using (var cuff = Shapes.RoundRect(x - r - 1, y - 19, 2 * r + 2, 10, 5))
                {
                    Brush.Fill(c, cuff, Palette.Shade(color, -0.06f), 3.5f);
                }
                using (var pompom = Shapes.Circle(x, top - 3, 6))
                {
                    Brush.Fill(c, pompom, Palette.Shade(color, 0.15f), 3.5f);
                }
                break;
            case Hat.Cap:
                Dome(c, color, x, y, r, 12);
                // From behind the head hides the brim. In the side view it starts 8 px inside the
                // head's edge and juts 16 px past it.
                if (plane != Facing.Up)
                {
                    using var brim = side
                        ? Shapes.RoundRect(x + r - 8, y - 17, 24, 8, 4)
                        : Shapes.Ellipse(x, y - 13, r - 2, 5);
                    Brush.Fill(c, brim, Palette.Shade(color, -0.1f), 3.5f);
                }
                break;
            case Hat.Bandana:
                Dome(c, color, x, y, r, 11);
                Dots(c, x, y - r * 0.7f, r);
                // The knot sits at the back of the head: x - r in the side view and x from behind.
                // From the front it peeks out at the right edge, x + r - 2.
                Knot(c, color, side || plane == Facing.Up ? x - (side ? r : 0) : x + r - 2, y - 13, plane);
                break;
            case Hat.Beret:
                using (var beret = Shapes.Ellipse(x + (side ? -4 : 5), top + 4, r + 5, 10))
                {
                    Brush.Fill(c, beret, color, 3.5f, gloss: true);
                }
                using (var stem = Shapes.Circle(x + (side ? -4 : 5), top - 6, 3.5f))
                {
                    Brush.Fill(c, stem, color, 3);
                }
                break;
            case Hat.Fedora:
                Brimmed(c, color, x, top, r + 11, 24, 18, 6, look.Stripe);
                break;
            case Hat.Helmet:
                Dome(c, color, x, y, r + 2, 11);
                using (var ridge = Shapes.RoundRect(x - r - 4, y - 15, 2 * r + 8, 7, 3.5f))
                {
                    Brush.Fill(c, ridge, look.Stripe, 3.5f);
                }
                // The lamp is on the front, so the back view omits it.
                if (plane != Facing.Up)
                {
                    using var lamp = Shapes.Circle(side ? x + r - 4 : x, top + 7, 6);
                    Brush.Gradient(c, lamp, SKColors.White, Effects.SparkYellow, 3.5f);
                }
                break;
            case Hat.TopHat:
                Brimmed(c, color, x, top, r + 4, 28, 30, 5, look.Stripe);
                break;
            case Hat.Cowboy:
                Brimmed(c, color, x, top, r + 16, 28, 16, 7, look.Stripe);
                break;
            // Takes Hat.Crown and also any hat added to the enum without a case.
            default:
                Crown(c, x, top, r, look.Stripe);
                break;
        }
    }

    /// <summary>A cap that covers the head down to <paramref name="depth"/> px above its centre.</summary>
    private static void Dome(SKCanvas c, SKColor color, float x, float y, float r, float depth)
    {
        using var head = Shapes.Circle(x, y, r + 1.5f);
        // The cut's lower edge works out as y - depth whatever r is: with y = 40, r = 20 and depth
        // 12 it spans 8 to 28. Its other sides lie beyond the circle, so only the bottom is
        // trimmed.
        using var cut = Shapes.RoundRect(x - r - 4, y - r - 12, 2 * r + 8, r + 12 - depth, 0);
        using var dome = head.Op(cut, SKPathOp.Intersect);
        Brush.Fill(c, dome, color, 3.5f, gloss: true);
    }

    private static void Dots(SKCanvas c, float x, float y, float r)
    {
        foreach (var dx in new[] { -0.5f, 0f, 0.5f })
        {
            // The middle dot is raised 4 px and the outer ones lowered 2, following the dome's
            // curve.
            using var dot = Shapes.Circle(x + dx * r, y + (dx == 0 ? -4 : 2), 2.5f);
            Brush.Flat(c, dot, SKColors.White.WithAlpha(220));
        }
    }

    private static void Knot(SKCanvas c, SKColor color, float x, float y, Facing plane)
    {
        // In the side view the tails stream left, away from the face; otherwise they hang to the
        // right.
        var lean = plane == Facing.Right ? -1 : 1;
        using var a = Shapes.Capsule(new SKPoint(x, y), new SKPoint(x + 10 * lean, y + 12), 4);
        using var b = Shapes.Capsule(new SKPoint(x, y), new SKPoint(x + 14 * lean, y + 4), 4);
        Brush.Fill(c, a, color, 3);
        Brush.Fill(c, b, color, 3);
    }

    /// <summary>A crown of <paramref name="height"/> px over a brim <paramref name="halfWidth"/> px to each side.</summary>
    private static void Brimmed(SKCanvas c, SKColor color, float x, float top, float halfWidth, float crownWidth, float height, float brimHeight, SKColor band)
    {
        using var brim = Shapes.Ellipse(x, top + 6, halfWidth, brimHeight);
        Brush.Fill(c, brim, Palette.Shade(color, -0.05f), 3.5f);
        // The crown stands on the brim's centre line at top + 6 and hides the brim behind it; a
        // height of 30 reaches up to top - 24.
        using var crown = Shapes.RoundRect(x - crownWidth / 2, top + 6 - height, crownWidth, height, 6);
        Brush.Fill(c, crown, color, 3.5f, gloss: true);
        using var stripe = Shapes.RoundRect(x - crownWidth / 2 + 2, top - 2, crownWidth - 4, 8, 1);
        Brush.Flat(c, stripe, band);
    }

    /// <summary>
    /// Ignores the look's hat colour: the body is gold and only the middle jewel varies. With r =
    /// 20 the half-width is 17, and the outer tips flare 3 px beyond the base.
    /// </summary>
    private static void Crown(SKCanvas c, float x, float top, float r, SKColor jewel)
    {
        var w = r * 0.85f;
        var baseY = top + 8;
        using var crown = Shapes.Rounded(Shapes.Polygon(
            new SKPoint(x - w, baseY), new SKPoint(x - w - 3, top - 14), new SKPoint(x - w / 2, top - 2),
            new SKPoint(x, top - 18), new SKPoint(x + w / 2, top - 2), new SKPoint(x + w + 3, top - 14),
            new SKPoint(x + w, baseY)), 3);
        Brush.Fill(c, crown, Palette.Gold, 3.5f, gloss: true);
        using var ruby = Shapes.Circle(x, top + 1, 4);
        Brush.Fill(c, ruby, jewel, 2);
        using var left = Shapes.Circle(x - w + 3, top + 3, 3);
        using var right = Shapes.Circle(x + w - 3, top + 3, 3);
        Brush.Fill(c, left, Palette.Hard, 2);
        Brush.Fill(c, right, Palette.Hard, 2);
    }
}
