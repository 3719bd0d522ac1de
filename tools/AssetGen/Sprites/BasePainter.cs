using AssetGen.Drawing;
using SkiaSharp;

namespace AssetGen.Sprites;

/// <summary>The mining base: a rig seven tiles wide and two deep, with a hut, a derrick and a
/// conveyor carrying coins away. The drill that works under the derrick is a strip of its own.</summary>
internal static class BasePainter
{
    public const int DrillFrames = 4;

    private static readonly SKColor Rig = SKColor.Parse("#FF9F1C");
    private static readonly SKColor Belt = SKColor.Parse("#3A2A45");
    private static readonly SKColor Hut = SKColor.Parse("#3FA9FF");

    public static IEnumerable<SpriteSpec> Sprites()
    {
        yield return new SpriteSpec("base/base", 896, 320, Base) { PivotY = 0.2f };
        for (var i = 0; i < DrillFrames; i++)
        {
            var frame = i;
            yield return new SpriteSpec(EffectPainter.Frame("base/drill", i), 96, 192, c => Drill(c, frame)) { PivotY = 0.05f };
        }
    }

    private static void Base(SKCanvas c)
    {
        Brush.FloorShadow(c, 448, 300, 436, 16);
        using var deck = Shapes.RoundRect(8, 228, 880, 70, 18);
        Brush.Fill(c, deck, Palette.Steel, Brush.Line, gloss: true);
        for (var x = 40f; x < 880; x += 60)
        {
            using var rivet = Shapes.Circle(x, 276, 5);
            Brush.Flat(c, rivet, Palette.Shade(Palette.Steel, -0.25f));
        }
        // The hut on the left.
        using var hut = Shapes.RoundRect(30, 110, 190, 126, 18);
        Brush.Fill(c, hut, Hut, Brush.Line, gloss: true);
        using var hutRoof = Shapes.RoundRect(18, 92, 214, 34, 14);
        Brush.Fill(c, hutRoof, Palette.Red, Brush.Line);
        using var window = Shapes.RoundRect(60, 140, 56, 46, 10);
        Brush.Gradient(c, window, SKColors.White, SKColor.Parse("#BFEFFF"), 3.5f);
        using var door = Shapes.RoundRect(140, 150, 50, 86, 10);
        Brush.Fill(c, door, Palette.Shade(Hut, -0.2f), 3.5f);
        // The derrick in the middle: the drill hangs between its legs.
        using var left = Shapes.Capsule(new SKPoint(380, 236), new SKPoint(430, 20), 9);
        using var right = Shapes.Capsule(new SKPoint(516, 236), new SKPoint(466, 20), 9);
        Brush.Fill(c, left, Rig, Brush.Line);
        Brush.Fill(c, right, Rig, Brush.Line);
        foreach (var y in new[] { 80f, 150f })
        {
            var inset = (236 - y) * 50 / 216;
            using var brace = Shapes.Capsule(new SKPoint(380 + inset, y), new SKPoint(516 - inset, y), 6);
            Brush.Fill(c, brace, Rig, 3.5f);
        }
        using var crown = Shapes.RoundRect(410, 8, 76, 26, 10);
        Brush.Fill(c, crown, Palette.Shade(Rig, -0.08f), Brush.Line, gloss: true);
        // The conveyor to the right, with coins riding on it.
        using var belt = Shapes.RoundRect(540, 182, 330, 34, 17);
        Brush.Fill(c, belt, Belt, Brush.Line);
        for (var x = 560f; x < 860; x += 36)
        {
            using var roller = Shapes.Circle(x, 199, 7);
            Brush.Fill(c, roller, Palette.Steel, 2.5f);
        }
        foreach (var x in new[] { 600f, 690f, 780f })
        {
            IconPainter.Coin(c, x, 166, 16, Palette.Soft, IconPainter.Keyhole);
        }
        foreach (var x in new[] { 560f, 850f })
        {
            using var leg = Shapes.RoundRect(x - 8, 212, 16, 24, 4);
            Brush.Fill(c, leg, Palette.Shade(Palette.Steel, -0.2f), 3.5f);
        }
    }

    /// <summary>A turning auger: the spiral's stripes move down a step each frame.</summary>
    private static void Drill(SKCanvas c, int frame)
    {
        using var motor = Shapes.RoundRect(18, 4, 60, 44, 12);
        Brush.Fill(c, motor, Palette.Red, Brush.Line, gloss: true);
        using var shaft = Shapes.Polygon(new SKPoint(30, 46), new SKPoint(66, 46), new SKPoint(48, 186));
        Brush.Fill(c, shaft, Palette.Steel, 0);
        c.Save();
        c.ClipPath(shaft, antialias: true);
        var step = frame * 9f;
        for (var y = 30f + step; y < 200; y += 36)
        {
            using var stripe = Shapes.Polygon(new SKPoint(20, y), new SKPoint(76, y - 14), new SKPoint(76, y - 2), new SKPoint(20, y + 12));
            Brush.Flat(c, stripe, Palette.Shade(Palette.Steel, -0.25f));
        }
        c.Restore();
        using var outline = Shapes.Rounded(Shapes.Polygon(new SKPoint(30, 46), new SKPoint(66, 46), new SKPoint(48, 186)), 3);
        Brush.Stroke(c, outline, Palette.Outline, Brush.Line);
    }
}
