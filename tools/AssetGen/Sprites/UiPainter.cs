/*
 * Lists the UI sprites by name, size and border insets, each with a callback that paints it.
 * Sprites only builds the specs; nothing is drawn until a callback is invoked with a canvas. Ui
 * gives the specs their UI pixel density and also serves TutorialPainter. Several painters get
 * depth by laying a darker shape first and a smaller face over it.
 */
using AssetGen.Drawing;
using SkiaSharp;

namespace AssetGen.Sprites;

/// <summary>Window frames, panels and buttons. UI art is drawn one pixel per canvas unit.</summary>
internal static class UiPainter
{
    public static IEnumerable<SpriteSpec> Sprites()
    {
        yield return Ui("ui/window", 160, 160, Window, Insets.All(56));
        yield return Ui("ui/panel", 128, 128, c => Panel(c, 128, 128), Insets.All(40));
        yield return Ui("ui/panel_inner", 96, 96, PanelInner, Insets.All(32));
        yield return Ui("ui/header", 160, 76, Header, new Insets(36, 36, 36, 36));
        yield return Ui("ui/pill", 120, 56, Pill, Insets.All(26));
        yield return Ui("ui/button_green", 180, 84, c => Button(c, 180, 84, Palette.GreenTop, Palette.GreenBottom), ButtonBorder);
        yield return Ui("ui/button_grey", 180, 84, c => Button(c, 180, 84, Palette.GreyTop, Palette.GreyBottom), ButtonBorder);
        yield return Ui("ui/button_purple", 180, 84, c => Button(c, 180, 84, Palette.PurpleTop, Palette.PurpleBottom), ButtonBorder);
        yield return Ui("ui/button_blue", 180, 84, c => Button(c, 180, 84, Palette.BlueTop, Palette.BlueBottom), ButtonBorder);
        yield return Ui("ui/close", 80, 80, Close);
        yield return Ui("ui/tab_on", 120, 76, c => Tab(c, Palette.Cream, 0), new Insets(28, 28, 28, 8));
        // The second inset is the other tab's 28 plus the drop of 10, since this tab's top edge
        // sits 10 units lower.
        yield return Ui("ui/tab_off", 120, 76, c => Tab(c, Palette.Shade(Palette.Frame, 0.1f), 10), new Insets(28, 38, 28, 8));
    }

    /// <summary>
    /// The button's corners end 31 units in, 3 of margin and 28 of radius, just inside the 32. The
    /// last inset is larger to allow for the lip under the face.
    /// </summary>
    private static readonly Insets ButtonBorder = new(32, 32, 32, 40);

    public static SpriteSpec Ui(string name, int w, int h, Action<SKCanvas> draw, Insets border = default) =>
        new(name, w, h, draw) { Ppu = SpriteSpec.UiPpu, Border = border };

    private static void Window(SKCanvas c)
    {
        using var shadow = Shapes.RoundRect(4, 4, 152, 148, 40);
        Brush.Shadow(c, shadow, 6);
        // Six units shorter than the sprite: the frame ends at y 151 and the rest is left for the
        // shadow.
        Panel(c, 160, 154);
    }

    private static void Panel(SKCanvas c, float w, float h)
    {
        using var frame = Shapes.RoundRect(3, 3, w - 6, h - 6, 34);
        Brush.Fill(c, frame, Palette.Frame);
        // Set in 12 units further than the frame, which leaves that much of the frame's colour as
        // a rim.
        using var inner = Shapes.RoundRect(15, 15, w - 30, h - 30, 24);
        Brush.Gradient(c, inner, Palette.Cream, Palette.Shade(Palette.Cream, -0.04f), 0);
        Brush.Stroke(c, inner, Palette.Shade(Palette.Frame, -0.1f), 3);
    }

    private static void PanelInner(SKCanvas c)
    {
        using var inner = Shapes.RoundRect(2, 2, 92, 92, 22);
        // Darker at the top than at the bottom, the reverse of Panel, which makes the area look
        // sunken.
        Brush.Gradient(c, inner, Palette.Shade(Palette.Cream, -0.09f), Palette.Shade(Palette.Cream, -0.05f), 0);
        Brush.Stroke(c, inner, Palette.Shade(Palette.Cream, -0.22f), 3);
    }

    private static void Header(SKCanvas c)
    {
        using var ribbon = Shapes.RoundRect(3, 3, 154, 64, 24);
        Brush.Shadow(c, ribbon, 6);
        Brush.Gradient(c, ribbon, SKColors.White, Palette.Shade(SKColors.White, -0.16f), Brush.Line, gloss: true);
    }

    private static void Pill(SKCanvas c)
    {
        using var pill = Shapes.RoundRect(3, 3, 114, 50, 25);
        Brush.Flat(c, pill, Palette.Outline.WithAlpha(150));
        Brush.Stroke(c, pill, Palette.Shade(Palette.Frame, 0.15f), 3);
    }

    /// <summary>A chunky button: a darker lip under the face gives it depth.</summary>
    public static void Button(SKCanvas c, float w, float h, SKColor top, SKColor bottom)
    {
        using var body = Shapes.RoundRect(3, 3, w - 6, h - 6, 28);
        Brush.Flat(c, body, Palette.Shade(bottom, -0.12f));
        // Ten units shorter than the body with the same top, so the lip shows only below: at a
        // height of 84, from y 71 to 81.
        using var face = Shapes.RoundRect(3, 3, w - 6, h - 16, 28);
        Brush.Gradient(c, face, top, bottom, 0, gloss: true);
        Brush.Stroke(c, body, Palette.Outline, Brush.Line);
    }

    private static void Close(SKCanvas c)
    {
        using var body = Shapes.Circle(40, 40, 36);
        Brush.Flat(c, body, Palette.Shade(Palette.Red, -0.2f));
        // Both circles start at y 4, but this one ends at 70 and the body at 76, so the lip is
        // deepest at the bottom.
        using var face = Shapes.Circle(40, 37, 33);
        Brush.Fill(c, face, Palette.Red, 0, gloss: true);
        Brush.Stroke(c, body, Palette.Outline, Brush.Line);
        using var a = Shapes.Capsule(new SKPoint(27, 24), new SKPoint(53, 50), 6);
        using var b = Shapes.Capsule(new SKPoint(53, 24), new SKPoint(27, 50), 6);
        // Joined into one path so that the outline runs round the whole cross and doesn't cut
        // through its middle.
        using var cross = a.Op(b, SKPathOp.Union);
        Brush.Gradient(c, cross, SKColors.White, Palette.Shade(SKColors.White, -0.1f), 3);
    }

    /// <summary>
    /// A larger drop lowers the top edge only: the height shrinks by as much, so the bottom stays
    /// at y 93.
    /// </summary>
    private static void Tab(SKCanvas c, SKColor color, float drop)
    {
        // The bottom runs past the sprite so the tab joins the panel under it without a seam.
        using var path = Shapes.RoundRect(3, 3 + drop, 114, 90 - drop, 24);
        Brush.Gradient(c, path, Palette.Top(color), color, Brush.Line, gloss: drop > 0);
    }
}
