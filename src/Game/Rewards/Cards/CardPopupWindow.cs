using System.Globalization;
using Core;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using UI.Buttons;
using UI.Windows;

namespace Rewards.Cards;

/// <summary>
/// One card up close: its name, rarity, level and description, its bonus now and after the next level, and what
/// the next level needs against what the player holds. Its button upgrades a found card, or leads to the shop's
/// chests for one not found yet (locked while the shop is closed).
/// </summary>
public sealed partial class CardPopupWindow : Window
{
    public Action? OnTapButton;

    public Label m_TitleNameText = null!;
    public Label m_TitleLevelText = null!;
    public Label m_DescriptionText = null!;
    public Label m_ProfitTitle = null!;
    public Label m_CountCardsButtonText = null!;
    public Label m_CountCardsButtonNotEnoughText = null!;
    public Label m_CountXPButtonText = null!;
    public Label m_CountXPButtonNotEnoughText = null!;
    public Label m_MaxLevelText = null!;
    public ButtonVisual m_UpgradeButtonVisual = null!;
    public Button m_UpgradeButton = null!;
    public SceneObject m_LockImage = null!;
    public SceneObject m_RectText = null!;
    public SceneObject m_ContentButton = null!;
    public Label m_DescriptionActionText = null!;
    public Label m_ButtonText = null!;
    public string m_CanUpgrade = "card_popup/upgrade";
    public string m_GoShop = "card_popup/find_in_chests";
    public Label m_CurrentProfitText = null!;
    public Label m_NextProfitText = null!;
    public Image m_ArrowImage = null!;
    public Image m_FlagImage = null!;
    public Label m_RarityText = null!;
    public Outline m_RarityOutline = null!;
    public SceneObject m_MaxLevelState = null!;
    public bool m_HasCards;
    public bool m_HasXP;

    /// <summary>Asks whether the shop is open, for the look of a card not found yet.</summary>
    public Func<bool>? OnIsOpenShop;

    public bool CanLevelUpCard => m_HasXP && m_HasCards;

    public string TitleText => m_TitleNameText.Text;

    public string LevelText => m_TitleLevelText.Text;

    public string DescriptionText => m_DescriptionText.Text;

    public string RarityText => m_RarityText.Text;

    public void Tap()
    {
        OnTapButton?.Invoke();
        m_MaxLevelText.Text = "max".LocalizeUpper() + " " + "level_1".LocalizeUpper();
    }

    /// <summary>The upgrade button and the action text below the maximum; the max mark at it.</summary>
    public void SetState(bool isMaxState)
    {
        m_UpgradeButton.SceneObject.SetActive(!isMaxState);
        m_DescriptionActionText.SceneObject.SetActive(!isMaxState);
        m_MaxLevelState.SetActive(isMaxState);
    }

    /// <summary>
    /// A card not found yet (<paramref name="lvl"/> 0) leads to the shop: grey and locked while the shop is closed,
    /// in the ads look while it is open. A found card's button upgrades it.
    /// </summary>
    public void SetDescription(string title, int lvl, string description, Color outlineColor)
    {
        var notFound = lvl <= 0;
        var shopOpen = OnIsOpenShop?.Invoke() ?? false;
        m_TitleNameText.Text = title.LocalizeTitle();
        m_DescriptionText.Text = description.LocalizeTitle();
        m_RarityOutline.EffectColor = outlineColor;
        m_LockImage.SetActive(notFound && !shopOpen);
        var visual = !notFound ? TypeVisual.Enable : shopOpen ? TypeVisual.Ads : TypeVisual.Disable;
        // The caption is the shop's, shown only while the card is not found.
        m_UpgradeButtonVisual.SetVisual(visual, "visit_store".Localize(), !notFound || shopOpen);
        m_TitleLevelText.Text = notFound ? "not_found".LocalizeTitle() : "level_1".LocalizeTitle() + " " + lvl.ToString(CultureInfo.InvariantCulture);
        m_DescriptionActionText.Text = (notFound ? m_GoShop : m_CanUpgrade).LocalizeTitle();
        m_ContentButton.SetActive(!notFound);
        m_RectText.SetActive(notFound);
    }

    public void SetProfitTitle(string title) => m_ProfitTitle.Text = title.LocalizeTitle();

    public void SetCardForUp(int count, int countForUp)
    {
        m_HasCards = count >= countForUp;
        var text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", count, countForUp);
        NeedText.Show(m_CountCardsButtonText, m_CountCardsButtonNotEnoughText, m_HasCards, text);
    }

    /// <summary>The experience counts by the exact balance: 99.5 of 100 is not enough, as the payment will tell.</summary>
    public void SetXPForUp(double count, int countForUp)
    {
        m_HasXP = count >= countForUp;
        NeedText.Show(m_CountXPButtonText, m_CountXPButtonNotEnoughText, m_HasXP, countForUp.ToString(CultureInfo.InvariantCulture));
    }

    public void SetProfit(string viewBonusInfo)
    {
        m_CurrentProfitText.Text = viewBonusInfo;
        m_NextProfitText.SceneObject.SetActive(false);
        m_ArrowImage.SceneObject.SetActive(false);
    }

    public void SetProfit(string viewBonusInfo, string viewNextBonusInfo)
    {
        m_CurrentProfitText.Text = viewBonusInfo;
        m_NextProfitText.Text = viewNextBonusInfo;
        m_NextProfitText.SceneObject.SetActive(true);
        m_ArrowImage.SceneObject.SetActive(true);
    }

    public void SetRarity(Sprite? correctSprite, string correctText)
    {
        m_FlagImage.Sprite = correctSprite;
        m_RarityText.Text = correctText;
    }

    public void SetUpgradeMessage(bool value) => m_DescriptionActionText.SceneObject.SetActive(value);
}
