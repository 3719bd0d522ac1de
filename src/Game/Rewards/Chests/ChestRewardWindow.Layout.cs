/*
 * Builds the reward window's object tree in code and stores its parts in the fields that the step
 * logic in the other half of the class switches, moves and fills. Create runs Layout once and only
 * then publishes Instance. Parts are added from back to front, starting with the tap area and
 * ending with the place panel. Pictures laid over the tap area have RaycastTarget off, so that
 * taps reach NextStep. Sprites and texts that depend on the chest stay empty until SetRewards sets
 * them.
 */
using System.Numerics;
using Core;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using Rewards.Cards;
using UI;
using UI.Windows;

namespace Rewards.Chests;

// The window's parts: the full-screen tap area, the backdrop in the mode's look, the chest with its name and burst,
// the remaining-cards counter, the path points of the flying rewards, the grid they gather in and the three fixed
// reward views.
public sealed partial class ChestRewardWindow
{
    public const float GridWidth = 680f;

    public Image m_IconXP = null!;
    public Image m_CloseChestImage = null!;
    public Image m_OpenChestImage = null!;
    public Label m_TypeChestText = null!;
    public SceneObject m_Rewarding = null!;
    public SceneObject m_Opened = null!;
    public SceneObject m_ChestParticle = null!;
    public SceneObject m_ChestInfo = null!;
    public SceneObject m_Message = null!;
    public RectTransform m_CardsCounterRect = null!;
    public Image m_CardsCounterImage = null!;
    public Label m_CardsCounterTextImage = null!;
    public Label m_TextXP = null!;
    public Label m_TextCrystall = null!;
    public Label m_TextEventScore = null!;
    public RectTransform m_CardViewXP = null!;
    public RectTransform m_CardViewCrystall = null!;
    public RectTransform m_CardViewEventScore = null!;
    public RectTransform m_CardsFinishHolder = null!;
    public GridLayoutGroup m_GridHolder = null!;
    public List<Image> m_GridBackdrops = [];
    public Vector2 m_StartPoint = new(0f, -620f);
    public Vector2 m_MiddlePoint = new(0f, 40f);
    /// <summary>
    /// A reward flies from y -620 up to 40, waits there for the next step, then leaves for 300,
    /// where SendAway hands it to the grid.
    /// </summary>
    public Vector2 m_FinishPoint = new(0f, 300f);
    public ChestRevardOpenTween m_ChestOpenTween = null!;
    public Button m_NextStepButton = null!;

    /// <summary>The mode's look of the window: its backdrop and the chest's burst.</summary>
    public Addressable.SkinChange m_SkinChange = null!;

    /// <summary>The backdrop, clear until the chest has shaken open.</summary>
    public CanvasGroup m_Backdrop = null!;

    /// <summary>The event's place panel, over the rewards while it shows.</summary>
    public Events.Views.EventGetRewardWindow m_EventCup = null!;

    /// <summary>The place panel's size.</summary>
    public const float CupWidth = 640f;
    public const float CupHeight = 820f;

    /// <summary>
    /// Built from the fields on each read, so it is of use only after Layout. RemoveCardViews puts
    /// these three back under Rewarding and hides them, while it destroys the card tiles.
    /// </summary>
    private RectTransform[] FixedViews => [m_CardViewXP, m_CardViewCrystall, m_CardViewEventScore];

    public static ChestRewardWindow Create(RectTransform root)
    {
        var window = WindowLayout.Create<ChestRewardWindow>(root, nameof(ChestRewardWindow));
        window.Layout();
        // Set after Layout, so code that reaches the window through Instance finds its parts in
        // place. OnDestroy clears it if it still points to this window.
        Instance = window;
        return window;
    }

    /// <summary>
    /// Gives null for a null, empty or unknown name, so a caller can fall back to another sprite,
    /// as the burst does, or leave the image without one.
    /// </summary>
    private Engine.Rendering.Sprite? Sprite(string? name)
    {
        var sprites = World.Host.Content.Sprites;
        return name is { Length: > 0 } && sprites.Contains(name) ? sprites.Get(name) : null;
    }

    private void Layout()
    {
        var sprites = World.Host.Content.Sprites;
        var font = WindowLayout.Font(this);
        m_IsBackground = true;
        m_NextStepButton = this.Button("Tap Area", sprites.Get("ui/dim"), NextStep);
        m_NextStepButton.SceneObject.GetComponent<RectTransform>()!.Stretch();
        m_NextStepButton.SceneObject.GetComponent<Image>()!.Color = new Color(1f, 1f, 1f, 0.85f);
        var caption = WindowLayout.Caption(font);
        var backdrop = ModeBackdrop.Build(this, World.Host.Content, "Backdrop");
        // The backdrop lies over the tap area and would otherwise take the taps meant for
        // NextStep.
        backdrop.m_Background!.RaycastTarget = false;
        // One alpha covers the whole backdrop: 0 here and whenever SetRewards gets a chest, 1 when
        // the opening tween finishes its shake.
        m_Backdrop = backdrop.SceneObject.AddComponent<CanvasGroup>();
        m_Backdrop.Alpha = 0f;
        m_SkinChange = SceneObject.AddComponent<Addressable.SkinChange>();
        // Parts in m_Changes follow the mode that SetRewards passes to UpdateData, so a new part
        // with a look per mode has to be added to this list.
        m_SkinChange.m_Changes.Add(backdrop);

        var opened = this.Rect("Opened");
        opened.Stretch();
        m_Opened = opened.SceneObject;
        // Holds both the burst and the chest, so the shake moves them together, while the later
        // jump moves the chest alone.
        var target = opened.Rect("Chest Target").Size(360f, 360f).At(0f, 40f);
        var burst = target.Image("Burst", Sprite("fx/chest_burst") ?? sprites.Get("ui/shine")).Size(620f, 620f);
        burst.RaycastTarget = false;
        m_ChestParticle = burst.SceneObject;
        var glow = burst.SceneObject.AddComponent<Addressable.SpriteColorData>();
        glow.handleColor = Addressable.GameSkins.GlowColors();
        glow.m_Image = burst;
        m_SkinChange.m_Changes.Add(glow);
        var chest = target.Rect("Chest").Size(320f, 320f);
        // Both pictures stretch over the chest rect, so they follow when the tween changes its
        // size, from 320 to 368 at the peak of 1.15.
        m_CloseChestImage = chest.Image("Closed", null).Stretch();
        m_CloseChestImage.RaycastTarget = false;
        m_OpenChestImage = chest.Image("Open", null).Stretch();
        m_OpenChestImage.RaycastTarget = false;
        m_TypeChestText = opened.Label("Name", "", WindowLayout.Title(font) with { Size = 52f }).Size(700f, 80f).At(0f, 300f);
        var tap = opened.Label("Tap", "chest_rewards/tap".Localize(), caption).Size(600f, 56f).At(0f, -260f);

        // Kept outside Opened so that the counter stays still while the chest moves; ShowAll hides
        // it when the grid takes over.
        var info = this.Rect("Chest Info");
        info.Stretch();
        m_ChestInfo = info.SceneObject;
        var counter = info.Image("Counter", sprites.Get("ui/badge_counter")).Size(120f, 120f).At(220f, -140f);
        counter.RaycastTarget = false;
        m_CardsCounterRect = counter.RectTransform;
        m_CardsCounterImage = counter;
        m_CardsCounterTextImage = counter.Label("Count", "", caption with { Size = 48f }).Stretch(8f, 8f, 8f, 8f);

        // Shares the grid's centre and measures 720 by 760 against 680 by 740, which leaves a
        // margin of 20 at the sides and 10 above and below.
        var gridBack = this.Image("Grid Back", sprites.Get("ui/panel_inner")).Size(GridWidth + 40f, 760f).At(0f, 60f);
        gridBack.RaycastTarget = false;
        m_GridBackdrops.Add(gridBack);
        m_CardsFinishHolder = this.Rect("Grid").Size(GridWidth, 740f).At(0f, 60f);
        m_GridHolder = m_CardsFinishHolder.SceneObject.AddComponent<GridLayoutGroup>();
        m_GridHolder.CellSize = new Vector2(CardView.Width, CardView.Height);
        m_GridHolder.Spacing = new Vector2(20f, 20f);
        m_GridHolder.Constraint = GridConstraint.FixedColumnCount;
        // Three columns have two gaps of 20, which leaves 640 of the 680 width for tiles, about
        // 213 each. Check this sum when changing the count, the spacing or the card width.
        m_GridHolder.ConstraintCount = 3;
        m_GridHolder.ChildAlignment = TextAnchor.UpperCenter;

        // Rewards fly inside this parent, so the path points are measured in it; SetRewards also
        // creates the card tiles here.
        var rewarding = this.Rect("Rewarding");
        rewarding.Stretch();
        m_Rewarding = rewarding.SceneObject;
        // This view keeps its icon in a field because SetRewards swaps the sprite to match the
        // currency paid; the other two icons are fixed, so theirs are discarded.
        m_CardViewXP = Amount(rewarding, "Currency", "icons/xp", out m_TextXP, out m_IconXP);
        m_CardViewCrystall = Amount(rewarding, "Hard", "icons/hard", out m_TextCrystall, out _);
        m_CardViewEventScore = Amount(rewarding, "Score", "icons/chip", out m_TextEventScore, out _);

        var message = this.Rect("Message");
        message.Stretch();
        message.Label("Title", "chest_rewards".LocalizeUpper(), WindowLayout.Title(font)).Size(700f, 80f).At(0f, 470f);
        message.Label("Close Hint", "chest_rewards/tap".Localize(), caption).Anchor(TextAnchor.LowerCenter).Size(600f, 56f).At(0f, 40f);
        m_Message = message.SceneObject;
        // Stays off until ShowAll, when the title and the closing hint replace the chest.
        m_Message.SetActive(false);

        var open = opened.SceneObject.AddComponent<ChestRevardOpenTween>();
        open.m_ChestTarget = target;
        open.m_Chest = chest;
        open.m_RewardInChest = m_OpenChestImage.SceneObject;
        open.m_Backdrop = m_Backdrop;
        open.m_CardIcon = counter;
        open.m_CardsCount = m_CardsCounterTextImage;
        open.m_TextTop = m_TypeChestText;
        open.m_TextBottom = tap;
        // ClicStepButton is used and not NextStep, because it has no IsPlaying check: the first
        // reward comes out at the end of the animation without a second tap.
        open.OnShow += ClicStepButton;
        m_ChestOpenTween = open;

        m_EventCup = Events.Views.EventGetRewardWindow.Create(this, CupWidth, CupHeight);
        m_EventCup.Init();
        // The lambda reads OnCup when the panel hides, so a handler assigned after Layout is still
        // called, and with none set nothing happens.
        m_EventCup.OnHide = () => OnCup?.Invoke();
    }

    /// <summary>A reward view of a currency: its icon and "+amount", the size of a card tile.</summary>
    private RectTransform Amount(RectTransform parent, string name, string icon, out Label text, out Image image)
    {
        var sprites = World.Host.Content.Sprites;
        // Sized like a card tile so that amounts and cards fill equal cells of the grid.
        var tile = parent.Image(name, sprites.Get("cards/back_common")).Size(CardView.Width, CardView.Height);
        tile.RaycastTarget = false;
        image = tile.Image("Icon", sprites.Get(icon)).Size(140f, 140f).At(0f, 30f);
        image.RaycastTarget = false;
        text = tile.Label("Amount", "", WindowLayout.Caption(WindowLayout.Font(this)) with { Size = 34f }).Anchor(TextAnchor.LowerCenter).Size(CardView.Width - 16f, 56f).At(0f, 24f);
        // Off until ClicStepButton reaches this view in m_CardViews; a view that SetRewards did
        // not add there stays hidden.
        tile.SceneObject.SetActive(false);
        return tile.RectTransform;
    }
}
