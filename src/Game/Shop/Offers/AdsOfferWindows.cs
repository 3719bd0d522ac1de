using System.Globalization;
using Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Build;
using Shop.Views;
using UI.Buttons;
using UI.Windows;

namespace Shop.Offers;

/// <summary>The remove-ads offer: every rewarded-ad reward without an ad from now on, with hard currency on top, for its price.</summary>
public sealed class AdsOfferWindows : Window
{
    public Label m_TextTite = null!;
    public Label m_TextTop = null!;
    public Label m_TextBottom = null!;
    public Label m_TextClose = null!;
    public Label m_TextBuy = null!;
    public Label m_TextCount = null!;
    public Button m_BtnBuy = null!;
    public Image m_ImageChest = null!;
    public Image m_ImageCurrency = null!;
    public TweenAdsOffers m_TweenAdsOffers = null!;

    public event Action? OnBuy;

    public static AdsOfferWindows Create(RectTransform root)
    {
        var window = WindowLayout.Create<AdsOfferWindows>(root, nameof(AdsOfferWindows));
        window.Layout();
        return window;
    }

    /// <summary>The lot's picture is the remove-ads mark unless the lot opens a chest.</summary>
    public void Init(InappInfo inappInfo, Sprite? spriteChest, string price)
    {
        m_TextTite.Text = "offer_add/active".Localize();
        m_TextTop.Text = "offer_add/remove0".LocalizeUpper();
        m_TextBottom.Text = "offer_add/claim".Localize();
        m_TextClose.Text = "offer_add/later".Localize();
        m_TextBuy.Text = price;
        m_TextCount.Text = inappInfo.m_Hard.ToString(CultureInfo.InvariantCulture);
        if (spriteChest is not null) m_ImageChest.Sprite = spriteChest;
    }

    public override void AtBecomeShow()
    {
        base.AtBecomeShow();
        m_TweenAdsOffers.PlayTween();
    }

    public override void AtEndHide()
    {
        base.AtEndHide();
        m_TweenAdsOffers.StopTween();
    }

    private void Layout()
    {
        var sprites = World.Host.Content.Sprites;
        var font = WindowLayout.Font(this);
        var panel = WindowLayout.Panel(this, "", 680f, 860f, out var close, ShopStyle.OfferHeader);
        close.OnClick.AddAuthoredListener(Hide);
        close.SceneObject.AddComponent<ButtonSound>();
        m_TextTite = panel.SceneObject.Find("Header/Title")!.GetComponent<Label>()!;
        var rays = OfferLayout.Rays(panel, 520f, 90f);
        m_TextTop = panel.Label("Top", "", WindowLayout.Title(font) with { Size = 40f }).Anchor(TextAnchor.UpperCenter).Size(600f, 70f).At(0f, -84f);
        m_ImageChest = ShopStyle.Picture(panel, "Picture", ShopStyle.Sprite(this, "shop/no_ads"), 240f, 240f).At(0f, 90f);
        m_TextBottom = panel.Label("Bottom", "", WindowLayout.Body(font) with { Alignment = TextAnchor.MiddleCenter, BestFit = true })
            .Size(580f, 100f).At(0f, -100f);
        var pill = panel.Image("Hard", sprites.Get("ui/pill")).Size(240f, 64f).At(0f, -190f);
        m_ImageCurrency = ShopStyle.Picture(pill, "Icon", sprites.Get("icons/hard"), 52f, 52f).Anchor(TextAnchor.MiddleLeft).At(34f, 0f);
        m_TextCount = pill.Label("Text", "", ShopStyle.Caption(this, 32f)).Stretch(64f, 12f, 4f, 4f);
        m_BtnBuy = panel.Button("Buy", sprites.Get("ui/button_green")).Anchor(TextAnchor.LowerCenter).Size(300f, 104f).At(0f, 150f);
        m_TextBuy = m_BtnBuy.Label("Price", "", WindowLayout.Caption(font) with { Size = 40f }).Stretch(16f, 16f, 8f, 8f);
        m_BtnBuy.OnClick.AddAuthoredListener(() => OnBuy?.Invoke());
        var later = panel.Button("Later", sprites.Get("ui/button_blue")).Anchor(TextAnchor.LowerCenter).Size(240f, 80f).At(0f, 50f);
        m_TextClose = later.Label("Caption", "", WindowLayout.Caption(font)).Stretch(14f, 14f, 6f, 6f);
        later.OnClick.AddAuthoredListener(Hide);
        foreach (var button in new[] { m_BtnBuy, later }) button.SceneObject.AddComponent<ButtonSound>();
        m_TweenAdsOffers = SceneObject.AddComponent<TweenAdsOffers>();
        m_TweenAdsOffers.m_Transform = [m_ImageChest.RectTransform];
        m_TweenAdsOffers.m_Shine = rays.RectTransform;
    }
}
