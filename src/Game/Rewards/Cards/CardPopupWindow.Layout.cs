/*
 * Builds the card popup's widgets in code and stores the ones that change with the card in fields,
 * so the rest of the class can fill them without searching the tree. Create is the entry: it makes
 * the window under the given root and runs Layout once before returning it. Layout works from the
 * panel down, handing the action button and its row of needs to two helpers. Texts start empty and
 * sprites start neutral until CardPopupController.SetInfo supplies a card's data.
 */
using Engine.Hosting;
using Engine.Mathematics;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using Shop.Views;
using UI.Buttons;
using UI.Windows;

namespace Rewards.Cards;

/// <summary>The card popup: the tile at the left, rarity, level and bonus at the right, the description, and the action button.</summary>
public sealed partial class CardPopupWindow
{
    public const float Width = 660f;
    public const float Height = 940f;

    /// <summary>
    /// Null until Layout has run, as are the other widget fields, so a window must come from Create
    /// before anything touches them.
    /// </summary>
    public CardView m_CardView = null!;
    /// <summary>
    /// The controller swaps this sprite for the frame of the card's rarity.
    /// </summary>
    public Image m_Frame = null!;
    public Button m_CloseButton = null!;

    public static CardPopupWindow Create(RectTransform root)
    {
        var window = WindowLayout.Create<CardPopupWindow>(root, nameof(CardPopupWindow));
        window.Layout();
        return window;
    }

    private void Layout()
    {
        var sprites = World.Host.Content.Sprites;
        var font = WindowLayout.Font(this);
        var body = WindowLayout.Body(font);
        var panel = WindowLayout.Panel(this, "", Width, Height, out m_CloseButton);
        m_CloseButton.SceneObject.AddComponent<ButtonSound>();
        m_CloseButton.OnClick.AddAuthoredListener(Hide);
        // Found by path inside the panel built just above; if the header or title node were
        // renamed there, this line would throw on the missing node.
        m_TitleNameText = panel.SceneObject.Find("Header/Title")!.GetComponent<Label>()!;

        m_CardView = CardWindowParts.Tile(panel, out m_Frame);

        // Rows in this block are placed by hand from its top: the level starts at 76 and is 48
        // tall, ending at 124, the profit title runs from 130 to 200, and the bonus begins at 210.
        // A taller row means moving those below it.
        var side = panel.Rect("Info").Anchor(TextAnchor.UpperRight).Size(360f, 300f).At(-30f, -70f);
        m_FlagImage = side.Image("Rarity", sprites.Get("cards/ribbon_common")).Anchor(TextAnchor.UpperCenter).Size(260f, 64f).At(0f, 0f);
        m_FlagImage.RaycastTarget = false;
        m_RarityText = m_FlagImage.Label("Text", "", WindowLayout.Caption(font) with { Size = 26f }).Stretch(36f, 36f, 8f, 12f);
        m_RarityOutline = m_RarityText.SceneObject.GetComponent<Outline>()!;
        m_TitleLevelText = side.Label("Level", "", body with { Size = 32f, Alignment = TextAnchor.MiddleCenter, BestFit = true })
            .Anchor(TextAnchor.UpperCenter).Size(340f, 48f).At(0f, -76f);
        m_ProfitTitle = side.Label("Profit Title", "", body with { Size = 26f, Alignment = TextAnchor.MiddleCenter, BestFit = true })
            .Anchor(TextAnchor.UpperCenter).Size(340f, 70f).At(0f, -130f);
        Image arrow;
        (m_CurrentProfitText, arrow, m_NextProfitText) = CardWindowParts.Bonus(side, -210f);
        m_ArrowImage = arrow;
        var caption = WindowLayout.Caption(font) with { Size = 34f };

        m_DescriptionText = panel.Label("Description", "", body with { Size = 28f, Alignment = TextAnchor.MiddleCenter, BestFit = true })
            .Anchor(TextAnchor.UpperCenter).Size(Width - 80f, 200f).At(0f, -390f);
        m_DescriptionActionText = panel.Label("Action", "", body with { Size = 30f, Alignment = TextAnchor.MiddleCenter, BestFit = true })
            .Anchor(TextAnchor.UpperCenter).Size(Width - 80f, 56f).At(0f, -600f);

        // The button comes first because Needs attaches its row to m_UpgradeButton.
        Button(panel, font);
        Needs(font);
        // Shares the button's place at the panel's bottom and is created after it, so it draws
        // over it; it starts hidden.
        m_MaxLevelState = panel.Image("Max Level", sprites.Get("ui/tag")).Anchor(TextAnchor.LowerCenter).Size(420f, 96f).At(0f, 70f).SceneObject;
        m_MaxLevelState.GetComponent<Image>()!.RaycastTarget = false;
        m_MaxLevelText = m_MaxLevelState.GetComponent<RectTransform>()!.Label("Text", "", caption with { Size = 38f }).Stretch(20f, 20f, 8f, 12f);
        m_MaxLevelState.SetActive(false);
    }

    /// <summary>On the button of a found card: the copies and the experience the next level needs, white when held and red when short.</summary>
    private void Needs(Engine.Rendering.Font font)
    {
        // The margins leave 520 - 32 = 488 of the button's width; less the spacing of 16, the two
        // pills share 472.
        var row = m_UpgradeButton.Rect("Needs");
        row.Stretch(16f, 16f, 10f, 14f);
        m_ContentButton = row.SceneObject;
        var line = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        line.Spacing = 16f;
        line.ChildAlignment = TextAnchor.MiddleCenter;
        (m_CountCardsButtonText, m_CountCardsButtonNotEnoughText) = NeedText.Pill(row, "Cards", "icons/cards", WindowLayout.Caption(font), 226f);
        (m_CountXPButtonText, m_CountXPButtonNotEnoughText) = NeedText.Pill(row, "Xp", "icons/xp", WindowLayout.Caption(font), 226f);
    }


    /// <summary>The action button; the way to the shop's caption stands on it only for a card not found.</summary>
    private void Button(Image panel, Engine.Rendering.Font font)
    {
        var sprites = World.Host.Content.Sprites;
        m_UpgradeButton = panel.Button("Upgrade", sprites.Get("ui/button_green")).Anchor(TextAnchor.LowerCenter).Size(520f, 120f).At(0f, 60f);
        m_UpgradeButton.SceneObject.AddComponent<ButtonSound>();
        m_UpgradeButton.OnClick.AddAuthoredListener(Tap);
        var text = m_UpgradeButton.Rect("Shop Text");
        text.Stretch();
        // This holder and the needs row cover the same button and both start active; keeping the
        // holders lets either be switched as a whole.
        m_RectText = text.SceneObject;
        // The wide left margin keeps room for the lock.
        m_ButtonText = text.Label("Caption", "", WindowLayout.Caption(font) with { Size = 38f }).Stretch(80f, 20f, 8f, 12f);
        m_LockImage = ShopStyle.Picture(m_UpgradeButton, "Lock", sprites.Get("ui/lock"), 56f, 56f).Anchor(TextAnchor.MiddleLeft).At(36f, 2f).SceneObject;
        // Wired last, since it takes the caption and its outline, which must exist by now.
        m_UpgradeButtonVisual = m_UpgradeButton.SceneObject.AddComponent<ButtonVisual>();
        m_UpgradeButtonVisual.m_ImgBtn = m_UpgradeButton.SceneObject.GetComponent<Image>()!;
        m_UpgradeButtonVisual.m_TextBtn = m_ButtonText;
        m_UpgradeButtonVisual.m_OutlineText = m_ButtonText.SceneObject.GetComponent<Outline>()!;
        m_UpgradeButtonVisual.m_Visual = ShopLooks.Buttons(this);
        m_UpgradeButtonVisual.m_Btn = m_UpgradeButton;
    }
}
