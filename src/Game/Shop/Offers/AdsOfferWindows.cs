/*
 * Lays out the remove-ads offer and fills it with one lot's texts, price and hard-currency amount.
 * Create builds the widgets with empty labels and Init then writes into them, so Init must come
 * second. AdsOffetController calls Init once the offer is armed, and opens the window only
 * afterwards. The purchase is not handled here: the controller subscribes to the inherited OnBuy
 * and grants the lot itself.
 */
using System.Globalization;
using Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Build;
using Shop.Views;
using UI.Windows;

namespace Shop.Offers;

/// <summary>The remove-ads offer: every rewarded-ad reward without an ad from now on, with hard currency on top, for its price.</summary>
public sealed class AdsOfferWindows : OfferWindow
{
    public Label m_TextBottom = null!;
    public Label m_TextCount = null!;
    /// <summary>
    /// Set in Layout and left alone by Init, which changes only the count beside it.
    /// </summary>
    public Image m_ImageCurrency = null!;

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
        // Shown exactly as passed in; the controller hands over an empty string when it has no
        // product key.
        m_TextBuy.Text = price;
        m_TextCount.Text = inappInfo.m_Hard.ToString(CultureInfo.InvariantCulture);
        // Null keeps the picture Layout put there, so a lot without a chest sprite needs no
        // special case.
        if (spriteChest is not null) m_ImageChest.Sprite = spriteChest;
    }

    private void Layout()
    {
        var sprites = World.Host.Content.Sprites;
        var font = WindowLayout.Font(this);
        var panel = OfferLayout.Panel(this, 680f, 860f, out m_TextTite);
        var rays = OfferLayout.Rays(panel, 520f, 90f);
        m_TextTop = panel.Label("Top", "", WindowLayout.Title(font) with { Size = 40f }).Anchor(TextAnchor.UpperCenter).Size(600f, 70f).At(0f, -84f);
        m_ImageChest = ShopStyle.Picture(panel, "Picture", ShopStyle.Sprite(this, "shop/no_ads"), 240f, 240f).At(0f, 90f);
        m_TextBottom = panel.Label("Bottom", "", WindowLayout.Body(font) with { Alignment = TextAnchor.MiddleCenter, BestFit = true })
            .Size(580f, 100f).At(0f, -100f);
        var pill = panel.Image("Hard", sprites.Get("ui/pill")).Size(240f, 64f).At(0f, -190f);
        m_ImageCurrency = ShopStyle.Picture(pill, "Icon", sprites.Get("icons/hard"), 52f, 52f).Anchor(TextAnchor.MiddleLeft).At(34f, 0f);
        m_TextCount = pill.Label("Text", "", ShopStyle.Caption(this, 32f)).Stretch(64f, 12f, 4f, 4f);
        BuildFoot(panel, rays);
    }
}
