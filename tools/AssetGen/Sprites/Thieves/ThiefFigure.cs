/*
 * Paints a thief back to front in fixed 128-unit coordinates, so the order of the calls decides
 * what hides what. Draw picks a plane from the facing, works out shoulder and hand points, then
 * stacks cape, arms, legs, body, head and tool in an order that depends on the plane and on
 * whether the tool goes behind. DrawCarried reuses the same parts for one fixed front view. No
 * state is kept between calls: what varies comes in through the look, the tool and the pose.
 */
using AssetGen.Drawing;
using SkiaSharp;

namespace AssetGen.Sprites.Thieves;

/// <summary>Draws one thief into a 128 px cell with its feet near the bottom: a round striped body,
/// stubby legs, a big masked head with the level's hat, and the tool in its hands.</summary>
internal static class ThiefFigure
{
    /// <summary>
    /// The figure's coordinates are literals for this size, with 64 as the centre line. Changing
    /// the constant alone moves the mirror axis in Draw and the sprite size in ThiefPainter, but
    /// not the drawing.
    /// </summary>
    public const int Cell = 128;
    public const float HeadRadius = 23;

    private static readonly SKColor Glove = SKColor.Parse("#3A2A45");
    private static readonly SKColor Mask = SKColor.Parse("#2B1B33");
    private static readonly SKColor Scarf = SKColor.Parse("#FFE45C");
    private static readonly SKColor CapeRed = SKColor.Parse("#D9304A");

    /// <summary>A thief in a pose; with no tool the hands hang at the sides.</summary>
    public static void Draw(SKCanvas c, ThiefLook look, Facing facing, Tool? tool, ThiefPose? pose)
    {
        c.Save();
        // Left is the right-hand view mirrored about x = 64, so a hand at x 72 lands at 56. Hit
        // effects are drawn before Restore and mirror too.
        if (facing == Facing.Left)
        {
            c.Scale(-1, 1, Cell / 2f, 0);
        }
        var plane = PoseLibrary.Plane(facing);
        Brush.FloorShadow(c, 64, 113, 30, 8);
        // Moves shoulders, resting hands, body and head; Legs doesn't receive it, so the feet stay
        // planted while the body moves.
        var bob = pose?.Bob ?? 0;
        var (near, far) = Shoulders(plane, bob);
        // A tool without a pose, or a pose without a tool, counts as empty-handed. The
        // null-forgiving uses of both below rely on this flag.
        var holding = tool.HasValue && pose != null;
        var grip = holding ? pose!.Grip : default;
        var nearHand = holding ? grip : new SKPoint(near.X + (plane == Facing.Right ? 4 : 2), 94 + bob);
        var farHand = holding ? SecondHand(pose!) : new SKPoint(far.X - 2, 94 + bob);
        var behind = holding && pose!.ToolBehind;

        if (plane == Facing.Down && look.Accessory == Accessory.Cape)
        {
            Cape(c, plane, bob);
        }
        // With the tool behind, both arms go under the body in any plane and the later arm block
        // is skipped. A pose for the up plane has to set ToolBehind to have its tool drawn.
        if (behind || plane == Facing.Up)
        {
            // Seen from the back, hands and tool are in front of the thief, hidden by the body.
            if (behind)
            {
                DrawTool(c, tool!.Value, pose!);
            }
            Arm(c, look, near, nearHand);
            Arm(c, look, far, farHand);
            Hand(c, nearHand);
            Hand(c, farHand);
        }
        else if (plane == Facing.Right)
        {
            if (look.Accessory == Accessory.Cape)
            {
                Cape(c, plane, bob);
            }
            Arm(c, look, far, farHand);
            Hand(c, farHand);
        }
        Legs(c, look, plane);
        Body(c, look, plane, bob);
        // From the back the cape lies over the body, so it follows Body, yet it precedes Head so
        // that the head covers its top edge.
        if (plane == Facing.Up && look.Accessory == Accessory.Cape)
        {
            Cape(c, plane, bob);
        }
        Head(c, look, plane, 64, 46 + bob);
        if (plane != Facing.Up && !behind)
        {
            if (plane == Facing.Down)
            {
                Arm(c, look, far, farHand);
            }
            Arm(c, look, near, nearHand);
            // The tool goes between arms and hands so that the gloves close over it. In the side
            // view the far hand is already under the body.
            if (holding)
            {
                DrawTool(c, tool!.Value, pose!);
            }
            if (plane == Facing.Down)
            {
                Hand(c, farHand);
            }
            Hand(c, nearHand);
        }
        if (holding)
        {
            Hit(c, tool!.Value, pose!, plane);
        }
        c.Restore();
    }

    /// <summary>Lifted by the scruff for dragging: arms up, legs dangling, a surprised face.</summary>
    public static void DrawCarried(SKCanvas c, ThiefLook look)
    {
        // Painted before the tilt, so the shadow stays level on the floor while the thief hangs
        // askew.
        Brush.FloorShadow(c, 64, 118, 22, 6);
        c.Save();
        c.RotateDegrees(-6, 64, 60);
        // Set after the rotation, this shift acts on the points first: the figure moves up 8
        // units, then turns about (64, 60).
        c.Translate(0, -8);
        if (look.Accessory == Accessory.Cape)
        {
            Cape(c, Facing.Down, 0);
        }
        using (var left = Shapes.Capsule(new SKPoint(55, 96), new SKPoint(49, 112), 7))
        using (var right = Shapes.Capsule(new SKPoint(73, 96), new SKPoint(80, 110), 7))
        {
            Brush.Fill(c, left, look.Pants, Brush.Line);
            Brush.Fill(c, right, look.Pants, Brush.Line);
        }
        Shoe(c, 48, 114);
        Shoe(c, 81, 112);
        Body(c, look, Facing.Down, 0);
        Head(c, look, Facing.Down, 64, 46, surprised: true);
        var (near, far) = Shoulders(Facing.Down, 0);
        Arm(c, look, far, new SKPoint(30, 54));
        Arm(c, look, near, new SKPoint(98, 52));
        Hand(c, new SKPoint(30, 54));
        Hand(c, new SKPoint(98, 52));
        c.Restore();
    }

    /// <summary>The head alone, for the thief icon.</summary>
    public static void DrawHead(SKCanvas c, ThiefLook look, float x, float y) => Head(c, look, Facing.Down, x, y);

    /// <summary>
    /// In the side view the shoulders are 12 units apart, one arm nearly hiding the other; from
    /// front or back they are 44 apart, evenly about x = 64.
    /// </summary>
    private static (SKPoint Near, SKPoint Far) Shoulders(Facing plane, float bob) => plane == Facing.Right
        ? (new SKPoint(68, 76 + bob), new SKPoint(56, 76 + bob))
        : (new SKPoint(86, 75 + bob), new SKPoint(42, 75 + bob));

    private static SKPoint SecondHand(ThiefPose pose)
    {
        // A little further down the handle than the first hand.
        var angle = pose.Angle * MathF.PI / 180f;
        // The tool points along (sin, -cos), as y grows downwards, and this steps 8 units the
        // opposite way. A grip at (64, 80) gives (64, 88) at 0 degrees and (56, 80) at 90.
        return new SKPoint(pose.Grip.X - MathF.Sin(angle) * 8, pose.Grip.Y + MathF.Cos(angle) * 8);
    }

    private static void Legs(SKCanvas c, ThiefLook look, Facing plane)
    {
        float[] xs = plane == Facing.Right ? [58, 70] : [53, 75];
        foreach (var x in xs)
        {
            using var leg = Shapes.Capsule(new SKPoint(x, 94), new SKPoint(x, 106), 7.5f);
            Brush.Fill(c, leg, look.Pants, Brush.Line);
            // Toes point right in the side view, hence the 3 units forward. The height goes with
            // ThiefPainter.FeetPivot: 0.12 of 128 puts the pivot near y 113, within the shoes.
            Shoe(c, x + (plane == Facing.Right ? 3 : 0), 109);
        }
    }

    private static void Shoe(SKCanvas c, float x, float y)
    {
        using var shoe = Shapes.Ellipse(x, y, 9.5f, 6);
        Brush.Fill(c, shoe, Glove, 3.5f);
    }

    private static void Body(SKCanvas c, ThiefLook look, Facing plane, float bob)
    {
        var rx = plane == Facing.Right ? 24f : 27f;
        using var body = Shapes.Ellipse(64, 83 + bob, rx, 22);
        Brush.Fill(c, body, look.Shirt, 0);
        c.Save();
        // The bands run from x 30 to 98, wider than the body, and the clip trims them to its
        // curve. It has to be lifted before the outline is stroked, or the outer half of that line
        // would be cut off.
        c.ClipPath(body, antialias: true);
        // Two bands of the level's accent: they tell neighbours of one outfit apart, the outfit still showing most.
        foreach (var y in new[] { 73f, 87f })
        {
            using var stripe = Shapes.RoundRect(30, y + bob, 68, 7, 0);
            Brush.Flat(c, stripe, look.Stripe);
        }
        c.Restore();
        Brush.Gloss(c, body);
        Brush.Stroke(c, body, Palette.Outline, Brush.Line);
        Neckwear(c, look, plane, bob);
    }

    private static void Neckwear(SKCanvas c, ThiefLook look, Facing plane, float bob)
    {
        if (look.Accessory == Accessory.Scarf)
        {
            using var band = Shapes.RoundRect(plane == Facing.Right ? 46 : 42, 64 + bob, plane == Facing.Right ? 36 : 44, 10, 5);
            Brush.Fill(c, band, Scarf, 3.5f);
            if (plane != Facing.Right)
            {
                using var tail = Shapes.RoundRect(plane == Facing.Up ? 64 : 48, 68 + bob, 9, 20, 4);
                Brush.Fill(c, tail, Scarf, 3.5f);
            }
        }
        else if (look.Accessory == Accessory.Chain && plane != Facing.Up)
        {
            using var chain = new SKPath();
            var left = plane == Facing.Right ? 56f : 48f;
            var right = plane == Facing.Right ? 78f : 80f;
            chain.MoveTo(left, 66 + bob);
            // The curve goes halfway to its control point: ends at 66 and control at 88 put the
            // lowest point at 77, so the medal centred at 78 hangs on the chain.
            chain.QuadTo((left + right) / 2, 88 + bob, right, 66 + bob);
            Brush.Tube(c, chain, Palette.Gold, 3);
            using var medal = Shapes.Circle((left + right) / 2, 78 + bob, 5.5f);
            Brush.Fill(c, medal, Palette.Gold, 3);
        }
    }

    /// <summary>
    /// The top corners follow bob but the hem is fixed, so the cloth stretches as the shoulders
    /// move.
    /// </summary>
    private static void Cape(SKCanvas c, Facing plane, float bob)
    {
        using var cape = plane switch
        {
            Facing.Right => Shapes.Rounded(Shapes.Polygon(
                new SKPoint(54, 66 + bob), new SKPoint(66, 66 + bob), new SKPoint(48, 106), new SKPoint(30, 102)), 6),
            Facing.Up => Shapes.Rounded(Shapes.Polygon(
                new SKPoint(44, 64 + bob), new SKPoint(84, 64 + bob), new SKPoint(94, 104), new SKPoint(34, 104)), 8),
            _ => Shapes.Rounded(Shapes.Polygon(
                new SKPoint(42, 66 + bob), new SKPoint(86, 66 + bob), new SKPoint(98, 104), new SKPoint(30, 104)), 8),
        };
        Brush.Fill(c, cape, CapeRed, Brush.Line, gloss: plane == Facing.Up);
    }

    private static void Head(SKCanvas c, ThiefLook look, Facing plane, float x, float y, bool surprised = false)
    {
        const float r = HeadRadius;
        using var head = Shapes.Circle(x, y, r);
        Brush.Fill(c, head, Palette.Skin, 0);
        c.Save();
        c.ClipPath(head, antialias: true);
        // The band overshoots the head by 2 units on either side so that the clip gives its ends
        // the head's curve. It spans y - 8 to y + 7, around the eyes at y - 1.
        using (var band = Shapes.RoundRect(x - r - 2, y - 8, 2 * r + 4, 15, 4))
        {
            Brush.Fill(c, band, Mask, 0);
        }
        c.Restore();
        Brush.Stroke(c, head, Palette.Outline, Brush.Line);
        switch (plane)
        {
            case Facing.Up:
                MaskKnot(c, x, y - 1, 0);
                break;
            case Facing.Right:
                MaskKnot(c, x - r + 1, y - 1, -1);
                Eye(c, x + 11, y - 1, 1.5f, surprised);
                Smile(c, x + 13, y + 13, 6, surprised);
                break;
            default:
                Eye(c, x - 9, y - 1, 0, surprised);
                Eye(c, x + 9, y - 1, 0, surprised);
                Cheek(c, x - 14, y + 10);
                Cheek(c, x + 14, y + 10);
                Smile(c, x, y + 12, 7, surprised);
                break;
        }
        HatPainter.Draw(c, look, plane, x, y, r);
    }

    /// <summary>
    /// The look offset slides the pupil within the white, 1.5 units forward in the side view.
    /// Surprise makes the white taller and the pupil smaller.
    /// </summary>
    private static void Eye(SKCanvas c, float x, float y, float look, bool surprised)
    {
        using var white = Shapes.Ellipse(x, y, 5.5f, surprised ? 6 : 5);
        Brush.Flat(c, white, SKColors.White);
        using var pupil = Shapes.Circle(x + look, y + 0.5f, surprised ? 2 : 2.8f);
        Brush.Flat(c, pupil, Palette.Outline);
    }

    private static void Cheek(SKCanvas c, float x, float y)
    {
        using var cheek = Shapes.Ellipse(x, y, 4.5f, 3);
        Brush.Flat(c, cheek, Palette.Chip.WithAlpha(80));
    }

    private static void Smile(SKCanvas c, float x, float y, float w, bool surprised)
    {
        if (surprised)
        {
            using var mouth = Shapes.Ellipse(x, y + 1, 3.5f, 4);
            Brush.Flat(c, mouth, Palette.Outline);
            return;
        }
        using var smile = new SKPath();
        smile.MoveTo(x - w / 2, y);
        smile.QuadTo(x, y + 5, x + w / 2, y);
        Brush.Stroke(c, smile, Palette.Outline, 3);
    }

    /// <summary>
    /// A lean of 0 hangs the two tails evenly, 7 units to either side and 14 down. With -1 both
    /// trail left, by 11 and 14 units, the second dropping only 5.
    /// </summary>
    private static void MaskKnot(SKCanvas c, float x, float y, int lean)
    {
        using var knot = Shapes.Circle(x, y, 5);
        Brush.Fill(c, knot, Mask, 2);
        using var a = Shapes.Capsule(new SKPoint(x, y), new SKPoint(x + (lean == 0 ? -7 : 11 * lean), y + 14), 3.5f);
        using var b = Shapes.Capsule(new SKPoint(x, y), new SKPoint(x + (lean == 0 ? 7 : 14 * lean), y + (lean == 0 ? 14 : 5)), 3.5f);
        Brush.Fill(c, a, Mask, 2);
        Brush.Fill(c, b, Mask, 2);
    }

    private static void Arm(SKCanvas c, ThiefLook look, SKPoint shoulder, SKPoint hand)
    {
        using var arm = Shapes.Capsule(shoulder, hand, 6.5f);
        Brush.Fill(c, arm, look.Shirt, Brush.Line);
    }

    private static void Hand(SKCanvas c, SKPoint at)
    {
        using var hand = Shapes.Circle(at.X, at.Y, 7);
        Brush.Fill(c, hand, Glove, 3.5f);
    }

    private static void DrawTool(SKCanvas c, Tool tool, ThiefPose pose)
    {
        // Translating before rotating turns the tool about its own grip; the other way round, the
        // grip point would swing about the canvas origin.
        c.Save();
        c.Translate(pose.Grip);
        c.RotateDegrees(pose.Angle);
        ToolPainter.Draw(c, tool);
        c.Restore();
    }

    private static void Hit(SKCanvas c, Tool tool, ThiefPose pose, Facing plane)
    {
        // Places the tip as DrawTool places the tool, turned first and then moved, so the two have
        // to change together. A hammer tip of (0, -40) at 90 degrees turns to (40, 0) and, with
        // the grip at (64, 80), lands at (104, 80).
        var matrix = SKMatrix.Concat(SKMatrix.CreateTranslation(pose.Grip.X, pose.Grip.Y), SKMatrix.CreateRotationDegrees(pose.Angle));
        var tip = matrix.MapPoint(ToolPainter.Tip(tool));
        if (pose.Dust)
        {
            Effects.Puff(c, new SKPoint(tip.X - 10, tip.Y - 2), 9, 0.9f);
        }
        if (pose.Spray)
        {
            // Sparks fly off the disc away from the thief.
            var away = plane switch { Facing.Right => 150f, Facing.Down => 90f, _ => 30f };
            // The last argument comes from the grip alone, so drawing the same pose again passes
            // the same number.
            Effects.Spray(c, tip, away, 22, (int)(pose.Grip.X + pose.Grip.Y));
        }
        if (pose.Spark)
        {
            Effects.Burst(c, tip, tool == Tool.Grinder ? 10 : 14, pose.Angle);
        }
    }
}
