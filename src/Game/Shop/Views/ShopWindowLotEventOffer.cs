using System.Globalization;
using Core;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Build;
using Shop.Offers;

namespace Shop.Views;

/// <summary>The event offer's lot in the event container: its chest, hard currency and event experience, and its price.</summary>
public sealed class ShopWindowLotEventOffer : ShopLot
{
    public Label m_TextTop = null!;
    public Label m_TextBuy = null!;
    public Label m_TextCountHard = null!;
    public Label m_TextCountXP = null!;
    public Button m_BtnBuy = null!;
    public Image m_ImageChest = null!;
    public TweenAdsOffers m_TweenAdsOffers = null!;

    public event Action? OnBuy;

    public static ShopWindowLotEventOffer Create(RectTransform parent, string name)
    {
        var banner = OfferLotLayout.Banner(parent, name);
        var lot = banner.SceneObject.AddComponent<ShopWindowLotEventOffer>();
        lot.m_ObjShops = [banner.SceneObject];
        lot.m_TextTop = OfferLotLayout.Top(banner);
        lot.m_ImageChest = ShopStyle.Picture(banner, "Chest", null, 190f, 190f).At(-220f, -20f);
        lot.m_TextCountHard = OfferLotLayout.Amount(banner, "Hard", "icons/hard", 40f, 40f);
        lot.m_TextCountXP = OfferLotLayout.Amount(banner, "Xp", "icons/event_xp", 40f, -30f);
        lot.m_BtnBuy = OfferLotLayout.Buy(banner, out lot.m_TextBuy);
        lot.m_BtnBuy.OnClick.AddAuthoredListener(() => lot.OnBuy?.Invoke());
        lot.m_TweenAdsOffers = banner.SceneObject.AddComponent<TweenAdsOffers>();
        lot.m_TweenAdsOffers.m_Transform = [lot.m_ImageChest.RectTransform];
        return lot;
    }

    public void Init(OfferConfig config, InappInfo record, Sprite? spriteChest, string price)
    {
        m_TextTop.Text = "offer_vault/limited".Localize();
        m_TextBuy.Text = price;
        m_TextCountHard.Text = record.m_Hard.ToString(CultureInfo.InvariantCulture);
        m_TextCountXP.Text = record.m_Exp.ToString(CultureInfo.InvariantCulture);
        m_ImageChest.Sprite = spriteChest;
        Activated(true);
    }

    public override void PlayTween() => m_TweenAdsOffers.PlayTween();

    public override void StopTween() => m_TweenAdsOffers.StopTween();
}
