/*
 * Yields three furniture sprites, each spec pointing at the method that paints it and setting its
 * pivot a tenth of the height. The painters share only the colour fields and use coordinates fixed
 * to their canvas. Each starts with the floor shadow and works from back to front, so moving a
 * call changes what covers what.
 */
using AssetGen.Drawing;
using SkiaSharp;

namespace AssetGen.Sprites;

/// <summary>Office furniture that dresses the map borders: a plant, a sofa and a desk.</summary>
internal static class DecorPainter
{
    private static readonly SKColor Leaf = SKColor.Parse("#4CC26B");
    private static readonly SKColor Pot = SKColor.Parse("#D9774A");
    private static readonly SKColor Couch = SKColor.Parse("#D9576B");
    private static readonly SKColor Screen = SKColor.Parse("#3A4A6B");

    public static IEnumerable<SpriteSpec> Sprites()
    {
        yield return new SpriteSpec("board/plant", 128, 128, Plant) { PivotY = 0.1f };
        yield return new SpriteSpec("board/sofa", 128, 112, Sofa) { PivotY = 0.1f };
        yield return new SpriteSpec("board/desk", 128, 128, Desk) { PivotY = 0.1f };
    }

    private static void Plant(SKCanvas c)
    {
        Brush.FloorShadow(c, 64, 116, 30, 8);
        // The outer leaves come first and the upright one last, so it lies on top of the fan.
        foreach (var (angle, length) in new[] { (-50f, 44f), (50f, 44f), (-20f, 52f), (20f, 52f), (0f, 58f) })
        {
            // Save and Restore keep each leaf's rotation to itself; without them the angles would
            // add up from leaf to leaf.
            c.Save();
            c.RotateDegrees(angle, 64, 76);
            // Centre and radius both use half the length, so every leaf starts at the pivot, y 76,
            // and only its tip moves: length 58 gives a centre at 47 and a tip at 18.
            using var leaf = Shapes.Ellipse(64, 76 - length / 2, 13, length / 2);
            Brush.Fill(c, leaf, Leaf, Brush.Line, gloss: true);
            Brush.Segment(c, new SKPoint(64, 74), new SKPoint(64, 80 - length * 0.8f), Palette.Shade(Leaf, -0.2f), 2.5f);
            c.Restore();
        }
        using var pot = Shapes.Rounded(Shapes.Polygon(
            new SKPoint(38, 78), new SKPoint(90, 78), new SKPoint(82, 116), new SKPoint(46, 116)), 6);
        Brush.Fill(c, pot, Pot, Brush.Line);
        // The rim spans y 72 to 86, covering both the pot's top edge and the point where the
        // leaves meet.
        using var rim = Shapes.RoundRect(34, 72, 60, 14, 6);
        Brush.Fill(c, rim, Palette.Shade(Pot, 0.05f), Brush.Line, gloss: true);
    }

    private static void Sofa(SKCanvas c)
    {
        Brush.FloorShadow(c, 64, 102, 60, 8);
        using var back = Shapes.RoundRect(14, 22, 100, 50, 16);
        Brush.Fill(c, back, Couch, Brush.Line, gloss: true);
        using var seat = Shapes.RoundRect(16, 58, 96, 40, 12);
        Brush.Fill(c, seat, Palette.Shade(Couch, 0.05f), Brush.Line);
        Brush.Segment(c, new SKPoint(64, 62), new SKPoint(64, 90), Palette.Shade(Couch, -0.2f), 3);
        // The arms span x 4 to 28 and 100 to 124, and are drawn last to cover the ends of the back
        // and the seat.
        foreach (var x in new[] { 4f, 100f })
        {
            using var arm = Shapes.RoundRect(x, 46, 24, 56, 11);
            Brush.Fill(c, arm, Palette.Shade(Couch, -0.04f), Brush.Line, gloss: true);
        }
    }

    private static void Desk(SKCanvas c)
    {
        Brush.FloorShadow(c, 64, 116, 58, 8);
        // The path is made here but filled only after the front and drawers, because the desk top
        // reaches down to 82 and must cover the front's upper edge at 70.
        using var top = Shapes.RoundRect(6, 52, 116, 30, 8);
        using var front = Shapes.RoundRect(10, 70, 108, 44, 8);
        Brush.Fill(c, front, Palette.Shade(Palette.Wood, -0.08f), Brush.Line);
        foreach (var y in new[] { 80f, 96f })
        {
            using var drawer = Shapes.RoundRect(78, y, 32, 12, 3);
            Brush.Fill(c, drawer, Palette.Shade(Palette.Wood, 0.04f), 2.5f);
        }
        Brush.Fill(c, top, Palette.Wood, Brush.Line, gloss: true);
        using var stand = Shapes.RoundRect(54, 42, 14, 16, 3);
        Brush.Fill(c, stand, Palette.Steel, 3);
        // The monitor ends at y 48 and hides the top of the stand, which begins at 42.
        using var monitor = Shapes.RoundRect(30, 8, 62, 40, 8);
        Brush.Fill(c, monitor, Palette.Shade(Palette.Steel, -0.2f), Brush.Line);
        using var glass = Shapes.RoundRect(36, 13, 50, 29, 4);
        Brush.Gradient(c, glass, Palette.Shade(Screen, 0.25f), Screen, 0, gloss: true);
        using var paper = Shapes.RoundRect(90, 54, 24, 14, 2);
        Brush.Fill(c, paper, SKColors.White, 2.5f);
    }
}
