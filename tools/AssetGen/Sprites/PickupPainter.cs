using AssetGen.Drawing;
using SkiaSharp;

namespace AssetGen.Sprites;

/// <summary>What a fallen safe leaves on the map. Pickups bob, so their shadow is a sprite of its own
/// that stays on the floor.</summary>
internal static class PickupPainter
{
    public static IEnumerable<SpriteSpec> Sprites()
    {
        yield return Pickup("pickups/coins", c => Coins(c, Palette.Soft, IconPainter.Keyhole));
        yield return Pickup("pickups/event_coins", c => Coins(c, Palette.EventSoft, IconPainter.Sparkle));
        yield return Pickup("pickups/gem", c => IconPainter.Gem(c, 64, 62, 40));
        yield return Pickup("pickups/star", c => IconPainter.StarIcon(c, 64, 64, 42, Palette.Xp));
        yield return Pickup("pickups/event_star", c => IconPainter.StarIcon(c, 64, 64, 42, Palette.EventXp));
        yield return Pickup("pickups/key", c => IconPainter.Key(c, 64, 64, 0.72f));
        yield return Pickup("pickups/chip", c => IconPainter.Chip(c, 64, 64, 38));
        yield return Pickup("pickups/chest", c =>
        {
            c.Translate(14, 24);
            c.Scale(0.63f);
            ChestPainter.DrawClosed(c, 0);
        });
        yield return new SpriteSpec("pickups/shadow", 96, 32, c => Brush.FloorShadow(c, 48, 16, 44, 13));
    }

    private static SpriteSpec Pickup(string name, Action<SKCanvas> draw) => new(name, 128, 128, draw);

    /// <summary>A pile of coins: the main game's gold with a keyhole, an event's green with a sparkle.</summary>
    private static void Coins(SKCanvas c, SKColor color, Action<SKCanvas, float, float, float, SKColor> emblem)
    {
        foreach (var (x, y) in new[] { (44f, 86f), (84f, 86f), (64f, 90f), (54f, 66f), (76f, 68f), (64f, 46f) })
        {
            IconPainter.Coin(c, x, y, 21, color, emblem);
        }
    }
}
