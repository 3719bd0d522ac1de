using System.Numerics;
using Board.Map;
using Board.Safes;
using Core;
using Engine.Content;
using Engine.Mathematics;
using Engine.SceneGraph;
using Engine.UI;
using LevelObjects.MiningBase;

namespace LevelObjects.Buses;

/// <summary>
/// A bus's world-space parts: the activate button over the broken-open bus, the tray of coins to collect,
/// the gold automation badge, and the panel above it with level, payout, cycle bar, upgrade and automate buttons
/// and milestone bar.
/// </summary>
public static class BusViewLayout
{
    /// <summary>The middle of the bus body, from the view's origin.</summary>
    public static readonly Vector2 Body = new(-1f, 0.75f);

    public static void Build(SafeViewBus view, ContentStore content, string coinIcon, string coinPile)
    {
        var sprites = content.Sprites;
        var font = content.LoadFont(UI.Windows.WindowLayout.FontPath);

        var body = WorldUI.Canvas(view.SceneObject, "Buttons", new Vector2(300f, 300f), MapLayers.OverlayOrder);
        body.Transform.LocalPosition = new Vector3(Body, 0f);
        view.m_ActivateButton = ActivateButton(body, sprites);

        var tray = WorldUI.Image(body, "Collect", sprites.Get("ui/panel_inner"), new Vector2(0f, 42f), new Vector2(110f, 100f));
        tray.RaycastTarget = true;
        view.m_CollectButton = tray.SceneObject.AddComponent<Button>();
        WorldUI.Image(tray, "Coins", sprites.Get(coinPile), Vector2.Zero, new Vector2(90f, 90f));
        tray.SceneObject.SetActive(false);

        view.m_AutoBadge = WorldUI.Image(body, "Auto", sprites.Get("ui/pill"), new Vector2(110f, 110f), new Vector2(64f, 64f), BaseViewLayout.Gold).SceneObject;
        WorldUI.Image(view.m_AutoBadge.GetComponent<Image>()!, "Star", sprites.Get("fx/sparkle"), Vector2.Zero, new Vector2(44f, 44f));

        var panel = WorldUI.Canvas(view.SceneObject, "Panel", new Vector2(320f, 280f), MapLayers.OverlayOrder);
        panel.Transform.LocalPosition = new Vector3(Body.X, 0.95f, 0f);
        view.m_Panel = panel.SceneObject;
        view.m_CanvasATM = panel;
        var badge = WorldUI.Image(panel, "Level", sprites.Get("ui/badge_level"), new Vector2(-125f, 120f), new Vector2(60f, 60f));
        view.m_TextLevel = WorldUI.Label(badge, "Text", font, 30f, Color.White, Vector2.Zero, new Vector2(70f, 44f));
        var profit = WorldUI.Image(panel, "Profit", sprites.Get("ui/pill"), new Vector2(30f, 120f), new Vector2(220f, 52f), SafeViewParts.Pill);
        WorldUI.Image(profit, "Coin", sprites.Get(coinIcon), new Vector2(-84f, 0f), new Vector2(42f, 42f));
        view.m_TextProfit = WorldUI.Label(profit, "Text", font, 30f, BaseViewLayout.Gold, new Vector2(20f, 0f), new Vector2(170f, 46f));
        view.m_CycleBar = BaseViewLayout.Fill(WorldUI.Image(panel, "Cycle", sprites.Get("ui/bar_frame"), new Vector2(0f, 78f), new Vector2(300f, 22f), BaseViewLayout.BarBack), sprites, BaseViewLayout.CycleFill);

        // The upgrade button and its bar stand on the lower body, clear of the wheels.
        var upgrade = WorldUI.Image(panel, "Upgrade", sprites.Get("ui/button_green"), new Vector2(0f, -53f), new Vector2(220f, 64f));
        upgrade.RaycastTarget = true;
        view.m_UpgradeImage = upgrade;
        view.m_ButtonEnabled = sprites.Get("ui/button_green");
        view.m_ButtonDisabled = sprites.Get("ui/button_grey");
        view.m_UpgradeButton = upgrade.SceneObject.AddComponent<Button>();
        view.m_TextCountLevel = WorldUI.Label(upgrade, "Count", font, 28f, Color.White, new Vector2(-62f, 2f), new Vector2(80f, 40f));
        WorldUI.Image(upgrade, "Coin", sprites.Get(coinIcon), new Vector2(-10f, 2f), new Vector2(32f, 32f));
        view.m_TextPrice = WorldUI.Label(upgrade, "Price", font, 28f, Color.White, new Vector2(52f, 2f), new Vector2(110f, 40f));
        AutomateButton(view, panel, sprites);
        var milestone = WorldUI.Image(panel, "Milestone", sprites.Get("ui/bar_frame"), new Vector2(0f, -93f), new Vector2(220f, 14f), BaseViewLayout.BarBack);
        view.m_ToUpgradeBar = BaseViewLayout.Fill(milestone, sprites, BaseViewLayout.ToUpgradeFill);
        view.m_LevelBar = BaseViewLayout.Fill(milestone, sprites, BaseViewLayout.LevelFill);
        view.m_TextMult = WorldUI.Label(panel, "Mult", font, 44f, Color.Hex("#B46BFF"), new Vector2(0f, 190f), new Vector2(150f, 60f));
        view.m_TextMult.SceneObject.SetActive(false);
    }

    /// <summary>The round cog button beside the upgrade button, blue and lit when the bus's card can automate it, grey otherwise; hidden until the cards tell.</summary>
    private static void AutomateButton(SafeViewBus view, Canvas panel, SpriteAtlas sprites)
    {
        var light = WorldUI.Image(panel, "Light", sprites.Get("ui/shine"), new Vector2(140f, -53f), new Vector2(96f, 96f), BaseViewLayout.Gold);
        view.m_VFXLight = light.SceneObject;
        view.m_TwoSpriteAutomateButton.True = sprites.Get("ui/button_blue");
        view.m_TwoSpriteAutomateButton.False = sprites.Get("ui/button_grey");
        var automate = WorldUI.Image(panel, "Automate", view.m_TwoSpriteAutomateButton.False, new Vector2(140f, -53f), new Vector2(56f, 56f));
        automate.RaycastTarget = true;
        WorldUI.Image(automate, "Icon", sprites.Get("ui/cog"), Vector2.Zero, new Vector2(36f, 36f));
        view.m_ImageButtonAutomate = automate;
        view.m_ButtonAutomate = automate.SceneObject.AddComponent<Button>();
        automate.SceneObject.SetActive(false);
        light.SceneObject.SetActive(false);
    }

    /// <summary>The green play button that activates a broken-open bus or a cracked gate.</summary>
    public static Button ActivateButton(Component parent, SpriteAtlas sprites)
    {
        var activate = WorldUI.Image(parent, "Activate", sprites.Get("ui/button_green"), Vector2.Zero, new Vector2(210f, 96f));
        activate.RaycastTarget = true;
        WorldUI.Image(activate, "Icon", sprites.Get("ui/icon_play"), new Vector2(0f, 4f), new Vector2(48f, 48f));
        return activate.SceneObject.AddComponent<Button>();
    }
}
