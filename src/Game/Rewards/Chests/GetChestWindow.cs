using Board.Safes;
using Core;
using Core.Values;
using Engine.Mathematics;
using Engine.Hosting;
using Engine.UI;
using Engine.UI.Build;
using LevelObjects.Gates;
using LevelObjects.Windows;
using UI.Buttons;
using UI.Windows;

namespace Rewards.Chests;

/// <summary>
/// The chest preview window: a chest with its experience and card ranges, and either the activate button (a buy
/// button with its hard-currency price, for the shop) or a text saying what is missing. For a gate it also shows the
/// checkpoint boosts. The button acts once per fill.
/// </summary>
public sealed class GetChestWindow : Window
{
    public const string m_ButtonKey = "claim&activate_button";
    public const float Width = 660f;
    public const float Height = 942f;

    /// <summary>The height without the checkpoint panel.</summary>
    public const float ShortHeight = 640f;

    /// <summary>The caption's left inset while the hard-currency icon stands at the button's left.</summary>
    public const float IconRoom = 96f;

    public Label m_TitleText = null!;
    public Label m_ChestTitle = null!;
    public Image m_ChestImage = null!;
    public Label m_XpText = null!;
    public Label m_CardsText = null!;
    public Label m_DescriptionText = null!;
    public Button m_Button = null!;
    public Label m_ButtonText = null!;
    public Button m_CloseButton = null!;
    public CheckpointWindow m_CheckpointWindow = null!;
    public Image m_Panel = null!;

    /// <summary>The hard-currency icon beside a price on the button.</summary>
    public Image m_Icon = null!;

    /// <summary>The price's colour when it can be paid, and when not.</summary>
    public TwoColors m_TextColors = new() { True = Color.White, False = Color.Hex("#FF4F7B") };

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
            + string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} - {1}", m_Min, m_Max);
        var extra = lootbox is null ? 0 : ChestContents.Cards(lootbox);
        m_LootCount = extra;
        // Without cards their pill goes, and the experience stands alone in the middle.
        var hasCards = config.m_MaxTotalCards + extra > 0;
        m_CardsText.RectTransform.ParentRect!.SceneObject.SetActive(hasCards);
        m_XpText.RectTransform.ParentRect!.Anchor(hasCards ? TextAnchor.MiddleLeft : TextAnchor.MiddleCenter);
        m_CardsText.Text = "cards".LocalizeTitle() + " " + chestPreview.RangeCard(level, m_LootCount);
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
        m_ButtonText.Text = free ? m_ButtonKey.LocalizeTitle() : price.ToString(System.Globalization.CultureInfo.InvariantCulture);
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

    private void Layout()
    {
        var sprites = World.Host.Content.Sprites;
        var font = WindowLayout.Font(this);
        var panel = WindowLayout.Panel(this, "", Width, Height, out m_CloseButton);
        m_Panel = panel;
        m_TitleText = panel.SceneObject.Find("Header/Title")!.GetComponent<Label>()!;
        m_CloseButton.OnClick.AddAuthoredListener(Hide);
        m_CloseButton.SceneObject.AddComponent<ButtonSound>();
        var body = WindowLayout.Body(font) with { Alignment = TextAnchor.MiddleCenter };
        m_ChestTitle = panel.Label("Chest Title", "", WindowLayout.Title(font) with { Size = 40f })
            .Anchor(TextAnchor.UpperCenter).Size(560f, 56f).At(0f, -84f);
        m_ChestImage = panel.Image("Chest", null).Anchor(TextAnchor.UpperCenter).Size(180f, 180f).At(0f, -140f);
        var pills = panel.Rect("Contents").Anchor(TextAnchor.UpperCenter).Size(580f, 64f).At(0f, -326f);
        m_XpText = Pill(pills, "Xp", TextAnchor.MiddleLeft);
        m_CardsText = Pill(pills, "Cards", TextAnchor.MiddleRight);
        m_CheckpointWindow = CheckpointWindow.Create(panel, 580f);
        m_CheckpointWindow.Anchor(TextAnchor.UpperCenter).At(0f, -402f);
        m_DescriptionText = panel.Label("Description", "", body with { Size = 30f, BestFit = true })
            .Anchor(TextAnchor.LowerCenter).Size(580f, 120f).At(0f, 50f);
        m_Button = panel.Button("Activate", sprites.Get("ui/button_green"), Click)
            .Anchor(TextAnchor.LowerCenter).Size(380f, 104f).At(0f, 56f);
        m_ButtonText = m_Button.Label("Caption", "", WindowLayout.Caption(font)).Stretch(16f, 16f, 8f, 8f);
        m_Icon = m_Button.Image("Hard", sprites.Get("icons/hard")).Anchor(TextAnchor.MiddleLeft).Size(64f, 64f).At(30f, 4f);
        m_Icon.RaycastTarget = false;
        m_Icon.SceneObject.SetActive(false);
        m_Button.SceneObject.AddComponent<ButtonSound>();
    }

    private Label Pill(RectTransform parent, string name, TextAnchor side)
    {
        var sprites = World.Host.Content.Sprites;
        var pill = parent.Image(name, sprites.Get("ui/pill")).Anchor(side).Size(280f, 64f);
        var label = pill.Label("Text", "", WindowLayout.Caption(WindowLayout.Font(this))).Stretch(12f, 12f);
        label.RichText = true;
        label.SpriteSheet = n => sprites.Contains(n) ? sprites.Get(n) : null;
        return label;
    }
}
