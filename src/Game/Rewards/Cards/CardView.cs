/*
 * Builds a card tile in code and fills it from a Card. Create makes the widgets and sorts the
 * state-dependent ones into groups; the Show methods turn all groups off and one on, while the
 * name, picture and bonus kind lie outside the groups and stay visible. UpdateCardView writes the
 * texts and sprites, picks one of two progress bars, and starts or stops the arrow. The new-card
 * badge is also a group, so a Show call made after UpdateCardView hides it again: choose the state
 * first, then fill the tile.
 */
using System.Globalization;
using Core;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Build;
using UI.Widgets;
using UI.Windows;

namespace Rewards.Cards;

/// <summary>
/// One card tile: the card's rarity background and picture, its name and bonus kind, and in its open state its level
/// and its copies against the next level's need, with a bouncing arrow while the experience suffices. The chest
/// reward window shows it with the flag of the copies won.
/// </summary>
public sealed class CardView : Component
{
    /// <summary>
    /// How far the arrow rises above m_DefaultArrowPoint.
    /// </summary>
    public const float END_VALUE = 15f;
    /// <summary>
    /// The duration of one way of the bounce; up and back takes twice that, 1.5.
    /// </summary>
    public const float DIRATION = 0.75f;
    public const string m_NotFoundKey = "not_found";
    public const float Width = 200f;
    public const float Height = 280f;

    /// <summary>The width of a text inside the card's cream window, and the smallest size a long one shrinks to there.</summary>
    public const float InnerWidth = 152f;
    public const float InnerMinSize = 16f;

    public Action<CardType>? OnClick;

    public Label m_TextName = null!;
    public Label m_TextType = null!;
    public Label m_TextLevel = null!;
    public Label m_TextNewCount = null!;
    public Label m_TextLvlToOpen = null!;
    public Label m_TextNotFound = null!;
    public Label m_TextMaxLevel = null!;
    public Image m_BackCard = null!;
    public Image m_PhotoObject = null!;
    public ProgressBar m_ProgressBarForUp = null!;
    public ProgressBar m_ProgressBar = null!;
    public SceneObject m_FlagNewCount = null!;
    /// <summary>
    /// The state groups. An object added to one of these lists is switched by ShowOnly; one left
    /// out, such as the flag of copies won, keeps its own visibility through state changes.
    /// </summary>
    public List<SceneObject> m_OpenElements = [];
    public List<SceneObject> m_CloseElements = [];
    public List<SceneObject> m_CanOpenElements = [];
    public List<SceneObject> m_NewElements = [];
    public List<SceneObject> m_MaxLevelElements = [];
    public RectTransform m_ArrowUpgradeTransform = null!;
    /// <summary>
    /// The arrow's resting height, read once in Create; each restart of the bounce returns to it.
    /// </summary>
    public float m_DefaultArrowPoint;
    public Tween? tweenArrow;
    /// <summary>
    /// Whichever of the two bars the last UpdateCardView chose; null until the tile is first
    /// filled.
    /// </summary>
    public ProgressBar? m_CurrentBar;
    public CardType m_CardType = CardType.None;
    public string m_CurrentLevel = "";
    public string m_OpenLevel = "";
    public string m_LockedLevel = "";
    /// <summary>
    /// Set by ShowMaxState. CardUpgradeWindow reads it when it hides, to put the tile back into its
    /// open state.
    /// </summary>
    public bool m_IsMaxLvlState;

    public CardType CardType => m_CardType;

    public bool IsMaxLvlState => m_IsMaxLvlState;

    /// <summary>Fills the tile from <paramref name="card"/>; in the chest window (<paramref name="isChest"/>) it shows its open or max state.</summary>
    public void UpdateCardView(Card? card, bool isChest)
    {
        // Without a card the tile keeps whatever it showed before.
        if (card is null)
        {
            Log.Error("Card is null");
            return;
        }
        // The state comes before the filling because ShowOnly also turns the new-card badge off,
        // and the badge is set further down. Outside the chest window the state is left to the
        // caller.
        if (isChest)
        {
            if (card.AtMaximum) ShowMaxState();
            else ShowOpenState();
        }
        m_CardType = card.Type;
        m_CurrentLevel = "level_1".LocalizeUpper() + " ";
        m_OpenLevel = "vault".Localize() + " ";
        m_LockedLevel = "locked".Localize() + " ";
        // A tile can be refilled with another card, so both bars go off before one is chosen. With
        // a need of 5, 3 copies take m_ProgressBar, while 5 or more take m_ProgressBarForUp.
        m_ProgressBar.SetActive(false);
        m_ProgressBarForUp.SetActive(false);
        m_CurrentBar = card.Count < card.CardsForUp(0) ? m_ProgressBar : m_ProgressBarForUp;
        m_CurrentBar.SetActive(true);
        m_TextLevel.Text = m_CurrentLevel + card.CurrentLvl.ToString(CultureInfo.InvariantCulture);
        // The level that opens the card is named only while the repository is in its default
        // state; otherwise the text just says locked.
        m_TextLvlToOpen.Text = Data.Repository.Repository.IsStateDefault
            ? m_OpenLevel + card.Config.m_LevelToOpen.ToString(CultureInfo.InvariantCulture)
            : m_LockedLevel;
        m_TextNotFound.Text = m_NotFoundKey.LocalizeUpper();
        UpdateProgressBar(card);
        SetActiveEnumerable(m_NewElements, card.IsNewCard);
        var view = card.ConfigView;
        m_BackCard.Sprite = Sprite(view?.RaratyCardSprite);
        m_PhotoObject.Sprite = Sprite(view?.PhotoObject);
        // The parentheses matter: without them a missing view would skip LocalizeUpper and assign
        // null to the text. With them the localizer is called even for a null key.
        m_TextName.Text = (view?.LocalName).LocalizeUpper();
        m_TextType.Text = (view?.NameImprovement).LocalizeUpper();
        ArrowPlayAnimation(card);
    }

    /// <summary>
    /// Refreshes the fill and text of the bar already chosen; it does not choose between the two
    /// bars, which only UpdateCardView does.
    /// </summary>
    public void UpdateProgressBar(Card card)
    {
        if (m_CurrentBar is not { } bar) return;
        var need = card.CardsForUp(0);
        if (need == 0) Log.Error("Cards For Up == 0");
        // The cast comes before the division, so 3 of 5 gives 0.6 and not an integer 0. Surplus
        // copies are not clamped here: 7 of 5 gives 1.4 and the text "7 / 5". A need of zero gives
        // an empty bar.
        bar.Value = need == 0 ? 0f : (float)card.Count / need;
        bar.SetText(string.Format(CultureInfo.InvariantCulture, "{0} / {1}", card.Count, need));
    }

    /// <summary>The arrow bounces while the card's wallet holds the experience of its next level, copies or not.</summary>
    public void ArrowPlayAnimation(Card card)
    {
        // The old tween loops without end, so it must be killed before a new one starts on the
        // same arrow. It may have stopped partway up, hence the reset to the resting height.
        tweenArrow?.Kill();
        tweenArrow = null;
        m_ArrowUpgradeTransform.AnchoredPosition = m_ArrowUpgradeTransform.AnchoredPosition with { Y = m_DefaultArrowPoint };
        // A currency with no controller counts as not enough, which hides the arrow.
        var enough = Currency.Currency.GetController(card.Config.m_Buy) is { } wallet && wallet.Value >= card.ElixirForUp;
        m_ArrowUpgradeTransform.SceneObject.SetActive(enough && !card.AtMaximum);
        if (!enough || card.AtMaximum) return;
        // Moves only Y and rereads the position on each step, so X stays as laid out.
        tweenArrow = World.Tweens.To(() => m_ArrowUpgradeTransform.AnchoredPosition.Y,
                y => m_ArrowUpgradeTransform.AnchoredPosition = m_ArrowUpgradeTransform.AnchoredPosition with { Y = y },
                m_DefaultArrowPoint + END_VALUE, DIRATION)
            .SetLoops(-1, LoopType.Yoyo).SetEase(Ease.Flash).SetTarget(this);
    }

    public void ShowOpenState() => ShowOnly(m_OpenElements);

    public void ShowCanOpenState() => ShowOnly(m_CanOpenElements);

    public void ShowCloseState() => ShowOnly(m_CloseElements);

    public void ShowMaxState()
    {
        // Hides the open group too, and with it the level, both bars and the arrow.
        ShowOnly(m_MaxLevelElements);
        m_IsMaxLvlState = true;
        m_TextMaxLevel.Text = "max".LocalizeUpper() + " " + "level_1".LocalizeUpper();
    }

    public void SetActiveAllElments(bool isActive)
    {
        SetActiveEnumerable(m_OpenElements, isActive);
        SetActiveEnumerable(m_CloseElements, isActive);
        SetActiveEnumerable(m_CanOpenElements, isActive);
        SetActiveEnumerable(m_NewElements, isActive);
        SetActiveEnumerable(m_MaxLevelElements, isActive);
    }

    public void SetActiveEnumerable(List<SceneObject> gameObjects, bool isActive)
    {
        // A call that arrives after the tile is destroyed must not touch its elements.
        if (SceneObject.IsDestroyed) return;
        foreach (var element in gameObjects) element.SetActive(isActive);
    }

    /// <summary>The flag of the copies won in a chest.</summary>
    public void AddedCard(int count)
    {
        // The flag belongs to no state group, so it stays up through later Show calls.
        m_FlagNewCount.SetActive(true);
        m_TextNewCount.Text = "X" + count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Passes the type from the last UpdateCardView, or CardType.None if the tile was never filled.
    /// </summary>
    public void Tap() => OnClick?.Invoke(m_CardType);

    /// <summary>
    /// The endless bounce would otherwise go on writing to the arrow of a destroyed tile.
    /// </summary>
    protected override void OnDestroy() => tweenArrow?.Kill();

    private void ShowOnly(List<SceneObject> group)
    {
        SetActiveAllElments(false);
        SetActiveEnumerable(group, true);
    }

    /// <summary>
    /// Gives null for a missing, empty or unknown name, so bad view data leaves an image without a
    /// sprite instead of asking the atlas for a name it lacks.
    /// </summary>
    private Engine.Rendering.Sprite? Sprite(string? name)
    {
        var sprites = World.Host.Content.Sprites;
        return name is { Length: > 0 } && sprites.Contains(name) ? sprites.Get(name) : null;
    }

    /// <summary>A tile under <paramref name="parent"/>; a tap raises <see cref="OnClick"/>.</summary>
    public static CardView Create(RectTransform parent, string name)
    {
        var sprites = parent.World.Host.Content.Sprites;
        var font = WindowLayout.Font(parent);
        var back = parent.Image(name, sprites.Get("cards/back_common")).Size(Width, Height);
        // The tile, its background image and its button share one scene object, so callers can
        // find the Button through the tile, as the windows do to switch it off.
        var tile = back.SceneObject.AddComponent<CardView>();
        tile.m_BackCard = back;
        var button = back.SceneObject.AddComponent<Button>();
        button.OnClick.AddAuthoredListener(tile.Tap);
        var caption = WindowLayout.Caption(font) with { Size = 22f };
        // The name, the picture and the bonus kind keep inside the card's window: a long name takes two lines, a long
        // bonus kind three, a little smaller.
        tile.m_TextName = Fitted(back.Label("Name", "", caption).Anchor(TextAnchor.UpperCenter).Size(InnerWidth, 40f).At(0f, -24f));
        tile.m_PhotoObject = back.Image("Photo", null).Anchor(TextAnchor.UpperCenter).Size(78f, 78f).At(0f, -66f);
        tile.m_PhotoObject.RaycastTarget = false;
        tile.m_TextType = Fitted(back.Label("Type", "", caption with { Size = 20f }).Anchor(TextAnchor.LowerCenter).Size(InnerWidth, 54f).At(0f, 78f));

        var open = back.Rect("Open");
        open.Stretch();
        tile.m_TextLevel = open.Label("Level", "", caption with { Size = 20f }).Anchor(TextAnchor.LowerCenter).Size(Width - 16f, 28f).At(0f, 46f);
        // Both bars take the same place and differ only in fill; UpdateCardView keeps one of them
        // active.
        tile.m_ProgressBar = Bar(open, "Bar", sprites, "ui/bar_fill_white");
        tile.m_ProgressBarForUp = Bar(open, "Bar Full", sprites, "ui/bar_fill");
        var arrow = open.Image("Arrow", sprites.Get("ui/arrow")).Anchor(TextAnchor.LowerRight).Size(40f, 40f).At(-4f, 10f);
        arrow.RaycastTarget = false;
        arrow.Transform.LocalEulerAngles = new System.Numerics.Vector3(0f, 0f, 90f);
        tile.m_ArrowUpgradeTransform = arrow.RectTransform;
        // Read after the arrow is placed, since this value becomes the base of the bounce.
        tile.m_DefaultArrowPoint = arrow.RectTransform.AnchoredPosition.Y;
        tile.m_OpenElements.Add(open.SceneObject);

        var closed = back.Image("Closed", sprites.Get("ui/dim")).Stretch();
        closed.RaycastTarget = false;
        closed.Image("Lock", sprites.Get("ui/lock")).Size(56f, 68f).At(0f, 10f).RaycastTarget = false;
        tile.m_TextLvlToOpen = closed.Label("To Open", "", caption with { Size = 22f }).Anchor(TextAnchor.LowerCenter).Size(Width - 16f, 36f).At(0f, 12f);
        tile.m_CloseElements.Add(closed.SceneObject);

        var canOpen = back.Rect("Can Open");
        canOpen.Stretch();
        tile.m_TextNotFound = canOpen.Label("Not Found", "", caption with { Size = 22f }).Anchor(TextAnchor.LowerCenter).Size(Width - 16f, 36f).At(0f, 12f);
        tile.m_CanOpenElements.Add(canOpen.SceneObject);

        var max = back.Rect("Max");
        max.Stretch();
        tile.m_TextMaxLevel = max.Label("Max Level", "", caption with { Size = 22f }).Anchor(TextAnchor.LowerCenter).Size(Width - 16f, 36f).At(0f, 12f);
        tile.m_MaxLevelElements.Add(max.SceneObject);

        var isNew = back.Image("New", sprites.Get("ui/badge_dot")).Anchor(TextAnchor.UpperLeft).Size(36f, 36f).At(-8f, 10f);
        isNew.RaycastTarget = false;
        tile.m_NewElements.Add(isNew.SceneObject);

        // Above the name, on the card's top edge.
        var flag = back.Image("Won", sprites.Get("ui/tag")).Anchor(TextAnchor.UpperRight).Size(84f, 40f).At(10f, 22f);
        flag.RaycastTarget = false;
        tile.m_TextNewCount = flag.Label("Count", "", caption with { Size = 24f }).Stretch(4f, 4f, 2f, 2f);
        tile.m_FlagNewCount = flag.SceneObject;
        // No Show method reaches the flag, so it is hidden by hand; ShowOpenState then hides the
        // closed, can-open, max and new groups.
        flag.SceneObject.SetActive(false);
        tile.ShowOpenState();
        return tile;
    }

    private static Label Fitted(Label label)
    {
        // Lets a long text shrink from its style's size, 22 for the name and 20 for the bonus
        // kind, down to 16.
        label.MinSize = InnerMinSize;
        return label;
    }

    /// <summary>The rim of a card of <paramref name="rarity"/> up close, the common one for an unknown rarity.</summary>
    public static Engine.Rendering.Sprite FrameSprite(Component part, RarityCard rarity)
    {
        // Counts from Common, so Common is index 0. A value below it is clamped to the first rim
        // and one past the end to the last, so the lookup cannot leave the array. CardRarities
        // must keep the order of the enum.
        var index = Math.Clamp((int)rarity - (int)RarityCard.Common, 0, SpriteNames.CardRarities.Length - 1);
        return part.World.Host.Content.Sprites.Get(SpriteNames.CardFrame(SpriteNames.CardRarities[index]));
    }

    /// <summary>A rim behind a tile slot, a little larger than the tile.</summary>
    public static Image Frame(RectTransform parent) =>
        parent.Image("Frame", parent.World.Host.Content.Sprites.Get(SpriteNames.CardFrame(SpriteNames.CardRarities[0]))).Size(Width + 36f, Height + 36f);

    private static ProgressBar Bar(RectTransform parent, string name, Engine.Content.SpriteAtlas sprites, string fill)
    {
        var frame = parent.Image(name, sprites.Get("ui/bar_frame")).Anchor(TextAnchor.LowerCenter).Size(Width - 24f, 34f).At(0f, 10f);
        frame.RaycastTarget = false;
        // Inset by 4 on each side, the fill measures 168 by 26 inside the 176 by 34 frame. The
        // label is added after it so that the count lies over the fill.
        var image = frame.Image("Fill", sprites.Get(fill)).Stretch(4f, 4f, 4f, 4f);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        image.RaycastTarget = false;
        var bar = frame.SceneObject.AddComponent<ProgressBar>();
        bar.m_FillArea = image;
        bar.m_Text = frame.Label("Text", "", WindowLayout.Caption(WindowLayout.Font(parent)) with { Size = 20f }).Stretch(4f, 4f, 2f, 2f);
        return bar;
    }
}
