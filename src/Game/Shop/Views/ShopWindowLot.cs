using Engine.SceneGraph;

namespace Shop.Views;

/// <summary>The view of one shop lot, known by the key of the lot it shows.</summary>
public sealed class ShopWindowLot : Component
{
    public InappKey m_productKey = new();
}
