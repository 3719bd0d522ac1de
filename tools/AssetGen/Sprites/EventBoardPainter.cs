/*
 * Builds four tiles for each event map, two floors and two walls, and then four free-standing
 * decorations. Set takes a map's colours and a detail callback; Tile paints the common floor from
 * BoardPainter and lets the callback draw on top with the same colour and seed. Veins, Grass and
 * Cracks place their marks with a SeededRandom created inside the call, so no random state is
 * shared between tiles. The decorations use fixed coordinates and are layered from back to front.
 */
using AssetGen.Common;
using AssetGen.Drawing;
using SkiaSharp;

namespace AssetGen.Sprites;

/// <summary>
/// The floors, walls and one decoration of each event map: casino felt with gold trim, museum marble
/// with teal, jungle moss with wood, cave slate with amber lanterns.
/// </summary>
internal static class EventBoardPainter
{
    private static readonly SKColor FeltA = SKColor.Parse("#9E2236");
    private static readonly SKColor FeltB = SKColor.Parse("#8A1C2E");
    private static readonly SKColor CasinoWall = SKColor.Parse("#5A1430");
    private static readonly SKColor MarbleA = SKColor.Parse("#F4F3EF");
    private static readonly SKColor MarbleB = SKColor.Parse("#E3E5E6");
    private static readonly SKColor Teal = SKColor.Parse("#2E8C8C");
    private static readonly SKColor MossA = SKColor.Parse("#86B95E");
    private static readonly SKColor MossB = SKColor.Parse("#74A64F");
    private static readonly SKColor JungleWood = SKColor.Parse("#7A4E2A");
    private static readonly SKColor SlateA = SKColor.Parse("#66789A");
    private static readonly SKColor SlateB = SKColor.Parse("#58698A");
    private static readonly SKColor CaveRock = SKColor.Parse("#394159");
    private static readonly SKColor Amber = SKColor.Parse("#FFB347");

    public static IEnumerable<SpriteSpec> Sprites()
    {
        foreach (var sprite in Set("firstevent", FeltA, FeltB, CasinoWall, Felt)) yield return sprite;
        foreach (var sprite in Set("museum", MarbleA, MarbleB, Teal, Veins)) yield return sprite;
        foreach (var sprite in Set("jungle", MossA, MossB, JungleWood, Grass)) yield return sprite;
        foreach (var sprite in Set("cave", SlateA, SlateB, CaveRock, Cracks)) yield return sprite;
        yield return new SpriteSpec("board/slot", 128, 128, Slot) { PivotY = 0.1f };
        yield return new SpriteSpec("board/statue", 128, 128, Statue) { PivotY = 0.1f };
        yield return new SpriteSpec("board/fern", 128, 128, Fern) { PivotY = 0.1f };
        yield return new SpriteSpec("board/lantern", 128, 128, Lantern) { PivotY = 0.1f };
    }

    /// <summary>
    /// The mode becomes a folder in the sprite name, as in board/cave/floor_a. The two floors
    /// differ in seed as well as colour, so their random marks fall in different places. The walls
    /// take one colour and no detail.
    /// </summary>
    private static IEnumerable<SpriteSpec> Set(string mode, SKColor a, SKColor b, SKColor wall, Action<SKCanvas, SKColor, ulong> detail)
    {
        yield return BoardPainter.TileSprite($"board/{mode}/floor_a", c => Tile(c, a, 31, detail));
        yield return BoardPainter.TileSprite($"board/{mode}/floor_b", c => Tile(c, b, 47, detail));
        yield return BoardPainter.TileSprite($"board/{mode}/wall", c => BoardPainter.Wall(c, wall, front: false));
        yield return BoardPainter.TileSprite($"board/{mode}/wall_front", c => BoardPainter.Wall(c, wall, front: true));
    }

    private static void Tile(SKCanvas c, SKColor color, ulong seed, Action<SKCanvas, SKColor, ulong> detail)
    {
        // The floor has to come first, since the detail is painted over it.
        BoardPainter.Floor(c, color, seed);
        detail(c, color, seed);
    }

    /// <summary>
    /// Colour and seed go unused and are here to fit the callback's signature, so both felt floors
    /// carry the same trim.
    /// </summary>
    private static void Felt(SKCanvas c, SKColor color, ulong seed)
    {
        // A thin gold inlay near the edge, like a card table's trim.
        using var trim = Shapes.RoundRect(10, 10, 108, 108, 10);
        Brush.Stroke(c, trim, Palette.Gold.WithAlpha(110), 3);
    }

    private static void Veins(SKCanvas c, SKColor color, ulong seed)
    {
        // The marks depend on the order of the Range calls: an extra call in the middle would
        // shift every value after it and so change the existing tiles.
        var random = new SeededRandom(seed);
        for (var i = 0; i < 3; i++)
        {
            var y = random.Range(20, 108);
            // A vein crosses from x 0 to 128 and its far end drifts up to 30 units from its start,
            // so it can end anywhere from y -10 to 138.
            Brush.Segment(c, new SKPoint(0, y), new SKPoint(128, y + random.Range(-30, 30)), Palette.Shade(color, -0.12f).WithAlpha(120), 2);
        }
    }

    private static void Grass(SKCanvas c, SKColor color, ulong seed)
    {
        var random = new SeededRandom(seed);
        for (var i = 0; i < 6; i++)
        {
            // Both blades grow from this one root, a lighter one leaning left and a darker one
            // leaning right. The ranges leave room for them: a root at y 24 puts the taller tip at
            // 12.
            var x = random.Range(16, 112);
            var y = random.Range(24, 112);
            Brush.Segment(c, new SKPoint(x, y), new SKPoint(x - 4, y - 12), Palette.Shade(color, 0.1f), 3);
            Brush.Segment(c, new SKPoint(x, y), new SKPoint(x + 5, y - 10), Palette.Shade(color, -0.1f), 3);
        }
    }

    private static void Cracks(SKCanvas c, SKColor color, ulong seed)
    {
        var random = new SeededRandom(seed);
        // The crack starts in the upper left, and each piece begins where the last one ended. The
        // steps are positive on both axes, so it runs down to the right, ending at most at (140,
        // 128).
        var from = new SKPoint(random.Range(10, 50), random.Range(10, 50));
        for (var i = 0; i < 3; i++)
        {
            var to = new SKPoint(from.X + random.Range(10, 30), from.Y + random.Range(8, 26));
            Brush.Segment(c, from, to, Palette.Shade(color, -0.14f), 2.5f);
            from = to;
        }
    }

    private static void Slot(SKCanvas c)
    {
        Brush.FloorShadow(c, 64, 116, 44, 8);
        using var body = Shapes.RoundRect(26, 22, 76, 92, 14);
        Brush.Fill(c, body, Palette.Red, Brush.Line, gloss: true);
        // The crown reaches down to y 30, over the body's top edge at 22, so it is filled after
        // the body.
        using var crown = Shapes.RoundRect(34, 10, 60, 20, 8);
        Brush.Fill(c, crown, Palette.Gold, Brush.Line, gloss: true);
        using var window = Shapes.RoundRect(36, 38, 56, 30, 6);
        Brush.Fill(c, window, SKColors.White, 3);
        // The three dots are spaced 18 apart around x 64, the middle of the window, and sit on its
        // centre line, y 53.
        foreach (var x in new[] { 46f, 64f, 82f })
        {
            using var cherry = Shapes.Circle(x, 53, 6);
            Brush.Fill(c, cherry, Palette.Gold, 2.5f);
        }
        Brush.Segment(c, new SKPoint(106, 40), new SKPoint(112, 70), Palette.Outline, 5);
        // The knob is drawn after the lever to cover its upper end at (106, 40).
        using var knob = Shapes.Circle(106, 38, 8);
        Brush.Fill(c, knob, Palette.Red, 3, gloss: true);
    }

    private static void Statue(SKCanvas c)
    {
        Brush.FloorShadow(c, 64, 116, 40, 8);
        using var plinth = Shapes.RoundRect(30, 84, 68, 30, 6);
        Brush.Fill(c, plinth, Teal, Brush.Line, gloss: true);
        // Each part overlaps the one below and is drawn after it: the bust ends at 86, two units
        // into the plinth, and the head ends at 44, well inside the bust, which starts at 30.
        using var bust = Shapes.Ellipse(64, 58, 24, 28);
        Brush.Fill(c, bust, MarbleA, Brush.Line, gloss: true);
        using var head = Shapes.Circle(64, 28, 16);
        Brush.Fill(c, head, MarbleA, Brush.Line, gloss: true);
    }

    private static void Fern(SKCanvas c)
    {
        Brush.FloorShadow(c, 64, 116, 36, 8);
        foreach (var angle in new[] { -60f, -30f, 0f, 30f, 60f })
        {
            c.Save();
            // The turning point is the frond's lower end, 64 + 44 = 108, so the fronds fan out
            // from one root. Restore undoes the turn before the next angle is applied.
            c.RotateDegrees(angle, 64, 108);
            using var frond = Shapes.Ellipse(64, 64, 11, 44);
            Brush.Fill(c, frond, SKColor.Parse("#3FAE5A"), Brush.Line, gloss: true);
            Brush.Segment(c, new SKPoint(64, 104), new SKPoint(64, 28), SKColor.Parse("#2A7A3E"), 2.5f);
            c.Restore();
        }
        // The stump spans y 98 to 116 and comes last to hide the root where the fronds meet.
        using var stump = Shapes.RoundRect(46, 98, 36, 18, 6);
        Brush.Fill(c, stump, JungleWood, Brush.Line);
    }

    private static void Lantern(SKCanvas c)
    {
        Brush.FloorShadow(c, 64, 116, 30, 8);
        // The light is painted before the lantern so that it stays behind it, and it fades to zero
        // alpha at radius 56, exactly where the circle ends.
        using var glow = SKShader.CreateRadialGradient(new SKPoint(64, 64), 56, [Amber.WithAlpha(120), Amber.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = glow };
        c.DrawCircle(64, 64, 56, paint);
        using var rock = Shapes.RoundRect(38, 96, 52, 20, 8);
        Brush.Fill(c, rock, CaveRock, Brush.Line);
        using var frame = Shapes.RoundRect(44, 36, 40, 60, 10);
        Brush.Fill(c, frame, Palette.Shade(CaveRock, -0.1f), Brush.Line);
        // The flame is inset 8 units at the sides and 10 above and below, leaving the dark frame
        // visible all round.
        using var flame = Shapes.RoundRect(52, 46, 24, 40, 8);
        Brush.Gradient(c, flame, SKColor.Parse("#FFE08A"), Amber, 3, gloss: true);
        // Only the outline is stroked, so the hook is an open ring; its lower edge at y 36 meets
        // the top of the frame.
        using var hook = Shapes.Circle(64, 28, 8);
        Brush.Stroke(c, hook, Palette.Outline, 4);
    }
}
