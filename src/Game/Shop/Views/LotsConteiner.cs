/*
 * Derives a section's visibility from its lots' IsShow and passes tween calls on to those not
 * destroyed. Nothing here listens to the lots, so the parameterless Activated has to be called
 * after one changes.
 */
namespace Shop.Views;

/// <summary>A section that holds offer lots: shown while any of them is.</summary>
public sealed class LotsConteiner : ShopLot
{
    public List<ShopLot> m_ShopLots = [];

    public void Activated()
    {
        var shown = false;
        foreach (var lot in m_ShopLots)
            if (!lot.IsDestroyed && lot.IsShow) shown = true;
        // This overload leaves the container's own IsShow unchanged.
        Activated(m_Unit, shown);
    }

    public void DeActivated() => Activated(m_Unit, false);

    public void AddLot(ShopLot lot) => m_ShopLots.Add(lot);

    public override void PlayTween()
    {
        foreach (var lot in m_ShopLots)
            if (!lot.IsDestroyed) lot.PlayTween();
    }

    public override void StopTween()
    {
        foreach (var lot in m_ShopLots)
            if (!lot.IsDestroyed) lot.StopTween();
    }
}
