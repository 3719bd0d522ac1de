using AssetGen.Drawing;
using SkiaSharp;
using static AssetGen.Sprites.UiPainter;

namespace AssetGen.Sprites;

/// <summary>
/// The lessons' aids, on a page of their own (shown only while a lesson runs): the pointing glove at rest, pressing
/// and lifting, the speech bubble, the glow put on a target, and the rounded corner of a shadow's opening.
/// </summary>
internal static class TutorialPainter
{
    /// <summary>The fingertip of the glove, the pivot of its three poses.</summary>
    private const float TipX = 38f;
    private const float TipY = 136f;

    public static IEnumerable<SpriteSpec> Sprites()
    {
        yield return Hand("tutorial/hand", c => Glove(c, 0f, 1f));
        yield return Hand("tutorial/hand_press", c =>
        {
            Ripple(c, 1f);
            Glove(c, 6f, 0.94f);
        });
        yield return Hand("tutorial/hand_lift", c =>
        {
            Ripple(c, 0.5f);
            Glove(c, -4f, 1f);
        });
        yield return Ui("tutorial/hint", 128, 128, Bubble, Insets.All(44));
        yield return Ui("tutorial/shade_hole", 96, 96, HoleCorner, Insets.All(40));
        yield return new SpriteSpec("tutorial/glow", 256, 256, Glow);
    }

    private static SpriteSpec Hand(string name, Action<SKCanvas> draw) =>
        Ui(name, 120, 140, draw) with { PivotX = TipX / 120f, PivotY = 1f - TipY / 140f };

    /// <summary>A white glove pointing down with its index finger, its fingertip at the pivot; pressed, it sits lower and flatter.</summary>
    private static void Glove(SKCanvas c, float down, float squash)
    {
        c.Save();
        c.Translate(0, down);
        c.Scale(1f, squash, TipX, TipY);
        using var finger = Shapes.RoundRect(TipX - 11, 62, 22, TipY - 62, 11);
        using var palm = Shapes.RoundRect(22, 8, 72, 72, 26);
        using var knuckles = Shapes.RoundRect(48, 56, 42, 30, 13);
        using var thumb = Shapes.Capsule(new SKPoint(88, 40), new SKPoint(106, 60), 10);
        using var glove = palm.Op(finger, SKPathOp.Union).Op(knuckles, SKPathOp.Union).Op(thumb, SKPathOp.Union);
        using var cuff = Shapes.RoundRect(28, 0, 60, 20, 8);
        Brush.Shadow(c, glove, 5, 3);
        Brush.Gradient(c, glove, SKColors.White, Palette.Shade(Palette.Cream, -0.12f), Brush.Line);
        Brush.Gradient(c, cuff, Palette.BlueTop, Palette.BlueBottom);
        var crease = Palette.Shade(Palette.Cream, -0.35f);
        Brush.Segment(c, new SKPoint(62, 70), new SKPoint(62, 82), crease, 3);
        Brush.Segment(c, new SKPoint(76, 68), new SKPoint(76, 80), crease, 3);
        c.Restore();
    }

    /// <summary>Two arcs of a tap around the fingertip, fading with <paramref name="strength"/>.</summary>
    private static void Ripple(SKCanvas c, float strength)
    {
        foreach (var (radius, alpha) in new[] { (14f, 230), (24f, 150) })
        {
            using var arc = new SKPath();
            arc.AddArc(new SKRect(TipX - radius, TipY - radius * 0.6f, TipX + radius, TipY + radius * 0.6f), 200, 140);
            Brush.Stroke(c, arc, Palette.Soft.WithAlpha((byte)(alpha * strength)), 4);
        }
    }

    /// <summary>The speech bubble: cream with the panels' frame and a soft shadow below.</summary>
    private static void Bubble(SKCanvas c)
    {
        using var shadow = Shapes.RoundRect(6, 10, 116, 112, 38);
        Brush.Shadow(c, shadow, 4);
        using var frame = Shapes.RoundRect(4, 4, 120, 116, 38);
        Brush.Fill(c, frame, Palette.Frame);
        using var inner = Shapes.RoundRect(12, 12, 104, 100, 30);
        Brush.Gradient(c, inner, Palette.Cream, Palette.Shade(Palette.Cream, -0.05f), 0);
    }

    /// <summary>Opaque white outside a rounded opening with a soft edge; tinted with the shadow's colour it rounds the opening's corners.</summary>
    private static void HoleCorner(SKCanvas c)
    {
        using var all = new SKPath();
        all.AddRect(new SKRect(0, 0, 96, 96));
        using var opening = Shapes.RoundRect(8, 8, 80, 80, 30);
        using var corners = all.Op(opening, SKPathOp.Difference);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        c.DrawPath(corners, paint);
        using var edge = new SKPaint { Color = SKColors.White.WithAlpha(110), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
        c.DrawPath(opening, edge);
    }

    /// <summary>A soft golden ring of light, clear in the middle, so the target shows through it.</summary>
    private static void Glow(SKCanvas c)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(128, 128), 124,
            [Palette.Soft.WithAlpha(0), Palette.Soft.WithAlpha(0), Palette.Soft.WithAlpha(170), SKColors.White.WithAlpha(200), Palette.Soft.WithAlpha(0)],
            [0f, 0.52f, 0.72f, 0.8f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        c.DrawCircle(128, 128, 124, paint);
    }
}
