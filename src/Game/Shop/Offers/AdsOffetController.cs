using Data.Repository;
using Engine.Rendering;
using Shop.Views;

namespace Shop.Offers;

/// <summary>
/// The remove-ads offer. Once bought (the saved switch <see cref="OfferInfo.m_IsBuy"/> of the player state's record),
/// every rewarded feature pays without an ad: the views of <see cref="m_Ads"/> take their ad-free look at every level
/// start and at the purchase, and nothing is armed again. Before that it is offered from its level on in a window that
/// opens by itself once, in small banners and as a shop lot. A second row in the same scene is ignored.
/// </summary>
public sealed class AdsOffetController : OfferController
{
    public AdsOfferWindows m_Window = null!;
    public ShopWindowLotAdsOffer m_Lot = null!;
    public List<AdsOfferMini> m_OfferMini = [];
    public List<View.Ads.AdsOffer> m_Ads = [];
    public InappInfo? m_InappInfo;
    public string m_Price = "";
    public Data.Repository.AdsOffer? m_InfoOffer;

    /// <summary>The offer window was asked to show; it has hidden.</summary>
    public Action? OnShow;
    public Action? OnHide;

    private bool m_isSetUp;

    /// <summary>The ad-free switch: the remove-ads offer is owned.</summary>
    public static bool IsNoAds => Repository.Info.GetAdsOffer().IsBuyReward;

    public override void Init(OfferConfig config, InappInfo info, Sprite? spriteChest, int secondOffline, bool isShowPublicator)
    {
        if (m_isSetUp) return;
        m_InfoOffer = Repository.Info.GetAdsOffer();
        if (m_InfoOffer.IsBuyReward)
        {
            m_isSetUp = true;
            RefreshAdsViews();
            return;
        }
        if (!isShowPublicator && !PassesGate(config)) return;
        if (Arm(m_InfoOffer, config, Level + 1, secondOffline) == Arming.Expired) return;
        m_isSetUp = true;
        m_InappInfo = info;
        m_Price = ProductKey.Count > 0 ? PaidLotCatalogue.GetPrice(ProductKey[0]) : "";
        m_Window.OnBecomeShow += WindowShown;
        m_Window.OnBeckomeHide += WindowHidden;
        m_Window.OnBuy += M_Window_OnBuy;
        m_Lot.OnBuy += M_Window_OnBuy;
        m_Window.Init(info, spriteChest, m_Price);
        m_Lot.Init(info, spriteChest, m_Price);
        foreach (var banner in m_OfferMini)
        {
            banner.Init();
            banner.OnClick += Item_OnClick;
        }
        StartAutoShow(m_InfoOffer, Show);
    }

    public override void Timer()
    {
        if (m_IsInit) m_InfoOffer?.TimeLife();
    }

    public void Show() => m_Window.Show(needEnableWindowInStack: true);

    public void Hide() => m_Window.Hide();

    public void Item_OnClick() => Show();

    public void UpdateTime(int second) => m_InfoOffer?.SetTime(Math.Max(0, second));

#pragma warning disable IDE1006 // Named after the buy callbacks it answers.
    public void M_Window_OnBuy()
#pragma warning restore IDE1006
    {
        if (m_InappInfo is null || m_InfoOffer is null || !CanPurchase()) return;
        OfferCredit.Currencies(m_InappInfo, Currency.CurrencyType.XP);
        m_Window.FastHide();
        m_InfoOffer.FirstStart();
        m_InfoOffer.Buy();
        m_Lot.Activated(false);
        RefreshAdsViews();
        Complete(m_InappInfo, isRestore: false);
    }

    protected override void OnDestroy()
    {
        if (m_InappInfo is null) return;
        m_Window.OnBecomeShow -= WindowShown;
        m_Window.OnBeckomeHide -= WindowHidden;
        m_Window.OnBuy -= M_Window_OnBuy;
        m_Lot.OnBuy -= M_Window_OnBuy;
        foreach (var banner in m_OfferMini) banner.OnClick -= Item_OnClick;
    }

    private void RefreshAdsViews()
    {
        foreach (var view in m_Ads) view.UpdateAdsView();
    }

    private void WindowShown(UI.Windows.Window window, bool flag) => OnShow?.Invoke();

    private void WindowHidden(UI.Windows.Window window) => OnHide?.Invoke();
}
