using AssetGen.Drawing;
using SkiaSharp;
using static AssetGen.Sprites.UiPainter;

namespace AssetGen.Sprites;

/// <summary>
/// The rate-us prompt's character, on a page of its own (shown only with the prompt): the crew's lookout, a small
/// masked figure in a green outfit and beanie, holding up a gold star with a wink.
/// </summary>
internal static class RateUsPainter
{
    public static IEnumerable<SpriteSpec> Sprites()
    {
        yield return Ui("rateus/lookout", 260, 260, Lookout);
    }

    private static readonly SKColor Outfit = SKColor.Parse("#4CD964");
    private static readonly SKColor Mask = SKColor.Parse("#2B1B33");

    private static void Lookout(SKCanvas c)
    {
        Brush.FloorShadow(c, 118, 244, 62, 10);
        // Legs, then the round body, the raised arm with its star and the other arm on the hip.
        using var legLeft = Shapes.RoundRect(88, 200, 26, 42, 12);
        using var legRight = Shapes.RoundRect(124, 200, 26, 42, 12);
        Brush.Gradient(c, legLeft, Palette.Top(Mask), Palette.Shade(Mask, 0.05f));
        Brush.Gradient(c, legRight, Palette.Top(Mask), Palette.Shade(Mask, 0.05f));
        using var body = Shapes.Ellipse(119, 170, 52, 48);
        Brush.Gradient(c, body, Palette.Top(Outfit), Palette.Bottom(Outfit), gloss: true);
        using var belt = Shapes.RoundRect(70, 180, 98, 14, 6);
        Brush.Fill(c, belt, Palette.Wood);
        using var hipArm = Shapes.Capsule(new SKPoint(76, 160), new SKPoint(58, 192), 11);
        Brush.Gradient(c, hipArm, Palette.Top(Outfit), Palette.Bottom(Outfit));
        using var raisedArm = Shapes.Capsule(new SKPoint(160, 150), new SKPoint(196, 96), 11);
        Brush.Gradient(c, raisedArm, Palette.Top(Outfit), Palette.Bottom(Outfit));
        using var hand = Shapes.Circle(198, 92, 13);
        Brush.Gradient(c, hand, SKColors.White, Palette.Shade(Palette.Cream, -0.1f));
        Star(c);
        Head(c);
    }

    /// <summary>A gold star held up high, with two sparkles.</summary>
    private static void Star(SKCanvas c)
    {
        using var star = Shapes.Star(206, 60, 44, 20);
        Brush.Shadow(c, star, 4);
        Brush.Gradient(c, star, Palette.Top(Palette.Gold), Palette.Shade(Palette.Gold, -0.15f), gloss: true);
        foreach (var (x, y, r) in new[] { (156f, 34f, 7f), (246f, 100f, 5f) })
        {
            using var sparkle = Shapes.Star(x, y, r * 2, r * 0.6f, 4);
            Brush.Flat(c, sparkle, SKColors.White);
        }
    }

    /// <summary>The head, a third of the figure: skin, a dark eye mask with one eye winking, a smile and a beanie.</summary>
    private static void Head(SKCanvas c)
    {
        using var head = Shapes.Circle(116, 86, 50);
        Brush.Gradient(c, head, Palette.Top(Palette.Skin), Palette.Bottom(Palette.Skin));
        using var mask = Shapes.RoundRect(68, 70, 96, 30, 14);
        Brush.Fill(c, mask, Mask);
        using var eye = Shapes.Circle(134, 84, 9);
        Brush.Flat(c, eye, SKColors.White);
        using var pupil = Shapes.Circle(136, 85, 4);
        Brush.Flat(c, pupil, Mask);
        using var wink = new SKPath();
        wink.MoveTo(88, 86);
        wink.QuadTo(98, 78, 108, 86);
        Brush.Stroke(c, wink, SKColors.White, 4);
        using var smile = new SKPath();
        smile.MoveTo(98, 112);
        smile.QuadTo(118, 128, 138, 110);
        Brush.Stroke(c, smile, Mask, 5);
        using var beanie = new SKPath();
        beanie.AddArc(new SKRect(64, 30, 168, 110), 180, 180);
        beanie.Close();
        Brush.Gradient(c, beanie, Palette.Top(Palette.Red), Palette.Bottom(Palette.Red));
        using var cuff = Shapes.RoundRect(62, 62, 108, 16, 8);
        Brush.Gradient(c, cuff, Palette.Shade(Palette.Red, -0.05f), Palette.Shade(Palette.Red, -0.2f));
        using var bobble = Shapes.Circle(116, 28, 11);
        Brush.Gradient(c, bobble, SKColors.White, Palette.Shade(Palette.Cream, -0.12f));
    }
}
