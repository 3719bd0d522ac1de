using Data.Repository;
using Engine.Rendering;
using Rewards;
using Shop.Views;
using Tutorial;

namespace Shop.Offers;

/// <summary>
/// The live event's offer: four hours from every entry into the event scene, bought once per event; its window opens
/// by itself once the event's first lessons are done, and its lot sits in the shop's event container. Its experience
/// is the event's. A second row in the same scene is ignored, so nothing is subscribed or granted twice.
/// </summary>
public sealed class EventOfferController : OfferController
{
    public const int Lifetime = 14400;

    public EventOfferWindow m_Window = null!;
    public ShopWindowLotEventOffer m_Lot = null!;
    public InappInfo? m_InappInfo;
    public string m_Price = "";
    public EventOffer? m_InfoOffer;
    public bool m_IsShownRecently;

    private bool m_isSetUp;

    public override void Init(OfferConfig config, InappInfo info, Sprite? spriteChest, int secondOffline, bool isShowPublicator)
    {
        if (m_isSetUp) return;
        m_InfoOffer = Repository.Info.GetEventOffer();
        if (!isShowPublicator && !PassesGate(config)) return;
        if (m_InfoOffer.IsBuyReward) return;
        if (Arm(m_InfoOffer, config, Level + 1, secondOffline) == Arming.Expired) return;
        m_isSetUp = true;
        m_InappInfo = info;
        m_Price = ProductKey.Count > 0 ? PaidLotCatalogue.GetPrice(ProductKey[0]) : "";
        m_Window.OnBuy += M_Window_OnBuy;
        m_Lot.OnBuy += M_Window_OnBuy;
        if (!m_IsShownRecently || !m_InfoOffer.IsActive)
        {
            m_InfoOffer.NewTimeLife = Lifetime;
            m_InfoOffer.IsActive = true;
            m_IsShownRecently = true;
            m_Window.Init(config, info, spriteChest, m_Price);
        }
        m_Lot.Init(config, m_InappInfo, spriteChest, m_Price);
        StartAutoShow(m_InfoOffer, Show, static () => TutorialController.IsCompliteEventBase && TutorialController.IsCompliteFirstEventBase);
    }

    public override void Timer()
    {
        if (m_IsInit) m_InfoOffer?.TimeLife();
    }

    public void Item_OnClick() => Show();

    public void Show() => m_Window.Show(needEnableWindowInStack: true);

    public void Hide() => m_Window.Hide();

#pragma warning disable IDE1006 // Named after the buy callbacks it answers.
    public void M_Window_OnBuy()
#pragma warning restore IDE1006
    {
        if (m_InappInfo is null || m_InfoOffer is null || !CanPurchase()) return;
        OfferCredit.Currencies(m_InappInfo, Currency.CurrencyType.EventXp);
        m_Window.FastHide();
        m_InfoOffer.FirstStart();
        m_InfoOffer.Buy();
        m_Lot.Activated(false);
        Complete(m_InappInfo, isRestore: false);
    }

    protected override void OnDestroy()
    {
        if (!m_isSetUp) return;
        m_Window.OnBuy -= M_Window_OnBuy;
        m_Lot.OnBuy -= M_Window_OnBuy;
    }
}
