using AssetGen.Sprites.Thieves;

namespace AssetGen.Sprites;

/// <summary>
/// Every sprite of the game, grouped into atlases by what is drawn together: the game reads an atlas
/// when a sprite on it is first drawn, so a screen keeps only the pages it shows in memory. The chest on
/// the main screen's shop button sits on the interface page, so that screen needs no chest page. Each bus
/// has a page of its own, since a map shows one kind of bus.
/// </summary>
internal static class SpriteCatalog
{
    public static IReadOnlyList<AtlasSpec> Atlases() =>
    [
        new("ui.png", [.. UiPainter.Sprites(), .. UiWidgetPainter.Sprites(), .. UiSymbolPainter.Sprites(), .. HudPainter.Sprites(), ChestPainter.ShopSprite()]),
        new("icons.png", [.. IconPainter.Sprites()]),
        new("chests.png", [.. ChestPainter.Sprites()]),
        new("board.png", [.. BoardPainter.Sprites(), .. DecorPainter.Sprites()]),
        new("safes.png", [.. SafePainter.Sprites()]),
        new("objects.png", [.. BoxPainter.Sprites(), .. DynamitePainter.Sprites(), .. PickupPainter.Sprites(), .. EffectPainter.Sprites()]),
        new("buildings.png", [.. VaultPainter.Sprites(), .. BasePainter.Sprites()]),
        .. BusPainter.Sprites().Select(bus => new AtlasSpec($"bus-{bus.Name[(bus.Name.IndexOf('/') + 1)..]}.png", [bus])),
        new("events.png", [.. EventBoardPainter.Sprites()]),
        .. ThiefPainter.Atlases(),
    ];
}
