/*
 * Yields one sprite per level, where the level number is also the number of sticks. Draw centres
 * the bundle on x 64 and widens the shadow and tape with the count. The burst is painted last,
 * over the end of the fuse.
 */
using System.Globalization;
using AssetGen.Drawing;
using SkiaSharp;

namespace AssetGen.Sprites;

/// <summary>Dynamite at its four levels: one stick more per level, taped together, fuse lit.</summary>
internal static class DynamitePainter
{
    public const int Levels = 4;

    private static readonly SKColor Stick = SKColor.Parse("#E8434F");
    private static readonly SKColor Tape = SKColor.Parse("#3A2A45");

    public static IEnumerable<SpriteSpec> Sprites()
    {
        for (var level = 1; level <= Levels; level++)
        {
            // A for loop has one variable for all its passes, so a callback run after the loop
            // would see 5 if it captured level; the copy keeps its own value.
            var sticks = level;
            yield return new SpriteSpec(string.Create(CultureInfo.InvariantCulture, $"dynamite/l{level}"), 128, 128, c => Draw(c, sticks))
            {
                PivotY = 0.1f,
            };
        }
    }

    private static void Draw(SKCanvas c, int sticks)
    {
        Brush.FloorShadow(c, 64, 116, 18 + sticks * 9, 8);
        const float width = 22;
        // Four sticks take 88 units, so the bundle runs from x 20 to 108.
        var left = 64 - sticks * width / 2;
        for (var i = 0; i < sticks; i++)
        {
            // Middle sticks stand a little taller, so the bundle reads as round.
            var lift = sticks > 2 && i > 0 && i < sticks - 1 ? 8 : 0;
            // The lift is taken from the top and added to the height, so the bottom stays at 112
            // either way.
            using var stick = Shapes.RoundRect(left + i * width, 46 - lift, width, 66 + lift, 8);
            Brush.Fill(c, stick, Stick, Brush.Line, gloss: true);
        }
        if (sticks > 1)
        {
            using var tape = Shapes.RoundRect(left - 3, 74, sticks * width + 6, 12, 4);
            Brush.Fill(c, tape, Tape, 3);
        }
        // The fuse starts at the top of the sticks around x 64, which are lifted to 38 once there
        // are three or more.
        var top = sticks > 2 ? 38f : 46f;
        using var fuse = new SKPath();
        fuse.MoveTo(64, top);
        fuse.QuadTo(64, top - 18, 80, top - 22);
        Brush.Tube(c, fuse, SKColor.Parse("#E9DCC8"), 3);
        Effects.Burst(c, new SKPoint(82, top - 24), 11);
    }
}
