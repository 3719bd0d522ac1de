/*
 * Puts a limited offer on the shop page by choosing one of several prebuilt looks. Create builds
 * all the looks in compact form under one banner; Init hides them, picks the one that matches the
 * record and fills it. Timer text and tweens are then passed on to the chosen look, so Init has to
 * run before they have any effect.
 */
using Engine.Rendering;
using Engine.UI;
using Rewards.Cards;
using Shop.Offers;

namespace Shop.Views;

/// <summary>
/// A limited offer's lot on the shop page: its content in the look made for the lot, with the countdown in its
/// title. A lot that no look names stays hidden, and its timer and tweens then do nothing.
/// </summary>
public sealed class ShopWindowLotLimitedOffer : ShopLot
{
    public string HCOLOR = LimitedOfferTexts.HCOLOR;
    public Label? m_TextValue;
    public CardsManager? m_CardsManager;
    public List<LimitedOfferBaseWindow> m_OfferVariations = [];
    public LimitedOfferBaseWindow? m_OfferVariant;
    public string m_Remove = "";
    public string m_CardSymbol = "";

    public event Action<ShopWindowLotLimitedOffer, InappInfo>? OnBuy;

    public static ShopWindowLotLimitedOffer Create(RectTransform parent, string name)
    {
        var banner = OfferLotLayout.Banner(parent, name);
        var lot = banner.SceneObject.AddComponent<ShopWindowLotLimitedOffer>();
        lot.m_ObjShops = [banner.SceneObject];
        lot.m_OfferVariations = LimitedOfferVariants.Build(banner.RectTransform, compact: true);
        return lot;
    }

    public void Init(OfferConfig config, InappInfo record, Sprite? spriteChest, string price)
    {
        m_Remove = LimitedOfferTexts.Template(config.m_LevelStart);
        foreach (var variant in m_OfferVariations) variant.SceneObject.SetActive(false);
        m_OfferVariant = LimitedOfferBaseWindow.FindOfferVariant(record, m_OfferVariations);
        // Without a matching look Init ends here, with the looks hidden and Activated not called.
        if (m_OfferVariant is not { } chosen) return;
        chosen.Init(spriteChest, record);
        chosen.TextPurchaseButton.Text = price;
        if (record.m_Card > 0)
        {
            m_CardSymbol = record.m_CardType;
            // The card is looked up only here, so m_CardsManager has to be set before Init;
            // without it Show receives null.
            chosen.CardView?.Show(m_CardsManager?.FindCard(m_CardSymbol));
        }
        // Clearing first keeps a repeated Init from raising OnBuy twice, or with the previous
        // record.
        chosen.PurchaseButton.OnClick.RemoveAllListeners();
        chosen.PurchaseButton.OnClick.AddListener(() => OnBuy?.Invoke(this, record));
        Activated(true);
    }

    public void UpdateTimer(string text)
    {
        // Rebuilt from the template in m_Remove, not from the title on screen, so the previous
        // time is not carried along.
        if (m_OfferVariant?.Title is { } title) title.Text = LimitedOfferTexts.WithTimer(m_Remove, text);
    }

    public override void PlayTween() => m_OfferVariant?.TweenAdsOffer?.PlayTween();

    public override void StopTween() => m_OfferVariant?.TweenAdsOffer?.StopTween();
}
