/*
 * Hosts the looks of a limited offer and connects the chosen one to the offer's data and buttons.
 * Create builds all looks hidden; Init chooses one by the lot's key, fills it and binds its
 * buttons. UpdateTimer, AtBecomeShow and AtEndHide then work on that look and do nothing when none
 * was found.
 */
using Core;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Build;
using Rewards.Cards;
using UI.Windows;

namespace Shop.Offers;

/// <summary>
/// The limited offer's window: a header, the value label and the content in the look made for the lot, whose title
/// counts down to the offer's end. A lot that no look names is not shown.
/// </summary>
public sealed class LimitedOfferWindows : Window
{
    public string HCOLOR = LimitedOfferTexts.HCOLOR;
    public Label m_TextTite = null!;
    public Label m_TextValue = null!;
    public Label? m_TextClose;
    public CardsManager? m_CardsManager;
    public List<LimitedOfferBaseWindow> m_OfferVariations = [];
    /// <summary>
    /// Keeps the countdown mark unreplaced, because each UpdateTimer call builds the title from it
    /// afresh.
    /// </summary>
    public string m_Remove = "";
    public string m_CardSymbol = "";
    public LimitedOfferBaseWindow? m_OfferVariant;

    public event Action<InappInfo>? OnBuy;

    public static LimitedOfferWindows Create(RectTransform root)
    {
        var window = WindowLayout.Create<LimitedOfferWindows>(root, nameof(LimitedOfferWindows));
        window.Layout();
        return window;
    }

    public void Init(OfferConfig config, InappInfo inappInfo, Sprite? spriteChest, string price)
    {
        m_Remove = LimitedOfferTexts.Template(config.m_LevelStart);
        m_TextValue.Text = "offer_vault/value".LocalizeUpper();
        m_TextTite.Text = "offer_vault/limited".Localize();
        m_OfferVariant = LimitedOfferBaseWindow.FindOfferVariant(inappInfo, m_OfferVariations);
        if (m_OfferVariant is not { } variant) return;
        variant.Init(spriteChest, inappInfo);
        variant.TextPurchaseButton.Text = price;
        // A count of zero leaves the symbol empty, and RefreshCard then does not touch the card
        // view.
        m_CardSymbol = inappInfo.m_Card > 0 ? inappInfo.m_CardType : "";
        RefreshCard();
        m_TextClose = variant.CloseButton?.SceneObject.FindChild("Caption")?.GetComponent<Label>();
        if (m_TextClose is not null) m_TextClose.Text = "offer_vault/later".Localize();
        if (variant.CloseButton is { } close)
        {
            // Init can run again on the same look. Without clearing first, listeners would pile up
            // and one click on the buy button would raise OnBuy several times, also for the
            // earlier lot.
            close.OnClick.RemoveAllListeners();
            close.OnClick.AddListener(Hide);
        }
        variant.PurchaseButton.OnClick.RemoveAllListeners();
        variant.PurchaseButton.OnClick.AddListener(() => OnBuy?.Invoke(inappInfo));
    }

    public void UpdateTimer(string value)
    {
        // A value of 3:20 replaces the mark as "<color=#F9F25A>3:20</color>", and the rest of the
        // template stays as it is.
        if (m_OfferVariant?.Title is { } title) title.Text = LimitedOfferTexts.WithTimer(m_Remove, value);
    }

    public override void AtBecomeShow()
    {
        base.AtBecomeShow();
        m_OfferVariant?.TweenAdsOffer?.PlayTween();
        // The card is looked up again at each showing, so a cards manager assigned or a card added
        // since Init is picked up.
        RefreshCard();
    }

    public override void AtEndHide()
    {
        base.AtEndHide();
        m_OfferVariant?.TweenAdsOffer?.StopTween();
    }

    private void RefreshCard()
    {
        if (m_CardSymbol.Length > 0) m_OfferVariant?.CardView?.Show(m_CardsManager?.FindCard(m_CardSymbol));
    }

    private void Layout()
    {
        var panel = OfferLayout.Panel(this, 700f, 880f, out m_TextTite);
        OfferLayout.Rays(panel);
        m_TextValue = OfferLayout.ValueTag(panel);
        var content = panel.Rect("Content");
        content.Stretch(0f, 0f, 150f, 0f);
        m_OfferVariations = LimitedOfferVariants.Build(content, compact: false);
    }
}
