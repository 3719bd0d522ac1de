using Engine.Rendering;
using Engine.SceneGraph;

namespace Core;

/// <summary>
/// Puts a map object's standing drawables (those on the objects layer) in row order once it stands on the
/// map, once: lower rows in front. Templates give the parts their order among themselves; this adds the row's.
/// An object that moves keeps its row through <see cref="RowSorting"/> instead.
/// </summary>
public sealed class MapDepth : Component
{
    protected override void Start()
    {
        var drawables = SceneObject.GetComponentsInChildren<Drawable>(includeInactive: true);
        var ownOrders = new List<int>(drawables.Count);
        foreach (var drawable in drawables) ownOrders.Add(drawable.SortingOrder);
        MapLayers.Stand(drawables, ownOrders, MapLayers.RowOrder(Transform.Position.Y));
    }
}
