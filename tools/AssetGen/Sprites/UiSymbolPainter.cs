/*
 * Draws the interface's dimmer and small symbols with Skia, one painter method per sprite. Sprites
 * yields a spec for each, tying a name and pixel size to the method that draws it; nothing is
 * painted until that method is called with a canvas. Each painter uses fixed coordinates chosen
 * for the size in its spec, so the two must change together. The painters share no state, and
 * shapes drawn later cover earlier ones.
 */
using AssetGen.Drawing;
using SkiaSharp;
using static AssetGen.Sprites.UiPainter;

namespace AssetGen.Sprites;

/// <summary>The dim background, tutorial pointers and small symbols of the interface.</summary>
internal static class UiSymbolPainter
{
    public static IEnumerable<SpriteSpec> Sprites()
    {
        yield return Ui("ui/dim", 16, 256, Dim);
        // PivotY counts up from the bottom edge, so 0 lies just below the tip at y 96 of 100.
        yield return Ui("ui/arrow", 76, 100, Arrow) with { PivotY = 0f };
        // The fingertip is at x 24 + 10 = 34 of 100 and y 4 of 120, hence 0.34 and 1 - 4 / 120,
        // about 0.97. Moving the finger means changing both.
        yield return Ui("ui/hand", 100, 120, Hand) with { PivotX = 0.34f, PivotY = 0.97f };
        yield return Ui("ui/cog", 84, 84, Cog);
        yield return Ui("ui/lock", 68, 84, Lock);
        yield return Ui("ui/icon_play", 44, 48, Play);
    }

    private static void Dim(SKCanvas c)
    {
        var color = Palette.Locked;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 256),
            [color.WithAlpha(150), color.WithAlpha(205)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        c.DrawRect(0, 0, 16, 256, paint);
    }

    /// <summary>Points down; the pivot is the tip.</summary>
    private static void Arrow(SKCanvas c)
    {
        using var arrow = Shapes.Rounded(Shapes.Polygon(
            new SKPoint(24, 4), new SKPoint(52, 4), new SKPoint(52, 50), new SKPoint(72, 50),
            new SKPoint(38, 96), new SKPoint(4, 50), new SKPoint(24, 50)), 6);
        Brush.Fill(c, arrow, Palette.Soft, Brush.Line, gloss: true);
    }

    /// <summary>A white glove pointing up with the index finger; the pivot is the fingertip.</summary>
    private static void Hand(SKCanvas c)
    {
        using var finger = Shapes.RoundRect(24, 4, 20, 60, 10);
        using var palm = Shapes.RoundRect(20, 44, 62, 56, 22);
        using var knuckles = Shapes.RoundRect(42, 40, 40, 26, 12);
        using var thumb = Shapes.Capsule(new SKPoint(24, 70), new SKPoint(10, 56), 9);
        using var cuff = Shapes.RoundRect(28, 94, 50, 22, 8);
        // One united path lets the outline run round the whole glove instead of crossing it where
        // the parts overlap.
        using var glove = palm.Op(finger, SKPathOp.Union).Op(knuckles, SKPathOp.Union).Op(thumb, SKPathOp.Union);
        // The cuff starts at y 94 and the palm ends at y 100, so the cuff goes first and the glove
        // hides the join.
        Brush.Gradient(c, cuff, Palette.BlueTop, Palette.BlueBottom);
        Brush.Gradient(c, glove, SKColors.White, Palette.Shade(Palette.Cream, -0.12f), Brush.Line);
        Brush.Segment(c, new SKPoint(54, 44), new SKPoint(54, 58), Palette.Shade(Palette.Cream, -0.35f), 3);
        Brush.Segment(c, new SKPoint(68, 44), new SKPoint(68, 58), Palette.Shade(Palette.Cream, -0.35f), 3);
    }

    private static void Cog(SKCanvas c)
    {
        using var wheel = new SKPath();
        const int teeth = 8;
        for (var i = 0; i < teeth; i++)
        {
            var angle = i * 2 * MathF.PI / teeth;
            using var tooth = Shapes.Capsule(new SKPoint(42, 42),
                new SKPoint(42 + 28 * MathF.Cos(angle), 42 + 28 * MathF.Sin(angle)), 8);
            wheel.AddPath(tooth);
        }
        wheel.AddCircle(42, 42, 28);
        // The teeth and wheel are overlapping contours; merging them leaves one outer edge to
        // outline. Simplify returns null when it fails, and the empty path then leaves the cog
        // blank instead of throwing.
        using var solid = wheel.Simplify() ?? new SKPath();
        using var hole = Shapes.Circle(42, 42, 11);
        using var cog = solid.Op(hole, SKPathOp.Difference);
        Brush.Fill(c, cog, Palette.Steel, Brush.Line, gloss: true);
    }

    private static void Lock(SKCanvas c)
    {
        using var shackle = new SKPath();
        // The half circle runs from (16, 28) over the top to (52, 28); the right leg continues it
        // and the left leg is a separate contour. Both legs end at y 42, behind the body that
        // starts at y 36.
        shackle.AddArc(new SKRect(16, 6, 52, 50), 180, 180);
        shackle.LineTo(52, 42);
        shackle.MoveTo(16, 42);
        shackle.LineTo(16, 28);
        // The wide dark stroke must come first: the 7 wide steel one on top leaves (14 - 7) / 2 =
        // 3.5 of outline on each side.
        Brush.Stroke(c, shackle, Palette.Outline, 14);
        Brush.Stroke(c, shackle, Palette.Steel, 7);
        using var body = Shapes.RoundRect(6, 36, 56, 44, 12);
        Brush.Fill(c, body, Palette.Gold, Brush.Line, gloss: true);
        using var hole = Shapes.Circle(34, 54, 6);
        using var slot = Shapes.RoundRect(31, 54, 6, 14, 3);
        using var keyhole = hole.Op(slot, SKPathOp.Union);
        Brush.Flat(c, keyhole, Palette.Outline);
    }

    private static void Play(SKCanvas c)
    {
        using var triangle = Shapes.Rounded(Shapes.Polygon(
            new SKPoint(8, 5), new SKPoint(40, 24), new SKPoint(8, 43)), 5);
        Brush.Gradient(c, triangle, SKColors.White, Palette.Shade(SKColors.White, -0.12f), Brush.Line);
    }
}
