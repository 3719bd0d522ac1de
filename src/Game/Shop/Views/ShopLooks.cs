using Engine.SceneGraph;
using Engine.UI;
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

    /// <summary>Lets <paramref name="button"/> switch between the shop's looks, over its own image and caption.</summary>
    public static ButtonVisual Bind(Button button, Label caption, Image? icon = null, SceneObject? spinner = null)
    {
        var visual = button.SceneObject.AddComponent<ButtonVisual>();
        visual.m_ImgBtn = button.SceneObject.GetComponent<Image>()!;
        visual.m_TextBtn = caption;
        visual.m_OutlineText = caption.SceneObject.GetComponent<Outline>()!;
        visual.m_Icon = icon;
        visual.m_Rotate = spinner;
        visual.m_Visual = Buttons(button);
        return visual;
    }
}
