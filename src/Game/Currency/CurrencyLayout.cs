using System.Numerics;
using Config;
using Core;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;

namespace Currency;

/// <summary>
/// The currency part of the game scene: the seven wallets and the two pickup controllers (their object
/// names are their save keys: never rename one), the counters as pills at the top of the main screen,
/// the pickup facade, the crediting and the fly effect.
/// </summary>
public static class CurrencyLayout
{
    public const string SoftObject = "SoftCurrencyController";
    public const string HardObject = "HardCurrencyController";
    public const string XpObject = "XpCurrencyController";
    public const string KeyObject = "KeyCurrencyController";
    public const string ChipObject = "ChipCurrencyController";
    public const string EventSoftObject = "EventSoftCurrencyController";
    public const string EventXpObject = "EventXpCurrencyController";
    public const string PickupsObject = "ControllerCurrencyPrefab";
    public const string EventPickupsObject = "EventControllerCurrencyPrefab";

    public const float CounterTop = -24f;
    public const float CounterWidth = 210f;
    public const float CounterHeight = 72f;

    /// <summary>0.3 map units in canvas units on the default portrait window.</summary>
    public const float FlyTargetRise = 43f;

    /// <summary>The left edges of the three pills: coins, hard currency, experience (the cog holds the right corner).</summary>
    /// <summary>The room between two counters, and from the screen's left edge to the first.</summary>
    public const float CounterSpacing = 15f;
    public const float CounterLeft = 20f;

    public static CurrencyParts Build(Scene scene, Canvas screen)
    {
        var content = scene.World.Host.Content;
        var font = content.LoadFont(PickupTemplates.FontPath);
        var style = new TextStyle(font, 34f, Color.White) { Outline = Color.Hex("#2B1B33"), OutlineWidth = 2f, Alignment = TextAnchor.MiddleRight };

        var counters = Counters(screen);
        var softCounter = CoinCounter(counters, "Soft Counter", "icons/soft", style, out var softIcon);
        var eventSoftCounter = CoinCounter(counters, "Event Soft Counter", "icons/event_soft", style, out var eventSoftIcon);
        var hardCounter = Counter(counters, "Hard Counter", "icons/hard", style, out var hardIcon);
        var xpCounter = Counter(counters, "Xp Counter", "icons/xp", style, out var xpIcon);
        var eventXpCounter = Counter(counters, "Event Xp Counter", "icons/event_xp", style, out var eventXpIcon);
        // The coin and experience wallets show their counter when their mode starts them; hard currency serves every mode.
        foreach (var counter in new Component[] { softCounter, eventSoftCounter, xpCounter, eventXpCounter }) counter.SceneObject.SetActive(false);

        var soft = NewWallet<SoftCurrencyController>(scene, SoftObject, StateType.Default, ConfigAssetCatalogue.StartSoft);
        soft.indicator = softCounter;
        var eventSoft = NewWallet<EventSoftCurrencyController>(scene, EventSoftObject, StateType.FirstEvent, ConfigAssetCatalogue.StartEventSoft);
        eventSoft.indicator = eventSoftCounter;
        var hard = Wallet<HardCurrencyController>(scene, HardObject, StateType.None, ConfigAssetCatalogue.StartHard);
        hard.indicator = hardCounter;
        var xp = Wallet<XpCurrencyController>(scene, XpObject, StateType.Default, ConfigAssetCatalogue.StartXp);
        xp.indicator = xpCounter;
        var eventXp = Wallet<EventXpCurrencyController>(scene, EventXpObject, StateType.FirstEvent, ConfigAssetCatalogue.StartEventXp);
        eventXp.indicator = eventXpCounter;
        Wallet<KeyCurrencyController>(scene, KeyObject, StateType.FirstEvent, ConfigAssetCatalogue.StartKey);
        Wallet<ChipCurrencyController>(scene, ChipObject, StateType.FirstEvent, ConfigAssetCatalogue.StartChip);

        var fallback = PickupTemplates.Fallback(content);
        var pickups = Pickups(scene, PickupsObject, StateType.Default, fallback);
        var eventPickups = Pickups(scene, EventPickupsObject, StateType.FirstEvent, fallback);
        var manager = scene.Create("CurrencyManager").AddComponent<CurrencyManager>();
        foreach (var mode in ConfigAssetCatalogue.Modes)
            manager.m_CurrencyPrefab.Add(ConfigAssets.Get<CurrencyPrefabScriptableObject>(ConfigAssetCatalogue.CurrencyPrefabs(mode)));
        manager.m_ChestPrefab = ConfigAssets.Get<ChestPrefabScriptableObject>();
        manager.m_Templates = PickupTemplates.Create(content);
        manager.m_DefaultCurrencyController = pickups;
        manager.m_EventCurrencyController = eventPickups;

        var add = scene.Create("ManagerAddCurrency").AddComponent<ManagerAddCurrency>();
        add.m_CurrencyManager = manager;

        // Over the counters, so the icons land on top of them.
        var flyRoot = screen.Rect("Fly Currency");
        flyRoot.Stretch();
        var flyController = flyRoot.SceneObject.AddComponent<FlyCurrencyController>();
        flyController.m_Flys.Add(new FlyData { FlyCurr = FlyTemplates.Create(content, "icons/soft", "icons/event_soft", 20), Types = [CurrencyType.Soft, CurrencyType.EventSoft] });
        flyController.m_Flys.Add(new FlyData { FlyCurr = FlyTemplates.Create(content, "icons/hard", "icons/hard", 10), Types = [CurrencyType.Hard] });
        flyController.m_Flys.Add(new FlyData { FlyCurr = FlyTemplates.Create(content, "icons/xp", "icons/event_xp", 10), Types = [CurrencyType.XP, CurrencyType.EventXp] });
        flyController.m_RectPoints.Add(new FlyRectPoint { Point = softIcon, Types = [CurrencyType.Soft] });
        flyController.m_RectPoints.Add(new FlyRectPoint { Point = eventSoftIcon, Types = [CurrencyType.EventSoft] });
        flyController.m_RectPoints.Add(new FlyRectPoint { Point = hardIcon, Types = [CurrencyType.Hard] });
        flyController.m_RectPoints.Add(new FlyRectPoint { Point = xpIcon, Types = [CurrencyType.XP] });
        flyController.m_RectPoints.Add(new FlyRectPoint { Point = eventXpIcon, Types = [CurrencyType.EventXp] });
        var fly = scene.Create("ManagerFlyCurrency").AddComponent<ManagerFlyCurrency>();
        fly.m_FlyCurrencyController = flyController;
        fly.m_Point = flyRoot.Rect("Point").Size(0f, 0f);
        fly.m_CurrencyManager = manager;

        return new CurrencyParts(manager, add, fly, counters.SceneObject.GetComponent<GridLayoutGroup>()!);
    }

    /// <summary>
    /// The counters' row along the screen's top: a grid of the active pills (a mode shows its own coin and experience
    /// in the same places), one row of three; a wide screen's layout stacks them in a column beside the map instead.
    /// </summary>
    private static RectTransform Counters(Canvas screen)
    {
        var counters = screen.Rect("Counters").Anchor(TextAnchor.UpperLeft).Size(3f * CounterWidth + 2f * CounterSpacing + CounterLeft, 3f * CounterHeight);
        var grid = counters.SceneObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(CounterWidth, CounterHeight);
        grid.Spacing = new Vector2(CounterSpacing, CounterSpacing);
        grid.Padding = new RectOffset(CounterLeft, 0f, -CounterTop, 0f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        return counters;
    }

    private static NewSoftCurrencyIndicator CoinCounter(RectTransform counters, string name, string icon, TextStyle style, out RectTransform flyTarget)
    {
        var counter = Pill(counters, name, icon, style, out var label, out var animator, out flyTarget).SceneObject.AddComponent<NewSoftCurrencyIndicator>();
        counter.countLabel = label;
        counter.iconAnimator = animator;
        return counter;
    }

    private static SoftCurrencyIndicator Counter(RectTransform counters, string name, string icon, TextStyle style, out RectTransform flyTarget)
    {
        var counter = Pill(counters, name, icon, style, out var label, out var animator, out flyTarget).SceneObject.AddComponent<SoftCurrencyIndicator>();
        counter.countLabel = label;
        counter.iconAnimator = animator;
        return counter;
    }

    /// <summary>A pill with the icon at the left and the number at the right.</summary>
    private static Image Pill(RectTransform counters, string name, string icon, TextStyle style, out Label label,
        out CurrencyIconAnimator animator, out RectTransform flyTarget)
    {
        var sprites = counters.World.Host.Content.Sprites;
        var pill = counters.Image(name, sprites.Get("ui/pill")).Anchor(TextAnchor.UpperLeft).Size(CounterWidth, CounterHeight);
        pill.RaycastTarget = false;
        var image = pill.Image("Icon", sprites.Get(icon)).Anchor(TextAnchor.MiddleLeft).Size(68f, 68f).At(-6f, 0f);
        image.RaycastTarget = false;
        animator = image.SceneObject.AddComponent<CurrencyIconAnimator>();
        animator.anchor = image.RectTransform;
        label = pill.Label("Count", "0", style).Stretch(left: 66f, right: 22f);
        // A count is one line that shrinks to fit; it is laid out afresh on every frame of a count-up.
        label.Wrap = false;
        // The effect lands 0.3 map units below its target: the target sits that much above the icon's centre.
        flyTarget = image.Rect("Fly Target").Size(0f, 0f).At(0f, FlyTargetRise);
        return pill;
    }

    private static T Wallet<T>(Scene scene, string name, StateType mode, string startAsset) where T : CurrencyController<T>, new()
    {
        var wallet = Controller<T>(scene, name, mode);
        wallet.m_StartCurrency = ConfigAssets.Get<StartCurrencyLevelScriptableObject>(startAsset);
        return wallet;
    }

    private static T NewWallet<T>(Scene scene, string name, StateType mode, string startAsset) where T : NewCurrencyController<T>, new()
    {
        var wallet = Controller<T>(scene, name, mode);
        wallet.m_StartCurrency = ConfigAssets.Get<StartCurrencyLevelScriptableObject>(startAsset);
        return wallet;
    }

    /// <summary>Wallets keep their records when the level changes.</summary>
    private static T Controller<T>(Scene scene, string name, StateType mode) where T : BaseController, new()
    {
        var controller = scene.Create(name).AddComponent<T>();
        controller.Type = mode;
        controller.IsRestart = false;
        return controller;
    }

    private static ControllerCurrencyPrefab Pickups(Scene scene, string name, StateType mode, Func<SceneObject> fallback)
    {
        var controller = scene.Create(name).AddComponent<ControllerCurrencyPrefab>();
        controller.Type = mode;
        controller.m_FallbackView = fallback;
        return controller;
    }
}
