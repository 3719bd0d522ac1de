using Core;
using Engine.UI;
using Shop.Views;

namespace Addressable;

/// <summary>Gives an experience lot's image the mode's sprite for that lot's key.</summary>
public sealed class StoreXpData : DataInfo
{
    public HandleStoreXp? m_HandleStoreXp;
    public Image? m_Image;
    public ShopWindowLot? m_ShopWindowLot;

    public override void SetData(StateType stateType)
    {
        if (m_HandleStoreXp is null || m_Image is not { IsDestroyed: false } || m_ShopWindowLot is not { IsDestroyed: false }) return;
        m_Image.Sprite = m_HandleStoreXp.LoadSprite(stateType, m_ShopWindowLot.m_productKey.ToString());
    }
}
