using AssetGen.Drawing;
using SkiaSharp;
using static AssetGen.Sprites.UiPainter;

namespace AssetGen.Sprites;

/// <summary>
/// The main screen's buy button parts: the avatar socket with its progress ring, the shine stripe, the dark tag,
/// greyed avatar and coin of an unaffordable purchase, and the round side button with the cards icon.
/// </summary>
internal static class HudPainter
{
    private const int Ring = 120;
    private static readonly SKColor Socket = SKColor.Parse("#3A2A45");

    public static IEnumerable<SpriteSpec> Sprites()
    {
        yield return Ui("ui/ring", Ring, Ring, RingTrack);
        yield return Ui("ui/ring_fill", Ring, Ring, RingFill);
        yield return Ui("ui/shine", 56, 120, Shine);
        yield return Ui("ui/tag", 100, 48, Tag, Insets.All(22));
        yield return Ui("ui/button_round", 120, 120, RoundButton);
        yield return new SpriteSpec("icons/thief_off", IconPainter.Size, IconPainter.Size, c => Greyed(c, IconPainter.ThiefHead));
        yield return new SpriteSpec("icons/soft_off", IconPainter.Size, IconPainter.Size,
            c => Greyed(c, g => IconPainter.Coin(g, 64, 64, 54, Palette.Soft, IconPainter.Keyhole)));
        yield return new SpriteSpec("icons/cards", IconPainter.Size, IconPainter.Size, Cards);
    }

    /// <summary>The dark socket the avatar sits in, with the empty track of the ring round it.</summary>
    private static void RingTrack(SKCanvas c)
    {
        using var outer = Shapes.Circle(60, 60, 56);
        Brush.Gradient(c, outer, Palette.Shade(Socket, -0.06f), Socket, Brush.Line);
        using var inner = Shapes.Circle(60, 60, 42);
        Brush.Gradient(c, inner, Palette.Shade(Socket, 0.08f), Palette.Shade(Socket, 0.02f), 3);
    }

    /// <summary>The gold band over the track; the game fills it round from the top.</summary>
    private static void RingFill(SKCanvas c)
    {
        using var outer = Shapes.Circle(60, 60, 54);
        using var inner = Shapes.Circle(60, 60, 44);
        using var band = outer.Op(inner, SKPathOp.Difference);
        Brush.Gradient(c, band, Palette.Top(Palette.Gold), Palette.Shade(Palette.Gold, -0.16f), 0, gloss: true);
    }

    /// <summary>A solid dark tag for a short text that must read over the map and over a button.</summary>
    private static void Tag(SKCanvas c)
    {
        using var tag = Shapes.RoundRect(2, 2, 96, 44, 22);
        Brush.Gradient(c, tag, Palette.Shade(Socket, 0.06f), Palette.Shade(Socket, -0.04f), 3);
    }

    /// <summary>A slanted white stripe, soft at its sides, swept across the button.</summary>
    private static void Shine(SKCanvas c)
    {
        using var stripe = Shapes.Polygon(new SKPoint(22, 4), new SKPoint(52, 4), new SKPoint(34, 116), new SKPoint(4, 116));
        using var shader = SKShader.CreateLinearGradient(new SKPoint(4, 0), new SKPoint(52, 0),
            [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(200), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawPath(stripe, paint);
    }

    private static void RoundButton(SKCanvas c)
    {
        using var body = Shapes.Circle(60, 61, 55);
        Brush.Flat(c, body, Palette.Shade(Palette.BlueBottom, -0.12f));
        using var face = Shapes.Circle(60, 56, 50);
        Brush.Gradient(c, face, Palette.BlueTop, Palette.BlueBottom, 0, gloss: true);
        Brush.Stroke(c, body, Palette.Outline, Brush.Line);
    }

    /// <summary>Two cards fanned out: a blue back behind a cream face with a star.</summary>
    private static void Cards(SKCanvas c)
    {
        c.Save();
        c.RotateDegrees(-14, 64, 70);
        using var back = Shapes.RoundRect(22, 18, 62, 88, 12);
        Brush.Gradient(c, back, Palette.BlueTop, Palette.BlueBottom, Brush.Line);
        using var backMark = Shapes.RoundRect(34, 30, 38, 64, 8);
        Brush.Stroke(c, backMark, Palette.Shade(Palette.BlueTop, 0.2f), 3);
        c.Restore();
        c.Save();
        c.RotateDegrees(10, 64, 70);
        using var front = Shapes.RoundRect(44, 22, 62, 88, 12);
        Brush.Gradient(c, front, Palette.Cream, Palette.Shade(Palette.Cream, -0.1f), Brush.Line, gloss: true);
        using var star = Shapes.Star(75, 66, 20, 9);
        Brush.Fill(c, star, Palette.Xp, 3);
        c.Restore();
    }

    /// <summary>Draws through a grey filter: the inactive form of a coloured picture.</summary>
    private static void Greyed(SKCanvas c, Action<SKCanvas> draw)
    {
        using var filter = SKColorFilter.CreateColorMatrix(
        [
            0.30f, 0.59f, 0.11f, 0, 0.06f,
            0.30f, 0.59f, 0.11f, 0, 0.06f,
            0.30f, 0.59f, 0.11f, 0, 0.10f,
            0, 0, 0, 1, 0,
        ]);
        using var paint = new SKPaint { ColorFilter = filter };
        c.SaveLayer(paint);
        draw(c);
        c.Restore();
    }
}
