/*
 * Yields the interface sprites of the live events through UiPainter's Ui helper. The event
 * button's pictures share Medallion, which paints a rim and a coloured face and then runs an
 * emblem callback on the same canvas, so the emblems are written in the badge's own coordinates
 * around (52, 52). The trophy and the check mark stand alone on canvases of other sizes. Within
 * each picture the later shape covers the earlier one.
 */
using AssetGen.Drawing;
using SkiaSharp;
using static AssetGen.Sprites.UiPainter;

namespace AssetGen.Sprites;

/// <summary>
/// The live events' interface art: the event button's picture for each mode (a medallion in the mode's header
/// colour with its emblem), the picture for no event (an hourglass) and for an event map (the door home), the
/// leaderboard's cup and the done mark of a reached step.
/// </summary>
internal static class EventPainter
{
    /// <summary>
    /// This sets the canvas side only. The badge and its emblems are placed by literal numbers
    /// around 52, so a new value here would not resize or recentre them.
    /// </summary>
    private const int Medal = 104;

    /// <summary>
    /// Used for the badge's face and again for the pips of the dice, so a change shows in both.
    /// Jungle is shared in the same way, with the midribs of the leaves.
    /// </summary>
    private static readonly SKColor Casino = SKColor.Parse("#D6263F");
    private static readonly SKColor Museum = SKColor.Parse("#21A99B");
    private static readonly SKColor Jungle = SKColor.Parse("#4E9A3A");
    private static readonly SKColor Cave = SKColor.Parse("#E08A1E");
    private static readonly SKColor Teal = SKColor.Parse("#7FE0D6");
    private static readonly SKColor Leaf = SKColor.Parse("#8FD16A");
    private static readonly SKColor Crystal = SKColor.Parse("#9FE8FF");

    public static IEnumerable<SpriteSpec> Sprites()
    {
        yield return Ui("ui/event_default", Medal, Medal, c => Medallion(c, Palette.PurpleTop, Hourglass));
        yield return Ui("ui/event_exit", Medal, Medal, c => Medallion(c, Palette.BlueTop, Door));
        yield return Ui("ui/event_firstevent", Medal, Medal, c => Medallion(c, Casino, Dice));
        yield return Ui("ui/event_museum", Medal, Medal, c => Medallion(c, Museum, Column));
        yield return Ui("ui/event_jungle", Medal, Medal, c => Medallion(c, Jungle, Leaves));
        yield return Ui("ui/event_cave", Medal, Medal, c => Medallion(c, Cave, Gem));
        yield return Ui("ui/trophy", 96, 96, Trophy);
        yield return Ui("ui/check", 56, 56, Check);
    }

    /// <summary>A round badge in the mode's colour with a gold rim, and the emblem on it.</summary>
    private static void Medallion(SKCanvas c, SKColor color, Action<SKCanvas> emblem)
    {
        // The rim's centre is one unit lower than the face's, so the gold is 7 units thick at the
        // top and 9 at the bottom, which gives the badge some weight.
        using var rim = Shapes.Circle(52, 53, 48);
        Brush.Fill(c, rim, Palette.Gold);
        using var face = Shapes.Circle(52, 52, 40);
        Brush.Fill(c, face, color, 3, gloss: true);
        // The emblem is not clipped to the face, so its callback has to keep within the circle of
        // radius 40 by its own coordinates.
        emblem(c);
    }

    private static void Hourglass(SKCanvas c)
    {
        // The points run round the outline and pinch it to a waist 8 units wide at y 52, between x
        // 48 and 56.
        using var glass = Shapes.Rounded(Shapes.Polygon(new SKPoint(34, 28), new SKPoint(70, 28), new SKPoint(56, 52),
            new SKPoint(70, 76), new SKPoint(34, 76), new SKPoint(48, 52)), 4);
        Brush.Fill(c, glass, Palette.Cream, 3);
        using var sand = Shapes.Polygon(new SKPoint(40, 72), new SKPoint(64, 72), new SKPoint(52, 60));
        Brush.Flat(c, sand, Palette.Soft);
        // The wooden caps follow the glass to cover its flat ends: this one spans y 22 to 30 over
        // the edge at 28, the other 74 to 82 over the edge at 76.
        using var top = Shapes.RoundRect(30, 22, 44, 8, 3);
        Brush.Fill(c, top, Palette.Wood, 3);
        using var bottom = Shapes.RoundRect(30, 74, 44, 8, 3);
        Brush.Fill(c, bottom, Palette.Wood, 3);
    }

    /// <summary>An open door with an arrow leaving through it.</summary>
    private static void Door(SKCanvas c)
    {
        using var frame = Shapes.RoundRect(30, 24, 36, 56, 4);
        Brush.Fill(c, frame, Palette.Wood, 3);
        // The opening ends at y 80 together with the frame, so the doorway has no bar across its
        // foot.
        using var opening = Shapes.RoundRect(36, 30, 24, 50, 2);
        Brush.Flat(c, opening, Palette.Shade(Palette.Outline, 0.1f));
        // The arrow starts inside the opening at x 46 and its tip reaches 80, beyond the frame's
        // right edge at 66, so it must be drawn over both.
        using var arrow = Shapes.Rounded(Shapes.Polygon(new SKPoint(46, 46), new SKPoint(64, 46), new SKPoint(64, 38), new SKPoint(80, 52),
            new SKPoint(64, 66), new SKPoint(64, 58), new SKPoint(46, 58)), 3);
        Brush.Fill(c, arrow, Palette.Soft, 3);
    }

    /// <summary>Two dice, one tilted, on the casino's red.</summary>
    private static void Dice(SKCanvas c)
    {
        // The dice overlap between x 48 and 54, and the second one lies on top.
        Die(c, 40, 58, -12, 2);
        Die(c, 62, 44, 10, 5);
    }

    private static void Die(SKCanvas c, float x, float y, float angle, int pips)
    {
        c.Save();
        // The turn is about the die's own centre, so body and pips can be laid out upright as
        // offsets from x and y and still tilt together.
        c.RotateDegrees(angle, x, y);
        using var body = Shapes.RoundRect(x - 14, y - 14, 28, 28, 6);
        Brush.Fill(c, body, Palette.Cream, 3);
        // Only 2 has its own layout; any other number gives the five-pip face.
        var dots = pips == 2 ? new[] { (-6f, -6f), (6f, 6f) } : [(-6f, -6f), (6f, -6f), (0f, 0f), (-6f, 6f), (6f, 6f)];
        foreach (var (dx, dy) in dots)
        {
            using var dot = Shapes.Circle(x + dx, y + dy, 2.6f);
            Brush.Flat(c, dot, Casino);
        }
        c.Restore();
    }

    /// <summary>A temple front: a pediment over three columns.</summary>
    private static void Column(SKCanvas c)
    {
        using var roof = Shapes.Rounded(Shapes.Polygon(new SKPoint(26, 40), new SKPoint(52, 24), new SKPoint(78, 40)), 3);
        Brush.Fill(c, roof, Palette.Cream, 3);
        for (var i = 0; i < 3; i++)
        {
            // The columns start at x 32, 48 and 64 and stand from y 42 to 70, where the step
            // begins; the step is 52 wide and carries all three.
            using var column = Shapes.RoundRect(32 + i * 16, 42, 9, 28, 2);
            Brush.Fill(c, column, Teal, 3);
        }
        using var step = Shapes.RoundRect(26, 70, 52, 9, 3);
        Brush.Fill(c, step, Palette.Cream, 3);
    }

    /// <summary>Two broad leaves crossed.</summary>
    private static void Leaves(SKCanvas c)
    {
        foreach (var angle in new[] { -35f, 35f })
        {
            c.Save();
            // The pivot at y 64 lies 6 units above the leaf's lower end at 70, so the two leaves
            // cross near their stems and spread at the tips. The second leaf covers the first at
            // the crossing.
            c.RotateDegrees(angle, 52, 64);
            using var leaf = Shapes.Ellipse(52, 44, 12, 26);
            Brush.Fill(c, leaf, Leaf, 3);
            Brush.Segment(c, new SKPoint(52, 22), new SKPoint(52, 66), Palette.Shade(Jungle, -0.2f), 2.5f);
            c.Restore();
        }
    }

    /// <summary>A crystal cluster.</summary>
    private static void Gem(SKCanvas c)
    {
        // The side crystals are painted first and slightly darker. The middle one spans x 42 to 64
        // at its foot and covers their inner edges, at 48 and 58, so it stands in front.
        using var left = Shapes.Polygon(new SKPoint(30, 74), new SKPoint(36, 46), new SKPoint(44, 40), new SKPoint(48, 74));
        Brush.Fill(c, left, Palette.Shade(Crystal, -0.1f), 3);
        using var right = Shapes.Polygon(new SKPoint(58, 74), new SKPoint(62, 44), new SKPoint(70, 50), new SKPoint(76, 74));
        Brush.Fill(c, right, Palette.Shade(Crystal, -0.1f), 3);
        using var middle = Shapes.Polygon(new SKPoint(42, 76), new SKPoint(46, 36), new SKPoint(53, 24), new SKPoint(60, 36), new SKPoint(64, 76));
        Brush.Fill(c, middle, Crystal, 3, gloss: true);
    }

    /// <summary>A gold cup with two handles on a dark foot.</summary>
    private static void Trophy(SKCanvas c)
    {
        using var left = Shapes.Circle(26, 36, 12);
        using var leftHole = Shapes.Circle(26, 36, 6);
        // Cutting the small circle out of the large one leaves a real hole that shows whatever is
        // behind the sprite, which a second filled circle would not. Op returns a new path, so it
        // is disposed along with its two sources.
        using var leftHandle = left.Op(leftHole, SKPathOp.Difference);
        Brush.Fill(c, leftHandle, Palette.Gold, 3);
        using var right = Shapes.Circle(70, 36, 12);
        using var rightHole = Shapes.Circle(70, 36, 6);
        using var rightHandle = right.Op(rightHole, SKPathOp.Difference);
        Brush.Fill(c, rightHandle, Palette.Gold, 3);
        // The bowl follows the handles and hides the inner side of each ring. The rings at x 26
        // and 70 mirror each other about the cup's axis at 48.
        using var bowl = Shapes.Rounded(Shapes.Polygon(new SKPoint(24, 16), new SKPoint(72, 16), new SKPoint(64, 52), new SKPoint(32, 52)), 6);
        Brush.Fill(c, bowl, Palette.Gold, 3, gloss: true);
        // The stem fills the gap from the bowl's base at y 52 to the top of the foot at 68.
        using var stem = Shapes.RoundRect(42, 52, 12, 16, 3);
        Brush.Fill(c, stem, Palette.Gold, 3);
        using var foot = Shapes.RoundRect(28, 68, 40, 14, 4);
        Brush.Fill(c, foot, Palette.Wall, 3);
        using var star = Shapes.Star(48, 32, 10, 4.5f);
        Brush.Flat(c, star, Palette.Cream);
    }

    private static void Check(SKCanvas c)
    {
        using var disc = Shapes.Circle(28, 28, 25);
        Brush.Gradient(c, disc, Palette.GreenTop, Palette.GreenBottom, 3);
        // The two strokes share the point (25, 38), which forms the corner of the tick.
        Brush.Segment(c, new SKPoint(16, 29), new SKPoint(25, 38), SKColors.White, 6);
        Brush.Segment(c, new SKPoint(25, 38), new SKPoint(41, 19), SKColors.White, 6);
    }
}
