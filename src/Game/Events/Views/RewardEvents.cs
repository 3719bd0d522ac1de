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
/// One step of the key track as a card: the reward's icon and label, the keys that reach it, and the done mark
/// once they are held. A tap on a step that names a chest asks for the chest's preview.
/// </summary>
public sealed class RewardEvents : Component
{
    public const float Width = 176f;
    public const float Height = 200f;

    private static readonly Color s_CompleteFon = Color.Hex("#C9F2C0");

    /// <summary>Raised with the step's id when its chest is tapped.</summary>
    public Action<int>? OnChest;

    public Image m_ImgHelp = null!;
    public Image m_ImgFon = null!;
    public Image m_ImgIcon = null!;
    public Label m_TextInfo = null!;
    public Label m_TextKey = null!;
    public SceneObject m_Price = null!;
    public SceneObject m_Complete = null!;
    public Button m_Btn = null!;

    public int m_Id;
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
        view.m_ImgFon = fon;
        view.m_Btn = fon.SceneObject.AddComponent<Button>();
        view.m_ImgIcon = fon.Image("Icon", null).Anchor(TextAnchor.UpperCenter).Size(96f, 96f).At(0f, -10f);
        view.m_ImgIcon.RaycastTarget = false;
        view.m_TextInfo = fon.Label("Info", "", WindowLayout.Body(font) with { Size = 26f, Alignment = TextAnchor.MiddleCenter, BestFit = true, Color = WindowLayout.Frame })
            .Anchor(TextAnchor.UpperCenter).Size(Width - 16f, 40f).At(0f, -108f);
        var price = fon.Image("Price", sprites.Get("ui/tag")).Anchor(TextAnchor.LowerCenter).Size(120f, 44f).At(0f, 8f);
        price.RaycastTarget = false;
        view.m_Price = price.SceneObject;
        view.m_TextKey = price.Label("Keys", "", WindowLayout.Caption(font) with { Size = 26f }).Stretch(8f, 8f);
        view.m_TextKey.RichText = true;
        view.m_TextKey.SpriteSheet = n => sprites.Contains(n) ? sprites.Get(n) : null;
        var complete = fon.Image("Complete", sprites.Get("ui/check")).Anchor(TextAnchor.LowerCenter).Size(56f, 56f).At(0f, 2f);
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
        m_Btn.OnClick.RemoveAllListeners();
        m_ImgHelp.SceneObject.SetActive(chest != ChestType.None);
        if (chest != ChestType.None) m_Btn.OnClick.AddListener(ChestTapped);
        m_ImgIcon.Sprite = icon;
        m_TextInfo.Text = info;
        m_TextKey.Text = ChestContentsIcon + " " + key.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Visual(isActive);
    }

    /// <summary>The done look once the keys are held: the green card and the check in place of the price.</summary>
    public void Visual(bool isActive)
    {
        m_ImgFon.Color = isActive ? s_CompleteFon : Color.White;
        m_Price.SetActive(!isActive);
        m_Complete.SetActive(isActive);
    }

    private static string ChestContentsIcon => Rewards.Chests.ChestContents.Sprite(Rewards.Chests.ChestContents.Icon(Currency.CurrencyType.Event));

    private void ChestTapped() => OnChest?.Invoke(m_Id);
}
