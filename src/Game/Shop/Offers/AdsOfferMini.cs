/*
 * Draws a banner that stays hidden from Create until Init fills in its two texts and switches it
 * on; UpdateAdsView switches it off again. A tap only raises OnClick, which AdsOffetController
 * answers by showing the offer window.
 */
using Core;
using Engine.Hosting;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using Shop.Views;
using UI.Windows;
using View.Ads;

namespace Shop.Offers;

/// <summary>A small banner of the remove-ads offer; a tap opens the offer, and it goes for good once the offer is owned.</summary>
public sealed class AdsOfferMini : AdsOffer
{
    public Label m_TextTop = null!;
    public Label m_TextBottom = null!;
    public Button m_Btn = null!;

    public event Action? OnClick;

    public static AdsOfferMini Create(Component parent, string name, float width)
    {
        var banner = parent.Image(name, ShopStyle.Sprite(parent, "ui/button_purple")).Size(width, 96f);
        var mini = banner.SceneObject.AddComponent<AdsOfferMini>();
        mini.m_Btn = banner.SceneObject.AddComponent<Button>();
        mini.m_Btn.OnClick.AddAuthoredListener(() => mini.OnClick?.Invoke());
        ShopStyle.Picture(banner, "Icon", ShopStyle.Sprite(parent, "shop/no_ads"), 70f, 70f).Anchor(TextAnchor.MiddleLeft).At(52f, 0f);
        var font = WindowLayout.Font(parent);
        // Of the 96 height, the insets leave 96 - 8 - 46 = 42 for this line and 96 - 48 - 8 = 40
        // for the lower one.
        mini.m_TextTop = banner.Label("Top", "", WindowLayout.Caption(font) with { Size = 28f }).Stretch(100f, 16f, 8f, 46f);
        mini.m_TextBottom = banner.Label("Bottom", "", WindowLayout.Caption(font) with { Size = 22f }).Stretch(100f, 16f, 48f, 8f);
        // Starts hidden because the controller calls Init only once the offer is armed; if it is
        // already owned or the gate fails, the banner stays out of sight.
        banner.SceneObject.SetActive(false);
        return mini;
    }

    public override void Init()
    {
        SceneObject.SetActive(true);
        m_TextTop.Text = "offer_add/remove1".LocalizeUpper();
        m_TextBottom.Text = "offer_add/remove2".LocalizeUpper();
    }

    public override void UpdateAdsView() => SceneObject.SetActive(false);
}
