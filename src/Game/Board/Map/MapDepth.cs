using Engine.Rendering;
using Engine.SceneGraph;

namespace Board.Map;

/// <summary>
/// Puts a map object's standing drawables (those on the objects layer) in row order once it stands on the
/// map: lower rows in front. Templates give the parts their order among themselves; this adds the row's.
/// </summary>
public sealed class MapDepth : Component
{
    protected override void Start()
    {
        var row = MapLayers.RowOrder(Transform.Position.Y);
        foreach (var drawable in SceneObject.GetComponentsInChildren<Drawable>(includeInactive: true))
            if (drawable.SortingLayer == MapLayers.Objects) drawable.SortingOrder += row;
    }
}
