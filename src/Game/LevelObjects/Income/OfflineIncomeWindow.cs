using Core;
using Currency;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Build;
using Services;
using UI.Buttons;
using UI.Windows;

namespace LevelObjects.Income;

/// <summary>
/// The income of the time away, offered when the level starts: claim it, or claim twice as much after a
/// rewarded ad (at once when ads are removed). Every claim pays once; taps while the window hides pay nothing.
/// </summary>
public sealed class OfflineIncomeWindow : Window
{
    public const string m_KeyAdsButton = "claim";
    public const string m_RewardOffline = "reward_offline";
    public const string KEY = "incraseIncome";
    public string m_ClaimX2Key = "claimX2";

    /// <summary>The ad button's caption keeps this far from its edges, and this far from its left edge while the play icon stands there.</summary>
    public const float CaptionInset = 14f;
    public const float IconRoom = 78f;

    public Label m_TextOfflineIncome = null!;
    public Label m_TextLevelNumber = null!;
    public Label m_TextDateLastEnter = null!;
    public Label m_TextAdsButton = null!;
    public Label m_TextX2ClaimButton = null!;
    public Button m_SetIncomeButton = null!;
    public Button m_IncraseIncomeAds = null!;
    public Button m_ClaimX2Button = null!;
    public Image m_NoAdsImage = null!;
    public Image m_ImageIconAds = null!;
    public Image m_AdsButtonImage = null!;
    public Image m_ImageCoin = null!;
    public Engine.SceneGraph.SceneObject m_InfoWatch = null!;

    /// <summary>Shown while no rewarded ad is ready.</summary>
    public Engine.SceneGraph.SceneObject m_Rotate = null!;
    public string m_OfflineIncome = "0";
    public CurrencyType m_SoftCurrencyType = CurrencyType.Soft;

    /// <summary>Whether a rewarded ad can be shown now; none can without an ad provider.</summary>
    public Func<bool>? m_IsRewardedAdReady;

    /// <summary>Shows a rewarded ad for a placement and answers with the placement and whether it was watched.</summary>
    public Action<string, Action<string, bool>>? m_ShowRewardedAd;

    /// <summary>Adds and removes the listener of a rewarded ad having loaded, which the window follows while it is shown.</summary>
    public Action<Action>? m_AddLoadReward;
    public Action<Action>? m_RemoveLoadReward;

    /// <summary>The coin shown beside the amount: the main game's, or an event's own.</summary>
    private Sprite? m_softSprite;
    private Sprite? m_eventSoftSprite;

    private bool m_isClaimed = true;
    private bool m_isDoubled;

    public static OfflineIncomeWindow Create(RectTransform root)
    {
        var window = WindowLayout.Create<OfflineIncomeWindow>(root, nameof(OfflineIncomeWindow));
        window.Layout();
        return window;
    }

    /// <summary>Whether a claim is still open: false once one has paid, until the window opens again.</summary>
    public bool IsClaimOpen => !m_isClaimed;

    public void OpenWindow(string date, string income, CurrencyType currencyType, int level, bool isEvent)
    {
        m_isClaimed = false;
        m_isDoubled = false;
        SetInfos(date, income, currencyType, level);
        m_SetIncomeButton.SceneObject.SetActive(!isEvent);
        m_IncraseIncomeAds.SceneObject.SetActive(!isEvent);
        m_InfoWatch.SetActive(!isEvent);
        m_TextLevelNumber.SceneObject.SetActive(!isEvent);
        m_ClaimX2Button.SceneObject.SetActive(isEvent);
        m_NoAdsImage.SceneObject.SetActive(false);
        m_TextX2ClaimButton.Text = (isEvent ? m_KeyAdsButton : m_ClaimX2Key).LocalizeTitle();
        Show(needEnableWindowInStack: true);
    }

    public void SetInfos(string date, string income, CurrencyType currencyType, int level)
    {
        m_OfflineIncome = income;
        m_SoftCurrencyType = currencyType;
        m_ImageCoin.Sprite = currencyType == CurrencyType.EventSoft ? m_eventSoftSprite : m_softSprite;
        m_TextOfflineIncome.Text = BigIntegerFormatter.FormatWithSuffix(income);
        m_TextLevelNumber.Text = "vault".Localize() + " " + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        m_TextDateLastEnter.Text = "offline".LocalizeTitle() + " " + date + "\n" + "away".Localize();
        m_TextAdsButton.Text = m_KeyAdsButton.LocalizeTitle() + " x2";
        CheckStateAdsButton();
    }

    public void SetIncome() => Claim(m_OfflineIncome);

    public void IncraseIncomeForAds()
    {
        if (m_isClaimed) return;
        if (m_ShowRewardedAd is null) Log.Warning("OfflineIncomeWindow: no rewarded ad can be shown; the plain claim stays.");
        else m_ShowRewardedAd(KEY, IncraseIncome);
    }

    /// <summary>Only a watched ad of this window's placement doubles the amount.</summary>
    public void IncraseIncome(string key, bool success)
    {
        if (!success || key != KEY || m_isClaimed) return;
        OfferDoubled();
        m_TextOfflineIncome.Text = BigIntegerFormatter.FormatWithSuffix(BigIntegerFormatter.Multiply(m_OfflineIncome, "2"));
    }

    public void ClaimIncraseIncome()
    {
        if (!m_isDoubled)
        {
            SetIncome();
            return;
        }
        if (Claim(BigIntegerFormatter.Multiply(m_OfflineIncome, "2"))) AnalyticHandler.LogRewardAd(AnalyticEventKey.COIN, m_RewardOffline);
    }

    /// <summary>With ads removed the doubled claim is offered without an ad.</summary>
    public void UpdateAdsView(bool isEvent)
    {
        OfferDoubled();
        m_NoAdsImage.SceneObject.SetActive(!isEvent);
    }

    public void CheckStateAdsButton() => SwitchStateAdsButton(m_IsRewardedAdReady?.Invoke() ?? false);

    public void SwitchStateAdsButton(bool isRewardedAdReady)
    {
        m_IncraseIncomeAds.Interactable = isRewardedAdReady;
        m_ImageIconAds.SceneObject.SetActive(isRewardedAdReady);
        m_Rotate.SetActive(!isRewardedAdReady);
        // Beside the play icon while it shows, in the middle of the button without it.
        m_TextAdsButton.RectTransform.Stretch(isRewardedAdReady ? IconRoom : CaptionInset, CaptionInset, 10f, 10f);
        var sprites = World.Host.Content.Sprites;
        m_AdsButtonImage.Sprite = sprites.Get(isRewardedAdReady ? "ui/button_purple" : "ui/button_grey");
    }

    public override void AtBecomeShow()
    {
        base.AtBecomeShow();
        m_AddLoadReward?.Invoke(CheckStateAdsButton);
    }

    public override void AtEndHide()
    {
        base.AtEndHide();
        m_RemoveLoadReward?.Invoke(CheckStateAdsButton);
    }

    protected override void OnDestroy()
    {
        m_RemoveLoadReward?.Invoke(CheckStateAdsButton);
        base.OnDestroy();
    }

    private void OfferDoubled()
    {
        m_isDoubled = true;
        m_SetIncomeButton.SceneObject.SetActive(false);
        m_IncraseIncomeAds.SceneObject.SetActive(false);
        m_InfoWatch.SetActive(false);
        m_ClaimX2Button.SceneObject.SetActive(true);
        m_TextX2ClaimButton.Text = m_ClaimX2Key.LocalizeTitle();
    }

    private bool Claim(string amount)
    {
        if (m_isClaimed) return false;
        m_isClaimed = true;
        Currency.Currency.NewGetController(m_SoftCurrencyType)?.AddValue(amount, 0f);
        Hide();
        return true;
    }

    private void Layout()
    {
        var sprites = World.Host.Content.Sprites;
        var font = WindowLayout.Font(this);
        var panel = WindowLayout.Panel(this, "offline_income".LocalizeUpper(), 640f, 720f, out var close);
        close.OnClick.AddAuthoredListener(SetIncome);
        close.SceneObject.AddComponent<ButtonSound>();
        var body = WindowLayout.Body(font) with { Alignment = TextAnchor.MiddleCenter };
        m_TextLevelNumber = panel.Label("Level", "", body).Anchor(TextAnchor.UpperCenter).Size(560f, 50f).At(0f, -110f);
        m_TextDateLastEnter = panel.Label("Away", "", body with { Size = 28f }).Anchor(TextAnchor.UpperCenter).Size(560f, 100f).At(0f, -170f);
        var amount = panel.Image("Amount", sprites.Get("ui/panel_inner")).Anchor(TextAnchor.UpperCenter).Size(440f, 130f).At(0f, -290f);
        m_softSprite = sprites.Get("icons/soft");
        m_eventSoftSprite = sprites.Get("icons/event_soft");
        m_ImageCoin = amount.Image("Coin", m_softSprite).Anchor(TextAnchor.MiddleLeft).Size(90f, 90f).At(40f, 0f);
        m_TextOfflineIncome = amount.Label("Text", "0", new TextStyle(font, 60f, Color.Hex("#FFC83D")) { Outline = WindowLayout.Dark, OutlineWidth = 3f })
            .Anchor(TextAnchor.MiddleCenter).Size(300f, 100f).At(50f, 0f);

        var caption = WindowLayout.Caption(font);
        m_SetIncomeButton = panel.Button("Claim", sprites.Get("ui/button_green"), SetIncome, m_KeyAdsButton.LocalizeTitle(), caption)
            .Anchor(TextAnchor.LowerCenter).Size(260f, 100f).At(-140f, 60f);
        m_IncraseIncomeAds = panel.Button("Claim Ads", sprites.Get("ui/button_purple"), IncraseIncomeForAds)
            .Anchor(TextAnchor.LowerCenter).Size(260f, 100f).At(140f, 60f);
        m_AdsButtonImage = m_IncraseIncomeAds.SceneObject.GetComponent<Image>()!;
        m_ImageIconAds = m_IncraseIncomeAds.Image("Play", sprites.Get("ui/icon_play")).Anchor(TextAnchor.MiddleLeft).Size(44f, 44f).At(30f, 0f);
        m_TextAdsButton = m_IncraseIncomeAds.Label("Caption", "", caption).Stretch(IconRoom, CaptionInset, 10f, 10f);
        m_Rotate = m_IncraseIncomeAds.Image("Spinner", sprites.Get("shop/spinner")).Anchor(TextAnchor.MiddleRight).Size(40f, 40f).At(-18f, 0f).SceneObject;
        m_Rotate.GetComponent<Image>()!.RaycastTarget = false;
        m_Rotate.AddComponent<UI.Widgets.Spinner>();
        m_InfoWatch = panel.Label("Watch", "", body with { Size = 24f }).Anchor(TextAnchor.LowerCenter).Size(560f, 40f).At(0f, 170f).SceneObject;
        m_ClaimX2Button = panel.Button("Claim X2", sprites.Get("ui/button_green"), ClaimIncraseIncome)
            .Anchor(TextAnchor.LowerCenter).Size(340f, 100f).At(0f, 60f);
        m_TextX2ClaimButton = m_ClaimX2Button.Label("Caption", "", caption).Stretch();
        m_NoAdsImage = m_ClaimX2Button.Image("No Ads", sprites.Get("ui/badge_alert")).Anchor(TextAnchor.UpperRight).Size(48f, 48f).At(10f, 10f);
        foreach (var button in new[] { m_SetIncomeButton, m_IncraseIncomeAds, m_ClaimX2Button }) button.SceneObject.AddComponent<ButtonSound>();
        m_ClaimX2Button.SceneObject.SetActive(false);
    }
}
