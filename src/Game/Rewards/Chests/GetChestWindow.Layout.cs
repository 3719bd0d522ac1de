using Core.Values;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using LevelObjects.Windows;
using UI.Buttons;
using UI.Windows;

namespace Rewards.Chests;

// The window's parts, top to bottom: the chest's name, its picture between its rare and legendary cards, the pills of
// the currency range, the event score and the card range, the gate's boosts, and the button or the description.
public sealed partial class GetChestWindow
{
    public const float Width = 660f;
    public const float Height = 942f;

    /// <summary>The height without the checkpoint panel.</summary>
    public const float ShortHeight = 640f;

    /// <summary>The caption's left inset while the hard-currency icon stands at the button's left.</summary>
    public const float IconRoom = 96f;

    private const float RowWidth = 580f;
    private const float PillHeight = 64f;
    private const float PillGap = 10f;

    /// <summary>A rarity's card beside the chest, the count on its window, its kind's name under it.</summary>
    private const float SlotWidth = 190f;
    private const float RarityCardWidth = 76f;
    private const float RarityCardHeight = 99f;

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

    /// <summary>The event score's pill, between the two ranges on event maps.</summary>
    public SceneObject m_EventReward = null!;
    public Label m_Score = null!;

    /// <summary>The rare and legendary cards, left and right of the chest.</summary>
    public SceneObject m_OtherRewards = null!;
    public SceneObject m_RareCards = null!;
    public Label m_RareText = null!;
    public Label m_RareCount = null!;
    public SceneObject m_LegaCards = null!;
    public Label m_LegaText = null!;
    public Label m_LegaCount = null!;

    /// <summary>The price's colour when it can be paid, and when not.</summary>
    public TwoColors m_TextColors = new() { True = Color.White, False = Color.Hex("#FF4F7B") };

    private RectTransform m_XpPill = null!;
    private RectTransform m_CardsPill = null!;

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
        var others = panel.Rect("Other Rewards").Anchor(TextAnchor.UpperCenter).Size(RowWidth, 180f).At(0f, -140f);
        m_OtherRewards = others.SceneObject;
        m_RareCards = Rarity(others, "Rare Cards", TextAnchor.UpperLeft, "cards/back_rare", out m_RareText, out m_RareCount);
        m_LegaCards = Rarity(others, "Lega Cards", TextAnchor.UpperRight, "cards/back_lega", out m_LegaText, out m_LegaCount);
        var pills = panel.Rect("Contents").Anchor(TextAnchor.UpperCenter).Size(RowWidth, PillHeight).At(0f, -326f);
        m_XpText = Pill(pills, "Xp", TextAnchor.MiddleLeft, out m_XpPill);
        m_Score = Pill(pills, "Event Reward", TextAnchor.MiddleCenter, out var score);
        m_EventReward = score.SceneObject;
        m_CardsText = Pill(pills, "Cards", TextAnchor.MiddleRight, out m_CardsPill);
        m_CheckpointWindow = CheckpointWindow.Create(panel, RowWidth);
        m_CheckpointWindow.Anchor(TextAnchor.UpperCenter).At(0f, -402f);
        m_DescriptionText = panel.Label("Description", "", body with { Size = 30f, BestFit = true })
            .Anchor(TextAnchor.LowerCenter).Size(RowWidth, 120f).At(0f, 50f);
        m_Button = panel.Button("Activate", sprites.Get("ui/button_green"), Click)
            .Anchor(TextAnchor.LowerCenter).Size(380f, 104f).At(0f, 56f);
        m_ButtonText = m_Button.Label("Caption", "", WindowLayout.Caption(font)).Stretch(16f, 16f, 8f, 8f);
        m_Icon = m_Button.Image("Hard", sprites.Get("icons/hard")).Anchor(TextAnchor.MiddleLeft).Size(64f, 64f).At(30f, 4f);
        m_Icon.RaycastTarget = false;
        m_Icon.SceneObject.SetActive(false);
        m_Button.SceneObject.AddComponent<ButtonSound>();
    }

    /// <summary>The pills that show share their row in order, in halves or thirds; a lone one stands in the middle.</summary>
    private void ArrangePills(bool hasScore, bool hasCards)
    {
        var shown = new List<RectTransform>(3) { m_XpPill };
        if (hasScore) shown.Add(m_EventReward.GetComponent<RectTransform>()!);
        if (hasCards) shown.Add(m_CardsPill);
        var width = shown.Count == 1 ? RowWidth / 2f : (RowWidth - PillGap * (shown.Count - 1)) / shown.Count;
        for (var i = 0; i < shown.Count; i++)
        {
            var side = shown.Count == 1 ? TextAnchor.MiddleCenter : i == 0 ? TextAnchor.MiddleLeft : i == shown.Count - 1 ? TextAnchor.MiddleRight : TextAnchor.MiddleCenter;
            shown[i].Anchor(side).Size(width, PillHeight);
        }
    }

    /// <summary>A pill with a one-line caption whose inline icons come from the atlas.</summary>
    private Label Pill(RectTransform row, string name, TextAnchor side, out RectTransform pill)
    {
        var sprites = World.Host.Content.Sprites;
        var image = row.Image(name, sprites.Get("ui/pill")).Anchor(side).Size(RowWidth / 2f, PillHeight);
        pill = image.RectTransform;
        var label = image.Label("Text", "", WindowLayout.Caption(WindowLayout.Font(this))).Stretch(12f, 12f);
        label.RichText = true;
        label.SpriteSheet = n => sprites.Contains(n) ? sprites.Get(n) : null;
        return label;
    }

    /// <summary>A small card of the rarity with the count on its window, and the kind's name under it, wrapped to two lines when long.</summary>
    private SceneObject Rarity(RectTransform row, string name, TextAnchor side, string back, out Label text, out Label count)
    {
        var font = WindowLayout.Font(this);
        var slot = row.Rect(name).Anchor(side).Size(SlotWidth, 180f);
        var card = slot.Image("Card", World.Host.Content.Sprites.Get(back)).Anchor(TextAnchor.UpperCenter).Size(RarityCardWidth, RarityCardHeight).At(0f, -8f);
        card.RaycastTarget = false;
        // The card's cream window is its upper two thirds.
        count = card.Label("Count", "", WindowLayout.Body(font) with { Size = 34f, Alignment = TextAnchor.MiddleCenter, BestFit = true }).Stretch(8f, 8f, 8f, 27f);
        text = slot.Label("Name", "", WindowLayout.Body(font) with { Size = 26f, Alignment = TextAnchor.UpperCenter, BestFit = true })
            .Anchor(TextAnchor.LowerCenter).Size(SlotWidth, 68f).At(0f, 0f);
        return slot.SceneObject;
    }
}
