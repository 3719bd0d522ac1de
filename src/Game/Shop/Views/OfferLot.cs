using Engine.UI;
using Engine.UI.Build;
using Shop.Offers;

namespace Shop.Views;

/// <summary>An offer's lot on the shop page: its banner with a top line, a picture that moves idly while the page plays it, and the buy button with the price.</summary>
public abstract class OfferLot : ShopLot
{
    public Label m_TextTop = null!;
    public Label m_TextBuy = null!;
    public Button m_BtnBuy = null!;
    public Image m_ImageChest = null!;
    public TweenAdsOffers m_TweenAdsOffers = null!;

    public event Action? OnBuy;

    public override void PlayTween() => m_TweenAdsOffers.PlayTween();

    public override void StopTween() => m_TweenAdsOffers.StopTween();

    /// <summary>A lot of type <typeparamref name="T"/> on a new banner: its picture, then its amounts, then the buy button.</summary>
    protected static T Build<T>(RectTransform parent, string name, Func<Image, Image> picture, Action<T, Image> amounts) where T : OfferLot, new()
    {
        var banner = OfferLotLayout.Banner(parent, name);
        var lot = banner.SceneObject.AddComponent<T>();
        lot.m_ObjShops = [banner.SceneObject];
        lot.m_TextTop = OfferLotLayout.Top(banner);
        lot.m_ImageChest = picture(banner);
        amounts(lot, banner);
        lot.m_BtnBuy = OfferLotLayout.Buy(banner, out lot.m_TextBuy);
        lot.m_BtnBuy.OnClick.AddAuthoredListener(() => lot.OnBuy?.Invoke());
        lot.m_TweenAdsOffers = OfferLayout.Idle(banner, lot.m_ImageChest);
        return lot;
    }
}
