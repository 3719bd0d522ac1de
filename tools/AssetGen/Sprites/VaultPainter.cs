/*
 * Draws the finish safe and the gate, each in a closed and an opened state. Gates, ClosedFinish
 * and OpenFinish return the specs, which hold the painters that later receive a canvas. The two
 * finish painters repeat the same shadow, frame, opening and hinge coordinates, so one sprite can
 * replace the other without a jump; a change to one belongs in the other too. Gate paints both of
 * its states itself, and its flag only adds the bars and lock. Drawing order matters throughout,
 * as later shapes cover earlier ones.
 */
using AssetGen.Drawing;
using SkiaSharp;

namespace AssetGen.Sprites;

/// <summary>The finish safe (a big vault door with gold bolts, three tiles wide) and the gate
/// (a barred door across a five-tile corridor), each also opened. Pivots sit on the centre of the anchor tile.</summary>
internal static class VaultPainter
{
    private static readonly SKColor Vault = SKColor.Parse("#8793A6");

    /// <summary>The gate: its bars, and its frame, drawn under the bars and left once they are gone.</summary>
    public static IEnumerable<SpriteSpec> Gates()
    {
        // A tile is 640 / 5 = 128 pixels, so a third of 192 puts the pivot 64 up, at the middle of
        // the bottom tile. The finish gets the same 64 from 0.2 of 320.
        yield return new SpriteSpec("safes/gate", 640, 192, c => Gate(c, bars: true)) { PivotY = 1f / 3 };
        yield return new SpriteSpec("safes/gate_open", 640, 192, c => Gate(c, bars: false)) { PivotY = 1f / 3 };
    }

    public static SpriteSpec ClosedFinish() => new("safes/finish", 384, 320, Finish) { PivotY = 0.2f };

    /// <summary>The finish safe opened, drawn only once a level is won.</summary>
    public static SpriteSpec OpenFinish() => new("safes/finish_open", 384, 320, FinishOpen) { PivotY = 0.2f };

    private static void Finish(SKCanvas c)
    {
        Brush.FloorShadow(c, 192, 300, 180, 16);
        using var frame = Shapes.RoundRect(12, 12, 360, 284, 36);
        Brush.Fill(c, frame, Palette.Shade(Vault, -0.08f), Brush.Line * 1.5f, gloss: true);
        using var door = Shapes.Circle(192, 152, 118);
        Brush.Fill(c, door, Vault, Brush.Line * 1.5f);
        using var rim = Shapes.Circle(192, 152, 100);
        Brush.Stroke(c, rim, Palette.Shade(Vault, -0.2f), 6);
        for (var i = 0; i < 12; i++)
        {
            // Steps of 30° clockwise from the top: i = 0 gives (192, 43) and i = 3 gives (301,
            // 152). Radius 109 is halfway between the rim at 100 and the door's edge at 118.
            var a = i * MathF.PI / 6;
            using var bolt = Shapes.Circle(192 + MathF.Sin(a) * 109, 152 - MathF.Cos(a) * 109, 8);
            Brush.Fill(c, bolt, Palette.Gold, 3);
        }
        // Each spoke crosses the whole centre, so three of them make six arms. Save and Restore
        // keep the rotations from adding up.
        foreach (var a in new[] { 0f, 60f, 120f })
        {
            c.Save();
            c.RotateDegrees(a, 192, 152);
            using var spoke = Shapes.Capsule(new SKPoint(192, 96), new SKPoint(192, 208), 8);
            Brush.Fill(c, spoke, Palette.Gold, Brush.Line);
            c.Restore();
        }
        // Drawn after the spokes to cover the point where they cross.
        SafePainter.Dial(c, 192, 152, 34, Vault);
        foreach (var y in new[] { 70f, 234f })
        {
            using var hinge = Shapes.RoundRect(22, y - 22, 26, 44, 8);
            Brush.Fill(c, hinge, Palette.Gold, Brush.Line);
        }
    }

    /// <summary>The door swung aside on its hinges, the vault behind it heaped with gold.</summary>
    private static void FinishOpen(SKCanvas c)
    {
        Brush.FloorShadow(c, 192, 300, 180, 16);
        using var frame = Shapes.RoundRect(12, 12, 360, 284, 36);
        Brush.Fill(c, frame, Palette.Shade(Vault, -0.08f), Brush.Line * 1.5f, gloss: true);
        using var hole = Shapes.Circle(192, 152, 118);
        Brush.Fill(c, hole, Palette.Outline, Brush.Line * 1.5f);
        using var glow = Shapes.Circle(192, 168, 92);
        Brush.Flat(c, glow, Palette.Shade(Palette.Gold, -0.55f));
        c.Save();
        // Keeps the gold inside the round opening. The lowest row spans x 70 to 314, while at its
        // top edge the hole is only about 105 to 279 wide.
        c.ClipPath(hole);
        for (var row = 0; row < 3; row++)
        {
            for (var i = 0; i <= 4 - row; i++)
            {
                // Centres each row on x 192, with one bar fewer per row going up: row 0 has five
                // starting at 92, row 1 four starting at 117, row 2 three starting at 142.
                var x = 192 + (i - (4 - row) / 2f) * 50;
                using var bar = Shapes.RoundRect(x - 22, 232 - row * 30, 44, 26, 6);
                Brush.Fill(c, bar, Palette.Shade(Palette.Gold, -0.04f * row), Brush.Line, gloss: true);
            }
        }
        foreach (var (x, y) in new[] { (132f, 252f), (252f, 248f), (192f, 150f) })
        {
            using var coin = Shapes.Circle(x, y, 16);
            Brush.Fill(c, coin, Palette.Gold, Brush.Line, gloss: true);
        }
        // The clip has to end here, because the open door lies mostly left of the hole and would
        // be cut away.
        c.Restore();
        // The door seen edge-on, swung out to the left.
        using var door = Shapes.Ellipse(38, 152, 30, 120);
        Brush.Fill(c, door, Vault, Brush.Line * 1.5f, gloss: true);
        for (var i = 0; i < 5; i++)
        {
            using var bolt = Shapes.Circle(48, 72 + i * 40, 7);
            Brush.Fill(c, bolt, Palette.Gold, 3);
        }
        foreach (var y in new[] { 70f, 234f })
        {
            using var hinge = Shapes.RoundRect(22, y - 22, 26, 44, 8);
            Brush.Fill(c, hinge, Palette.Gold, Brush.Line);
        }
    }

    private static void Gate(SKCanvas c, bool bars)
    {
        Brush.FloorShadow(c, 320, 176, 310, 12);
        // Built here but filled last, so that the beam covers the tops of the posts and bars.
        using var beam = Shapes.RoundRect(8, 10, 624, 30, 12);
        foreach (var x in new[] { 8f, 596f })
        {
            using var post = Shapes.RoundRect(x, 10, 36, 168, 12);
            Brush.Fill(c, post, Palette.Wall, Brush.Line, gloss: true);
        }
        if (bars)
        {
            // Bars stand at x 72, 112 and so on to 552, thirteen in all; the next, at 592, would
            // run into the right post, which starts at 596.
            for (var x = 72f; x < 590; x += 40)
            {
                using var bar = Shapes.RoundRect(x - 7, 30, 14, 140, 7);
                Brush.Fill(c, bar, Palette.Steel, Brush.Line, gloss: true);
            }
            // Spans exactly from the left post's inner edge, 8 + 36 = 44, to the right post at
            // 596.
            using var rail = Shapes.RoundRect(44, 112, 552, 18, 8);
            Brush.Fill(c, rail, Palette.Shade(Palette.Steel, -0.12f), Brush.Line);
            using var plate = Shapes.RoundRect(290, 96, 60, 50, 10);
            Brush.Fill(c, plate, Palette.Gold, Brush.Line, gloss: true);
            using var hole = Shapes.Circle(320, 116, 7);
            Brush.Flat(c, hole, Palette.Outline);
        }
        Brush.Fill(c, beam, Palette.Shade(Palette.Wall, 0.06f), Brush.Line, gloss: true);
    }
}
