using System.Globalization;
using Core;
using Engine.SceneGraph;
using Engine.Rendering;
using Engine.UI;

namespace Shop.Offers;

/// <summary>
/// One look of a limited offer's content, made for the lots whose keys it lists: any of its chest picture, hard
/// currency, experience, time-jump booster and card parts, a countdown title, and its buy and close buttons.
/// </summary>
public sealed class LimitedOfferBaseWindow : Component
{
    public List<string> m_ValidKeys = [];
    public OfferCardView? m_CardView;
    public Label? m_TextTitle;
    public TweenAdsOffers? m_TweenAdsOffers;
    public Image? m_ImageChest;
    public Label? m_TextCountXP;
    public Label? m_TextCountHard;
    public Label? m_TextSpeedTimeBoosterCount;
    public Label? m_TextSpeedTimeBoosterType;
    public Label? m_TextCardCount;
    public Button m_BtnBuy = null!;
    public Button? m_BtnClose;
    public Label m_TextButtonBuy = null!;

    public OfferCardView? CardView => m_CardView;

    public Label? Title => m_TextTitle;

    public IReadOnlyList<string> ValidKeys => m_ValidKeys;

    public Image? ImageChest => m_ImageChest;

    public Label? TextCountXP => m_TextCountXP;

    public Label? TextCountHard => m_TextCountHard;

    public Label? TextSpeedTimeBoosterCount => m_TextSpeedTimeBoosterCount;

    public Label? TextSpeedTimeBoosterType => m_TextSpeedTimeBoosterType;

    public Label? TextCardReward => m_TextCardCount;

    public TweenAdsOffers? TweenAdsOffer => m_TweenAdsOffers;

    public Button? CloseButton => m_BtnClose;

    public Button PurchaseButton => m_BtnBuy;

    public Label TextPurchaseButton => m_TextButtonBuy;

    /// <summary>The first variant made for the lot's key, or none.</summary>
    public static LimitedOfferBaseWindow? FindOfferVariant(InappInfo inappInfo, IReadOnlyList<LimitedOfferBaseWindow> variants)
    {
        var key = inappInfo.m_Key.ToString();
        foreach (var variant in variants)
            if (variant.m_ValidKeys.Contains(key)) return variant;
        return null;
    }

    /// <summary>Shows the variant with the lot's contents; a booster part shows the lot's first booster.</summary>
    public void Init(Sprite? spriteChest, InappInfo inappInfo)
    {
        SceneObject.SetActive(true);
        if (m_TextCountHard is not null) m_TextCountHard.Text = inappInfo.m_Hard.ToString(CultureInfo.InvariantCulture);
        if (m_TextCountXP is not null) m_TextCountXP.Text = inappInfo.m_Exp.ToString(CultureInfo.InvariantCulture);
        var booster = inappInfo.m_SpeedTimeBooster.Count > 0 ? inappInfo.m_SpeedTimeBooster[0] : null;
        if (m_TextSpeedTimeBoosterType is not null) m_TextSpeedTimeBoosterType.Text = booster is null ? "" : booster.m_Type.ToString().Localize();
        if (m_TextSpeedTimeBoosterCount is not null)
            m_TextSpeedTimeBoosterCount.Text = booster is null ? "" : string.Format(CultureInfo.InvariantCulture, "X{0}", booster.m_Count);
        if (m_TextCardCount is not null) m_TextCardCount.Text = string.Format(CultureInfo.InvariantCulture, "X{0}", inappInfo.m_Card);
        if (m_ImageChest is not null) m_ImageChest.Sprite = spriteChest;
    }
}
