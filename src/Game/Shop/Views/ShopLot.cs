using Engine.SceneGraph;

namespace Shop.Views;

/// <summary>A section of the shop page: the objects it shows and the anchors it adds to the page while it is shown.</summary>
public class ShopLot : Component, ILot
{
    public List<InventoryUnit> m_Unit = [];
    public List<SceneObject> m_ObjShops = [];

    /// <summary>Raised when the section is shown or hidden, with its anchors.</summary>
    public event Action<List<InventoryUnit>, bool>? OnActive;

    public bool IsShow { get; private set; }

    public List<InventoryUnit> Unit => m_Unit;

    public List<SceneObject> ObjShops => m_ObjShops;

    public void Activated(bool isActive)
    {
        IsShow = isActive;
        Activated(m_Unit, isActive);
    }

    /// <summary>Shows or hides the objects and announces <paramref name="unit"/>; <see cref="IsShow"/> stays.</summary>
    public void Activated(List<InventoryUnit> unit, bool isActive)
    {
        foreach (var shown in m_ObjShops)
            if (!shown.IsDestroyed) shown.SetActive(isActive);
        OnActive?.Invoke(unit, isActive);
    }

    public virtual void PlayTween() { }

    public virtual void StopTween() { }
}
