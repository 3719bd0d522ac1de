using AssetGen.Drawing;
using SkiaSharp;

namespace AssetGen.Sprites;

/// <summary>The mining base: a rig seven tiles wide and two deep, with a hut, a derrick and a
/// conveyor carrying coins away. The drill that works under the derrick is a strip of its own, with the
/// hatch it bores through and the stone it brings up; a little ore truck drives along the deck, and two
/// mine heaps stand at the rig's ends.</summary>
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
        yield return new SpriteSpec("base/drill_floor", 128, 64, Hatch);
        yield return new SpriteSpec("base/drill_stone", 128, 96, Stone) { PivotY = 0.1f };
        yield return new SpriteSpec("base/vehicle", 176, 128, Truck) { PivotY = 0.1f };
        yield return new SpriteSpec("base/mine_0", 112, 96, c => Heap(c, Palette.Soft)) { PivotY = 0.1f };
        yield return new SpriteSpec("base/mine_1", 112, 96, c => Heap(c, Palette.Hard)) { PivotY = 0.1f };
    }

    private static readonly SKColor Rock = SKColor.Parse("#8C7A6B");

    /// <summary>The steel hatch on the deck under the drill: it shakes as the bit bites and slides away.</summary>
    private static void Hatch(SKCanvas c)
    {
        using var plate = Shapes.RoundRect(6, 10, 116, 44, 14);
        Brush.Fill(c, plate, Palette.Shade(Palette.Steel, -0.1f), Brush.Line, gloss: true);
        Brush.Segment(c, new SKPoint(24, 32), new SKPoint(104, 32), Palette.Shade(Palette.Steel, -0.3f), 4);
        foreach (var x in new[] { 20f, 108f })
        {
            using var bolt = Shapes.Circle(x, 32, 5);
            Brush.Fill(c, bolt, Palette.Shade(Palette.Steel, 0.1f), 2.5f);
        }
    }

    /// <summary>The rubble the bit brings up: three rounded rocks with a glint of gold.</summary>
    private static void Stone(SKCanvas c)
    {
        Brush.FloorShadow(c, 64, 88, 56, 7);
        using var back = Shapes.Ellipse(44, 58, 34, 26);
        Brush.Fill(c, back, Palette.Shade(Rock, -0.08f), Brush.Line, gloss: true);
        using var right = Shapes.Ellipse(86, 62, 30, 22);
        Brush.Fill(c, right, Rock, Brush.Line, gloss: true);
        using var front = Shapes.Ellipse(62, 72, 26, 16);
        Brush.Fill(c, front, Palette.Shade(Rock, 0.08f), Brush.Line, gloss: true);
        IconPainter.Coin(c, 84, 52, 10, Palette.Soft, IconPainter.Keyhole);
    }

    /// <summary>A stubby ore truck, seen from the side facing right: cab, tipper full of ore, two fat wheels.</summary>
    private static void Truck(SKCanvas c)
    {
        Brush.FloorShadow(c, 88, 118, 78, 8);
        using var tipper = Shapes.Polygon(new SKPoint(14, 40), new SKPoint(104, 40), new SKPoint(96, 92), new SKPoint(22, 92));
        using var tipperRound = Shapes.Rounded(tipper, 10);
        Brush.Fill(c, tipperRound, Rig, Brush.Line, gloss: true);
        foreach (var (x, y, r) in new[] { (36f, 38f, 14f), (58f, 32f, 16f), (82f, 38f, 13f) })
        {
            using var ore = Shapes.Circle(x, y, r);
            Brush.Fill(c, ore, Rock, 3, gloss: true);
        }
        IconPainter.Coin(c, 60, 28, 9, Palette.Soft, IconPainter.Keyhole);
        using var cab = Shapes.RoundRect(108, 44, 56, 50, 14);
        Brush.Fill(c, cab, Hut, Brush.Line, gloss: true);
        using var glass = Shapes.RoundRect(124, 52, 30, 20, 6);
        Brush.Gradient(c, glass, SKColors.White, SKColor.Parse("#BFEFFF"), 3);
        using var chassis = Shapes.RoundRect(10, 88, 156, 16, 8);
        Brush.Fill(c, chassis, Belt, 3.5f);
        foreach (var x in new[] { 42f, 136f })
        {
            using var wheel = Shapes.Circle(x, 104, 18);
            Brush.Fill(c, wheel, Palette.Outline, 3.5f);
            using var hub = Shapes.Circle(x, 104, 7);
            Brush.Fill(c, hub, Palette.Steel, 2.5f, gloss: true);
        }
    }

    /// <summary>A heap of dug rock with ore of one colour showing through.</summary>
    private static void Heap(SKCanvas c, SKColor ore)
    {
        Brush.FloorShadow(c, 56, 88, 50, 7);
        using var heap = Shapes.Polygon(new SKPoint(8, 86), new SKPoint(34, 34), new SKPoint(58, 18), new SKPoint(82, 36), new SKPoint(104, 86));
        using var round = Shapes.Rounded(heap, 16);
        Brush.Fill(c, round, Rock, Brush.Line, gloss: true);
        foreach (var (x, y, r) in new[] { (40f, 56f, 8f), (66f, 44f, 7f), (74f, 68f, 9f), (50f, 74f, 6f) })
        {
            using var gem = Shapes.Star(x, y, r, r * 0.55f, 4);
            Brush.Fill(c, gem, ore, 2.5f);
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
