using AssetGen.Drawing;
using SkiaSharp;

namespace AssetGen.Sprites.Thieves;

/// <summary>What sets one thief level apart: the outfit colour climbs a ramp every three levels, and inside each
/// colour every level has its own accent (the stripes across the body and the hat) and its own hat shape, so that
/// two levels of one colour still differ at a glance at play size; an accessory marks each band of six levels.
/// The tool a level holds comes from the game's thief table, which gives each of three neighbours another.</summary>
internal sealed record ThiefLook(int Level, SKColor Shirt, SKColor Stripe, SKColor Pants, Hat Hat, Accessory Accessory)
{
    public const int Levels = 25;

    private static readonly string[] Ramp =
        ["#A3A9B8", "#4CC26B", "#3F8CFF", "#9B5CF0", "#FF8A2B", "#E8434F", "#FFC83D"];

    /// <summary>
    /// The three accents of each colour of the ramp, bright against it and far from one another: white, yellow and
    /// pink where they stand out, other brights where the outfit itself is close to one of them.
    /// </summary>
    private static readonly string[][] Accents =
    [
        ["#FFFFFF", "#FFD23F", "#FF4F7B"],
        ["#FFFFFF", "#FFD23F", "#FF4F7B"],
        ["#FFFFFF", "#FFD23F", "#FF4F7B"],
        ["#FFFFFF", "#FFD23F", "#7CF29A"],
        ["#FFFFFF", "#3FD0FF", "#7B2FD9"],
        ["#FFFFFF", "#FFD23F", "#3FD0FF"],
        ["#FFFFFF", "#3FD0FF", "#B4265A"],
        ["#FFC83D", "#FFFFFF", "#3FD0FF"],
    ];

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
        var accent = SKColor.Parse(Accents[Math.Min(band, Accents.Length - 1)][(level - 1) % 3]);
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
            // The top of the ramp: black with its accent's stripes, the last level in white diamond.
            return level == Levels
                ? new ThiefLook(level, SKColor.Parse("#DDF8FF"), SKColor.Parse("#8FE3FF"), SKColor.Parse("#5A6B8C"), Hats[level - 1], accessory)
                : new ThiefLook(level, SKColor.Parse("#34303F"), accent, SKColor.Parse("#24202D"), Hats[level - 1], Accessory.Chain);
        }
        var shirt = SKColor.Parse(Ramp[band]);
        return new ThiefLook(level, shirt, accent, Palette.Shade(shirt, -0.3f), Hats[level - 1], accessory);
    }

    /// <summary>The soft hats take the level's accent, as the stripes do; the others have a colour of their own.</summary>
    public SKColor HatColor => Hat switch
    {
        Hat.Fedora => SKColor.Parse("#5A4636"),
        Hat.Helmet => Palette.Gold,
        Hat.TopHat => SKColor.Parse("#2F2838"),
        Hat.Cowboy => SKColor.Parse("#A36B3A"),
        Hat.Crown => Palette.Gold,
        _ => Stripe,
    };
}
