using AssetGen.Drawing;
using SkiaSharp;

namespace AssetGen.Sprites.Thieves;

/// <summary>What sets one thief level apart: the outfit colour climbs a ramp every three levels,
/// the hat changes inside each colour, and an accessory marks each band of six levels.</summary>
internal sealed record ThiefLook(int Level, SKColor Shirt, SKColor Stripe, SKColor Pants, Hat Hat, Accessory Accessory)
{
    public const int Levels = 25;

    private static readonly string[] Ramp =
        ["#A3A9B8", "#4CC26B", "#3F8CFF", "#9B5CF0", "#FF8A2B", "#E8434F", "#FFC83D"];

    private static readonly Hat[] Hats =
    [
        Hat.Beanie, Hat.Cap, Hat.Bandana, Hat.Beanie, Hat.Cap, Hat.Bandana, Hat.Beanie, Hat.Cap, Hat.Bandana,
        Hat.Beret, Hat.Fedora, Hat.Helmet, Hat.Beret, Hat.Fedora, Hat.Helmet, Hat.Beret, Hat.Fedora, Hat.Helmet,
        Hat.TopHat, Hat.Cowboy, Hat.Crown, Hat.TopHat, Hat.Cowboy, Hat.Crown, Hat.Crown,
    ];

    public static ThiefLook ForLevel(int level)
    {
        if (level is < 1 or > Levels)
        {
            throw new ArgumentOutOfRangeException(nameof(level), level, $"Thief levels run from 1 to {Levels}.");
        }
        var band = (level - 1) / 3;
        var accessory = level switch
        {
            <= 6 => Accessory.None,
            <= 12 => Accessory.Scarf,
            <= 18 => Accessory.Chain,
            < 25 => Accessory.None,
            _ => Accessory.Cape,
        };
        if (band >= Ramp.Length)
        {
            // The top of the ramp: black with gold stripes, the last level in white diamond.
            return level == Levels
                ? new ThiefLook(level, SKColor.Parse("#DDF8FF"), SKColor.Parse("#8FE3FF"), SKColor.Parse("#5A6B8C"), Hats[level - 1], accessory)
                : new ThiefLook(level, SKColor.Parse("#34303F"), Palette.Gold, SKColor.Parse("#24202D"), Hats[level - 1], Accessory.Chain);
        }
        var shirt = SKColor.Parse(Ramp[band]);
        return new ThiefLook(level, shirt, Palette.Shade(shirt, -0.16f), Palette.Shade(shirt, -0.3f), Hats[level - 1], accessory);
    }

    /// <summary>The hat takes the outfit colour, darkened, unless it has a colour of its own.</summary>
    public SKColor HatColor => Hat switch
    {
        Hat.Fedora => SKColor.Parse("#5A4636"),
        Hat.Helmet => Palette.Gold,
        Hat.TopHat => SKColor.Parse("#2F2838"),
        Hat.Cowboy => SKColor.Parse("#A36B3A"),
        Hat.Crown => Palette.Gold,
        _ => Palette.Shade(Shirt, -0.12f),
    };
}
