using Config;
using Core;
using Engine.Hosting;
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
/// and the status line with the round shop and cards buttons at the sides, over the map. Builds the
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
    public const float LevelBarHeight = 46f;

    public static ManagerInterface Build(Scene scene, Canvas screen, OfflineIncomeWindow? offline)
    {
        var root = screen.Rect(RootObject);
        root.Stretch();
        var hud = root.SceneObject.AddComponent<ManagerInterface>();
        var style = new HudStyle(WindowLayout.Font(screen), screen.World.Host.Content.Sprites);

        StatusLine(hud, root, style);
        SpawnButtonLayout.Build(hud, root, style);
        LevelBar(hud, root, style);

        hud.m_ExitWindowController = scene.Create(ExitWindowObject).AddComponent<ExitWindowController>();
        var cards = scene.Create(FakeCardObject).AddComponent<FakeCardController>();
        cards.m_FakeCardScriptableObject = ConfigAssets.Get<FakeCardScriptableObject>();
        hud.m_FakeCardController = cards;
        hud.m_OfflinePopup = offline;
        return hud;
    }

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

        hud.m_StatusLineButtons = [shop.SceneObject, cards.SceneObject];
    }

    private static Button SideButton(RectTransform line, string name, string icon, string caption, TextAnchor corner, HudStyle style)
    {
        var x = corner == TextAnchor.LowerLeft ? 28f : -28f;
        var button = line.Button(name, style.Sprites.Get("ui/button_round")).Anchor(corner).Size(SideButtonSize, SideButtonSize).At(x, Bottom + 4f);
        button.SceneObject.AddComponent<ButtonSound>();
        var picture = button.Image("Icon", style.Sprites.Get(icon)).Size(84f, 84f).At(0f, 10f);
        picture.RaycastTarget = false;
        button.Label("Caption", caption.LocalizeTitle(), style.Caption).Anchor(TextAnchor.LowerCenter).Size(SideButtonSize + 20f, 36f).At(0f, -8f);
        return button;
    }

    /// <summary>The vault's number on a tab over the buy button's top edge; the manager shows it in the main game only.</summary>
    private static void LevelBar(ManagerInterface hud, RectTransform root, HudStyle style)
    {
        var bar = root.Image("Level Bar", style.Sprites.Get("ui/tag")).Anchor(TextAnchor.LowerCenter)
            .Size(210f, LevelBarHeight).At(0f, Bottom + SpawnButtonLayout.Height - LevelBarHeight / 2f);
        bar.RaycastTarget = false;
        hud.m_BankLevelBar = bar.SceneObject;
        hud.m_TextLevelStorage = bar.Label("Level", "vault".Localize(), style.Caption with { Size = 28f }).Stretch(left: 12f, right: 12f);
    }
}
