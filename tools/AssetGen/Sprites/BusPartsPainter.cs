using AssetGen.Drawing;
using SkiaSharp;

namespace AssetGen.Sprites;

/// <summary>
/// The generator a broken-open bus works: a tray on two legs that rides out and back along a belt, the
/// bars that fill during a cycle, an ingot per bus type, the fast mark of a very short cycle, and the
/// automate button with its ready, not-ready and automated faces and its light. The belt itself is a
/// texture of its own, since it scrolls (<see cref="Belt"/>).
/// </summary>
internal static class BusPartsPainter
{
    public const string BeltFile = "bus_belt";
    public const int BeltWidth = 128;
    public const int BeltHeight = 32;

    private static readonly SKColor Tray = SKColor.Parse("#FFD23F");

    public static readonly (string Type, string Colour)[] Ingots =
    [
        ("bronze", "#C07A3E"), ("silver", "#C9D3DE"), ("gold", "#FFC83D"), ("platinum", "#9FE3EE"),
        ("palladium", "#7CF29A"), ("iridium", "#8590FF"), ("scandium", "#FF8FB1"), ("rodium", "#C58BFF"),
        ("osmium", "#5AA0FF"), ("californium", "#FF5A64"),
    ];

    public static IEnumerable<SpriteSpec> Sprites()
    {
        yield return new SpriteSpec("buses/tray", 192, 64, TrayShape);
        yield return new SpriteSpec("buses/legs", 192, 96, Legs) { PivotY = 0.05f };
        yield return new SpriteSpec("buses/bar", 40, 72, Bar) { PivotY = 0.05f };
        foreach (var (type, colour) in Ingots)
        {
            var body = SKColor.Parse(colour);
            yield return new SpriteSpec("buses/ingot_" + type, 96, 64, c => Ingot(c, body));
        }
        yield return new SpriteSpec("buses/fast", 100, 100, Fast) { Ppu = SpriteSpec.UiPpu };
        yield return new SpriteSpec("buses/auto_ready", 120, 120, c => AutoFace(c, Palette.GreenTop, Palette.GreenBottom)) { Ppu = SpriteSpec.UiPpu };
        yield return new SpriteSpec("buses/auto_wait", 120, 120, c => AutoFace(c, Palette.GreyTop, Palette.GreyBottom)) { Ppu = SpriteSpec.UiPpu };
        yield return new SpriteSpec("buses/auto_done", 120, 120, c => AutoFace(c, Palette.Gold, Palette.Shade(Palette.Gold, -0.2f))) { Ppu = SpriteSpec.UiPpu };
        yield return new SpriteSpec("buses/auto_gear", 80, 80, Gear) { Ppu = SpriteSpec.UiPpu };
        yield return new SpriteSpec("buses/auto_check", 80, 80, Check) { Ppu = SpriteSpec.UiPpu };
        yield return new SpriteSpec("buses/auto_light", 160, 160, Light) { Ppu = SpriteSpec.UiPpu };
    }

    /// <summary>A dark rubber belt with raised cleats, seamless left to right.</summary>
    public static SKBitmap Belt()
    {
        var bitmap = new SKBitmap(BeltWidth, BeltHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var c = new SKCanvas(bitmap);
        c.Clear(SKColor.Parse("#3A2A45"));
        using var edge = new SKPaint { Color = Palette.Outline, IsAntialias = true };
        c.DrawRect(0, 0, BeltWidth, 4, edge);
        c.DrawRect(0, BeltHeight - 4, BeltWidth, 4, edge);
        using var cleat = new SKPaint { Color = SKColor.Parse("#5A4868"), IsAntialias = true };
        for (var x = 0; x < BeltWidth; x += 32)
        {
            c.DrawRoundRect(new SKRect(x + 6, 7, x + 20, BeltHeight - 7), 4, 4, cleat);
        }
        return bitmap;
    }

    private static void TrayShape(SKCanvas c)
    {
        using var tray = Shapes.Polygon(new SKPoint(8, 14), new SKPoint(184, 14), new SKPoint(170, 52), new SKPoint(22, 52));
        using var round = Shapes.Rounded(tray, 10);
        Brush.Fill(c, round, Tray, Brush.Line, gloss: true);
        Brush.Segment(c, new SKPoint(28, 24), new SKPoint(164, 24), Palette.Shade(Tray, 0.2f), 5);
    }

    private static void Legs(SKCanvas c)
    {
        foreach (var x in new[] { 40f, 152f })
        {
            using var leg = Shapes.Capsule(new SKPoint(x, 10), new SKPoint(x, 84), 8);
            Brush.Fill(c, leg, Palette.Steel, 3.5f, gloss: true);
            using var foot = Shapes.RoundRect(x - 18, 80, 36, 12, 6);
            Brush.Fill(c, foot, Palette.Shade(Palette.Steel, -0.25f), 3);
        }
        using var rail = Shapes.RoundRect(30, 34, 132, 12, 6);
        Brush.Fill(c, rail, Palette.Shade(Palette.Steel, -0.12f), 3);
    }

    /// <summary>A stack of coins standing up; the bars of a cycle grow from nothing to this.</summary>
    private static void Bar(SKCanvas c)
    {
        for (var i = 0; i < 4; i++)
        {
            using var coin = Shapes.RoundRect(4, 54 - i * 15, 32, 16, 7);
            Brush.Fill(c, coin, Palette.Shade(Palette.Soft, i * 0.03f), 3, gloss: true);
        }
    }

    /// <summary>A trapezoid ingot in the bus type's metal, lit from the top.</summary>
    private static void Ingot(SKCanvas c, SKColor body)
    {
        Brush.FloorShadow(c, 48, 56, 40, 5);
        using var side = Shapes.Polygon(new SKPoint(8, 52), new SKPoint(88, 52), new SKPoint(74, 14), new SKPoint(22, 14));
        using var round = Shapes.Rounded(side, 6);
        Brush.Gradient(c, round, Palette.Top(body), Palette.Bottom(body), Brush.Line);
        using var top = Shapes.Polygon(new SKPoint(24, 16), new SKPoint(72, 16), new SKPoint(66, 26), new SKPoint(30, 26));
        Brush.Flat(c, top, Palette.Shade(body, 0.25f));
        Brush.Segment(c, new SKPoint(30, 36), new SKPoint(44, 36), SKColors.White.WithAlpha(180), 4);
    }

    /// <summary>Three chevrons: the cycle is too quick for a bar.</summary>
    private static void Fast(SKCanvas c)
    {
        for (var i = 0; i < 3; i++)
        {
            var x = 18 + i * 24f;
            using var chevron = Shapes.Polygon(new SKPoint(x, 24), new SKPoint(x + 22, 50), new SKPoint(x, 76), new SKPoint(x + 10, 76), new SKPoint(x + 32, 50), new SKPoint(x + 10, 24));
            Brush.Fill(c, chevron, Palette.Soft, 3);
        }
    }

    private static void AutoFace(SKCanvas c, SKColor top, SKColor bottom)
    {
        using var face = Shapes.Circle(60, 60, 52);
        Brush.Shadow(c, face, 5);
        Brush.Gradient(c, face, top, bottom, Brush.Line, gloss: true);
    }

    /// <summary>A cog: the bus can be left to collect by itself.</summary>
    private static void Gear(SKCanvas c)
    {
        using var gear = Shapes.Star(40, 40, 34, 26, 8);
        using var round = Shapes.Rounded(gear, 4);
        Brush.Fill(c, round, SKColors.White, 3);
        using var hole = Shapes.Circle(40, 40, 11);
        Brush.Fill(c, hole, Palette.Outline, 0);
    }

    private static void Check(SKCanvas c)
    {
        using var tick = Shapes.Polygon(new SKPoint(12, 42), new SKPoint(24, 30), new SKPoint(34, 42), new SKPoint(58, 16), new SKPoint(70, 28), new SKPoint(34, 64));
        using var round = Shapes.Rounded(tick, 4);
        Brush.Fill(c, round, SKColors.White, 3.5f);
    }

    /// <summary>A soft glow behind the button while automation is within reach.</summary>
    private static void Light(SKCanvas c)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(80, 80), 78, [Palette.Soft.WithAlpha(200), Palette.Soft.WithAlpha(0)], SKShaderTileMode.Clamp),
        };
        c.DrawCircle(80, 80, 78, paint);
    }
}
