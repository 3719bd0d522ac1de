/*
 * Builds the upgrade cards' art as sprite specs: a picture per card kind, three pieces per rarity
 * (back, ribbon and frame) and two light effects. Sprites ties names, sizes and colours to drawing
 * methods, and the drawing runs later, when a spec's callback is given a canvas. Picture and Ui
 * put the specs on the interface scale. The pictures borrow the bus, the tools and the coin from
 * other painters, so a change there shows up here as well. Methods that move, turn or scale the
 * canvas save it first and restore it after, since later strokes rely on plain picture
 * coordinates.
 */
using AssetGen.Drawing;
using AssetGen.Sprites.Thieves;
using SkiaSharp;

namespace AssetGen.Sprites;

/// <summary>
/// The upgrade cards: a picture per card kind (a bus card shows its bus, its partner the bus with a steering
/// wheel; the other kinds show what they improve), and per rarity a card background and a ribbon in the rarity's
/// colour (green common, blue uncommon, purple rare, gold legendary). Interface art, drawn at a pixel a canvas unit.
/// </summary>
internal static class CardPainter
{
    public const int PictureSize = 160;
    public const int BackWidth = 200;
    public const int BackHeight = 260;
    public const int RibbonWidth = 200;
    public const int RibbonHeight = 56;
    /// <summary>
    /// The frame is larger than the back on purpose of its band: with 18 pixels taken off each
    /// side, its opening is 200 by 280, exactly BackWidth across and 20 more than BackHeight.
    /// </summary>
    public const int FrameWidth = 236;
    public const int FrameHeight = 316;
    public const int GlowSize = 256;
    public const int SparkSize = 64;

    /// <summary>
    /// The names end up in the file names of the back, ribbon and frame, so renaming one renames
    /// three sprites.
    /// </summary>
    private static readonly (string Name, SKColor Color)[] Rarities =
    [
        ("common", SKColor.Parse("#5CC46A")), ("uncommon", Palette.BlueTop), ("rare", Palette.PurpleTop), ("lega", Palette.Gold),
    ];

    /// <summary>
    /// The order must follow the bus types in BusPainter, because Sprites pairs the two lists by
    /// position and not by name. The fourth pair, for instance, gets the fourth body colour,
    /// Platinum's. A kind's spelling therefore need not match the bus type's, but moving an entry
    /// gives a card the wrong bus.
    /// </summary>
    private static readonly (string Bus, string Partner)[] BusKinds =
    [
        ("busbronze", "uncbusbronze"), ("bussilver", "uncbussilver"), ("busgold", "uncbusgold"), ("busplatinum", "uncbusplatinum"),
        ("buspaladium", "uncbuspaladium"), ("busiridium", "uncbusiridium"), ("busscandium", "uncbusscandium"), ("busrodium", "uncbusrodium"),
        ("busosmium", "uncbusosmium"), ("buscalifornium", "uncbuscalifornium"),
    ];

    private static readonly SKColor Wheel = SKColor.Parse("#4A3F55");

    public static IEnumerable<SpriteSpec> Sprites()
    {
        // Zip stops at the shorter list, so a bus type added on one side only yields no card and
        // raises no error. The loop variables are new on each pass, so each callback keeps its own
        // colour even when it runs after the loop has ended.
        foreach (var ((bus, partner), (_, body)) in BusKinds.Zip(BusPainter.Bodies()))
        {
            yield return Picture(bus, c => Bus(c, body));
            yield return Picture(partner, c => CoDriver(c, body));
        }
        yield return Picture("minivanoperator", Operator);
        yield return Picture("steelcrowbar", Crowbar);
        yield return Picture("smartwatch", Watch);
        yield return Picture("improvedcommunication", Radios);
        yield return Picture("improvedconveyor", Conveyor);
        yield return Picture("critchance", Gloves);
        yield return Picture("minespeed", Drill);
        yield return Picture("discount", Tag);
        yield return Picture("checkpointincome", Flag);
        yield return Picture("greatdelivery", Parcel);
        yield return Picture("mightyvaskers", Hammer);
        foreach (var (name, color) in Rarities)
        {
            yield return Ui(new SpriteSpec("cards/back_" + name, BackWidth, BackHeight, c => Back(c, color)));
            yield return Ui(new SpriteSpec("cards/ribbon_" + name, RibbonWidth, RibbonHeight, c => Ribbon(c, color)));
            yield return Ui(new SpriteSpec("cards/frame_" + name, FrameWidth, FrameHeight, c => Frame(c, color)));
        }
        yield return Ui(new SpriteSpec("fx/card_glow", GlowSize, GlowSize, Glow));
        yield return Ui(new SpriteSpec("fx/card_spark", SparkSize, SparkSize, Spark));
    }

    /// <summary>
    /// The kind becomes the file name under cards/, so it has to stay unique among the pictures and
    /// differ from the back_, ribbon_ and frame_ names.
    /// </summary>
    private static SpriteSpec Picture(string kind, Action<SKCanvas> draw) => Ui(new SpriteSpec("cards/" + kind, PictureSize, PictureSize, draw));

    /// <summary>
    /// Makes a copy with only the pixels-per-unit changed; the spec passed in stays as it was.
    /// </summary>
    private static SpriteSpec Ui(SpriteSpec sprite) => sprite with { Ppu = SpriteSpec.UiPpu };

    private static void Back(SKCanvas c, SKColor color)
    {
        // The 6-pixel inset leaves room on the canvas for the outline and the shadow.
        using var card = Shapes.RoundRect(6, 6, BackWidth - 12, BackHeight - 12, 22);
        Brush.Shadow(c, card, 4);
        Brush.Fill(c, card, color, Brush.Line);
        // The window is 160 pixels wide, the same as PictureSize, and ends at y 190, which leaves
        // a coloured strip below it for the rivets. A change to BackWidth or PictureSize needs the
        // other checked.
        using var window = Shapes.RoundRect(20, 20, BackWidth - 40, 170, 16);
        Brush.Gradient(c, window, Palette.Cream, Palette.Shade(Palette.Cream, -0.08f), 3);
        foreach (var (x, y) in new[] { (22f, BackHeight - 24f), (BackWidth - 22f, BackHeight - 24f) })
        {
            using var rivet = Shapes.Circle(x, y, 6);
            Brush.Fill(c, rivet, Palette.Shade(color, 0.2f), 2.5f, gloss: true);
        }
    }

    /// <summary>The rim a card wears up close: a band in its rarity's colour with gold studs at the corners, open in the middle.</summary>
    private static void Frame(SKCanvas c, SKColor color)
    {
        using var outer = Shapes.RoundRect(4, 4, FrameWidth - 8, FrameHeight - 8, 28);
        using var inner = Shapes.RoundRect(18, 18, FrameWidth - 36, FrameHeight - 36, 20);
        // Subtracting the inner shape leaves a ring 14 pixels wide with a transparent middle, so
        // whatever lies beneath the frame stays visible. Filling the outer shape and painting over
        // its centre would hide it.
        using var band = outer.Op(inner, SKPathOp.Difference);
        Brush.Gradient(c, band, Palette.Shade(color, 0.12f), Palette.Shade(color, -0.12f), Brush.Line, gloss: true);
        // The studs sit on the corners of the opening at 18 pixels in; with radius 11 they reach
        // to 7 pixels from the edge and so stay on the canvas.
        foreach (var (x, y) in new[] { (18f, 18f), (FrameWidth - 18f, 18f), (18f, FrameHeight - 18f), (FrameWidth - 18f, FrameHeight - 18f) })
        {
            using var stud = Shapes.Circle(x, y, 11);
            Brush.Fill(c, stud, Palette.Gold, 3, gloss: true);
        }
    }

    /// <summary>A soft warm glow that fades to nothing at its rim.</summary>
    private static void Glow(SKCanvas c)
    {
        var centre = new SKPoint(GlowSize / 2f, GlowSize / 2f);
        // The last stop has zero alpha exactly at the radius of the circle drawn below, so no hard
        // rim shows. The middle stop falls at 0.35 of 128, about 45 pixels out, where white has
        // turned to yellow. Colours and positions are matched one to one, so both lists must keep
        // the same length.
        using var shader = SKShader.CreateRadialGradient(centre, GlowSize / 2f,
            [SKColors.White.WithAlpha(230), Effects.SparkYellow.WithAlpha(140), Effects.SparkYellow.WithAlpha(0)], [0f, 0.35f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        c.DrawCircle(centre, GlowSize / 2f, paint);
    }

    /// <summary>A four-pointed spark with a white heart.</summary>
    private static void Spark(SKCanvas c)
    {
        // Points of 30 around a centre of 32 leave 2 pixels to the canvas edge for the outline.
        using var star = Shapes.Star(SparkSize / 2f, SparkSize / 2f, 30, 8, 4);
        Brush.Gradient(c, star, SKColors.White, Effects.SparkYellow, 2);
        using var core = Shapes.Circle(SparkSize / 2f, SparkSize / 2f, 5);
        Brush.Flat(c, core, SKColors.White);
    }

    private static void Ribbon(SKCanvas c, SKColor color)
    {
        // Both tails are painted before the band, which starts at x 18 and so covers their inner
        // 10 pixels. The fifth point, at x 14, cuts the notch; the right tail mirrors each x as
        // RibbonWidth minus x.
        using var tails = Shapes.Polygon(new SKPoint(4, 18), new SKPoint(28, 18), new SKPoint(28, 50), new SKPoint(4, 50), new SKPoint(14, 34));
        Brush.Fill(c, tails, Palette.Shade(color, -0.2f), 3);
        using var right = Shapes.Polygon(new SKPoint(RibbonWidth - 4, 18), new SKPoint(RibbonWidth - 28, 18), new SKPoint(RibbonWidth - 28, 50),
            new SKPoint(RibbonWidth - 4, 50), new SKPoint(RibbonWidth - 14, 34));
        Brush.Fill(c, right, Palette.Shade(color, -0.2f), 3);
        using var band = Shapes.RoundRect(18, 6, RibbonWidth - 36, 40, 8);
        Brush.Fill(c, band, color, Brush.Line, gloss: true);
    }

    private static void Bus(SKCanvas c, SKColor body) => SmallBus(c, body, 4, 14, 152);

    /// <summary>The bus of that colour scaled to <paramref name="size"/> pixels with its corner at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    private static void SmallBus(SKCanvas c, SKColor body, float x, float y, float size)
    {
        c.Save();
        // The move must come before the scaling, or x and y would shrink as well. For a size of
        // 152 the factor is 152 / 384, about 0.4, and it applies to the bus's outlines as much as
        // to its shapes.
        c.Translate(x, y);
        c.Scale(size / BusPainter.Size);
        BusPainter.Draw(c, body);
        c.Restore();
    }

    private static void CoDriver(SKCanvas c, SKColor body)
    {
        // The bus is made smaller here than on its own card, 124 against 152, so that the wheel
        // can overlap its lower right corner and still end at x 150.
        SmallBus(c, body, 0, 6, 124);
        using var rim = Shapes.Circle(116, 112, 34);
        Brush.Fill(c, rim, Palette.BlueTop, Brush.Line, gloss: true);
        using var hub = Shapes.Circle(116, 112, 18);
        Brush.Fill(c, hub, Wheel, 3);
        // The three directions are unit vectors 120 degrees apart. Each spoke runs from 16 to 30
        // pixels out: it begins inside the hub of radius 18, so no gap shows, and stops short of
        // the rim's edge at 34. The upright one goes from (116, 96) to (116, 82).
        foreach (var (dx, dy) in new[] { (0f, -1f), (-0.87f, 0.5f), (0.87f, 0.5f) })
            Brush.Segment(c, new SKPoint(116 + dx * 16, 112 + dy * 16), new SKPoint(116 + dx * 30, 112 + dy * 30), Wheel, 6);
        using var cap = Shapes.Circle(116, 112, 6);
        Brush.Fill(c, cap, Palette.Gold, 2.5f);
    }

    private static void Operator(SKCanvas c)
    {
        using var brim = Shapes.RoundRect(18, 96, 124, 22, 11);
        Brush.Fill(c, brim, Palette.Shade(Palette.Gold, -0.12f), Brush.Line);
        using var dome = new SKPath();
        // The arc is the upper half of an oval 100 wide and 120 high, so it ends at its
        // mid-height, y 90, and Close draws the flat lower edge from there.
        dome.AddArc(new SKRect(30, 30, 130, 150), 180, 180);
        dome.Close();
        Brush.Fill(c, dome, Palette.Gold, Brush.Line, gloss: true);
        using var ridge = Shapes.RoundRect(72, 32, 16, 66, 7);
        Brush.Fill(c, ridge, Palette.Shade(Palette.Gold, 0.1f), 3);
        using var lamp = Shapes.Circle(80, 74, 13);
        Brush.Gradient(c, lamp, SKColors.White, Effects.SparkYellow, 3);
    }

    private static void Crowbar(SKCanvas c)
    {
        c.Save();
        // The tool is painted around its own origin, which lands at (88, 104). Points are scaled
        // first, then turned 28 degrees clockwise, then moved, the reverse of the order of the
        // calls.
        c.Translate(88, 104);
        c.RotateDegrees(28);
        c.Scale(1.9f);
        ToolPainter.Draw(c, Tool.Crowbar);
        c.Restore();
        // Drawn after Restore, so its position and radius are in plain picture pixels and not
        // enlarged with the tool.
        Coin(c, 44, 118, 18);
    }

    private static void Watch(SKCanvas c)
    {
        // The strap goes first so that the face covers its middle and leaves only the two ends in
        // view.
        using var strap = Shapes.RoundRect(62, 14, 36, 132, 14);
        Brush.Fill(c, strap, Wheel, Brush.Line);
        using var face = Shapes.Circle(80, 80, 44);
        Brush.Fill(c, face, Palette.Steel, Brush.Line, gloss: true);
        using var dial = Shapes.Circle(80, 80, 34);
        Brush.Gradient(c, dial, SKColors.White, Palette.Hard, 3);
        Brush.Segment(c, new SKPoint(80, 80), new SKPoint(80, 56), Palette.Outline, 5);
        // This hand is the shorter one, about 20 pixels against 24, and points 114 degrees past
        // the top, so the watch reads close to four o'clock.
        Brush.Segment(c, new SKPoint(80, 80), new SKPoint(98, 88), Palette.Outline, 5);
        using var crown = Shapes.RoundRect(124, 74, 10, 12, 3);
        Brush.Fill(c, crown, Palette.Steel, 3);
    }

    private static void Radios(SKCanvas c)
    {
        foreach (var (x, tilt, color) in new[] { (52f, -10f, Palette.Chip), (108f, 10f, Palette.BlueTop) })
        {
            c.Save();
            // Each radio turns about a point in its own body, the left one anticlockwise and the
            // right one clockwise, so their tops lean apart. The antenna is painted before the
            // body, which hides its foot.
            c.RotateDegrees(tilt, x, 96);
            using var antenna = Shapes.Capsule(new SKPoint(x + 10, 60), new SKPoint(x + 10, 24), 4);
            Brush.Fill(c, antenna, Wheel, 3);
            using var body = Shapes.RoundRect(x - 24, 56, 48, 84, 12);
            Brush.Fill(c, body, color, Brush.Line, gloss: true);
            using var grille = Shapes.RoundRect(x - 14, 66, 28, 26, 6);
            Brush.Fill(c, grille, Wheel, 3);
            using var button = Shapes.Circle(x, 116, 8);
            Brush.Fill(c, button, Palette.Gold, 3);
            c.Restore();
        }
        foreach (var r in new[] { 14f, 24f })
        {
            using var wave = new SKPath();
            // A sweep of 100 degrees from 220 ends at 320 and is centred on 270, which is straight
            // up, so both waves open upwards from (80, 34).
            wave.AddArc(new SKRect(80 - r, 34 - r, 80 + r, 34 + r), 220, 100);
            Brush.Stroke(c, wave, Palette.Outline, 4);
        }
    }

    private static void Conveyor(SKCanvas c)
    {
        // The belt's middle is at y 112, half its height of 40 below 92, and the rollers use that
        // same y; move them together.
        using var belt = Shapes.RoundRect(12, 92, 136, 40, 20);
        Brush.Fill(c, belt, Wheel, Brush.Line);
        foreach (var x in new[] { 34f, 64f, 96f, 126f })
        {
            using var roller = Shapes.Circle(x, 112, 12);
            Brush.Fill(c, roller, Palette.Steel, 3, gloss: true);
        }
        Coin(c, 52, 70, 20);
        Coin(c, 100, 66, 20);
        foreach (var y in new[] { 36f, 50f })
            Brush.Segment(c, new SKPoint(120, y), new SKPoint(146, y), Palette.Outline, 4);
    }

    private static void Gloves(SKCanvas c)
    {
        // Draws a target with a lightning bolt across it, not a pair of gloves. The rings are full
        // discs of radius 56, 38 and 20, so they must be painted from the largest to the smallest.
        using var target = Shapes.Circle(80, 84, 56);
        Brush.Fill(c, target, SKColors.White, Brush.Line);
        using var ring = Shapes.Circle(80, 84, 38);
        Brush.Fill(c, ring, Palette.Red, 3);
        using var inner = Shapes.Circle(80, 84, 20);
        Brush.Fill(c, inner, SKColors.White, 3);
        using var bolt = Shapes.Polygon(new SKPoint(92, 14), new SKPoint(62, 88), new SKPoint(82, 88), new SKPoint(68, 150), new SKPoint(104, 70), new SKPoint(84, 70));
        Brush.Fill(c, bolt, Effects.SparkYellow, Brush.Line, gloss: true);
    }

    private static void Drill(SKCanvas c)
    {
        using var body = Shapes.RoundRect(34, 30, 64, 52, 14);
        Brush.Fill(c, body, Palette.Key, Brush.Line, gloss: true);
        using var bit = Shapes.Polygon(new SKPoint(48, 82), new SKPoint(84, 82), new SKPoint(66, 146));
        Brush.Fill(c, bit, Palette.Steel, Brush.Line);
        foreach (var y in new[] { 96f, 112f, 128f })
            Brush.Segment(c, new SKPoint(66 - (146 - y) * 0.26f, y), new SKPoint(66 + (146 - y) * 0.26f, y - 8), Palette.Outline, 3);
        foreach (var y in new[] { 40f, 56f, 72f })
            Brush.Segment(c, new SKPoint(108, y), new SKPoint(146, y), Palette.Outline, 5);
    }

    private static void Tag(SKCanvas c)
    {
        using var tag = Shapes.Rounded(Shapes.Polygon(new SKPoint(24, 58), new SKPoint(70, 18), new SKPoint(140, 18), new SKPoint(140, 142),
            new SKPoint(70, 142), new SKPoint(24, 102)), 10);
        Brush.Fill(c, tag, Palette.Chip, Brush.Line, gloss: true);
        using var hole = Shapes.Circle(48, 80, 9);
        // The hole is painted in the cream of the card's window instead of being cut out, so it
        // blends in only on a background of that colour.
        Brush.Fill(c, hole, Palette.Cream, 3);
        using var top = Shapes.Circle(88, 56, 11);
        // The two rings and the slanting line make a percent sign. The rings are stroked and not
        // filled, so the tag's colour shows in their centres.
        Brush.Stroke(c, top, SKColors.White, 7);
        using var bottom = Shapes.Circle(120, 104, 11);
        Brush.Stroke(c, bottom, SKColors.White, 7);
        Brush.Segment(c, new SKPoint(126, 46), new SKPoint(82, 114), SKColors.White, 8);
    }

    private static void Flag(SKCanvas c)
    {
        using var pole = Shapes.Capsule(new SKPoint(40, 24), new SKPoint(40, 146), 6);
        Brush.Fill(c, pole, Palette.Steel, 3);
        using var cloth = Shapes.Polygon(new SKPoint(46, 26), new SKPoint(138, 44), new SKPoint(46, 88));
        Brush.Fill(c, cloth, Palette.GreenTop, Brush.Line, gloss: true);
        Coin(c, 104, 116, 26);
    }

    private static void Parcel(SKCanvas c)
    {
        using var box = Shapes.RoundRect(22, 50, 116, 94, 12);
        Brush.Fill(c, box, Palette.Wood, Brush.Line, gloss: true);
        using var tape = Shapes.RoundRect(70, 50, 20, 94, 4);
        Brush.Fill(c, tape, Palette.Shade(Palette.Wood, 0.25f), 3);
        // The star is centred on the tape at x 80 and painted after it, so it covers the place
        // where the tape meets the top of the box.
        using var bow = Shapes.Star(80, 40, 30, 12);
        Brush.Fill(c, bow, Palette.Gold, Brush.Line, gloss: true);
        Coin(c, 126, 128, 18);
    }

    private static void Hammer(SKCanvas c)
    {
        // The burst comes first so that the hammer lies over it, and before the canvas is moved,
        // so its centre is given in picture pixels.
        Effects.Burst(c, new SKPoint(96, 56), 48);
        c.Save();
        c.Translate(70, 116);
        c.RotateDegrees(-30);
        c.Scale(2f);
        ToolPainter.Draw(c, Tool.Hammer);
        c.Restore();
    }

    /// <summary>
    /// Fixes the colour and the keyhole mark in one place, so the coins on these pictures look
    /// alike and differ only in place and size.
    /// </summary>
    private static void Coin(SKCanvas c, float x, float y, float r) => IconPainter.Coin(c, x, y, r, Palette.Soft, IconPainter.Keyhole);
}
