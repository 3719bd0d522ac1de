using AssetGen.Sprites.Thieves;

namespace AssetGen.Sprites;

/// <summary>Every sprite of the game, grouped into atlases by concern.</summary>
internal static class SpriteCatalog
{
    public static IReadOnlyList<AtlasSpec> Atlases() =>
    [
        new("ui.png", [.. UiPainter.Sprites(), .. UiWidgetPainter.Sprites(), .. UiSymbolPainter.Sprites(), .. HudPainter.Sprites()]),
        new("icons.png", [.. IconPainter.Sprites(), .. ChestPainter.Sprites()]),
        new("board.png", [.. BoardPainter.Sprites(), .. DecorPainter.Sprites()]),
        new("objects.png",
        [
            .. SafePainter.Sprites(), .. BoxPainter.Sprites(), .. DynamitePainter.Sprites(),
            .. PickupPainter.Sprites(), .. EffectPainter.Sprites(),
        ]),
        new("buildings.png", [.. VaultPainter.Sprites(), .. BasePainter.Sprites()]),
        new("buses.png", [.. BusPainter.Sprites()]),
        new("events.png", [.. EventBoardPainter.Sprites()]),
        .. ThiefPainter.Atlases(),
    ];
}
