using Core;
using Engine.Hosting;
using Engine.UI;
using Engine.UI.Build;
using Shop.Views;
using UI.Buttons;
using UI.Windows;

namespace Shop.NoResources;

/// <summary>Not enough hard currency: a button to the shop's hard-currency section, which is locked (with its lock showing) while the shop is closed.</summary>
public sealed class NoHardCurrancyWindow : Window
{
    public ButtonVisual m_Visual = null!;
    public Image m_Icon = null!;
    public RectTransform m_RectText = null!;
    public Button m_GoShopButton = null!;

    public event Action? OnClickButtonToShop;

    public static NoHardCurrancyWindow Create(RectTransform root)
    {
        var window = WindowLayout.Create<NoHardCurrancyWindow>(root, nameof(NoHardCurrancyWindow));
        window.Layout();
        return window;
    }

    public void Init() => m_GoShopButton.OnClick.AddListener(ClickButton);

    /// <summary><paramref name="isActive"/>: the shop is open, so the button leads there; closed, it is grey, does nothing and the lock shows.</summary>
    public void SetVisual(bool isActive)
    {
        m_Icon.SceneObject.SetActive(!isActive);
        m_Visual.SetVisual(isActive ? TypeVisual.Enable : TypeVisual.Disable, "no_hard/shop".LocalizeTitle(), isActive);
    }

    public void ClickButton()
    {
        OnClickButtonToShop?.Invoke();
        FastHide();
    }

    private void Layout()
    {
        var sprites = World.Host.Content.Sprites;
        var font = WindowLayout.Font(this);
        var panel = ShopStyle.Panel(this, "no_hard/head".LocalizeUpper(), 600f, 560f);
        ShopStyle.Picture(panel, "Gems", ShopStyle.Sprite(this, "shop/hard_2"), 180f, 180f).Anchor(TextAnchor.UpperCenter).At(0f, -80f);
        m_RectText = panel.Label("Body", "no_hard/body".Localize(), WindowLayout.Body(font) with { Alignment = TextAnchor.MiddleCenter, BestFit = true })
            .Anchor(TextAnchor.UpperCenter).Size(520f, 110f).At(0f, -270f).RectTransform;
        m_GoShopButton = FootButton.Create(panel, "Shop", "ui/button_green", 16f, out var caption);
        m_Icon = ShopStyle.Picture(m_GoShopButton, "Lock", sprites.Get("ui/lock"), 56f, 56f).Anchor(TextAnchor.MiddleLeft).At(40f, 2f);
        m_Visual = ShopLooks.Bind(m_GoShopButton, caption);
    }
}
