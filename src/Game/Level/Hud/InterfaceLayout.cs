using Board.CameraControl;
using Config;
using Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using LevelObjects.Income;
using Rewards.Cards;
using Services;
using UI.Buttons;
using UI.Hiders;
using UI.Windows;

namespace Level.Hud;

/// <summary>
/// The bottom of the main screen: the buy-thief button in the middle with the vault's level bar above it,
/// and the status line with the round shop and cards buttons at the sides, over the map; and the two strips of
/// the screen (top and bottom) that cover the map, which <see cref="HudArrangement"/> sizes. Builds the
/// <see cref="ManagerInterface"/> that drives them, with the exit window and card teaser controllers it starts.
/// </summary>
public static class InterfaceLayout
{
    public const string RootObject = "Board Interface";
    public const string ExitWindowObject = "ExitWindowController";
    public const string FakeCardObject = "FakeCardController";
    public const string ShopButton = "Shop Button";
    public const string CardsButton = "Cards Button";

    /// <summary>Clear of the version label in the lower left corner.</summary>
    public const float Bottom = 46f;

    public const float SideButtonSize = 112f;
    public const float SideButtonMargin = 28f;
    public const float SideButtonBottom = Bottom + 4f;
    public const float LevelBarHeight = 46f;

    public const string BuyObject = "Buy";
    public const string BottomCoverObject = "Map Cover Bottom";
    public const string TopCoverObject = "Map Cover Top";

    /// <summary>The buy button with the level bar on it: the group a wide screen moves beside the map.</summary>
    public const float BuyHeight = SpawnButtonLayout.Height + LevelBarHeight / 2f;

    public static ManagerInterface Build(Scene scene, Canvas screen, OfflineIncomeWindow? offline)
    {
        var root = screen.Rect(RootObject);
        root.Stretch();
        var hud = root.SceneObject.AddComponent<ManagerInterface>();
        var style = new HudStyle(WindowLayout.Font(screen), screen.World.Host.Content.Sprites);

        StatusLine(hud, root, style);
        var buy = root.Rect(BuyObject).Anchor(TextAnchor.LowerCenter).Size(SpawnButtonLayout.Width, BuyHeight).At(0f, Bottom);
        SpawnButtonLayout.Build(hud, buy, style);
        LevelBar(hud, buy, style);
        // Sized by the screen's arrangement: what of the interface stands over the map's column, at the bottom and the top.
        root.Rect(BottomCoverObject);
        root.Rect(TopCoverObject);

        hud.m_ExitWindowController = scene.Create(ExitWindowObject).AddComponent<ExitWindowController>();
        var cards = scene.Create(FakeCardObject).AddComponent<FakeCardController>();
        cards.m_FakeCardScriptableObject = ConfigAssets.Get<FakeCardScriptableObject>();
        hud.m_FakeCardController = cards;
        hud.m_OfflinePopup = offline;
        return hud;
    }

    /// <summary>
    /// Lays the screen out for its shape (see <see cref="HudArrangement"/>): the parts built here, the currency
    /// <paramref name="counters"/> and the settings <paramref name="cog"/>, beside or over the map seen by <paramref name="camera"/>.
    /// </summary>
    public static HudArrangement Arrange(ManagerInterface hud, Canvas screen, Camera camera, GridLayoutGroup counters, RectTransform cog)
    {
        var root = hud.SceneObject;
        var arrangement = root.AddComponent<HudArrangement>();
        arrangement.m_Screen = screen;
        arrangement.m_Camera = camera;
        arrangement.m_Fit = camera.SceneObject.GetComponent<CameraFit>()
            ?? throw new InvalidOperationException("InterfaceLayout.Arrange: the camera has no CameraFit; build the board first.");
        arrangement.m_Counters = counters;
        arrangement.m_Cog = cog;
        arrangement.m_Buy = Part(root, BuyObject);
        arrangement.m_Shop = hud.m_StatusLineButtons[0].GetComponent<RectTransform>()!;
        arrangement.m_Cards = hud.m_CardsButton.GetComponent<RectTransform>()!;
        arrangement.m_BottomCover = Part(root, BottomCoverObject);
        arrangement.m_TopCover = Part(root, TopCoverObject);
        arrangement.Arrange();
        return arrangement;
    }

    private static RectTransform Part(SceneObject root, string name) => root.FindChild(name)!.GetComponent<RectTransform>()!;

    /// <summary>The round buttons at the sides, faded together as the status line; their badges start hidden.</summary>
    private static void StatusLine(ManagerInterface hud, RectTransform root, HudStyle style)
    {
        var line = root.Rect("Status Line");
        line.Stretch();
        var fade = line.SceneObject.AddComponent<CanvasFade>();
        fade.m_CanvasGroup = line.SceneObject.AddComponent<CanvasGroup>();
        hud.m_StatusLine = fade;

        var shop = SideButton(line, ShopButton, "chests/chest0", "shop", TextAnchor.LowerLeft, style);
        var freeChest = shop.Image("Free Chest", style.Sprites.Get("ui/badge_alert")).Anchor(TextAnchor.UpperRight).Size(48f, 48f).At(6f, 6f);
        freeChest.RaycastTarget = false;
        freeChest.SceneObject.SetActive(false);
        hud.m_NotifFreeChest = freeChest;

        var cards = SideButton(line, CardsButton, "icons/cards", "cards", TextAnchor.LowerRight, style);
        var newCards = cards.Image("New Cards", style.Sprites.Get("ui/badge_dot")).Anchor(TextAnchor.UpperLeft).Size(36f, 36f).At(0f, 0f);
        newCards.RaycastTarget = false;
        newCards.SceneObject.SetActive(false);
        hud.m_NotifNewCards = newCards.SceneObject;
        var count = cards.Image("Upgrade Count", style.Sprites.Get("ui/badge_counter")).Anchor(TextAnchor.UpperRight).Size(58f, 48f).At(10f, 8f);
        count.RaycastTarget = false;
        var badge = count.SceneObject.AddComponent<IconCardsCanLvlUp>();
        badge.m_CountText = count.Label("Count", "0", style.Badge).Stretch(bottom: 3f);
        badge.SetCount(0);
        hud.m_IconCountLvlUp = badge;

        hud.m_StatusLineButtons = [shop.SceneObject];
        hud.m_CardsButton = cards.SceneObject;
    }

    private static Button SideButton(RectTransform line, string name, string icon, string caption, TextAnchor corner, HudStyle style)
    {
        var x = corner == TextAnchor.LowerLeft ? SideButtonMargin : -SideButtonMargin;
        var button = line.Button(name, style.Sprites.Get("ui/button_round")).Anchor(corner).Size(SideButtonSize, SideButtonSize).At(x, SideButtonBottom);
        button.SceneObject.AddComponent<ButtonSound>();
        var picture = button.Image("Icon", style.Sprites.Get(icon)).Size(84f, 84f).At(0f, 10f);
        picture.RaycastTarget = false;
        button.Label("Caption", caption.LocalizeTitle(), style.Caption).Anchor(TextAnchor.LowerCenter).Size(SideButtonSize + 20f, 36f).At(0f, -8f);
        return button;
    }

    /// <summary>The vault's number on a tab over the buy button's top edge; the manager shows it in the main game only.</summary>
    private static void LevelBar(ManagerInterface hud, RectTransform buy, HudStyle style)
    {
        var bar = buy.Image("Level Bar", style.Sprites.Get("ui/tag")).Anchor(TextAnchor.LowerCenter)
            .Size(210f, LevelBarHeight).At(0f, SpawnButtonLayout.Height - LevelBarHeight / 2f);
        bar.RaycastTarget = false;
        hud.m_BankLevelBar = bar.SceneObject;
        hud.m_TextLevelStorage = bar.Label("Level", "vault".Localize(), style.Caption with { Size = 28f }).Stretch(left: 12f, right: 12f);
    }
}
