using Engine.SceneGraph;
using UI.Buttons;

namespace Shop.Views;

/// <summary>The button looks the shop's and the ads' windows switch between.</summary>
public static class ShopLooks
{
    /// <summary>Green to take, grey when there is nothing to take, purple to watch an ad.</summary>
    public static VisualScriptableObject Buttons(Component part) => new()
    {
        m_Enable = ShopStyle.Sprite(part, "ui/button_green"),
        m_EnableOutlineColor = ShopStyle.ActiveOutline,
        m_Disable = ShopStyle.Sprite(part, "ui/button_grey"),
        m_DisableOutlineColor = ShopStyle.InactiveOutline,
        m_Ads = ShopStyle.Sprite(part, "ui/button_purple"),
        m_AdsOutlineColor = ShopStyle.AdsOutline,
    };
}
