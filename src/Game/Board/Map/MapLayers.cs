using Engine.Rendering;

namespace Board.Map;

/// <summary>The sorting layers of the map and the order that puts lower rows in front of higher ones.</summary>
public static class MapLayers
{
    public const string Floor = "Background";
    public const string Objects = "Objects";
    public const string Shade = "Effects";

    /// <summary>Orders per row: room for an object's parts (model, labels) between two rows.</summary>
    public const int PerRow = 10;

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
