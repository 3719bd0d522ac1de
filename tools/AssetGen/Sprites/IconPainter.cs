/*
 * Builds named 128 px icon specs whose callbacks draw layered vector shapes once a canvas is
 * supplied. The reusable shapes take a centre and a radius or scale, and size their details from
 * it, so map pickups and event sprites call the same methods at other sizes. Layers go down back
 * to front: a lowered dark edge or base, then the face and details, with the outline of coin, gem
 * and chip stroked last over the joins. Methods that move or rotate the canvas save and restore
 * it, except the thief head, which leaves its scale behind.
 */
using AssetGen.Drawing;
using AssetGen.Sprites.Thieves;
using SkiaSharp;

namespace AssetGen.Sprites;

/// <summary>Currency icons, the time-jump clock and the thief head, 128 px each. The currency
/// shapes are shared with the map pickups.</summary>
internal static class IconPainter
{
    /// <summary>
    /// The clock, the thief head and the positions passed in Sprites are written for this size,
    /// with 64 as the centre, so changing it alone would leave them off centre.
    /// </summary>
    public const int Size = 128;

    /// <summary>
    /// A lazy iterator: enumerating it creates specs and draws nothing. Coins choose their emblem
    /// here by passing one of the matching emblem methods.
    /// </summary>
    public static IEnumerable<SpriteSpec> Sprites()
    {
        yield return Icon("icons/soft", c => Coin(c, 64, 64, 54, Palette.Soft, emblem: Keyhole));
        yield return Icon("icons/event_soft", c => Coin(c, 64, 64, 54, Palette.EventSoft, emblem: Sparkle));
        yield return Icon("icons/hard", c => Gem(c, 64, 66, 56));
        yield return Icon("icons/xp", c => StarIcon(c, 64, 68, 58, Palette.Xp));
        yield return Icon("icons/event_xp", c => StarIcon(c, 64, 68, 58, Palette.EventXp));
        yield return Icon("icons/key", c => Key(c, 64, 64, 1f));
        yield return Icon("icons/chip", c => Chip(c, 64, 64, 54));
        yield return Icon("icons/time_jump", Clock);
        yield return Icon("icons/thief", ThiefHead);
    }

    /// <summary>The first level's masked head filling the icon.</summary>
    public static void ThiefHead(SKCanvas c)
    {
        // Scaling about (64, 64) keeps that point fixed, so the head's y of 70 lands at 64 + 6 *
        // 1.9 = 75.4. The scale stays on the canvas, so a caller that draws more afterwards must
        // wrap this in its own save and restore.
        c.Scale(1.9f, 1.9f, 64, 64);
        ThiefFigure.DrawHead(c, ThiefLook.ForLevel(1), 64, 70);
    }

    private static SpriteSpec Icon(string name, Action<SKCanvas> draw) => new(name, Size, Size, draw);

    /// <summary>
    /// The emblem receives the coin's own centre, radius and base colour, so it scales and shades
    /// itself to match. It is called after the ring, to lie on the face.
    /// </summary>
    public static void Coin(SKCanvas c, float x, float y, float r, SKColor color, Action<SKCanvas, float, float, float, SKColor> emblem)
    {
        // The edge sits 8% of the radius lower than the face, which gives the coin its thickness:
        // at r = 54 it reaches 58.3 px below the centre and the face 50.8, while at the top the
        // face covers it.
        using var edge = Shapes.Circle(x, y + r * 0.08f, r);
        Brush.Flat(c, edge, Palette.Shade(color, -0.22f));
        using var face = Shapes.Circle(x, y, r * 0.94f);
        Brush.Fill(c, face, color, 0, gloss: true);
        using var ring = Shapes.Circle(x, y, r * 0.7f);
        Brush.Stroke(c, ring, Palette.Shade(color, -0.18f), r * 0.08f);
        emblem(c, x, y, r, color);
        // Centred halfway between face and edge so that it encloses both. The minimum of 3 keeps
        // small coins readable: r = 54 gives a 4.9 px line, r = 21 would give 1.9 and gets 3.
        using var outline = Shapes.Circle(x, y + r * 0.04f, r * 1.02f);
        Brush.Stroke(c, outline, Palette.Outline, Math.Max(3, r * 0.09f));
    }

    public static void Keyhole(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var hole = Shapes.Circle(x, y - r * 0.12f, r * 0.17f);
        // The slot starts at -0.1 r, above the hole's lower end at 0.05 r, so the two overlap and
        // the union is one shape without a gap.
        using var slot = Shapes.Polygon(new SKPoint(x - r * 0.1f, y - r * 0.1f), new SKPoint(x + r * 0.1f, y - r * 0.1f),
            new SKPoint(x + r * 0.16f, y + r * 0.33f), new SKPoint(x - r * 0.16f, y + r * 0.33f));
        using var keyhole = hole.Op(slot, SKPathOp.Union);
        Brush.Flat(c, keyhole, Palette.Shade(color, -0.28f));
    }

    public static void Sparkle(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var star = Shapes.Star(x, y, r * 0.42f, r * 0.14f, 4);
        Brush.Flat(c, star, Palette.Shade(color, -0.28f));
    }

    public static void Gem(SKCanvas c, float x, float y, float r)
    {
        var color = Palette.Hard;
        // Turns offsets in units of the radius into canvas points; y grows downwards, so P(0,
        // 0.9f) is the bottom tip.
        SKPoint P(float dx, float dy) => new(x + dx * r, y + dy * r);
        using var gem = Shapes.Polygon(P(-0.95f, -0.3f), P(-0.5f, -0.78f), P(0.5f, -0.78f), P(0.95f, -0.3f), P(0, 0.9f));
        // This base colour stays visible as the middle facet and the two upper corners, which the
        // table, left and right facets below leave uncovered.
        Brush.Fill(c, gem, color, 0);
        using var table = Shapes.Polygon(P(-0.5f, -0.78f), P(0.5f, -0.78f), P(0.3f, -0.3f), P(-0.3f, -0.3f));
        Brush.Flat(c, table, Palette.Shade(color, 0.2f));
        using var left = Shapes.Polygon(P(-0.95f, -0.3f), P(-0.3f, -0.3f), P(0, 0.9f));
        Brush.Flat(c, left, Palette.Shade(color, 0.08f));
        using var right = Shapes.Polygon(P(0.95f, -0.3f), P(0.3f, -0.3f), P(0, 0.9f));
        Brush.Flat(c, right, Palette.Shade(color, -0.14f));
        using var shine = Shapes.Star(x - r * 0.45f, y - r * 0.5f, r * 0.2f, r * 0.06f, 4);
        Brush.Flat(c, shine, SKColors.White);
        // Repeats the five corners of the gem polygon above with rounding, so a change to the
        // silhouette must be made in both places.
        using var rounded = Shapes.Rounded(Shapes.Polygon(P(-0.95f, -0.3f), P(-0.5f, -0.78f), P(0.5f, -0.78f), P(0.95f, -0.3f), P(0, 0.9f)), r * 0.06f);
        Brush.Stroke(c, rounded, Palette.Outline, Math.Max(3, r * 0.09f));
    }

    public static void StarIcon(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var star = Shapes.Star(x, y, r, r * 0.5f);
        Brush.Fill(c, star, color, Math.Max(3, r * 0.09f), gloss: true);
        using var inner = Shapes.Star(x, y + r * 0.04f, r * 0.45f, r * 0.22f);
        Brush.Flat(c, inner, Palette.Shade(color, 0.14f));
    }

    /// <summary>A key lying diagonally, bow up-left; <paramref name="scale"/> 1 fills a 128 px icon.</summary>
    public static void Key(SKCanvas c, float x, float y, float scale)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(scale);
        // The key is built along the x axis. Turning by -45 degrees points the shaft to the upper
        // right and leaves the bow at the lower left.
        c.RotateDegrees(-45);
        using var shaft = Shapes.RoundRect(-8, -8, 70, 16, 6);
        using var tooth1 = Shapes.RoundRect(36, 4, 10, 18, 3);
        using var tooth2 = Shapes.RoundRect(52, 4, 10, 24, 3);
        using var bow = Shapes.Circle(-26, 0, 28);
        using var hole = Shapes.Circle(-30, 0, 10);
        // The teeth start inside the shaft, so the unions fuse them into one outline. The hole is
        // cut last, so the background shows through the bow.
        using var key = bow.Op(shaft, SKPathOp.Union).Op(tooth1, SKPathOp.Union).Op(tooth2, SKPathOp.Union).Op(hole, SKPathOp.Difference);
        // Moves along the turned shaft, not the screen: at scale 1 the key shifts about 8.5 px
        // left and 8.5 px down.
        c.Translate(-12, 0);
        Brush.Fill(c, key, Palette.Key, 5, gloss: true);
        c.Restore();
    }

    public static void Chip(SKCanvas c, float x, float y, float r) => Chip(c, x, y, r, Palette.Chip);

    public static void Chip(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var edge = Shapes.Circle(x, y + r * 0.1f, r);
        Brush.Flat(c, edge, Palette.Shade(color, -0.22f));
        using var face = Shapes.Circle(x, y, r * 0.96f);
        Brush.Fill(c, face, color, 0);
        for (var i = 0; i < 8; i++)
        {
            c.Save();
            // One notch at the top is turned about the chip's centre, so i = 2 lands at the right.
            // Restoring after each turn keeps the angles from adding up.
            c.RotateDegrees(i * 45, x, y);
            using var notch = Shapes.RoundRect(x - r * 0.12f, y - r * 0.95f, r * 0.24f, r * 0.26f, r * 0.06f);
            Brush.Flat(c, notch, SKColors.White);
            c.Restore();
        }
        using var inner = Shapes.Circle(x, y, r * 0.56f);
        Brush.Fill(c, inner, Palette.Shade(color, 0.08f), r * 0.06f, gloss: true);
        using var dash = Shapes.Circle(x, y, r * 0.42f);
        using var paint = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = r * 0.05f, Color = SKColors.White.WithAlpha(200),
        };
        // Dash and gap grow with the radius, so the circle of 2.64 r holds about ten dashes of
        // 0.26 r at any size.
        using var dashes = SKPathEffect.CreateDash([r * 0.16f, r * 0.1f], 0);
        paint.PathEffect = dashes;
        c.DrawPath(dash, paint);
        using var outline = Shapes.Circle(x, y + r * 0.05f, r * 1.02f);
        Brush.Stroke(c, outline, Palette.Outline, Math.Max(3, r * 0.09f));
    }

    private static void Clock(SKCanvas c)
    {
        // Drawn before the body, whose top at y = 18 then hides the button's lower 4 px.
        using var button = Shapes.RoundRect(54, 6, 20, 16, 5);
        Brush.Fill(c, button, Palette.BlueTop, 4);
        using var body = Shapes.Circle(64, 70, 52);
        Brush.Gradient(c, body, Palette.BlueTop, Palette.BlueBottom, 5);
        using var face = Shapes.Circle(64, 70, 40);
        Brush.Gradient(c, face, SKColors.White, Palette.Shade(Palette.Cream, -0.06f), 3);
        for (var i = 0; i < 12; i++)
        {
            // Angles run clockwise from twelve o'clock, hence sine for x and minus cosine for y. i
            // = 3 gives a tick from x = 94 to 101; quarter ticks are 7 px long, the others 3.
            var a = i * MathF.PI / 6;
            var inner = i % 3 == 0 ? 30 : 34;
            Brush.Segment(c, new SKPoint(64 + MathF.Sin(a) * inner, 70 - MathF.Cos(a) * inner),
                new SKPoint(64 + MathF.Sin(a) * 37, 70 - MathF.Cos(a) * 37), Palette.Outline, 3);
        }
        Brush.Segment(c, new SKPoint(64, 70), new SKPoint(64, 44), Palette.Outline, 5);
        Brush.Segment(c, new SKPoint(64, 70), new SKPoint(84, 80), Palette.Outline, 5);
        using var hub = Shapes.Circle(64, 70, 5);
        Brush.Flat(c, hub, Palette.Red);
        // Fast-forward chevrons: the clock jumps ahead.
        foreach (var dx in new[] { 0f, 16f })
        {
            // The second chevron starts at x = 98, under the first one's tip at 100, so they
            // overlap slightly and the later one lies on top.
            using var chevron = Shapes.Rounded(Shapes.Polygon(
                new SKPoint(82 + dx, 96), new SKPoint(100 + dx, 108), new SKPoint(82 + dx, 120)), 3);
            Brush.Fill(c, chevron, Palette.Soft, 3.5f);
        }
    }
}
