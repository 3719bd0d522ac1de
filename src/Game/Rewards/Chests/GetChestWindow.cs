using System.Globalization;
using Board.Safes;
using Core;
using Core.Values;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.UI;
using Engine.UI.Build;
using LevelObjects.Gates;
using Localize;
using UI.Windows;

namespace Rewards.Chests;

/// <summary>
/// The chest preview window: a chest with its currency and card ranges, its rare and legendary cards, its event
/// score on an event map, and either the activate button (a buy button with its hard-currency price, for the shop)
/// or a text saying what is missing. For a gate it also shows the checkpoint boosts. The button acts once per fill.
/// </summary>
public sealed partial class GetChestWindow : Window
{
    public const string m_ButtonKey = "claim&activate_button";
    public const string m_RareKey = "rarety_rare";
    public const string m_LegaKey = "rarety_legendary";
    public const string CardsIcon = "icons/cards";

    /// <summary>The currency range shown: the bundle's own amount with the chest's at the current level.</summary>
    public double m_Min;
    public double m_Max;

    /// <summary>The bundle's extra cards.</summary>
    public int m_LootCount;

    private Action? m_onClick;

    public static GetChestWindow Create(RectTransform root)
    {
        var window = WindowLayout.Create<GetChestWindow>(root, nameof(GetChestWindow));
        window.Layout();
        return window;
    }

    public void Init() => m_ButtonText.Text = m_ButtonKey.LocalizeTitle();

    /// <summary>
    /// Fills the window from <paramref name="chestPreview"/>; without one, runs <paramref name="OnClick"/> at once when
    /// one is given. A <paramref name="price"/> of -1 is a free claim (the activation); any other is the shop's price in
    /// hard currency, shown in the colour of <paramref name="canBuy"/>. The button always takes the tap: the action
    /// the caller chose (the purchase, or the not-enough window) decides.
    /// </summary>
    public void SetChestInfo(string title, SafeType safeType, Chest? chestPreview, Lootbox? lootbox, Action? OnClick, bool isDescription, int price, bool canBuy)
    {
        if (chestPreview is null)
        {
            OnClick?.Invoke();
            return;
        }
        m_onClick = OnClick;
        var config = chestPreview.m_ChestPreview;
        m_TitleText.Text = title.LocalizeUpper();
        m_ChestTitle.Text = config.m_NameChest.LocalizeUpper();
        var sprites = World.Host.Content.Sprites;
        m_ChestImage.Sprite = sprites.Contains(chestPreview.m_CloseChest) ? sprites.Get(chestPreview.m_CloseChest) : null;
        var level = Data.Repository.Repository.Level;
        var bundle = lootbox?.Count ?? 0;
        m_Min = bundle + chestPreview.GetMinXP(level);
        m_Max = bundle + chestPreview.GetMaxXP(level);
        m_XpText.Text = ChestContents.Sprite(ChestContents.Icon(config.m_RewardType)) + " "
            + string.Format(CultureInfo.InvariantCulture, "{0} - {1}", m_Min, m_Max);
        var extra = lootbox is null ? 0 : ChestContents.Cards(lootbox);
        m_LootCount = extra;
        var hasCards = config.m_MaxTotalCards + extra > 0;
        m_CardsText.RectTransform.ParentRect!.SceneObject.SetActive(hasCards);
        m_CardsText.Text = ChestContents.Sprite(CardsIcon) + " " + chestPreview.RangeCard(level, m_LootCount);
        var score = chestPreview.GetScore();
        var hasScore = !Data.Repository.Repository.IsStateDefault && score > 0;
        m_EventReward.SetActive(hasScore);
        m_Score.Text = ChestContents.Sprite(ChestContents.Icon(Currency.CurrencyType.Chip)) + " " + score.ToString(CultureInfo.InvariantCulture);
        ArrangePills(hasScore, hasCards);
        SetRareCards(chestPreview.RareCards, chestPreview.LegaCards);
        var isGate = safeType == SafeType.Gate;
        if (isGate) m_CheckpointWindow.Show();
        else m_CheckpointWindow.Hide();
        m_Panel.Size(Width, isGate ? Height : ShortHeight);
        m_Button.SceneObject.SetActive(OnClick is not null);
        m_DescriptionText.SceneObject.SetActive(OnClick is null && isDescription);
        SetButtonState(price, canBuy);
    }

    /// <summary>-1: the claim caption, no icon; a price: the number beside the hard-currency icon, coloured by whether it can be paid.</summary>
    public void SetButtonState(int price, bool canBuy)
    {
        var free = price == -1;
        m_ButtonText.Text = free ? m_ButtonKey.LocalizeTitle() : price.ToString(CultureInfo.InvariantCulture);
        m_ButtonText.Color = m_TextColors.GetValue(free || canBuy);
        m_Icon.SceneObject.SetActive(!free);
        // Beside the icon while it shows.
        m_ButtonText.RectTransform.Stretch(free ? 16f : IconRoom, 16f, 8f, 8f);
    }

    /// <summary>Hides the button and shows <paramref name="text"/>.</summary>
    public void SetDescription(string text)
    {
        m_onClick = null;
        m_Button.SceneObject.SetActive(false);
        m_DescriptionText.Text = text;
        m_DescriptionText.SceneObject.SetActive(true);
    }

    public void SetCheckpointConfig(CheckpointConfig config) => m_CheckpointWindow.SetCheckpointConfig(config);

    /// <summary>The button's action, once: a second tap while the window hides does nothing.</summary>
    public void Click()
    {
        var click = m_onClick;
        m_onClick = null;
        click?.Invoke();
    }

    /// <summary>The rare cards left of the chest and the legendary ones right of it, each kind only when the chest holds some.</summary>
    private void SetRareCards(int rare, int lega)
    {
        m_RareCards.SetActive(rare > 0);
        m_LegaCards.SetActive(lega > 0);
        m_RareText.Text = m_RareKey.Localize().ToLower(Localization.Culture);
        m_RareCount.Text = string.Format(CultureInfo.InvariantCulture, "X{0}", rare);
        m_LegaText.Text = m_LegaKey.Localize().ToLower(Localization.Culture);
        m_LegaCount.Text = string.Format(CultureInfo.InvariantCulture, "X{0}", lega);
        m_OtherRewards.SetActive(rare + lega > 0);
    }
}
