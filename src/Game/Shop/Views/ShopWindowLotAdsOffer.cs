using System.Globalization;
using Core;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Build;

namespace Shop.Views;

/// <summary>The remove-ads offer's lot: its promise, the hard currency it adds, its picture and its price.</summary>
public sealed class ShopWindowLotAdsOffer : OfferLot
{
    public Label m_TextCount = null!;

    public static ShopWindowLotAdsOffer Create(RectTransform parent, string name) => Build<ShopWindowLotAdsOffer>(parent, name,
        banner => ShopStyle.Picture(banner, "Picture", ShopStyle.Sprite(parent, "shop/no_ads"), 170f, 170f).At(-220f, -20f),
        (lot, banner) => lot.m_TextCount = OfferLotLayout.Amount(banner, "Hard", "icons/hard", 40f, 10f));

    /// <summary>The lot's picture is the remove-ads mark unless the lot opens a chest.</summary>
    public void Init(InappInfo record, Sprite? spriteChest, string price)
    {
        m_TextTop.Text = "offer_add/remove0".Localize();
        m_TextBuy.Text = price;
        m_TextCount.Text = record.m_Hard.ToString(CultureInfo.InvariantCulture);
        if (spriteChest is not null) m_ImageChest.Sprite = spriteChest;
        Activated(true);
    }
}
