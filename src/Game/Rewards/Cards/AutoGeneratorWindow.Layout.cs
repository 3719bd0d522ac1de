/*
 * Creates the automation window's controls and stores them in the fields that the class's other
 * methods fill. Create places the window and runs Layout once; the labels made here start empty,
 * and AutoGeneratorWindowController sets the texts, the level check and the button's action
 * whenever it shows a card. The close button gets only its sound here; its click handler comes
 * from the controller's Init.
 */
using Core;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using Shop.Views;
using UI.Buttons;
using UI.Windows;

namespace Rewards.Cards;

/// <summary>The automation window: the card's tile at the left, its name, bonus and needed level at the right, the needs and the button below.</summary>
public sealed partial class AutoGeneratorWindow
{
    public const float Width = 660f;
    public const float Height = 860f;

    public CardView m_CardView = null!;
    public Image m_Frame = null!;
    public Button m_CloseButton = null!;

    public static AutoGeneratorWindow Create(RectTransform root)
    {
        var window = WindowLayout.Create<AutoGeneratorWindow>(root, nameof(AutoGeneratorWindow));
        window.Layout();
        return window;
    }

    private void Layout()
    {
        var sprites = World.Host.Content.Sprites;
        var font = WindowLayout.Font(this);
        var body = WindowLayout.Body(font);
        var caption = WindowLayout.Caption(font);
        var panel = WindowLayout.Panel(this, "automate".LocalizeUpper(), Width, Height, out m_CloseButton);
        m_CloseButton.SceneObject.AddComponent<ButtonSound>();

        m_CardView = CardWindowParts.Tile(panel, out m_Frame);

        var side = panel.Rect("Info").Anchor(TextAnchor.UpperRight).Size(360f, 300f).At(-30f, -70f);
        m_TextAutomate = side.Label("Automate", "", body with { Size = 26f, Alignment = TextAnchor.MiddleCenter, BestFit = true })
            .Anchor(TextAnchor.UpperCenter).Size(340f, 40f).At(0f, 0f);
        m_TextNameCard = side.Label("Name", "", body with { Size = 32f, Alignment = TextAnchor.MiddleCenter, BestFit = true })
            .Anchor(TextAnchor.UpperCenter).Size(340f, 80f).At(0f, -40f);
        Image arrow;
        (m_CurrentProfit, arrow, m_NextProfit) = CardWindowParts.Bonus(side, -130f);
        // Kept as a scene object because SetProfitCard switches the arrow off when there is no
        // next bonus to show.
        m_Arrow = arrow.SceneObject;
        var need = side.Image("Level Needed", sprites.Get("ui/tag")).Anchor(TextAnchor.UpperCenter).Size(300f, 64f).At(0f, -226f);
        need.RaycastTarget = false;
        m_LevelNeedet = need.Label("Text", "", caption with { Size = 30f }).Stretch(20f, 60f, 4f, 8f);
        var check = need.Image("Check", sprites.Get("ui/check")).Anchor(TextAnchor.MiddleRight).Size(48f, 48f).At(-10f, 2f);
        check.RaycastTarget = false;
        m_CheckMarkLevel = check.SceneObject;

        var requirements = panel.Rect("Requirements").Anchor(TextAnchor.UpperCenter).Size(Width - 80f, 90f).At(0f, -420f);
        m_ParametrForUpdate = requirements.SceneObject;
        var line = requirements.SceneObject.AddComponent<HorizontalLayoutGroup>();
        line.Spacing = 30f;
        line.ChildAlignment = TextAnchor.MiddleCenter;
        (m_CountCardsButtonText, m_CountCardsButtonNotEnoughText) = NeedText.Pill(requirements, "Cards", "icons/cards", caption, 250f);
        (m_CountXpButtonText, m_CountXpButtonNotEnoughText) = NeedText.Pill(requirements, "Xp", "icons/xp", caption, 250f);
        // The same object is also m_ParametrForUpdate: SetLevel switches it through this list,
        // while SetCardForUp and SetXpForUp switch it back on. SetLevel therefore has to run after
        // those two, or a card that has reached its level would still show the needs.
        m_ObjectAutomates.Add(requirements.SceneObject);
        // Takes the same place and size as the requirements row, 580 by 90 at -420, so the two
        // must not be visible together; SetLevel shows this label in place of the row.
        m_TextAutomatization = panel.Label("Automatization", "", body with { Size = 32f, Alignment = TextAnchor.MiddleCenter, BestFit = true })
            .Anchor(TextAnchor.UpperCenter).Size(Width - 80f, 90f).At(0f, -420f);
        m_TextAutomatization.SceneObject.SetActive(false);

        // No click action is attached here: SetActionOnClickButton removes the earlier listeners,
        // adds the current one and sets the caption to match.
        m_ButtonAtomate = panel.Button("Button", sprites.Get("ui/button_green")).Anchor(TextAnchor.LowerCenter).Size(420f, 110f).At(0f, 60f);
        m_ButtonAtomate.SceneObject.AddComponent<ButtonSound>();
        m_ButtonText = m_ButtonAtomate.Label("Caption", "", caption with { Size = 40f }).Stretch(20f, 20f, 8f, 12f);
    }
}
