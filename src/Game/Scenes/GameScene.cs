using System.Collections;
using Addressable;
using BigDataSave;
using Board.Thieves;
using Core;
using Currency;
using Data.Repository;
using Engine.Audio;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using Level;
using Level.Hud;
using MISC.Resolution;
using UI;
using UI.Buttons;
using UI.Haptics;
using UI.Hiders;
using UI.Sound;
using UI.Views;
using UI.Windows;

namespace Scenes;

/// <summary>
/// The game scene "Game", built in order. Controller object names are their save keys: never rename one.
/// </summary>
public static class GameScene
{
    public const string MasterObject = "MasterController";
    public const string RepositoryObject = "Repository";
    public const string DateSaveObject = "DateSaveDataController";
    public const string WindowsObject = "WindowsController";
    public const string SoundObject = "SoundController";
    public const string VibrationObject = "VibrationController";
    public const string MusicObject = "Music";
    public const string MainScreenCanvas = "Main Screen";
    public const string SettingsButton = "Settings Button";
    public const string WindowsCanvas = "Windows";
    public const string WindowsRoot = "Windows Root";
    public const string UIMasterObject = "UIMaster";
    public const string InterfaceHiderObject = "InterfaceHider";
    public const string InputBlocker = "Input Blocker";
    public const string SkinsObject = "Skins";
    public const string PushObject = "PushService";

    /// <summary>The hider group of the main screen's controls.</summary>
    public const int MainScreenGroup = 0;

    /// <summary>The version sits on the brick under the map: cream with a dark edge, dimmed so it stays in the background.</summary>
    private static readonly Color VersionColor = Color.Hex("#FFF4DEB0");

    /// <summary>The cog sits in the row of the currency pills, centred on their middle line.</summary>
    public const float CogSize = 84f;

    /// <summary>Windows draw over the main screen and under the focus cover.</summary>
    public const int WindowsOrder = 100;

    /// <summary>The keys the game plays through the sound controller.</summary>
    public static readonly string[] SoundKeys =
        ["Popup", "Merge", "Coin", "Hard", "Exp", "Bump", "SpawnBox", "BoxClick", "OpenBus", "Drill", "Erondondon", "UpgradeCard", "OpenChest", "TabCard", "Click", "Explosion"];

    public static void Build(Scene scene)
    {
        foreach (var _ in Stages(scene)) { }
    }

    /// <summary>The build in stages, for a load that spreads them over frames: nothing of the scene runs between them.</summary>
    public static IEnumerable Stages(Scene scene)
    {
        var camera = scene.Create("Main Camera").AddComponent<Camera>();
        // Past the walls (a wide window shows past the map's sides) the vault is dark.
        camera.BackgroundColor = WindowLayout.Dark;

        var timer = scene.Create("TimerController").AddComponent<TimerController>();
        var orchestrator = scene.Create("Manager");

        var master = new SceneObject(MasterObject);
        var masterController = master.AddComponent<MasterController>();
        masterController.IsSave = false;

        var repository = scene.Create(RepositoryObject).AddComponent<Repository>();
        repository.IsRestart = false;
        var dateSave = scene.Create(DateSaveObject).AddComponent<DateSaveDataController>();
        dateSave.IsRestart = false;
        var tutorial = Tutorial.TutorialLayout.Build(scene);
        var screen = scene.CreateCanvas(MainScreenCanvas);
        var version = screen.Label("VersionBuild", "", new TextStyle(WindowLayout.Font(screen), 22f, VersionColor) { Alignment = TextAnchor.LowerLeft, Outline = WindowLayout.Dark })
            .Anchor(TextAnchor.LowerLeft).Size(400f, 40f).At(20f, 16f);
        version.SceneObject.AddComponent<VersionBuild>().m_TextVersion = version;
        var settingsButton = screen.Button(SettingsButton, scene.World.Host.Content.Sprites.Get("ui/cog"))
            .Anchor(TextAnchor.UpperRight).Size(CogSize, CogSize).At(-20f, CurrencyLayout.CounterTop - (CurrencyLayout.CounterHeight - CogSize) / 2f);
        settingsButton.SceneObject.AddComponent<ButtonSound>();
        var currency = CurrencyLayout.Build(scene, screen);
        yield return null;

        var root = BuildWindows(scene);
        var settingsWindow = SettingsWindow.Create(root);
        var income = LevelObjects.LevelObjectsLayout.Build(scene, currency, root);
        yield return null;
        var windows = new SceneObject(WindowsObject).AddComponent<WindowsController>();
        windows.IsSave = false;
        windows.root = root.SceneObject;
        windows.background = root.SceneObject.GetChild(0).GetComponent<PublicBackground>()!;
        scene.Add(windows.SceneObject);
        var board = BoardLayout.Build(scene, camera, windows);
        yield return null;
        var levelUp = board.Thieves.m_DefaultThiefController?.m_Templates.GetValueOrDefault(ThiefTemplates.LevelUp);
        var (boxes, dynamite) = LevelObjects.Boxes.BoxLayout.Build(scene, board.Drag, levelUp);
        // What a box pays is credited and flown to its counter like any other payout.
        currency.ManagerAddCurrency.m_BoxManager = boxes;
        currency.ManagerFlyCurrency.m_BoxManager = boxes;
        var gates = LevelObjects.Gates.GateLayout.Build(scene);
        var (loot, cards) = Rewards.Chests.RewardsLayout.Build(scene, root);
        yield return null;
        var jumps = scene.Create(nameof(Roulette.SpeedTimeManager)).AddComponent<Roulette.SpeedTimeManager>();
        jumps.m_BoxManager = boxes;
        var (freeBoxes, rewardGate) = Rewards.Chests.RewardsLayout.BuildCounters(scene, jumps);
        var roulette = RouletteLayout.Build(scene, screen, root);
        // Its prizes are credited like any other payout.
        currency.ManagerAddCurrency.m_ManagerRoulette = roulette;
        var offline = scene.FindRoot(LevelObjects.LevelObjectsLayout.OfflineObject)!.GetComponent<LevelObjects.Income.OfflineController>()!;
        var hud = InterfaceLayout.Build(scene, screen, offline.m_OfflineWindow);
        var arrangement = InterfaceLayout.Arrange(hud, screen, camera, currency.Counters, settingsButton.SceneObject.GetComponent<RectTransform>()!);
        if (board.Drag.m_Movement is { } movement)
        {
            // What of the interface stands over the map's column, below and above: up to the vault's tab and down to
            // the cog on a tall screen, nothing on a wide one.
            movement.m_BottomCover = arrangement.m_BottomCover;
            movement.m_TopCover = arrangement.m_TopCover;
        }

        var events = Events.EventLayout.Build(scene, screen, root, loot, hud.m_StatusLine.SceneObject);
        var push = BuildPush(scene);
        var noConnection = Services.SystemWindowsLayout.NoConnection(scene);
        var shop = Shop.Store.ShopLayout.Build(scene, new Shop.Store.ShopLayout.Needs(root, loot, cards, jumps, boxes, noConnection,
            hud.m_StatusLineButtons[0], hud.m_CardsButton, [offline]));
        // Windows draw in the order they were made: the jump's result comes after the shop it is bought in.
        jumps.m_SpeedTimeWindow = Roulette.SpeedTimeWindow.Create(root);
        Rewards.Cards.CardsLayout.Connect(cards, hud.m_CardsButton, hud.m_FakeCardController, shop.Shop.m_NoResourcesController, () => shop.Shop.IsOpenShop);
        Services.SystemWindowsLayout.Build(root, noConnection, hud.m_ExitWindowController);
        arrangement.m_Companions = [.. shop.Companions];
        arrangement.m_Event = events.m_EventBtn.SceneObject.GetComponent<RectTransform>()!;
        arrangement.m_LeaderBoard = events.m_LeaderBoardButton.SceneObject.GetComponent<RectTransform>()!;
        arrangement.m_EventTop = Events.EventLayout.ButtonTop;
        arrangement.Arrange();
        // The seconds spent in the background also move the box counters and tick the offers once.
        jumps.OnTimeAway = seconds =>
        {
            freeBoxes.SetTimerStart(seconds);
            shop.AdsBoxes.SetTimerStart(seconds);
            shop.Offers.SecondUpdate();
            roulette.SecondUpdate();
            roulette.PlayTime(seconds);
        };
        yield return null;

        var parts = new LevelParts(
            board.Drag, hud, board.Marker, board.Map, board.Safes, board.Thieves, boxes, currency.CurrencyManager,
            income.Buses, cards, loot, income.Base, gates, currency.ManagerAddCurrency, currency.ManagerFlyCurrency, dynamite,
            jumps, timer, events, push, shop, freeBoxes, rewardGate, roulette);
        var manager = orchestrator.AddComponent(new Manager(parts));
        // Once the level is built: the shop and the reward boxes start, and the back key may open the exit window.
        Manager.OnInit += shop.Start;
        Manager.OnInit += hud.m_ExitWindowController.UnlockExitWindow;
        masterController.m_Level = manager;
        Tutorial.Layout.TutorialLessonsLayout.Build(scene, tutorial, parts, manager, windows);
        Tutorial.Help.HelpArrowLayout.Build(scene, screen, parts);
        RateUs.RateUsLayout.Build(scene, root, settingsWindow, parts);
        Cheats.CheatsLayout.Build(scene, screen, root, settingsWindow, parts, manager);

        FocusPanel.Create(scene);
        var hider = BuildHider(scene, screen);
        var uiMaster = new SceneObject(UIMasterObject).AddComponent<UIMaster>();
        uiMaster.IsSave = false;
        uiMaster.generalUiCanvas = screen;
        uiMaster.overlayUiCanvas = scene.FindRoot(WindowsCanvas)!.GetComponent<Canvas>();
        uiMaster.mainCamera = camera;
        uiMaster.interfaceHider = hider;
        uiMaster.objectsToHide = [];
        scene.Add(uiMaster.SceneObject);

        scene.Create(VibrationObject).AddComponent<VibrationController>().IsSave = false;
        BuildSound(scene);
        yield return null;
        var settings = new SceneObject("SettingsController").AddComponent<SettingsController>();
        settings.m_SettingsButton = settingsButton;
        settings.m_Window = settingsWindow;
        scene.Add(settings.SceneObject);

        BuildSkins(scene, root, scene.FindRoot(FocusPanel.CoverCanvas)!);

        // The main screen and the cover fit the screen's class (windows keep their one box); the master classifies once they exist.
        foreach (var name in new[] { MainScreenCanvas, FocusPanel.CoverCanvas })
            scene.FindRoot(name)!.AddComponent<CanvasResolutionAdapter>();
        scene.Create(nameof(ResolutionAdapterMaster)).AddComponent<ResolutionAdapterMaster>();

        // Last: its start-up runs once every controller above is awake.
        scene.Add(master);
    }

    /// <summary>The notification scheduler with its rows; its object name is its save key.</summary>
    private static Core.Scripts.Push.PushService BuildPush(Scene scene)
    {
        var push = scene.Create(PushObject).AddComponent<Core.Scripts.Push.PushService>();
        push.m_PushConfig = Config.ConfigAssets.Get<Config.PushConfigsScriptableObject>();
        push.IsRestart = false;
        return push;
    }

    /// <summary>The windows and the cover take the current mode's look one frame after the scene starts.</summary>
    private static void BuildSkins(Scene scene, RectTransform windows, SceneObject cover)
    {
        var skins = new SceneObject(SkinsObject);
        var group = skins.AddComponent<SkinChange>();
        windows.SceneObject.GetComponentsInChildren(group.m_Changes, includeInactive: true);
        cover.GetComponentsInChildren(group.m_Changes, includeInactive: true);
        // A window with a skin group of its own wears the look it is given, not the scene's mode.
        group.m_Changes.RemoveAll(static change => change.SceneObject.GetComponentInParent<SkinChange>(includeInactive: true) is not null);
        skins.AddComponent<ControllerAddressable>().m_Skins.Add(group);
        scene.Add(skins);
    }

    /// <summary>
    /// The main screen fades as one hider group. Its input blocker, drawn over everything on it,
    /// keeps taps off the controls until the scene's first update switches it off.
    /// </summary>
    private static InterfaceHider BuildHider(Scene scene, Canvas screen)
    {
        var group = screen.SceneObject.AddComponent<CanvasGroup>();
        var element = screen.SceneObject.AddComponent<UIHider>();
        element.group = group;
        var blocker = screen.Image(InputBlocker, null, Color.White.WithAlpha(0f)).Stretch();
        var hider = new SceneObject(InterfaceHiderObject).AddComponent<InterfaceHider>();
        hider.IsSave = false;
        hider.hiders.Add(new InterfaceHider.hiderGroup { hidersElems = [element] });
        hider.blockers = [blocker.SceneObject];
        scene.Add(hider.SceneObject);
        return hider;
    }

    /// <summary>The windows root on its own canvas: the shared dim background first, then the windows in draw order.</summary>
    private static RectTransform BuildWindows(Scene scene)
    {
        var canvas = scene.CreateCanvas(WindowsCanvas, WindowsOrder);
        WindowLayout.FitCanvas(canvas);
        var root = canvas.Rect(WindowsRoot);
        root.Stretch();
        var dim = root.Image(nameof(PublicBackground), null, Color.Black.WithAlpha(0f)).Stretch();
        var gradient = dim.Image("Gradient", null).Stretch();
        gradient.RaycastTarget = false;
        var effect = gradient.SceneObject.AddComponent<Gradient>();
        effect.From = Color.Hex("#3FA9FF").WithAlpha(0.55f);
        effect.To = Color.Hex("#1D1430").WithAlpha(0.85f);
        gradient.SceneObject.SetActive(false);
        var background = dim.SceneObject.AddComponent<PublicBackground>();
        background.back = dim;
        background.uIGradient = effect;
        dim.SceneObject.SetActive(false);
        return root;
    }

    /// <summary>One player per sound key, and the looping music, started with the scene.</summary>
    private static void BuildSound(Scene scene)
    {
        var content = scene.World.Host.Content;
        var sounds = new SceneObject(SoundObject);
        var controller = sounds.AddComponent<SoundController>();
        controller.IsSave = false;
        foreach (var key in SoundKeys)
        {
            var player = new SceneObject(key);
            player.SetParent(sounds, keepWorld: false);
            var source = player.AddComponent<AudioSource>();
            source.Clip = content.LoadClip("Audio/" + key + ".wav");
            var audio = player.AddComponent<AudioPlayer>();
            audio.m_Key = key;
            audio.m_Audio = source;
        }
        var music = new SceneObject(MusicObject);
        music.SetParent(sounds, keepWorld: false);
        var track = music.AddComponent<AudioSource>();
        track.Clip = content.LoadClip("Audio/Music.wav");
        var musicPlayer = music.AddComponent<AudioPlayer>();
        musicPlayer.m_Key = MusicObject;
        musicPlayer.m_AudioType = UI.Sound.AudioType.Music;
        musicPlayer.m_Audio = track;
        var musicController = music.AddComponent<MusicController>();
        musicController.m_Music = track;
        musicController.m_InitOnStart = true;
        scene.Add(sounds);
    }
}
