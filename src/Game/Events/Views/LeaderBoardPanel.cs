/*
 * Builds and updates one leaderboard row that can be folded or unfolded. Create assembles the
 * widgets once and leaves the row inactive; LeaderBordPanels keeps a fixed set of rows, switches
 * on as many as there are brackets and reuses them. Init takes the bracket's own data, Hide folds
 * the row, and Show unfolds the one whose index matches the player's. The look depends on m_State,
 * which Init and Show store and Look reads, so it has to be set before the row is drawn. Chest
 * taps and the shown score leave through two callbacks.
 */
using System.Globalization;
using Addressable;
using Core;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using Rewards;
using UI.Windows;

namespace Events.Views;

/// <summary>
/// One bracket of the leaderboard in the event's look: its name, cup, experience and chest prizes; the player's
/// bracket unfolds in the winning look with the place, the chips and the points still missing for the next
/// better bracket.
/// </summary>
public sealed class LeaderBoardPanel : Component
{
    public const string m_ScoreUpKey = "event_needed";
    public const string m_PositionKey = "event_current";
    /// <summary>
    /// A prefix rather than a full key: the bracket id is appended, so id 3 looks up "event_top_3".
    /// </summary>
    public const string m_TopKey = "event_top_";

    public const float Width = 600f;
    public const float FoldedHeight = 88f;
    /// <summary>
    /// Fits both parts without overlap: the top row ends 84 below the upper edge (offset 12 plus
    /// height 72) and the strip takes 64 from the lower edge (offset 8 plus height 56), which adds
    /// up to 148.
    /// </summary>
    public const float OpenHeight = 148f;

    public Action<int>? OnChest;
    /// <summary>
    /// Raised only by a Show that unfolds the row; folding stays silent.
    /// </summary>
    public Action<double>? OnScoreUpdate;

    /// <summary>
    /// Default and win variants come in pairs: Look picks one of the pair by fold state, then asks
    /// it for the entry of the current mode.
    /// </summary>
    public HandleColorData m_OutlineDefault = new();
    public HandleColorData m_OutlineWin = new();
    public HandleSpriteData m_DataFonDefault = new();
    public HandleSpriteData m_DataFonWin = new();
    public HandleColorData m_PositionPanelBack = new();
    public HandleColorData m_PositionFieldColor = new();
    public HandleSpriteData m_HandleSpriteData = new();

    public Image m_Cup = null!;
    public Image m_Star = null!;
    public Image m_Chest = null!;
    public Image m_Cheap = null!;
    public Image m_Fon = null!;
    public Image m_BottomPanelBack = null!;
    public Image m_PositionField = null!;
    public Button m_ChestRewardButton = null!;
    public Label m_TextTop = null!;
    public Label m_TextXP = null!;
    public Label m_TextChest = null!;
    public Label m_ScoreUp = null!;
    public Label m_Score = null!;
    public Label m_Position = null!;
    public Outline m_OutlineTop = null!;
    public Outline m_OutlineXP = null!;
    public Outline m_OutlineChest = null!;
    public Outline m_OutlineScoreUp = null!;
    public Outline m_OutlineScore = null!;
    public Outline m_OutlinePosition = null!;
    public Image m_Help = null!;
    /// <summary>
    /// Objects present only while the row is unfolded. Create adds just the strip, because its
    /// children vanish with an inactive parent.
    /// </summary>
    public List<SceneObject> m_Panel = [];

    /// <summary>
    /// Serves both as the suffix of the bracket's name key and as the argument of OnChest.
    /// </summary>
    public int m_Id;
    public StateType m_State;
    public ChestType m_ChestType;

    public int ID => m_Id;

    /// <summary>
    /// Fills every widget field, which is why they can be declared non-null; a component added to
    /// an object without this method would fail on its first Init or Show.
    /// </summary>
    public static LeaderBoardPanel Create(Component parent, string name)
    {
        var sprites = parent.World.Host.Content.Sprites;
        var caption = WindowLayout.Caption(WindowLayout.Font(parent)) with { Size = 26f };
        var fon = parent.Image(name, sprites.Get("ui/panel_inner")).Size(Width, FoldedHeight);
        // The component sits on the background image's own object, so switching that object on or
        // off shows or hides the whole row.
        var panel = fon.SceneObject.AddComponent<LeaderBoardPanel>();
        panel.m_OutlineDefault = EventSkins.Frame();
        panel.m_OutlineWin = EventSkins.Field();
        panel.m_DataFonDefault = EventSkins.Sprites(sprites, "place", "ui/panel_inner");
        panel.m_DataFonWin = EventSkins.Sprites(sprites, "place_win", "ui/panel_inner");
        panel.m_PositionPanelBack = EventSkins.Header();
        panel.m_PositionFieldColor = EventSkins.Field();
        panel.m_HandleSpriteData = EventSkins.Sprites(sprites, "chip", "icons/chip");
        panel.m_Fon = fon;
        panel.m_Cup = Picture(fon, "Cup", 68f).Anchor(TextAnchor.UpperLeft).At(12f, -10f);
        panel.m_TextTop = Text(fon, "Top", caption with { Alignment = TextAnchor.MiddleLeft }, out panel.m_OutlineTop).Anchor(TextAnchor.UpperLeft).Size(150f, 72f).At(88f, -12f);
        panel.m_Star = Picture(fon, "Star", 48f).Anchor(TextAnchor.UpperLeft).At(242f, -24f);
        panel.m_TextXP = Text(fon, "Xp", caption with { Alignment = TextAnchor.MiddleLeft }, out panel.m_OutlineXP).Anchor(TextAnchor.UpperLeft).Size(84f, 72f).At(294f, -12f);
        panel.m_ChestRewardButton = fon.Button("Chest", null).Anchor(TextAnchor.UpperRight).Size(208f, 72f).At(-8f, -12f);
        panel.m_Chest = panel.m_ChestRewardButton.Image("Icon", null).Anchor(TextAnchor.MiddleLeft).Size(64f, 64f);
        // The icon lies over the button, so it must let taps through to it.
        panel.m_Chest.RaycastTarget = false;
        // The button's own image is made transparent instead of being removed, keeping a tap
        // surface over the full 208 by 72 area while the card shows through.
        panel.m_ChestRewardButton.SceneObject.GetComponent<Image>()!.Color = Color.Clear;
        panel.m_TextChest = Text(panel.m_ChestRewardButton, "Name", caption with { Size = 22f, Alignment = TextAnchor.MiddleLeft }, out panel.m_OutlineChest).Stretch(68f, 0f);
        panel.m_Help = panel.m_ChestRewardButton.Image("Help", sprites.Get("ui/badge_alert")).Anchor(TextAnchor.UpperLeft).Size(30f, 30f).At(-6f, 6f);
        panel.m_Help.RaycastTarget = false;
        panel.m_BottomPanelBack = fon.Image("Place", sprites.Get("ui/header")).Anchor(TextAnchor.LowerCenter).Size(Width - 24f, 56f).At(0f, 8f);
        panel.m_BottomPanelBack.RaycastTarget = false;
        panel.m_PositionField = panel.m_BottomPanelBack.Image("Field", sprites.Get("ui/header")).Anchor(TextAnchor.MiddleLeft).Size(170f, 44f).At(8f, 0f);
        panel.m_PositionField.RaycastTarget = false;
        panel.m_Position = Text(panel.m_PositionField, "Position", caption, out panel.m_OutlinePosition).Stretch(8f, 8f);
        panel.m_Cheap = Picture(panel.m_BottomPanelBack, "Chip", 40f).Anchor(TextAnchor.MiddleLeft).At(188f, 0f);
        panel.m_Score = Text(panel.m_BottomPanelBack, "Score", caption with { Alignment = TextAnchor.MiddleLeft }, out panel.m_OutlineScore).Anchor(TextAnchor.MiddleLeft).Size(110f, 48f).At(232f, 0f);
        panel.m_ScoreUp = Text(panel.m_BottomPanelBack, "Needed", caption with { Size = 22f, Alignment = TextAnchor.MiddleRight }, out panel.m_OutlineScoreUp)
            .Anchor(TextAnchor.MiddleRight).Size(220f, 48f).At(-10f, 0f);
        panel.m_Panel.Add(panel.m_BottomPanelBack.SceneObject);
        fon.SceneObject.SetActive(false);
        return panel;
    }

    /// <summary>Fills the bracket; only a chest prize answers a tap.</summary>
    public void Init(int id, Sprite? cup, Sprite? star, string xp, string nameChest, Sprite? chest, ChestType chestType, StateType stateType)
    {
        m_Id = id;
        m_ChestType = chestType;
        m_State = stateType;
        m_TextXP.Text = xp;
        m_TextChest.Text = nameChest;
        m_TextTop.Text = (m_TopKey + id.ToString(CultureInfo.InvariantCulture)).LocalizeUpper();
        m_Chest.Sprite = chest;
        // Rows are refilled, so old listeners go first; otherwise a second Init would raise
        // OnChest twice for one tap.
        m_ChestRewardButton.OnClick.RemoveAllListeners();
        m_Help.SceneObject.SetActive(chestType != ChestType.None);
        // The lambda reads OnChest and m_Id at the moment of the tap, so a handler assigned after
        // Init is still reached.
        if (chestType != ChestType.None) m_ChestRewardButton.OnClick.AddListener(() => OnChest?.Invoke(m_Id));
        m_Star.Sprite = star;
        m_Cup.Sprite = cup;
        // A bracket without a cup hides the image altogether, as its sprite would be null.
        m_Cup.SceneObject.SetActive(cup is not null);
        m_Cheap.Sprite = m_HandleSpriteData.LoadSprite(stateType);
        m_BottomPanelBack.Color = m_PositionPanelBack.LoadColor(stateType);
        m_PositionField.Color = m_PositionFieldColor.LoadColor(stateType);
    }

    /// <summary>Unfolded for the player's bracket: the place, the chips and what the next better bracket still asks for.</summary>
    public void Show(bool isShow, int nextIndex, int pos, double score, double nextScore, StateType stateType)
    {
        // Stored before Look runs, because Look chooses the card and outlines from it.
        m_State = stateType;
        foreach (var part in m_Panel) part.SetActive(isShow);
        Look(isShow);
        // A folded row stops here: its strip texts keep their earlier values unseen, and no score
        // is reported.
        if (!isShow) return;
        m_Score.Text = score.Prefix();
        m_Position.Text = m_PositionKey.Localize().Replace("#", pos.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        // With nothing left to gain (zero or less) the text is empty. Otherwise "#" becomes the
        // missing points and "@" the next bracket's name; the name goes in last, so a "#" inside
        // it would be left alone.
        m_ScoreUp.Text = nextScore <= 0 ? "" : m_ScoreUpKey.Localize()
            .Replace("#", nextScore.Prefix(), StringComparison.Ordinal)
            .Replace("@", (m_TopKey + nextIndex.ToString(CultureInfo.InvariantCulture)).Localize(), StringComparison.Ordinal);
        // LeaderBordPanels calls Show on every row but unfolds at most one, so one update reports
        // the score at most once.
        OnScoreUpdate?.Invoke(score);
    }

    /// <summary>
    /// Passes the stored mode back so that folding does not change it; the zeros are never
    /// displayed, since Show returns before using them.
    /// </summary>
    public void Hide() => Show(isShow: false, 0, 0, 0, 0, m_State);

    /// <summary>Unfolded: the winning card and outlines; folded: the mode's plain card.</summary>
    private void Look(bool win)
    {
        // When the mode has no sprite the present one stays, so the card is never left blank by a
        // failed lookup.
        m_Fon.Sprite = (win ? m_DataFonWin : m_DataFonDefault).LoadSprite(m_State) ?? m_Fon.Sprite;
        m_Fon.Size(Width, win ? OpenHeight : FoldedHeight);
        var outline = (win ? m_OutlineWin : m_OutlineDefault).LoadColor(m_State);
        m_OutlineTop.EffectColor = outline;
        m_OutlineXP.EffectColor = outline;
        m_OutlineChest.EffectColor = outline;
        // The remaining outlines belong to strip labels, which are inactive while folded and get
        // their colour on the next unfolding.
        if (!win) return;
        m_OutlineScoreUp.EffectColor = outline;
        m_OutlineScore.EffectColor = outline;
        m_OutlinePosition.EffectColor = outline;
    }

    /// <summary>
    /// A square picture that ignores taps; it starts without a sprite, which Init supplies.
    /// </summary>
    private static Image Picture(Component parent, string name, float size)
    {
        var image = parent.Image(name, null).Size(size, size);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// Hands back the label's outline with it so that Look can recolour it later; this relies on
    /// the given style producing an Outline component.
    /// </summary>
    private static Label Text(Component parent, string name, Engine.UI.Build.TextStyle style, out Outline outline)
    {
        var label = parent.Label(name, "", style);
        outline = label.SceneObject.GetComponent<Outline>()!;
        return label;
    }
}
