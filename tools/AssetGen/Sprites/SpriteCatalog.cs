using AssetGen.Sprites.Thieves;

namespace AssetGen.Sprites;

/// <summary>
/// Every sprite of the game, grouped into atlases by what is drawn together: the game reads an atlas
/// when a sprite on it is first drawn, so a screen keeps only the pages it shows in memory. The chest on
/// the main screen's shop button sits on the interface page, so that screen needs no chest page. Each bus
/// has a page of its own, since a map shows one kind of bus; the opened finish safe has one, since it shows
/// only when a level is won. The gate has one apart from the base and the closed finish safe, all drawn from a
/// map's start, so that no page of the first screen is much larger than the interface's (each is decoded whole
/// before its upload). World and interface art is stored smaller than it is drawn (see
/// <see cref="SpriteSpec.Scale"/>); the icons and chests keep their design size, as the cover and the windows
/// show them that large.
/// </summary>
internal static class SpriteCatalog
{
    /// <summary>World art at 80 px a tile, as the thief frames: the default window shows 8 tiles across 540 px, 67.5 each.</summary>
    public const float WorldScale = 0.625f;

    /// <summary>Canvas art at 0.75 px a canvas unit: the default window shows 0.675.</summary>
    public const float UiScale = 0.75f;

    public static IReadOnlyList<AtlasSpec> Atlases() =>
    [
        Stored("ui.png", [.. UiPainter.Sprites(), .. UiWidgetPainter.Sprites(), .. UiSymbolPainter.Sprites(), .. HudPainter.Sprites(), .. EventPainter.Sprites(), ChestPainter.ShopSprite()]),
        new("icons.png", [.. IconPainter.Sprites()]),
        new("chests.png", [.. ChestPainter.Sprites()]),
        Stored("cards.png", [.. CardPainter.Sprites()]),
        Stored("board.png", [.. BoardPainter.Sprites(), .. DecorPainter.Sprites()]),
        Stored("safes.png", SafePainter.Sprites()),
        Stored("objects.png", [.. BoxPainter.Sprites(), .. DynamitePainter.Sprites(), .. PickupPainter.Sprites(), .. EffectPainter.Sprites()]),
        Stored("buildings.png", [.. BasePainter.Sprites(), VaultPainter.ClosedFinish()]),
        Stored("gates.png", VaultPainter.Gates()),
        Stored("finish-open.png", [VaultPainter.OpenFinish()]),
        .. BusPainter.Sprites().Select(bus => Stored($"bus-{bus.Name[(bus.Name.IndexOf('/') + 1)..]}.png", [bus])),
        Stored("bus-parts.png", [.. BusPartsPainter.Sprites()]),
        Stored("events.png", [.. EventBoardPainter.Sprites(), .. EventSkinPainter.Backdrops()]),
        Stored("event-ui.png", EventSkinPainter.Sprites()),
        Stored("tutorial.png", TutorialPainter.Sprites()),
        Stored("rateus.png", RateUsPainter.Sprites()),
        Stored("shop.png", ShopPainter.Sprites()),
        Stored("wheel.png", WheelPainter.Sprites()),
        .. ThiefPainter.Atlases(),
    ];

    /// <summary>A page whose sprites are stored at the scale of their kind: canvas art at <see cref="UiScale"/>, world art at <see cref="WorldScale"/>.</summary>
    private static AtlasSpec Stored(string file, IEnumerable<SpriteSpec> sprites) =>
        new(file, sprites.Select(sprite => sprite with { Scale = sprite.Ppu == SpriteSpec.UiPpu ? UiScale : WorldScale }).ToList());
}
