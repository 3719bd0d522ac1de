using System.Globalization;
using Core;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Build;
using Shop.Offers;

namespace Shop.Views;

/// <summary>The remove-ads offer's lot: its promise, the hard currency it adds, its picture and its price.</summary>
public sealed class ShopWindowLotAdsOffer : ShopLot
{
    public Label m_TextTop = null!;
    public Label m_TextBuy = null!;
    public Label m_TextCount = null!;
    public Button m_BtnBuy = null!;
    public Image m_ImageChest = null!;
    public TweenAdsOffers m_TweenAdsOffers = null!;

    public event Action? OnBuy;

    public static ShopWindowLotAdsOffer Create(RectTransform parent, string name)
    {
        var banner = OfferLotLayout.Banner(parent, name);
        var lot = banner.SceneObject.AddComponent<ShopWindowLotAdsOffer>();
        lot.m_ObjShops = [banner.SceneObject];
        lot.m_TextTop = OfferLotLayout.Top(banner);
        lot.m_ImageChest = ShopStyle.Picture(banner, "Picture", ShopStyle.Sprite(parent, "shop/no_ads"), 170f, 170f).At(-220f, -20f);
        lot.m_TextCount = OfferLotLayout.Amount(banner, "Hard", "icons/hard", 40f, 10f);
        lot.m_BtnBuy = OfferLotLayout.Buy(banner, out lot.m_TextBuy);
        lot.m_BtnBuy.OnClick.AddAuthoredListener(() => lot.OnBuy?.Invoke());
        lot.m_TweenAdsOffers = banner.SceneObject.AddComponent<TweenAdsOffers>();
        lot.m_TweenAdsOffers.m_Transform = [lot.m_ImageChest.RectTransform];
        return lot;
    }

    /// <summary>The lot's picture is the remove-ads mark unless the lot opens a chest.</summary>
    public void Init(InappInfo record, Sprite? spriteChest, string price)
    {
        m_TextTop.Text = "offer_add/remove0".Localize();
        m_TextBuy.Text = price;
        m_TextCount.Text = record.m_Hard.ToString(CultureInfo.InvariantCulture);
        if (spriteChest is not null) m_ImageChest.Sprite = spriteChest;
        Activated(true);
    }

    public override void PlayTween() => m_TweenAdsOffers.PlayTween();

    public override void StopTween() => m_TweenAdsOffers.StopTween();
}
