using AssetGen.Drawing;
using SkiaSharp;

namespace AssetGen.Sprites;

/// <summary>The school bus of each bus type: the same yellow frame, a body colour per type.
/// It covers three by three tiles; the pivot is the centre of its anchor, the lower right tile.</summary>
internal static class BusPainter
{
    public const int Size = 384;

    private static readonly (string Type, string Body)[] Types =
    [
        ("Bronze", "#C07A3E"), ("Silver", "#B8C4D2"), ("Gold", "#F2B33D"), ("Platinum", "#8FD3E0"),
        ("Palladium", "#7CF29A"), ("Iridium", "#6F7BFF"), ("Scandium", "#FF8FB1"), ("Rodium", "#B46BFF"),
        ("Osmium", "#3F8CFF"), ("Californium", "#E8434F"),
    ];

    private static readonly SKColor Frame = SKColor.Parse("#FFD23F");
    private static readonly SKColor Glass = SKColor.Parse("#BFEFFF");

    public static IEnumerable<SpriteSpec> Sprites() => Types.Select(t =>
        new SpriteSpec("buses/" + t.Type.ToLowerInvariant(), Size, Size, c => Draw(c, SKColor.Parse(t.Body)))
        {
            PivotX = (Size - 64f) / Size,
            PivotY = 64f / Size,
        });

    /// <summary>The bus types in their order, lower-case, with their body colours.</summary>
    public static IEnumerable<(string Type, SKColor Body)> Bodies() => Types.Select(t => (t.Type.ToLowerInvariant(), SKColor.Parse(t.Body)));

    /// <summary>A bus of that body colour, drawn into the <see cref="Size"/> square (a card's picture scales it).</summary>
    public static void Draw(SKCanvas c, SKColor body)
    {
        Brush.FloorShadow(c, 192, 352, 180, 18);
        using var shell = Shapes.RoundRect(14, 92, 356, 240, 40);
        Brush.Fill(c, shell, Frame, Brush.Line * 1.5f, gloss: true);
        using var roof = Shapes.RoundRect(34, 72, 316, 40, 18);
        Brush.Fill(c, roof, Palette.Shade(Frame, 0.06f), Brush.Line);
        using var panel = Shapes.RoundRect(24, 214, 336, 72, 14);
        Brush.Fill(c, panel, body, Brush.Line, gloss: true);
        for (var i = 0; i < 5; i++)
        {
            using var window = Shapes.RoundRect(36 + i * 54, 122, 44, 66, 10);
            Brush.Gradient(c, window, SKColors.White, Glass, 3.5f);
            Brush.Segment(c, new SKPoint(44 + i * 54, 132), new SKPoint(54 + i * 54, 132), SKColors.White, 4);
        }
        using var door = Shapes.RoundRect(312, 118, 46, 156, 10);
        Brush.Gradient(c, door, Palette.Shade(Glass, -0.05f), Palette.Shade(Glass, -0.2f), 3.5f);
        Brush.Segment(c, new SKPoint(335, 122), new SKPoint(335, 270), Palette.Outline, 3);
        using var light = Shapes.Circle(352, 298, 11);
        Brush.Gradient(c, light, SKColors.White, Effects.SparkYellow, 3.5f);
        using var bumper = Shapes.RoundRect(8, 304, 368, 22, 10);
        Brush.Fill(c, bumper, Palette.Shade(Palette.Steel, -0.2f), Brush.Line);
        foreach (var x in new[] { 92f, 292f })
        {
            using var wheel = Shapes.Circle(x, 322, 34);
            Brush.Fill(c, wheel, Palette.Outline, Brush.Line);
            using var hub = Shapes.Circle(x, 322, 15);
            Brush.Fill(c, hub, Palette.Steel, 3, gloss: true);
        }
    }
}
