using Board.Thieves;
using Core;
using Engine.Rendering;
using Engine.SceneGraph;

namespace Board.Map;

/// <summary>
/// Keeps a moving board object's standing drawables in row order: lower rows in front, and an object
/// lifted to the dragging depth in front of everything. Thieves and sticks are dragged and boxes drop, so
/// the row is read every frame, not once.
/// </summary>
public sealed class RowSorting : Component
{
    /// <summary>Sorting orders a lifted object rises by: over everything standing on the map, overlays included.</summary>
    public const int LiftedOrder = 10000;

    /// <summary>At or above this depth (z toward the camera) the object is lifted.</summary>
    public float m_LiftedZ = Thief.ZMAX;

    private readonly List<Drawable> m_drawables = [];
    private readonly List<int> m_orders = [];
    private int m_row = int.MinValue;

    protected override void Start()
    {
        SceneObject.GetComponentsInChildren(m_drawables, includeInactive: true);
        foreach (var drawable in m_drawables) m_orders.Add(drawable.SortingOrder);
    }

    protected override void LateUpdate()
    {
        var position = Transform.Position;
        var row = MapLayers.RowOrder(position.Y) + (position.Z <= m_LiftedZ ? LiftedOrder : 0);
        if (row == m_row) return;
        m_row = row;
        MapLayers.Stand(m_drawables, m_orders, row);
    }
}
