using AssetGen.Sprites.Thieves;

namespace AssetGen.Sprites;

/// <summary>Every sprite of the game, grouped into atlases by concern.</summary>
internal static class SpriteCatalog
{
    public static IReadOnlyList<AtlasSpec> Atlases() =>
    [
        new("ui.png", [.. UiPainter.Sprites(), .. UiWidgetPainter.Sprites(), .. UiSymbolPainter.Sprites()]),
        new("icons.png", [.. IconPainter.Sprites(), .. ChestPainter.Sprites()]),
        .. ThiefPainter.Atlases(),
    ];
}
