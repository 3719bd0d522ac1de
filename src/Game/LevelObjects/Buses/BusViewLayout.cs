using System.Numerics;
using Board.Decor;
using Board.Map;
using Board.Safes;
using Core;
using Engine.Content;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using LevelObjects.Gates;
using LevelObjects.MiningBase;

namespace LevelObjects.Buses;

/// <summary>
/// A bus's parts: the generator on its roof (legs, a scrolling belt, the tray of ingots that rides along it and
/// the bars that fill during a cycle), the ingot of its type, the tap area over its body, the activate button
/// with its caption, the tray of coins to collect, and the panel above it with level, payout, cycle bar and
/// fast mark, upgrade button, milestone bar, automate button and the multiplier pop-up.
/// </summary>
public static class BusViewLayout
{
    /// <summary>The middle of the bus body, from the view's origin.</summary>
    public static readonly Vector2 Body = new(-1f, 0.75f);

    /// <summary>The tray rests at the belt's left end and rides to its right end.</summary>
    public static readonly Vector3 TrayStart = new(-1.55f, 1.62f, 0f);
    public static readonly Vector3 TrayEnd = new(-0.45f, 1.62f, 0f);

    public const int Bars = 4;
    public const string BeltTexture = "Art/bus_belt.png";

    /// <summary>The belt's texture pixels per world unit: 2.4 units long.</summary>
    public const float BeltPpu = 128f / 2.4f;

    public static readonly Color MultColor = Color.Hex("#B46BFF");

    public static void Build(SafeViewBus view, ContentStore content, string coinIcon, string coinPile)
    {
        var sprites = content.Sprites;
        var font = content.LoadFont(UI.Windows.WindowLayout.FontPath);
        Generator(view, content);
        view.m_Ingot = BoardTemplates.Sprite(view.SceneObject, "Ingot", sprites.Get(SpriteNames.Ingot(view.Type)), MapLayers.Objects, 2);
        view.m_Ingot.Transform.LocalPosition = new Vector3(-2.15f, -0.2f, 0f);
        view.m_Ingot.Transform.LocalScale = new Vector3(0.8f);
        view.m_ClickArea = GateViewLayout.Area(view.SceneObject, Body, new Vector2(2.8f, 2.6f));

        var body = WorldUI.Canvas(view.SceneObject, "Buttons", new Vector2(300f, 300f), MapLayers.OverlayOrder);
        body.Transform.LocalPosition = new Vector3(Body, 0f);
        view.m_ActivateButton = ActivateButton(body, sprites);
        view.m_TextActivate = WorldUI.Label(view.m_ActivateButton, "Caption", font, 30f, Color.White, new Vector2(22f, 2f), new Vector2(140f, 44f));
        view.m_ActivateButton.SceneObject.FindChild("Icon")!.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(-62f, 4f);

        var tray = WorldUI.Image(body, "Collect", sprites.Get("ui/panel_inner"), new Vector2(0f, 42f), new Vector2(110f, 100f));
        tray.RaycastTarget = true;
        view.m_CollectButton = tray.SceneObject.AddComponent<Button>();
        WorldUI.Image(tray, "Coins", sprites.Get(coinPile), Vector2.Zero, new Vector2(90f, 90f));
        tray.SceneObject.SetActive(false);

        Panel(view, content, coinIcon);
    }

    /// <summary>The generator on the roof, shown once the bus is broken open; its tray and bars are the animation's.</summary>
    private static void Generator(SafeViewBus view, ContentStore content)
    {
        var sprites = content.Sprites;
        var generator = WorldUI.Child(view.SceneObject, "Generator");
        view.m_Generator = generator;
        var animation = view.SceneObject.AddComponent<SchoolBusAnimation>();
        view.m_SchoolBusAnimation = animation;

        var legs = BoardTemplates.Sprite(generator, "Legs", sprites.Get("buses/legs"), MapLayers.Objects, 1);
        legs.Transform.LocalPosition = new Vector3(-1f, 1.1f, 0f);
        var belt = BoardTemplates.Sprite(generator, "Belt", Sprite.Whole(content.LoadTexture(BeltTexture), BeltPpu), MapLayers.Objects, 2);
        belt.Transform.LocalPosition = new Vector3(-1f, 1.5f, 0f);
        var scrolling = belt.SceneObject.AddComponent<ChangeOffset>();
        (scrolling.speed, scrolling.direction) = (0.6f, Vector2.UnitX);
        scrolling.Enabled = false;
        animation.m_ChangeOffset = scrolling;

        var trayPlate = BoardTemplates.Sprite(generator, "Tray", sprites.Get("buses/tray"), MapLayers.Objects, 3);
        trayPlate.Transform.LocalPosition = TrayStart;
        (animation.m_Tray, animation.m_StartPoint, animation.m_EndPoint) = (trayPlate.Transform, TrayStart, TrayEnd);
        foreach (var x in new[] { -0.32f, 0f, 0.32f })
        {
            var ingot = BoardTemplates.Sprite(trayPlate.SceneObject, "Ingot", sprites.Get(SpriteNames.Ingot(view.Type)), MapLayers.Objects, 4);
            ingot.Transform.LocalPosition = new Vector3(x, 0.14f, 0f);
            ingot.Transform.LocalScale = new Vector3(0.42f);
            view.m_MeshesIngots.Add(ingot);
        }
        for (var i = 0; i < Bars; i++)
        {
            var bar = BoardTemplates.Sprite(generator, "Bar", sprites.Get("buses/bar"), MapLayers.Objects, 3);
            bar.Transform.LocalPosition = new Vector3(-2.3f + i * 0.3f, 1.72f, 0f);
            animation.m_Bars.Add(bar.Transform);
        }
        generator.SetActive(false);
    }

    private static void Panel(SafeViewBus view, ContentStore content, string coinIcon)
    {
        var sprites = content.Sprites;
        var font = content.LoadFont(UI.Windows.WindowLayout.FontPath);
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
        view.m_FastIndicator = WorldUI.Image(panel, "Fast", sprites.Get("buses/fast"), new Vector2(168f, 78f), new Vector2(40f, 40f));
        view.m_FastIndicator.SceneObject.SetActive(false);

        // The upgrade button and its bar stand on the lower body, clear of the wheels; the automate button beside them.
        var upgrade = WorldUI.Image(panel, "Upgrade", sprites.Get("ui/button_green"), new Vector2(-20f, -53f), new Vector2(220f, 64f));
        upgrade.RaycastTarget = true;
        view.m_UpgradeImage = upgrade;
        view.m_ButtonEnabled = sprites.Get("ui/button_green");
        view.m_ButtonDisabled = sprites.Get("ui/button_grey");
        view.m_UpgradeButton = upgrade.SceneObject.AddComponent<Button>();
        view.m_TextCountLevel = WorldUI.Label(upgrade, "Count", font, 28f, Color.White, new Vector2(-62f, 2f), new Vector2(80f, 40f));
        WorldUI.Image(upgrade, "Coin", sprites.Get(coinIcon), new Vector2(-10f, 2f), new Vector2(32f, 32f));
        view.m_TextPrice = WorldUI.Label(upgrade, "Price", font, 28f, Color.White, new Vector2(52f, 2f), new Vector2(110f, 40f));
        var milestone = WorldUI.Image(panel, "Milestone", sprites.Get("ui/bar_frame"), new Vector2(-20f, -93f), new Vector2(220f, 14f), BaseViewLayout.BarBack);
        view.m_ToUpgradeBar = BaseViewLayout.Fill(milestone, sprites, BaseViewLayout.ToUpgradeFill);
        view.m_LevelBar = BaseViewLayout.Fill(milestone, sprites, BaseViewLayout.LevelFill);
        Automate(view, panel, sprites);

        Mult(view, content);
    }

    /// <summary>The multiplier pop-up, on a canvas of its own above the panel: a canvas draws only inside its rect.</summary>
    private static void Mult(SafeViewBus view, ContentStore content)
    {
        var font = content.LoadFont(UI.Windows.WindowLayout.FontPath);
        var canvas = WorldUI.Canvas(view.SceneObject, "Mult", new Vector2(300f, 260f), MapLayers.AmountOrder);
        canvas.Transform.LocalPosition = new Vector3(Body.X, 3.3f, 0f);
        var mult = WorldUI.Image(canvas, "Mult", content.Sprites.Get("ui/pill"), new Vector2(0f, -80f), new Vector2(150f, 64f), MultColor);
        view.m_TextMult = WorldUI.Label(mult, "Text", font, 40f, Color.White, Vector2.Zero, new Vector2(150f, 60f));
        var animation = view.m_SchoolBusAnimation!;
        animation.m_MultPanel = mult.Transform;
        animation.m_StartPointMult = mult.Transform.LocalPosition;
        animation.m_EndPontMult = mult.Transform.LocalPosition + new Vector3(0f, 150f, 0f);
        mult.SceneObject.SetActive(false);
    }

    /// <summary>The round automate button beside the upgrade button: a cog until automated, then a checkmark; a glow while within reach.</summary>
    private static void Automate(SafeViewBus view, Canvas panel, SpriteAtlas sprites)
    {
        var holder = WorldUI.Rect(panel, "Automate", new Vector2(128f, -60f), new Vector2(76f, 76f));
        view.m_VFXLight = WorldUI.Image(holder, "Light", sprites.Get("buses/auto_light"), Vector2.Zero, new Vector2(130f, 130f)).SceneObject;
        var face = WorldUI.Image(holder, "Face", sprites.Get("buses/auto_wait"), Vector2.Zero, new Vector2(76f, 76f));
        face.RaycastTarget = true;
        view.m_ImageButtonAutomate = face;
        view.m_ButtonAutomate = face.SceneObject.AddComponent<Button>();
        view.m_TwoSpriteAutomateButton.True = sprites.Get("buses/auto_ready");
        view.m_TwoSpriteAutomateButton.False = sprites.Get("buses/auto_wait");
        view.m_BackCheckmarkSprite = sprites.Get("buses/auto_done");
        view.m_TwoIconAutomateButton.False = WorldUI.Image(face, "Gear", sprites.Get("buses/auto_gear"), Vector2.Zero, new Vector2(46f, 46f)).SceneObject;
        var check = WorldUI.Image(face, "Check", sprites.Get("buses/auto_check"), Vector2.Zero, new Vector2(46f, 46f)).SceneObject;
        check.SetActive(false);
        view.m_TwoIconAutomateButton.True = check;
        view.m_VFXLight.SetActive(false);
        face.SceneObject.SetActive(false);
        view.m_ButtonAutomate = face.SceneObject.GetComponent<Button>();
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
