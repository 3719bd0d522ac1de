/*
 * Lists the shop page's sprites and paints each one from simple shapes. Sprites pairs a name and
 * size with a delegate that runs later; the painters use fixed coordinates made for that size, so
 * a size and its painter must change together. Cards share one routine that differs by colours,
 * while the packs and time jumps share a square canvas through Picture and vary by a count or a
 * scale. Painting goes back to front, and many marks are stroked twice, wide and dark and then
 * narrower and bright, to get an outline.
 */
using AssetGen.Drawing;
using SkiaSharp;

namespace AssetGen.Sprites;

/// <summary>
/// The shop's and the offers' art, one pixel per canvas unit: the lot cards (plain, owned, free, ad), the offer
/// banner and its rays, the packs of experience (the main game's and the events'), hard currency and time jumps by
/// size, and the small marks of the ad features: no ads, no connection, the gold power-up, endless time, the
/// loading spinner, the offer's gift and the claim tick.
/// </summary>
internal static class ShopPainter
{
    /// <summary>
    /// Side of the square canvas for packs and time jumps. The coordinates in Stars, Gems and
    /// Hourglass are written for 160, so changing this alone would leave their art off centre or
    /// cut off.
    /// </summary>
    private const int Pack = 160;

    public static IEnumerable<SpriteSpec> Sprites()
    {
        // Insets of 44 keep the rounded corners whole, as the outer curve ends at 3 + 30 = 33 and
        // the inner at 12 + 22 = 34. The middle 24 by 64 px is what stretches.
        yield return UiPainter.Ui("shop/lot", 112, 152, c => Card(c, Palette.Cream, Palette.Frame), Insets.All(44));
        yield return UiPainter.Ui("shop/lot_owned", 112, 152, c => Card(c, Palette.Shade(Palette.Gold, 0.28f), Palette.Shade(Palette.Gold, -0.3f)), Insets.All(44));
        yield return UiPainter.Ui("shop/lot_free", 112, 152, c => Card(c, Palette.Shade(Palette.GreenTop, 0.34f), Palette.GreenBottom), Insets.All(44));
        yield return UiPainter.Ui("shop/lot_ads", 112, 152, c => Card(c, Palette.Shade(Palette.PurpleTop, 0.3f), Palette.PurpleBottom), Insets.All(44));
        // Both curves end 37 px in (3 + 34 and 13 + 24), inside the insets of 52, which leave 56
        // by 16 px to stretch.
        yield return UiPainter.Ui("shop/offer_panel", 160, 120, OfferPanel, Insets.All(52));
        yield return UiPainter.Ui("shop/offer_shine", 256, 256, Rays);
        for (var size = 1; size <= 3; size++)
        {
            // The delegates run after the loop has moved on, and a for loop has one variable for
            // all its passes. Capturing size itself could let them read 4 and draw the largest
            // heap for each pack; count is fresh on each pass.
            var count = size;
            yield return Picture($"shop/xp_{count}", c => Stars(c, count, Palette.Xp));
            yield return Picture($"shop/event_xp_{count}", c => Stars(c, count, Palette.EventXp));
            yield return Picture($"shop/hard_{count}", c => Gems(c, count));
        }
        yield return Picture("shop/time_small", c => Hourglass(c, 0.74f));
        yield return Picture("shop/time_medium", c => Hourglass(c, 0.87f));
        yield return Picture("shop/time_large", c => Hourglass(c, 1f));
        yield return UiPainter.Ui("shop/no_ads", 96, 96, NoAds);
        yield return UiPainter.Ui("shop/no_connection", 160, 160, NoConnection);
        yield return UiPainter.Ui("shop/powerup", 160, 160, PowerUp);
        yield return UiPainter.Ui("shop/infinity", 96, 52, Infinity);
        yield return UiPainter.Ui("shop/spinner", 64, 64, Spinner);
        yield return UiPainter.Ui("shop/gift", 96, 96, Gift);
        yield return UiPainter.Ui("shop/claim", 64, 64, Tick);
    }

    private static SpriteSpec Picture(string name, Action<SKCanvas> draw) => UiPainter.Ui(name, Pack, Pack, draw);

    /// <summary>A lot's card: a rounded face of <paramref name="face"/> on a frame of <paramref name="frame"/>, lighter at the top.</summary>
    private static void Card(SKCanvas c, SKColor face, SKColor frame)
    {
        // The face sits 9 px inside the outer shape on every side, and that band is what shows as
        // the frame. The shadow must come first, since the frame is painted over it.
        using var outer = Shapes.RoundRect(3, 3, 106, 146, 30);
        Brush.Shadow(c, outer, 4);
        Brush.Fill(c, outer, frame);
        using var inner = Shapes.RoundRect(12, 12, 88, 128, 22);
        Brush.Gradient(c, inner, Palette.Shade(face, 0.06f), Palette.Shade(face, -0.06f), 0);
        Brush.Stroke(c, inner, Palette.Shade(frame, -0.12f), 3);
    }

    /// <summary>The offer banner: a warm red-to-orange face with a gold trim.</summary>
    private static void OfferPanel(SKCanvas c)
    {
        using var outer = Shapes.RoundRect(3, 3, 154, 114, 34);
        Brush.Shadow(c, outer, 5);
        Brush.Fill(c, outer, Palette.Gold);
        using var inner = Shapes.RoundRect(13, 13, 134, 94, 24);
        Brush.Gradient(c, inner, Palette.Shade(Palette.Chip, 0.1f), Palette.Shade(Palette.Key, -0.04f), 0, gloss: true);
        Brush.Stroke(c, inner, Palette.Shade(Palette.Gold, -0.3f), 3);
    }

    /// <summary>Soft white rays round a glow, for the turning shine behind an offer.</summary>
    private static void Rays(SKCanvas c)
    {
        const float cx = 128, cy = 128;
        // Twelve rays start 30 degrees apart and each spans π/14, about 12.9 degrees, leaving gaps
        // of about 17.1. The pattern therefore repeats every 30 degrees of turning. The length of
        // 126 stops 2 px short of the canvas edge.
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            var b = a + MathF.PI / 14;
            using var ray = Shapes.Polygon(new SKPoint(cx, cy), new SKPoint(cx + MathF.Cos(a) * 126, cy + MathF.Sin(a) * 126),
                new SKPoint(cx + MathF.Cos(b) * 126, cy + MathF.Sin(b) * 126));
            Brush.Flat(c, ray, SKColors.White.WithAlpha(70));
        }
        // The glow covers the point where the rays meet. Its alpha reaches 0 at radius 90, the
        // same radius as the circle drawn, so no rim shows.
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), 90, [SKColors.White.WithAlpha(200), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp),
        };
        c.DrawCircle(cx, cy, 90, glow);
    }

    /// <summary>One, three or six stars heaped, the largest in front.</summary>
    private static void Stars(SKCanvas c, int size, SKColor color)
    {
        // Here size is the pack's step, not the number of stars, and any value but 1 or 2 gets
        // six. Stars are painted in list order, so the front one must stay last. The first arm
        // needs new[] to give the bracketed arms a type.
        var heap = size switch
        {
            1 => new[] { (80f, 86f, 54f) },
            2 => [(52f, 92f, 34f), (110f, 92f, 34f), (80f, 78f, 46f)],
            _ => [(36f, 110f, 26f), (124f, 110f, 26f), (58f, 72f, 30f), (104f, 70f, 30f), (80f, 40f, 26f), (80f, 100f, 40f)],
        };
        foreach (var (x, y, r) in heap) IconPainter.StarIcon(c, x, y, r, color);
    }

    /// <summary>One gem, a handful, or a chest-high heap.</summary>
    private static void Gems(SKCanvas c, int size)
    {
        // The largest heap is listed from the bottom row up (y near 118, then 82, then 48), so
        // each row overlaps the one below it.
        var heap = size switch
        {
            1 => new[] { (80f, 86f, 52f) },
            2 => [(50f, 100f, 32f), (110f, 100f, 32f), (80f, 76f, 42f)],
            _ => [(34f, 118f, 26f), (126f, 118f, 26f), (80f, 120f, 28f), (56f, 82f, 30f), (104f, 82f, 30f), (80f, 48f, 34f)],
        };
        foreach (var (x, y, r) in heap) IconPainter.Gem(c, x, y, r);
    }

    /// <summary>An hourglass in a wooden frame with a fast-forward mark; <paramref name="scale"/> sizes the three jumps.</summary>
    private static void Hourglass(SKCanvas c, float scale)
    {
        c.Save();
        // Scaling about (80, 84) keeps the hourglass in place while it shrinks: at 0.74 the bars'
        // left edge moves from 34 to about 46 and the right from 126 to about 114.
        c.Scale(scale, scale, 80, 84);
        using var top = Shapes.RoundRect(34, 14, 92, 18, 8);
        using var bottom = Shapes.RoundRect(34, 126, 92, 18, 8);
        using var glass = Shapes.Rounded(Shapes.Polygon(new SKPoint(44, 30), new SKPoint(116, 30), new SKPoint(86, 79), new SKPoint(116, 128),
            new SKPoint(44, 128), new SKPoint(74, 79)), 10);
        Brush.Gradient(c, glass, SKColors.White.WithAlpha(230), Palette.Shade(Palette.Hard, 0.3f).WithAlpha(230), 4);
        using var sandTop = Shapes.Polygon(new SKPoint(56, 44), new SKPoint(104, 44), new SKPoint(82, 76), new SKPoint(78, 76));
        Brush.Flat(c, sandTop, Palette.Soft);
        using var sandBottom = Shapes.Rounded(Shapes.Polygon(new SKPoint(52, 124), new SKPoint(108, 124), new SKPoint(80, 100)), 4);
        Brush.Flat(c, sandBottom, Palette.Shade(Palette.Soft, -0.1f));
        // The falling stream starts just below the upper sand's tip at 76 and ends inside the
        // lower pile, whose peak is near 100, so the two look joined.
        Brush.Segment(c, new SKPoint(80, 78), new SKPoint(80, 110), Palette.Soft, 3);
        // The bars are filled after the glass to cover its ends, which reach 2 px under each of
        // them.
        Brush.Fill(c, top, Palette.Wood);
        Brush.Fill(c, bottom, Palette.Wood);
        // The second mark is shifted 18 px while each is 20 px long, so they overlap slightly and
        // read as one sign.
        foreach (var dx in new[] { 0f, 18f })
        {
            using var chevron = Shapes.Rounded(Shapes.Polygon(new SKPoint(104 + dx, 118), new SKPoint(124 + dx, 132), new SKPoint(104 + dx, 146)), 3);
            Brush.Fill(c, chevron, Palette.GreenTop, 3.5f);
        }
        c.Restore();
    }

    /// <summary>The play mark of an ad, struck through.</summary>
    private static void NoAds(SKCanvas c)
    {
        using var disc = Shapes.Circle(48, 48, 42);
        Brush.Gradient(c, disc, Palette.PurpleTop, Palette.PurpleBottom, 4, gloss: true);
        using var play = Shapes.Rounded(Shapes.Polygon(new SKPoint(38, 28), new SKPoint(68, 48), new SKPoint(38, 68)), 4);
        Brush.Flat(c, play, SKColors.White);
        // Both strokes follow the same line; 13 under 7 leaves a 3 px dark edge on each side of
        // the red.
        Brush.Segment(c, new SKPoint(20, 76), new SKPoint(76, 20), Palette.Outline, 13);
        Brush.Segment(c, new SKPoint(20, 76), new SKPoint(76, 20), Palette.Red, 7);
    }

    /// <summary>The waves of a wireless signal, crossed out.</summary>
    private static void NoConnection(SKCanvas c)
    {
        using var disc = Shapes.Circle(80, 80, 72);
        Brush.Gradient(c, disc, Palette.Cream, Palette.Shade(Palette.Cream, -0.1f), 4);
        foreach (var r in new[] { 50f, 34f, 18f })
        {
            using var arc = new SKPath();
            // Skia measures angles clockwise from the right, so 225 plus a sweep of 90 centres the
            // arc on 270, straight up. The circles share the centre (80, 100); radii 16 apart with
            // strokes 11 wide leave 5 px gaps.
            arc.AddArc(new SKRect(80 - r, 100 - r, 80 + r, 100 + r), 225, 90);
            Brush.Stroke(c, arc, Palette.Outline, 11);
            Brush.Stroke(c, arc, Palette.BlueTop, 6);
        }
        using var dot = Shapes.Circle(80, 104, 8);
        Brush.Fill(c, dot, Palette.BlueTop, 3);
        Brush.Segment(c, new SKPoint(38, 122), new SKPoint(122, 38), Palette.Outline, 15);
        Brush.Segment(c, new SKPoint(38, 122), new SKPoint(122, 38), Palette.Red, 9);
    }

    /// <summary>A big gold coin with a lightning bolt: income doubled.</summary>
    private static void PowerUp(SKCanvas c)
    {
        // The empty callback leaves the coin without a mark of its own, making room for the bolt.
        IconPainter.Coin(c, 80, 80, 68, Palette.Gold, static (_, _, _, _, _) => { });
        using var bolt = Shapes.Rounded(Shapes.Polygon(new SKPoint(88, 30), new SKPoint(56, 88), new SKPoint(78, 88), new SKPoint(70, 132),
            new SKPoint(106, 70), new SKPoint(84, 70), new SKPoint(96, 30)), 4);
        Brush.Fill(c, bolt, SKColors.White, 4);
    }

    /// <summary>
    /// One path runs round the left loop, then the right, through (48, 26). The control points on
    /// either side of the centre lie in line, as (36, 44) and (60, 8) do, so the crossing has no
    /// kink. The dark stroke is finished before the gold one, so no dark edge cuts across the
    /// crossing.
    /// </summary>
    private static void Infinity(SKCanvas c)
    {
        using var loop = new SKPath();
        loop.MoveTo(48, 26);
        loop.CubicTo(36, 8, 10, 8, 10, 26);
        loop.CubicTo(10, 44, 36, 44, 48, 26);
        loop.CubicTo(60, 8, 86, 8, 86, 26);
        loop.CubicTo(86, 44, 60, 44, 48, 26);
        Brush.Stroke(c, loop, Palette.Outline, 12);
        Brush.Stroke(c, loop, Palette.Gold, 6);
    }

    /// <summary>Three quarters of a ring with a bright head: it turns while an ad loads.</summary>
    private static void Spinner(SKCanvas c)
    {
        using var arc = new SKPath();
        // The arc starts at the top and sweeps clockwise to the left side, leaving the upper left
        // open. Its centre, (32, 32), is the canvas centre, so turning about it does not wobble;
        // the head at (32, 10) sits on the starting end.
        arc.AddArc(new SKRect(10, 10, 54, 54), -90, 270);
        Brush.Stroke(c, arc, Palette.Outline, 10);
        Brush.Stroke(c, arc, SKColors.White, 5);
        using var head = Shapes.Circle(32, 10, 6);
        Brush.Fill(c, head, Palette.Soft, 3);
    }

    /// <summary>
    /// The ribbon comes after box and lid to run over both. The bow loops, 12 px wide to each side
    /// of 36 and 60, meet at 48, the ribbon's middle.
    /// </summary>
    private static void Gift(SKCanvas c)
    {
        using var box = Shapes.RoundRect(14, 40, 68, 48, 8);
        Brush.Fill(c, box, Palette.Chip);
        using var lid = Shapes.RoundRect(8, 28, 80, 18, 6);
        Brush.Fill(c, lid, Palette.Shade(Palette.Chip, 0.08f), gloss: true);
        using var ribbon = Shapes.RoundRect(42, 28, 12, 60, 3);
        Brush.Fill(c, ribbon, Palette.Gold, 3);
        using var bowLeft = Shapes.Ellipse(36, 22, 12, 9);
        using var bowRight = Shapes.Ellipse(60, 22, 12, 9);
        Brush.Fill(c, bowLeft, Palette.Gold, 3);
        Brush.Fill(c, bowRight, Palette.Gold, 3);
    }

    private static void Tick(SKCanvas c)
    {
        using var disc = Shapes.Circle(32, 32, 28);
        Brush.Gradient(c, disc, Palette.GreenTop, Palette.GreenBottom, 4, gloss: true);
        using var tick = new SKPath();
        tick.MoveTo(18, 33);
        tick.LineTo(28, 43);
        tick.LineTo(46, 22);
        Brush.Stroke(c, tick, SKColors.White, 7);
    }
}
