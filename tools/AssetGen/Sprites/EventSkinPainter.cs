using AssetGen.Drawing;
using SkiaSharp;
using static AssetGen.Sprites.UiPainter;

namespace AssetGen.Sprites;

/// <summary>
/// The look of each event mode on the event windows, under "event/&lt;mode&gt;/": the window panel framed in the
/// mode's colours, a step card and its done look, a leaderboard panel and the player's bracket, and the chip and
/// key drawn inline in the mode's texts. Beside them the cups of the first brackets, the top brackets' experience
/// star, and for the event maps a backdrop behind the walls.
/// </summary>
internal static class EventSkinPainter
{
    private sealed record Look(string Mode, SKColor Back, SKColor Accent, SKColor Header, SKColor Paper);

    private static readonly Look[] s_Looks =
    [
        new("firstevent", SKColor.Parse("#6E1426"), SKColor.Parse("#FFC83D"), SKColor.Parse("#D6263F"), SKColor.Parse("#FFF1E6")),
        new("museum", SKColor.Parse("#1F5F5C"), SKColor.Parse("#7FE0D6"), SKColor.Parse("#21A99B"), SKColor.Parse("#F6F8F6")),
        new("jungle", SKColor.Parse("#2F5A2A"), SKColor.Parse("#C8913F"), SKColor.Parse("#4E9A3A"), SKColor.Parse("#F7F3DF")),
        new("cave", SKColor.Parse("#27344F"), SKColor.Parse("#FFB347"), SKColor.Parse("#E08A1E"), SKColor.Parse("#EEF1F7")),
    ];

    /// <summary>The cups of brackets 0 to 3: gold, silver, bronze and copper.</summary>
    private static readonly SKColor[] s_Cups = [Palette.Gold, SKColor.Parse("#D5DCE6"), SKColor.Parse("#D98C4A"), SKColor.Parse("#B5653A")];

    public static IEnumerable<SpriteSpec> Sprites()
    {
        foreach (var look in s_Looks)
        {
            var set = "event/" + look.Mode + "/";
            yield return Ui(set + "window", 160, 160, c => Window(c, look), Insets.All(56));
            yield return Ui(set + "step", 96, 96, c => Card(c, look.Paper, look.Header), Insets.All(32));
            yield return Ui(set + "step_done", 96, 96, c => Card(c, SKColor.Parse("#DDF7C8"), Palette.GreenBottom), Insets.All(32));
            yield return Ui(set + "place", 96, 96, c => Card(c, look.Paper, Palette.Shade(look.Header, 0.1f)), Insets.All(32));
            yield return Ui(set + "place_win", 96, 96, c => Card(c, SKColor.Parse("#FFE9A8"), look.Accent == Palette.Gold ? look.Header : look.Accent), Insets.All(32));
            yield return Ui(set + "chip", 64, 64, c => IconPainter.Chip(c, 32, 32, 26, ChipOf(look)));
            yield return Ui(set + "key", 64, 64, c => IconPainter.Key(c, 33, 33, 0.5f));
        }
        for (var i = 0; i < s_Cups.Length; i++)
        {
            var color = s_Cups[i];
            yield return Ui("event/cup_" + i, 96, 96, c => Cup(c, color));
        }
        yield return Ui("event/xp_top", 64, 64, TopStar);
    }

    /// <summary>World backdrops of the event maps, far behind the walls: the mode's dark colour with a soft glow.</summary>
    public static IEnumerable<SpriteSpec> Backdrops()
    {
        foreach (var look in s_Looks)
            yield return new SpriteSpec("events/backdrop_" + look.Mode, 96, 160, c => Backdrop(c, look)) { Ppu = 3f, PivotY = 0.25f };
    }

    /// <summary>The casino's chips stay red; the other modes take their header colour.</summary>
    private static SKColor ChipOf(Look look) => look.Mode == "firstevent" ? Palette.Chip : look.Header;

    private static void Window(SKCanvas c, Look look)
    {
        using var shadow = Shapes.RoundRect(4, 4, 152, 148, 40);
        Brush.Shadow(c, shadow, 6);
        using var frame = Shapes.RoundRect(3, 3, 154, 148, 34);
        Brush.Gradient(c, frame, Palette.Top(look.Back), Palette.Bottom(look.Back), Brush.Line);
        using var trim = Shapes.RoundRect(10, 10, 140, 134, 28);
        Brush.Stroke(c, trim, look.Accent, 3);
        using var inner = Shapes.RoundRect(15, 15, 130, 124, 24);
        Brush.Gradient(c, inner, look.Paper, Palette.Shade(look.Paper, -0.05f), 0);
        Brush.Stroke(c, inner, Palette.Shade(look.Back, -0.05f), 3);
    }

    /// <summary>A rounded card with a coloured rim and a darker strip along its foot.</summary>
    private static void Card(SKCanvas c, SKColor face, SKColor rim)
    {
        using var body = Shapes.RoundRect(2, 2, 92, 92, 22);
        Brush.Gradient(c, body, face, Palette.Shade(face, -0.06f), 0);
        using var foot = Shapes.RoundRect(2, 62, 92, 32, 22);
        Brush.Flat(c, foot, Palette.Shade(rim, 0.32f).WithAlpha(120));
        Brush.Stroke(c, body, rim, 4);
    }

    private static void Cup(SKCanvas c, SKColor color)
    {
        foreach (var x in new[] { 24f, 72f })
        {
            using var handle = Shapes.Circle(x, 34, 12);
            using var hole = Shapes.Circle(x, 34, 6);
            using var ring = handle.Op(hole, SKPathOp.Difference);
            Brush.Fill(c, ring, color, 3);
        }
        using var bowl = Shapes.Rounded(Shapes.Polygon(new SKPoint(22, 14), new SKPoint(74, 14), new SKPoint(66, 52), new SKPoint(30, 52)), 6);
        Brush.Fill(c, bowl, color, 3, gloss: true);
        using var stem = Shapes.RoundRect(42, 52, 12, 16, 3);
        Brush.Fill(c, stem, color, 3);
        using var foot = Shapes.RoundRect(26, 68, 44, 16, 4);
        Brush.Fill(c, foot, Palette.Wall, 3);
        using var star = Shapes.Star(48, 32, 10, 4.5f);
        Brush.Flat(c, star, Palette.Cream);
    }

    /// <summary>The experience star of the top brackets, crowned.</summary>
    private static void TopStar(SKCanvas c)
    {
        IconPainter.StarIcon(c, 32, 38, 24, Palette.Xp);
        using var crown = Shapes.Rounded(Shapes.Polygon(new SKPoint(20, 14), new SKPoint(26, 4), new SKPoint(32, 12), new SKPoint(38, 4),
            new SKPoint(44, 14)), 2);
        Brush.Fill(c, crown, Palette.Gold, 2.5f);
    }

    private static void Backdrop(SKCanvas c, Look look)
    {
        using var all = Shapes.RoundRect(0, 0, 96, 160, 0);
        Brush.Gradient(c, all, Palette.Shade(look.Back, -0.04f), Palette.Shade(look.Back, -0.16f), 0);
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(48, 110), 70, [look.Header.WithAlpha(110), look.Header.WithAlpha(0)], SKShaderTileMode.Clamp),
        };
        c.DrawRect(0, 0, 96, 160, glow);
    }
}
