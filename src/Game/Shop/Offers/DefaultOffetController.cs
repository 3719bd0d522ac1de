using Data.Repository;
using Engine.Rendering;
using Shop.Views;

namespace Shop.Offers;

/// <summary>
/// The default offer: a lot of the shop alone, at every level or at exactly its row's level, offered again at every
/// scene load that passes (its bought flag is kept but not read). A second row in the same scene is ignored.
/// </summary>
public sealed class DefaultOffetController : OfferController
{
    public ShopWindowLotDefaultOffer m_Lot = null!;
    public InappInfo? m_InappInfo;
    public string m_Price = "";
    public DefaultOffer? m_InfoOffer;

    public override void Init(OfferConfig config, InappInfo info, Sprite? spriteChest, int secondOffline, bool isShowPublicator)
    {
        if (m_IsInit) return;
        m_InfoOffer = Repository.Info.GetDefaultOffer();
        if (!isShowPublicator && (!config.m_IsActive || (config.m_LevelStart != 0 && config.m_LevelStart != Level))) return;
        Arm(m_InfoOffer, config, Level, secondOffline);
        m_InappInfo = info;
        m_Price = ProductKey.Count > 0 ? PaidLotCatalogue.GetPrice(ProductKey[0]) : "";
        m_Lot.OnBuy += M_Window_OnBuy;
        m_Lot.Init(info, m_Price);
        m_IsInit = true;
    }

    public override void Timer()
    {
        if (m_IsInit) m_InfoOffer?.TimeLife();
    }

#pragma warning disable IDE1006 // Named after the buy callbacks it answers.
    public void M_Window_OnBuy()
#pragma warning restore IDE1006
    {
        if (m_InappInfo is null || m_InfoOffer is null || !CanPurchase()) return;
        OfferCredit.Currencies(m_InappInfo, Currency.CurrencyType.XP);
        Complete(m_InappInfo, isRestore: false);
        m_InfoOffer.FirstStart();
        m_InfoOffer.Buy();
        m_Lot.Activated(false);
    }

    protected override void OnDestroy()
    {
        if (m_IsInit) m_Lot.OnBuy -= M_Window_OnBuy;
    }
}
