/*
 * Lists the board's 128-pixel tiles and the landing arrow as sprite specs, each pairing a file
 * name with a drawing callback; no painting happens until a callback is run with a canvas.
 * TileSprite fixes the square size, and Floor and Wall take their colours as arguments, so other
 * painters in the assembly can build matching tiles. Floors, walls and the locked pattern run
 * right to the tile's edges so that neighbours join without a gap, while the markers and the
 * highlight stay just inside them.
 */
using AssetGen.Common;
using AssetGen.Drawing;
using SkiaSharp;

namespace AssetGen.Sprites;

/// <summary>Floor, walls, locked sections and the tile markers: one tile is 128 px.</summary>
internal static class BoardPainter
{
    private const int Tile = 128;

    public static IEnumerable<SpriteSpec> Sprites()
    {
        // The last argument seeds the specks, so floor_a and floor_b differ in their scatter as
        // well as in colour.
        yield return TileSprite("board/floor_a", c => Floor(c, Palette.FloorA, 11));
        yield return TileSprite("board/floor_b", c => Floor(c, Palette.FloorB, 23));
        yield return TileSprite("board/locked", Locked);
        yield return TileSprite("board/wall", c => Wall(c, Palette.Wall, front: false));
        yield return TileSprite("board/wall_front", c => Wall(c, Palette.Wall, front: true));
        yield return TileSprite("board/marker_green", c => Marker(c, Palette.GreenTop));
        yield return TileSprite("board/marker_blue", c => Marker(c, Palette.BlueTop));
        yield return TileSprite("board/marker_red", c => Marker(c, Palette.Red));
        yield return TileSprite("board/merge_highlight", MergeHighlight);
        // Pivots are measured from the bottom edge, so zero sits just under the arrow's tip, which
        // ends at y 76 of 80.
        yield return new SpriteSpec("board/landing_arrow", 64, 80, LandingArrow) { PivotY = 0f };
    }

    internal static SpriteSpec TileSprite(string name, Action<SKCanvas> draw) => new(name, Tile, Tile, draw);

    /// <summary>A floor tile: a soft gradient, a worn edge and a few specks.</summary>
    internal static void Floor(SKCanvas c, SKColor color, ulong seed)
    {
        using var tile = Shapes.RoundRect(0, 0, Tile, Tile, 0);
        Brush.Gradient(c, tile, Palette.Shade(color, 0.03f), Palette.Shade(color, -0.03f), 0);
        // A worn edge: light along the top and left, shade along the bottom and right.
        Brush.Segment(c, new SKPoint(2, 2), new SKPoint(126, 2), Palette.Shade(color, 0.06f), 3);
        Brush.Segment(c, new SKPoint(2, 2), new SKPoint(2, 126), Palette.Shade(color, 0.06f), 3);
        Brush.Segment(c, new SKPoint(2, 126), new SKPoint(126, 126), Palette.Shade(color, -0.07f), 3);
        Brush.Segment(c, new SKPoint(126, 2), new SKPoint(126, 126), Palette.Shade(color, -0.07f), 3);
        var random = new SeededRandom(seed);
        for (var i = 0; i < 9; i++)
        {
            // Values are drawn in the order x, y, radius, so swapping or adding a draw moves the
            // specks that follow. Centres from 14 to 114 keep them clear of the edge lines.
            using var speck = Shapes.Circle(random.Range(14, 114), random.Range(14, 114), random.Range(1.5f, 3.5f));
            Brush.Flat(c, speck, Palette.Shade(color, -0.08f).WithAlpha(150));
        }
    }

    private static void Locked(SKCanvas c)
    {
        c.DrawColor(Palette.Locked);
        // Starting a whole tile to the left fills the upper left half. The step divides 128, so
        // stripes carry on into the next tile: the one from x 32 leaves the right edge at y 32,
        // where the one from x -96 enters its neighbour.
        for (var x = -Tile; x < Tile; x += 32)
        {
            Brush.Segment(c, new SKPoint(x, Tile), new SKPoint(x + Tile, 0), SKColors.White.WithAlpha(14), 10);
        }
    }

    /// <summary>A brick wall seen from above; the front form shows its face below the top.</summary>
    internal static void Wall(SKCanvas c, SKColor wall, bool front)
    {
        var top = Palette.Shade(wall, 0.06f);
        var faceTop = front ? 88f : Tile;
        using var topFace = Shapes.RoundRect(0, 0, Tile, faceTop, 0);
        Brush.Gradient(c, topFace, top, wall, 0);
        var mortar = Palette.Shade(wall, -0.08f);
        // The front form has three rows, the last cut from 32 to 24 pixels by the Math.Min below;
        // the plain form has four. Odd rows shift by half a brick, giving joints at 32 and 96
        // instead of 0, 64 and 128.
        for (var row = 0; row * 32 < faceTop; row++)
        {
            var y = row * 32f;
            Brush.Segment(c, new SKPoint(0, y), new SKPoint(Tile, y), mortar, 3);
            var offset = row % 2 == 0 ? 0f : 32f;
            for (var x = offset; x <= Tile; x += 64)
            {
                Brush.Segment(c, new SKPoint(x, y), new SKPoint(x, Math.Min(y + 32, faceTop)), mortar, 3);
            }
        }
        if (front)
        {
            using var face = Shapes.RoundRect(0, faceTop, Tile, Tile - faceTop, 0);
            Brush.Gradient(c, face, Palette.Shade(wall, -0.12f), Palette.Shade(wall, -0.2f), 0);
            Brush.Segment(c, new SKPoint(0, faceTop), new SKPoint(Tile, faceTop), Palette.Outline, Brush.Line);
            Brush.Segment(c, new SKPoint(0, Tile - 2), new SKPoint(Tile, Tile - 2), Palette.Outline, Brush.Line);
        }
    }

    private static void Marker(SKCanvas c, SKColor color)
    {
        using var square = Shapes.RoundRect(8, 8, 112, 112, 22);
        Brush.Flat(c, square, color.WithAlpha(70));
        // The wide dark stroke must come first: the 7-pixel colour on the same path then leaves
        // 2.5 pixels of it showing on either side.
        Brush.Stroke(c, square, Palette.Outline.WithAlpha(170), 12);
        Brush.Stroke(c, square, color, 7);
    }

    private static void MergeHighlight(SKCanvas c)
    {
        // The glow peaks at 0.82 of radius 62, about 51 pixels out, so the white ring at 50 rides
        // on its brightest part.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(64, 64), 62,
            [Effects.SparkYellow.WithAlpha(0), Effects.SparkYellow.WithAlpha(60), Effects.SparkYellow.WithAlpha(190), Effects.SparkYellow.WithAlpha(0)],
            [0f, 0.55f, 0.82f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawCircle(64, 64, 62, paint);
        using var ring = Shapes.Circle(64, 64, 50);
        Brush.Stroke(c, ring, SKColors.White.WithAlpha(230), 4);
    }

    private static void LandingArrow(SKCanvas c)
    {
        using var arrow = Shapes.Rounded(Shapes.Polygon(
            new SKPoint(20, 4), new SKPoint(44, 4), new SKPoint(44, 38), new SKPoint(60, 38),
            new SKPoint(32, 76), new SKPoint(4, 38), new SKPoint(20, 38)), 5);
        Brush.Fill(c, arrow, Palette.GreenTop, Brush.Line, gloss: true);
    }
}
