/*
 * Shows one reward step as a card that switches between a pending and a done look. Create builds
 * the widgets once and leaves the card inactive, Init fills it for a step and ends by calling
 * Visual, and Visual can be called again alone when only the done state changes. Visual takes its
 * sprites and colours from m_State, so Init has to come first. Whether the step is done is decided
 * by the caller; the card does not compare key counts itself. A tap leaves through OnChest with
 * the step's id.
 */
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
/// One step of the key track as a card in the event's look: the reward's icon and label, the keys that reach it,
/// and the done mark once they are held. A tap on a step that names a chest asks for the chest's preview.
/// </summary>
public sealed class RewardEvents : Component
{
    public const float Width = 176f;
    public const float Height = 200f;

    /// <summary>Raised with the step's id when its chest is tapped.</summary>
    public Action<int>? OnChest;

    /// <summary>
    /// Each default entry has a complete counterpart; Visual picks between the two and then looks
    /// up the current mode.
    /// </summary>
    public HandleSpriteData m_DataFonDefault = new();
    public HandleSpriteData m_DataFonComplete = new();
    public HandleColorData m_DataBottomDefault = new();
    public HandleColorData m_DataBottomComplete = new();
    public HandleColorData m_DataOutlineDefault = new();
    public HandleColorData m_DataOutlineComplete = new();

    public Image m_ImgHelp = null!;
    public Image m_ImgFon = null!;
    public Image m_ImgBottom = null!;
    public Image m_ImgIcon = null!;
    public Label m_TextInfo = null!;
    public Label m_TextKey = null!;
    /// <summary>
    /// Visual recolours these lists in loops, so an outline added here follows the done state
    /// without further code.
    /// </summary>
    public List<Outline> m_TextOutlineInfo = [];
    public List<Outline> m_TextOutlineKey = [];
    /// <summary>
    /// Shares the bottom of the card with m_Complete, so exactly one of the two is active after
    /// Visual.
    /// </summary>
    public SceneObject m_Price = null!;
    public SceneObject m_Complete = null!;
    public Button m_Btn = null!;

    public int m_Id;
    /// <summary>
    /// Kept for readers of Key; the card's own look never depends on it.
    /// </summary>
    public int m_KeyCount;
    public StateType m_State;
    public ChestType m_Chest;

    public int ID => m_Id;

    public int Key => m_KeyCount;

    public Image RewardSprite => m_ImgIcon;

    /// <summary>A card under <paramref name="parent"/>, hidden until it is filled.</summary>
    public static RewardEvents Create(Component parent, string name)
    {
        var sprites = parent.World.Host.Content.Sprites;
        var font = WindowLayout.Font(parent);
        var fon = parent.Image(name, sprites.Get("ui/panel_inner")).Size(Width, Height);
        var view = fon.SceneObject.AddComponent<RewardEvents>();
        view.m_DataFonDefault = EventSkins.Sprites(sprites, "step", "ui/panel_inner");
        view.m_DataFonComplete = EventSkins.Sprites(sprites, "step_done", "ui/panel_inner");
        view.m_DataBottomDefault = EventSkins.Header();
        view.m_DataBottomComplete = EventSkins.Done(outline: false);
        view.m_DataOutlineDefault = EventSkins.Frame();
        view.m_DataOutlineComplete = EventSkins.Done(outline: true);
        view.m_ImgFon = fon;
        // The button is added to the card's own object, making the whole card the tap area; the
        // images above it give up raycasts so they do not block it.
        view.m_Btn = fon.SceneObject.AddComponent<Button>();
        view.m_ImgBottom = fon.Image("Bottom", sprites.Get("ui/header")).Anchor(TextAnchor.LowerCenter).Size(Width - 20f, 52f).At(0f, 6f);
        view.m_ImgBottom.RaycastTarget = false;
        view.m_ImgIcon = fon.Image("Icon", null).Anchor(TextAnchor.UpperCenter).Size(96f, 96f).At(0f, -10f);
        view.m_ImgIcon.RaycastTarget = false;
        view.m_TextInfo = fon.Label("Info", "", WindowLayout.Caption(font) with { Size = 26f, Alignment = TextAnchor.MiddleCenter })
            .Anchor(TextAnchor.UpperCenter).Size(Width - 16f, 40f).At(0f, -106f);
        view.m_TextOutlineInfo.Add(view.m_TextInfo.SceneObject.GetComponent<Outline>()!);
        var price = fon.Rect("Price").Anchor(TextAnchor.LowerCenter).Size(120f, 44f).At(0f, 10f);
        view.m_Price = price.SceneObject;
        view.m_TextKey = price.Label("Keys", "", WindowLayout.Caption(font) with { Size = 28f }).Stretch(4f, 4f);
        // Rich text is needed because Init puts an icon's sprite text in front of the number.
        view.m_TextKey.RichText = true;
        // Resolves sprite names met in the text; an unknown name yields null instead of being
        // requested from the sprite store.
        view.m_TextKey.SpriteSheet = n => sprites.Contains(n) ? sprites.Get(n) : null;
        view.m_TextOutlineKey.Add(view.m_TextKey.SceneObject.GetComponent<Outline>()!);
        var complete = fon.Image("Complete", sprites.Get("ui/check")).Anchor(TextAnchor.LowerCenter).Size(48f, 48f).At(0f, 8f);
        complete.RaycastTarget = false;
        view.m_Complete = complete.SceneObject;
        view.m_ImgHelp = fon.Image("Help", sprites.Get("ui/badge_alert")).Anchor(TextAnchor.UpperRight).Size(40f, 40f).At(8f, 8f);
        view.m_ImgHelp.RaycastTarget = false;
        fon.SceneObject.SetActive(false);
        return view;
    }

    /// <summary>Fills the card; only a step that names a chest answers a tap.</summary>
    public void Init(int id, Sprite? icon, int key, string info, StateType stateType, bool isActive, ChestType chest)
    {
        m_Id = id;
        m_KeyCount = key;
        m_Chest = chest;
        m_State = stateType;
        // Clears the listener of the previous fill, so a reused card raises OnChest once per tap
        // and a step without a chest raises nothing.
        m_Btn.OnClick.RemoveAllListeners();
        // The badge and the listener follow the same condition, so the badge marks exactly the
        // cards that react.
        m_ImgHelp.SceneObject.SetActive(chest != ChestType.None);
        if (chest != ChestType.None) m_Btn.OnClick.AddListener(ChestTapped);
        m_ImgIcon.Sprite = icon;
        m_TextInfo.Text = info;
        // The icon, a space and the count in culture-independent digits: key 25 gives the icon
        // followed by " 25".
        m_TextKey.Text = ChestContentsIcon + " " + key.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Comes last because Visual reads m_State, which was set above.
        Visual(isActive);
    }

    /// <summary>The done look once the keys are held: the mode's done card, green strip and outlines, and the check in place of the price.</summary>
    public void Visual(bool isActive)
    {
        // Falls back to the current sprite when the mode has none, so the card keeps a background.
        m_ImgFon.Sprite = (isActive ? m_DataFonComplete : m_DataFonDefault).LoadSprite(m_State) ?? m_ImgFon.Sprite;
        m_ImgBottom.Color = (isActive ? m_DataBottomComplete : m_DataBottomDefault).LoadColor(m_State);
        var outline = (isActive ? m_DataOutlineComplete : m_DataOutlineDefault).LoadColor(m_State);
        foreach (var text in m_TextOutlineInfo) text.EffectColor = outline;
        foreach (var text in m_TextOutlineKey) text.EffectColor = outline;
        // Opposite flags: a done step hides its key price and shows the check in the same place.
        m_Price.SetActive(!isActive);
        m_Complete.SetActive(isActive);
    }

    private static string ChestContentsIcon => Rewards.Chests.ChestContents.Sprite(Rewards.Chests.ChestContents.Icon(Currency.CurrencyType.Event));

    /// <summary>
    /// Reads m_Id at tap time, so the id is that of the latest Init; without a handler the tap does
    /// nothing.
    /// </summary>
    private void ChestTapped() => OnChest?.Invoke(m_Id);
}
