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
    /// <summary>96 px a tile: a tile shows near 80 px on the default window.</summary>
    public const float WorldScale = 0.75f;

    /// <summary>0.75 px a canvas unit: the default window shows 0.675.</summary>
    public const float UiScale = 0.75f;

    public static IReadOnlyList<AtlasSpec> Atlases() =>
    [
        Stored("ui.png", UiScale, [.. UiPainter.Sprites(), .. UiWidgetPainter.Sprites(), .. UiSymbolPainter.Sprites(), .. HudPainter.Sprites(), ChestPainter.ShopSprite()]),
        new("icons.png", [.. IconPainter.Sprites()]),
        new("chests.png", [.. ChestPainter.Sprites()]),
        Stored("board.png", WorldScale, [.. BoardPainter.Sprites(), .. DecorPainter.Sprites()]),
        Stored("safes.png", WorldScale, SafePainter.Sprites()),
        Stored("objects.png", WorldScale, [.. BoxPainter.Sprites(), .. DynamitePainter.Sprites(), .. PickupPainter.Sprites(), .. EffectPainter.Sprites()]),
        Stored("buildings.png", WorldScale, [.. BasePainter.Sprites(), VaultPainter.ClosedFinish()]),
        Stored("gates.png", WorldScale, VaultPainter.Gates()),
        Stored("finish-open.png", WorldScale, [VaultPainter.OpenFinish()]),
        .. BusPainter.Sprites().Select(bus => Stored($"bus-{bus.Name[(bus.Name.IndexOf('/') + 1)..]}.png", WorldScale, [bus])),
        Stored("events.png", WorldScale, EventBoardPainter.Sprites()),
        .. ThiefPainter.Atlases(),
    ];

    private static AtlasSpec Stored(string file, float scale, IEnumerable<SpriteSpec> sprites) =>
        new(file, sprites.Select(sprite => sprite with { Scale = scale }).ToList());
}
