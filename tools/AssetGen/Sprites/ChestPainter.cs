/*
 * Builds a closed and an open sprite spec for every row of a colour table, each spec carrying a
 * callback that paints the chest on a canvas. Both states run through one Draw, which layers
 * shadow, glow, body, straps and lid from back to front in coordinates fixed to the 160 by 144
 * canvas. AllSprites is the one source of specs; Sprites and ShopSprite split it by name, so the
 * shop's chest lands in one of them and not in both. DrawClosed bypasses the specs and picks a row
 * by its index.
 */
using AssetGen.Drawing;
using SkiaSharp;

namespace AssetGen.Sprites;

/// <summary>A chest per chest type, closed and open, told apart by material; event chests
/// carry a mint band and a star on the lock.</summary>
internal static class ChestPainter
{
    public const int Width = 160;
    public const int Height = 144;

    /// <summary>
    /// Type becomes the sprite name once lower-cased. IsEvent switches on the trim and the star,
    /// and the star is painted white, so Gem has no effect on an event row.
    /// </summary>
    private sealed record Material(string Type, SKColor Body, SKColor Band, SKColor Lock, SKColor Gem, bool IsEvent);

    private static readonly SKColor Wood = SKColor.Parse("#C98B52");
    private static readonly SKColor DarkWood = SKColor.Parse("#8A5530");
    private static readonly SKColor Iron = SKColor.Parse("#7D8796");
    private static readonly SKColor Silver = SKColor.Parse("#C8D3E0");
    private static readonly SKColor Epic = SKColor.Parse("#A05CFF");
    private static readonly SKColor Ruby = SKColor.Parse("#E8434F");

    /// <summary>
    /// Row order is part of the contract, because DrawClosed takes an index: 3 gives the golden
    /// Chest3 and 6 gives ChestEventWooden. Static fields initialise from top to bottom, so the
    /// colours used here must stay declared above, or the rows would copy them while still unset.
    /// </summary>
    private static readonly Material[] Materials =
    [
        new("Chest0", Wood, DarkWood, Palette.Steel, Palette.Steel, false),
        new("Chest1", Iron, Palette.Shade(Iron, -0.15f), Palette.Gold, Palette.Gold, false),
        new("Chest2", Silver, Palette.Shade(Silver, 0.08f), Palette.Hard, Palette.Hard, false),
        new("Chest3", Palette.Gold, SKColor.Parse("#D99A1E"), Ruby, Ruby, false),
        new("Chest4", Epic, Palette.Gold, Palette.Gold, Palette.Hard, false),
        new("Chest5", Ruby, Palette.Gold, Palette.Gold, Palette.EventSoft, false),
        new("ChestEventWooden", Wood, DarkWood, Palette.EventSoft, Palette.EventSoft, true),
        new("ChestEventIron", Iron, Palette.Shade(Iron, -0.15f), Palette.EventSoft, Palette.EventSoft, true),
        new("ChestEventSilver", Silver, Palette.Shade(Silver, 0.08f), Palette.EventSoft, Palette.EventSoft, true),
        new("ChestEventGolden", Palette.Gold, SKColor.Parse("#D99A1E"), Palette.EventSoft, Palette.EventSoft, true),
        new("ChestEventEpic", Epic, Palette.Gold, Palette.EventSoft, Palette.EventSoft, true),
    ];

    /// <summary>The closed first chest, which the main screen's shop button shows: it goes on the interface page.</summary>
    public const string ShopChest = "chests/chest0";

    /// <summary>Every chest, closed and open, but the <see cref="ShopChest"/>.</summary>
    public static IEnumerable<SpriteSpec> Sprites() => AllSprites().Where(sprite => sprite.Name != ShopChest);

    /// <summary>The <see cref="ShopChest"/> alone, so the main screen does not read the chests' page for one icon.</summary>
    public static SpriteSpec ShopSprite() => AllSprites().Single(sprite => sprite.Name == ShopChest);

    private static IEnumerable<SpriteSpec> AllSprites()
    {
        foreach (var material in Materials)
        {
            // ChestEventIron gives chests/chesteventiron, and the open one adds _open. Chest0 must
            // keep producing exactly the ShopChest name: if no row did, Single in ShopSprite would
            // throw.
            var name = "chests/" + material.Type.ToLowerInvariant();
            yield return new SpriteSpec(name, Width, Height, c => Draw(c, material, open: false));
            yield return new SpriteSpec(name + "_open", Width, Height, c => Draw(c, material, open: true));
        }
    }

    /// <summary>The closed chest of a type, scaled into another sprite (the map's chest pickup).</summary>
    public static void DrawClosed(SKCanvas c, int typeIndex) => Draw(c, Materials[typeIndex], open: false);

    /// <summary>
    /// The later shape covers the earlier one, so the order of the calls is the depth order.
    /// Nothing is scaled here; a caller with another size has to set the canvas transform first.
    /// </summary>
    private static void Draw(SKCanvas c, Material m, bool open)
    {
        using var shadow = Shapes.Ellipse(80, 132, 64, 9);
        Brush.Flat(c, shadow, Palette.Shadow);
        // The glow goes down before the body, so the chest hides its lower part and the light
        // seems to rise from inside.
        if (open)
        {
            Glow(c);
        }
        using var body = Shapes.RoundRect(14, 64, 132, 70, 12);
        Brush.Fill(c, body, m.Body, Brush.Line);
        Bands(c, m, 64, 70);
        if (open)
        {
            // The inside spans y 46 to 72 and covers the body's top edge at 64. The coins lie over
            // it, and the lid, ending at 40, comes last and overlaps the highest coin, whose top
            // is at 38. The open chest gets no lock.
            using var inside = Shapes.RoundRect(18, 46, 124, 26, 10);
            Brush.Gradient(c, inside, Palette.Shade(m.Body, -0.35f), Palette.Shade(m.Body, -0.2f), Brush.Line);
            foreach (var (x, y) in new[] { (52f, 54f), (78f, 50f), (104f, 55f) })
            {
                using var coin = Shapes.Circle(x, y, 12);
                Brush.Fill(c, coin, Palette.Soft, 3, gloss: true);
            }
            using var lid = Shapes.RoundRect(18, 6, 124, 34, 14);
            Brush.Gradient(c, lid, Palette.Shade(m.Body, -0.1f), Palette.Shade(m.Body, -0.25f), Brush.Line);
            Bands(c, m, 6, 34);
        }
        else
        {
            // The closed lid reaches down to 70, six units over the body's top, which hides the
            // seam. The lock spans 54 to 92, so it must follow the lid to sit across its edge.
            using var lid = new SKPath();
            lid.AddRoundRect(new SKRoundRect(new SKRect(10, 22, 150, 70), 26, 26));
            Brush.Fill(c, lid, m.Body, Brush.Line, gloss: true);
            Bands(c, m, 22, 48);
            Lock(c, m);
        }
    }

    /// <summary>
    /// Called once for the body and once for the lid, with that part's top and height, so the
    /// straps line up over both at the same x.
    /// </summary>
    private static void Bands(SKCanvas c, Material m, float top, float height)
    {
        foreach (var x in new[] { 34f, 114f })
        {
            using var band = Shapes.RoundRect(x - 7, top, 14, height, 3);
            Brush.Fill(c, band, m.Band, 3);
        }
        if (m.IsEvent)
        {
            // The trim ends two units above the part's lower edge: for the body, 64 + 70 - 9 puts
            // it at 125 to 132, with the edge at 134.
            using var trim = Shapes.RoundRect(14, top + height - 9, 132, 7, 3);
            Brush.Fill(c, trim, Palette.EventSoft, 2.5f);
        }
    }

    private static void Lock(SKCanvas c, Material m)
    {
        using var plate = Shapes.RoundRect(62, 54, 36, 38, 9);
        Brush.Fill(c, plate, m.Lock, Brush.Line, gloss: true);
        using var gem = m.IsEvent ? Shapes.Star(80, 72, 11, 5) : Shapes.Circle(80, 72, 7.5f);
        Brush.Fill(c, gem, m.IsEvent ? SKColors.White : m.Gem, 3);
    }

    private static void Glow(SKCanvas c)
    {
        // The gradient reaches zero alpha at radius 70, the radius of the circle drawn with it, so
        // the glow has no visible rim.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(80, 52), 70,
            [Effects.SparkYellow.WithAlpha(200), Effects.SparkYellow.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawCircle(80, 52, 70, paint);
    }
}
