using Engine.Rendering;

namespace Core;

/// <summary>The sorting layers of the map and the order that puts lower rows in front of higher ones.</summary>
public static class MapLayers
{
    public const string Floor = "Background";
    public const string Objects = "Objects";
    public const string Shade = "Effects";

    /// <summary>Orders per row: room for an object's parts (model, labels) between two rows.</summary>
    public const int PerRow = 10;

    /// <summary>
    /// The order the overlays of map objects start at (panels, badges, health rings, countdowns, amounts): above
    /// every standing figure of any row, so a figure in front never hides what an overlay says. Overlays keep the
    /// row order among themselves, and within a row this order by kind: the level objects' panels and buttons
    /// first, then the safes' badges, rings and countdowns, then thieves' and sticks' level badges, then amounts.
    /// Each overlay keeps inside its own object's tiles, so the overlays of neighbours do not meet.
    /// </summary>
    public const int OverlayOrder = 5000;

    /// <summary>A safe's level badge, health ring and countdown.</summary>
    public const int SafeBadgeOrder = OverlayOrder + 2;

    /// <summary>The level badge of a thief or a dynamite stick.</summary>
    public const int LevelBadgeOrder = OverlayOrder + 3;

    /// <summary>The amount under a pickup.</summary>
    public const int AmountOrder = OverlayOrder + 4;

    /// <summary>The sorting order of an object standing on row <paramref name="y"/>.</summary>
    public static int RowOrder(float y) => -(int)MathF.Round(y * PerRow);

    /// <summary>
    /// Puts an object's standing drawables (those on the objects layer) at the order their template gave
    /// them (<paramref name="ownOrders"/>, index for index) plus <paramref name="rowOrder"/>; the others keep theirs.
    /// </summary>
    public static void Stand(List<Drawable> drawables, List<int> ownOrders, int rowOrder)
    {
        for (var i = 0; i < drawables.Count; i++)
            if (drawables[i].SortingLayer == Objects) drawables[i].SortingOrder = ownOrders[i] + rowOrder;
    }
}
