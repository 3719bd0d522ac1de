/*
 * Draws three hit effects straight onto the caller's canvas: a double star, a fan of streaks and a
 * dust cloud. Shapes supplies the paths and Brush paints them. Nothing here is random or kept
 * between calls, so the same arguments give the same picture.
 */
using SkiaSharp;

namespace AssetGen.Drawing;

/// <summary>Sparks and dust, shared by the thieves' hit frames and the effect sprites.</summary>
internal static class Effects
{
    public static readonly SKColor SparkYellow = SKColor.Parse("#FFE45C");
    public static readonly SKColor SparkOrange = SKColor.Parse("#FF9F1C");
    public static readonly SKColor DustColor = SKColor.Parse("#E9DCC8");

    /// <summary>A star-shaped flash of the hit.</summary>
    public static void Burst(SKCanvas canvas, SKPoint center, float radius, float turn = 0)
    {
        using var star = Shapes.Star(0, 0, radius, radius * 0.42f, 4);
        // The stars are built around the origin and moved by the canvas, so that both rotations
        // turn them about their own centre.
        canvas.Save();
        canvas.Translate(center);
        canvas.RotateDegrees(turn);
        Brush.Gradient(canvas, star, SKColors.White, SparkYellow, 2.5f);
        // This adds to the earlier turn, so the smaller star's tips point into the gaps between
        // the four large ones.
        canvas.RotateDegrees(45);
        using var small = Shapes.Star(0, 0, radius * 0.6f, radius * 0.25f, 4);
        Brush.Gradient(canvas, small, SKColors.White, SparkYellow, 0);
        canvas.Restore();
    }

    /// <summary>Short streaks flying out in a fan around <paramref name="direction"/> degrees
    /// (clockwise from up); <paramref name="seed"/> varies the streaks from frame to frame.</summary>
    public static void Spray(SKCanvas canvas, SKPoint from, float direction, float length, int seed)
    {
        for (var i = 0; i < 5; i++)
        {
            // Streaks sit 16 degrees apart, and a seed of zero or more shifts each by -4 to 4
            // degrees. With seed 0 the offsets from the direction are -36, -16, 4, 15 and 35.
            var spread = (i - 2) * 16f + ((seed * 7 + i * 13) % 9 - 4);
            var angle = (direction + spread) * MathF.PI / 180f;
            // The remainder is 0 to 3 for such a seed, so a streak ends at 0.6 to 0.99 of the
            // length.
            var reach = length * (0.6f + ((seed + i * 3) % 4) * 0.13f);
            // Sine for x and minus cosine for y make 0 degrees point up, as y grows downwards on
            // the canvas.
            var start = new SKPoint(from.X + MathF.Sin(angle) * 4, from.Y - MathF.Cos(angle) * 4);
            var end = new SKPoint(from.X + MathF.Sin(angle) * reach, from.Y - MathF.Cos(angle) * reach);
            Brush.Segment(canvas, start, end, SparkOrange, 4.5f);
            Brush.Segment(canvas, start, end, SparkYellow, 2.5f);
        }
    }

    /// <summary>A small cloud of dust: a few overlapping puffs.</summary>
    public static void Puff(SKCanvas canvas, SKPoint center, float size, float alpha = 1f)
    {
        // The alpha is a share from 0 to 1; well above 1 the product no longer fits a byte.
        var color = DustColor.WithAlpha((byte)(230 * alpha));
        (float X, float Y, float R)[] puffs = [(-0.5f, 0.1f, 0.5f), (0.45f, 0.15f, 0.45f), (0f, -0.25f, 0.6f)];
        foreach (var (x, y, r) in puffs)
        {
            using var puff = Shapes.Circle(center.X + x * size, center.Y + y * size, r * size);
            Brush.Flat(canvas, puff, color);
        }
        using var outline = new SKPath();
        foreach (var (x, y, r) in puffs)
        {
            using var puff = Shapes.Circle(center.X + x * size, center.Y + y * size, r * size);
            // Only the merged edge is stroked, otherwise the circles' inner arcs would show
            // through the cloud. The result is copied back into the outline because the merged
            // path is disposed at the end of each pass.
            using var merged = outline.Op(puff, SKPathOp.Union);
            outline.Reset();
            outline.AddPath(merged);
        }
        Brush.Stroke(canvas, outline, Palette.Shade(DustColor, -0.3f).WithAlpha((byte)(200 * alpha)), 2.5f);
    }
}
