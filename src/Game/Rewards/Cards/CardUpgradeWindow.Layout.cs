/*
 * Builds the widget tree of the card level-up window and hands the widgets to the fields that the
 * animation half of the class drives. Create runs Layout before it returns the window, so
 * ShowWindow and the setters can rely on those fields only for a window made by Create. The name,
 * rarity, level and bonus texts start empty and wait for SetTextProfit, SetRarity and SetProfit.
 * What is hidden at the start of a showing is decided by SetDefaultValues, not here.
 */
using System.Numerics;
using Core;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.UI;
using Engine.UI.Build;
using UI.Buttons;
using UI.Widgets;
using UI.Windows;

namespace Rewards.Cards;

/// <summary>The level-up stage over the dimmed screen: the bonus's name, the rarity, the card, the two levels and the way on.</summary>
public sealed partial class CardUpgradeWindow
{
    /// <summary>
    /// The swells in PlayCardAnimation add to this scale: 1.3 grows to 1.5, returns to 1.3, then
    /// reaches 1.4 and returns again.
    /// </summary>
    public const float CardScale = 1.3f;

    public static CardUpgradeWindow Create(RectTransform root)
    {
        var window = WindowLayout.Create<CardUpgradeWindow>(root, nameof(CardUpgradeWindow));
        window.Layout();
        return window;
    }

    private void Layout()
    {
        var sprites = World.Host.Content.Sprites;
        var font = WindowLayout.Font(this);
        var caption = WindowLayout.Caption(font);
        m_NameProfitText = this.Label("Name", "", WindowLayout.Title(font) with { Size = 44f }).Size(720f, 70f).At(0f, 440f);
        m_FlagImage = this.Image("Rarity", sprites.Get("cards/ribbon_common")).Size(300f, 72f).At(0f, 370f);
        m_FlagImage.RaycastTarget = false;
        m_RarityText = m_FlagImage.Label("Text", "", caption with { Size = 28f }).Stretch(40f, 40f, 8f, 14f);
        m_CommonFlag = sprites.Get("cards/ribbon_common");
        m_RareFlag = sprites.Get("cards/ribbon_rare");
        m_LegaFlag = sprites.Get("cards/ribbon_lega");

        // The burst sits at the card's landing point, so this position and m_EndPositionCard must
        // change together.
        m_Effects = UiBurst.Create(this.Rect("Effects").At(0f, 90f), "Burst");
        m_EndPositionCard = new Vector2(0f, 90f);
        m_StartPositionCard = new Vector2(0f, -700f);
        m_CardTransform = this.Rect("Card").Size(CardView.Width, CardView.Height).At(m_StartPositionCard.X, m_StartPositionCard.Y);
        m_CardTransform.Transform.LocalScale = new Vector3(CardScale);
        m_Frame = CardView.Frame(m_CardTransform);
        m_Frame.RaycastTarget = false;
        m_CardView = CardView.Create(m_CardTransform, "Tile");
        // CardView.Create puts the Button on the tile's own object, so this lookup finds it. The
        // card is only on display here and takes no tap.
        m_CardView.SceneObject.GetComponent<Button>()!.Interactable = false;

        var levels = this.Image("Levels", sprites.Get("ui/panel_inner")).Size(560f, 170f).At(0f, -290f);
        levels.RaycastTarget = false;
        // Both groups fill the same panel and overlap. Scale alone separates them:
        // SetDefaultValues sets the current one to 1 and the new one to 0, and the sequence swaps
        // them.
        m_CurrentLevelObject = Level(levels, "Current", caption, out m_CurrentLevelText, out m_CurrentProfitText);
        m_NewLevelObject = Level(levels, "New", caption, out m_NewLevelText, out m_NewProfitText);
        m_NextText = this.Label("Next", "chest_rewards/tap".Localize(), caption with { Size = 30f }).Size(600f, 56f).At(0f, -420f);

        // Stretched over the whole window with a clear colour, it catches a tap anywhere without
        // being seen. It stays inactive until the last step of the sequence, so a tap cannot hide
        // the window halfway through the level-up.
        m_SkipButton = this.Button("Skip", sprites.Get("ui/dim"));
        m_SkipButton.SceneObject.GetComponent<RectTransform>()!.Stretch();
        m_SkipButton.SceneObject.GetComponent<Image>()!.Color = Color.Clear;
        m_SkipButton.SceneObject.AddComponent<ButtonSound>();
        m_SkipButton.OnClick.AddAuthoredListener(Hide);
    }

    private static Engine.SceneGraph.Transform Level(Image parent, string name, TextStyle caption, out Label level, out Label profit)
    {
        var group = parent.Rect(name);
        group.Stretch();
        level = group.Label("Level", "", caption with { Size = 40f }).Anchor(TextAnchor.UpperCenter).Size(520f, 64f).At(0f, -16f);
        profit = group.Label("Profit", "", caption with { Size = 46f, Color = Color.Hex("#7CF29A") }).Anchor(TextAnchor.LowerCenter).Size(520f, 70f).At(0f, 16f);
        return group.Transform;
    }
}
