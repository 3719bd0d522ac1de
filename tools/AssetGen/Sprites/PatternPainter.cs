/*
 * Renders one 256 px tile at a time from a table that pairs a file name with two motif functions.
 * Render places the first motif on one diagonal and the second on the other, repeating each around
 * the tile so that the edges match. A motif function returns a new path around the given centre,
 * which Render fills white and disposes. Holes come from contours wound counter-clockwise inside
 * clockwise ones, so direction matters when editing a motif.
 */
using AssetGen.Drawing;
using SkiaSharp;

namespace AssetGen.Sprites;

/// <summary>
/// Seamless background tiles, one per game mode, for the patterned moving backgrounds (the focus
/// cover). White motifs on transparency, so the game tints them; each is its own PNG, since a
/// scrolling texture repeats the whole file.
/// </summary>
internal static class PatternPainter
{
    /// <summary>
    /// The lattice in Render uses the quarter points 64 and 192, which keeps motifs 128 px apart
    /// across the seam too (192 to 256 + 64). A new size needs new lattice points.
    /// </summary>
    public const int Size = 256;

    /// <summary>File names (without extension) and the motifs of each tile.</summary>
    public static readonly (string Name, Func<float, float, SKPath> First, Func<float, float, SKPath> Second)[] Tiles =
    [
        ("pattern_default", Coin, Mask),
        ("pattern_first_event", Diamond, Chip),
        ("pattern_museum", Gem, Frame),
        ("pattern_jungle", Leaf, Flower),
        ("pattern_cave", Crystal, Lantern),
    ];

    /// <summary>
    /// The index must lie within Tiles, or the array access throws. The caller owns the returned
    /// bitmap and has to dispose it.
    /// </summary>
    public static SKBitmap Render(int index)
    {
        var (_, first, second) = Tiles[index];
        var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // A diagonal lattice: each motif also drawn one tile over wherever it crosses an edge.
        foreach (var (x, y, motif) in new[] { (64f, 64f, first), (192f, 192f, first), (192f, 64f, second), (64f, 192f, second) })
            for (var dx = -Size; dx <= Size; dx += Size)
                for (var dy = -Size; dy <= Size; dy += Size)
                {
                    // A motif at x = 192 is also drawn at -64 and 448. If it reached more than 64
                    // px from its centre, the part cut off at one edge would reappear at the
                    // opposite one.
                    using var path = motif(x + dx, y + dy);
                    Brush.Flat(canvas, path, SKColors.White);
                }
        return bitmap;
    }

    /// <summary>
    /// The inner circle winds the other way and cancels the fill to leave a ring; the bar winds
    /// clockwise again and is solid inside that hole.
    /// </summary>
    private static SKPath Coin(float x, float y)
    {
        var path = Shapes.Circle(x, y, 30f);
        path.AddCircle(x, y, 21f, SKPathDirection.CounterClockwise);
        path.AddRoundRect(new SKRect(x - 5f, y - 13f, x + 5f, y + 13f), 4f, 4f);
        return path;
    }

    private static SKPath Mask(float x, float y)
    {
        var path = Shapes.RoundRect(x - 38f, y - 15f, 76f, 30f, 15f);
        path.AddOval(new SKRect(x - 26f, y - 7f, x - 8f, y + 7f), SKPathDirection.CounterClockwise);
        path.AddOval(new SKRect(x + 8f, y - 7f, x + 26f, y + 7f), SKPathDirection.CounterClockwise);
        return path;
    }

    private static SKPath Diamond(float x, float y) =>
        Shapes.Rounded(Shapes.Polygon(new SKPoint(x, y - 34f), new SKPoint(x + 24f, y), new SKPoint(x, y + 34f), new SKPoint(x - 24f, y)), 4f);

    private static SKPath Chip(float x, float y)
    {
        var path = Shapes.Circle(x, y, 28f);
        path.AddCircle(x, y, 14f, SKPathDirection.CounterClockwise);
        for (var i = 0; i < 6; i++)
        {
            // Holes of radius 4 sit 21 px out, midway in the band from 14 to 28. They must not
            // touch the centre hole: two overlapping counter-clockwise contours would fill again.
            var angle = i * MathF.PI / 3f;
            path.AddCircle(x + 21f * MathF.Cos(angle), y + 21f * MathF.Sin(angle), 4f, SKPathDirection.CounterClockwise);
        }
        return path;
    }

    private static SKPath Gem(float x, float y) => Shapes.Rounded(Shapes.Polygon(
        new SKPoint(x - 16f, y - 24f), new SKPoint(x + 16f, y - 24f), new SKPoint(x + 30f, y - 8f),
        new SKPoint(x, y + 30f), new SKPoint(x - 30f, y - 8f)), 4f);

    private static SKPath Frame(float x, float y)
    {
        var path = Shapes.RoundRect(x - 30f, y - 24f, 60f, 48f, 6f);
        path.AddRoundRect(new SKRect(x - 20f, y - 14f, x + 20f, y + 14f), 3f, 3f, SKPathDirection.CounterClockwise);
        return path;
    }

    /// <summary>
    /// Two curves join the tips at the lower left and upper right, one bulging up and left, the
    /// other down and right.
    /// </summary>
    private static SKPath Leaf(float x, float y)
    {
        var path = new SKPath();
        path.MoveTo(x - 30f, y + 24f);
        path.CubicTo(x - 30f, y - 20f, x + 10f, y - 34f, x + 32f, y - 30f);
        path.CubicTo(x + 34f, y + 4f, x + 4f, y + 32f, x - 30f, y + 24f);
        path.Close();
        return path;
    }

    private static SKPath Flower(float x, float y)
    {
        var path = new SKPath();
        for (var i = 0; i < 5; i++)
        {
            // Starting at minus a quarter turn points the first petal up. Neighbouring petals
            // overlap, and since they share a direction the overlaps stay filled; a small gap
            // remains in the middle.
            var angle = -MathF.PI / 2f + i * MathF.Tau / 5f;
            path.AddCircle(x + 16f * MathF.Cos(angle), y + 16f * MathF.Sin(angle), 11f);
        }
        return path;
    }

    private static SKPath Crystal(float x, float y) => Shapes.Rounded(Shapes.Polygon(
        new SKPoint(x, y - 36f), new SKPoint(x + 16f, y - 14f), new SKPoint(x + 12f, y + 30f),
        new SKPoint(x - 12f, y + 30f), new SKPoint(x - 16f, y - 14f)), 3f);

    /// <summary>
    /// Cap and foot are separate contours, each 2 px clear of the body, so they read as detached
    /// pieces in a single colour.
    /// </summary>
    private static SKPath Lantern(float x, float y)
    {
        var path = Shapes.RoundRect(x - 16f, y - 20f, 32f, 40f, 10f);
        path.AddRoundRect(new SKRect(x - 8f, y - 12f, x + 8f, y + 12f), 6f, 6f, SKPathDirection.CounterClockwise);
        path.AddRoundRect(new SKRect(x - 10f, y - 30f, x + 10f, y - 22f), 3f, 3f);
        path.AddRoundRect(new SKRect(x - 12f, y + 22f, x + 12f, y + 28f), 3f, 3f);
        return path;
    }
}
