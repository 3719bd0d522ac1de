using Engine.UI;

namespace Shop.Views;

/// <summary>A scroll anchor: the rectangle whose position marks a section's top, and the section's kind.</summary>
public sealed class InventoryUnit
{
    public InventoryUnitType m_Type = InventoryUnitType.None;
    public RectTransform? m_Rect;

    public InventoryUnit()
    {
    }

    public InventoryUnit(InventoryUnitType type, RectTransform rect)
    {
        m_Type = type;
        m_Rect = rect;
    }

    /// <summary>An anchor that marks nothing any more: no rectangle, or one that was destroyed.</summary>
    public bool IsEmpty => m_Rect is null || m_Rect.IsDestroyed;
}
