using System.Collections;
using Config;
using ConfigurationData;
using Core;
using Engine.Content;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using Events;
using Localize;
using Rewards.Cards;
using Services;
using Shop;
using SyncTime;
using ZORurirur.LiveOps;
using ZORurirur.LiveOps.Presenter;

namespace Scenes;

/// <summary>The boot scene "InitScene": the starter and the services it starts. The loader and focus handling stay for the whole run.</summary>
public static class BootScene
{
    public const string StarterObject = "InitGDRPIDFA";
    public const string AppObject = "App";
    public const string AdsObject = "AdsController";
    public const string LocalizationSheet = "Localization/Localization.csv";
    public const string LocalizationLocales = "Localization/Locales.txt";
    public const string LiveOpsObject = "LiveOps";
    public const string LoaderObject = "BootLoader";
    public const string CalendarObject = "EventsData";

    /// <summary>
    /// A sprite of each atlas page the game scene's first screen draws: the interface and its icons, the
    /// map's floor and walls, its safes, the base and finish safe, the gate, the first map's bus, the boxes and the
    /// shop's art. A page left out is read and uploaded in the first frame that draws it.
    /// </summary>
    public static readonly string[] FirstScreenPages =
        ["ui/pill", "icons/soft", "board/floor_a", "safes/safe_1", "base/base", "safes/gate", "buses/bronze", "boxes/thief_closed", "shop/claim"];

    /// <summary>
    /// The camera, then the services. Given the boot's first reads running on workers (<paramref name="reads"/>,
    /// the window) the loader starts the rest and the services follow when all of it is done (see
    /// <see cref="BootLoader"/>); otherwise all of it happens here.
    /// </summary>
    public static void Build(Scene scene, Task? reads)
    {
        scene.Create("Main Camera").AddComponent<Camera>().BackgroundColor = Color.Hex("#2B1B33");
        if (reads is not null)
        {
            scene.Create(LoaderObject).AddComponent(new BootLoader(reads));
            return;
        }
        BootLoader.Prepare(scene.World.Host.Content);
        BuildServices(scene);
    }

    /// <summary>The starter and the services it starts, built once the configuration is read.</summary>
    public static void BuildServices(Scene scene)
    {
        foreach (var _ in ServiceStages(scene)) { }
    }

    /// <summary>
    /// The services' build in stages, for a loader that spreads them over frames. Each stage's services start on the
    /// frame after it, so they start in the order they are built, the starter last, once every part of the
    /// live-ops client is registered.
    /// </summary>
    public static IEnumerable ServiceStages(Scene scene)
    {
        // The live-ops model and the clock take their service addresses from it.
        ConfigController.Init();
        var app = scene.Create(AppObject);
        app.AddComponent<KeepAcrossScenes>();
        app.AddComponent<NeverSleeper>();
        app.AddComponent<ApplicationOptions>();
        app.AddComponent<ServerTimeHandler>();
        var loader = app.AddComponent<SceneController>();
        loader.IsSave = false;
        yield return null;

        foreach (var _ in LiveOpsStages(scene)) yield return null;

        BuildCalendar(scene);
        yield return null;

        var ads = scene.Create(AdsObject).AddComponent<AdsController>();
        yield return null;

        var starter = scene.Create(StarterObject);
        var boot = starter.AddComponent<InitGDRPIDFA>();
        boot.m_Analytics = starter.AddComponent<AnalyticInit>();
        var localization = starter.AddComponent<LocalizationMaster>();
        var content = scene.World.Host.Content;
        localization.m_LocalizeText = content.ReadText(LocalizationSheet);
        localization.m_Locales = content.ReadText(LocalizationLocales);
        boot.m_Localize = localization;
        boot.m_Ads = ads;
        boot.m_Scene = loader;
        WarmFirstScreen(scene);
    }

    /// <summary>The font and pages of the game scene's first screen are read while the boot waits, not when that scene is built.</summary>
    private static void WarmFirstScreen(Scene scene)
    {
        var content = scene.World.Host.Content;
        var warmer = scene.Create(nameof(ContentWarmer)).AddComponent<ContentWarmer>();
        warmer.Add(content.LoadFont(UI.Windows.WindowLayout.FontPath));
        foreach (var page in FirstScreenTextures(content)) warmer.Add(page);
    }

    /// <summary>The atlas pages the game scene's first frame draws: those of <see cref="FirstScreenPages"/> and of the chests; a page may come more than once.</summary>
    public static IEnumerable<Texture> FirstScreenTextures(ContentStore content)
    {
        foreach (var sprite in FirstScreenPages) yield return content.Sprites.Get(sprite).Texture;
        foreach (var chest in ClosedChestSprites())
            if (content.Sprites.TryGet(chest, out var chestSprite)) yield return chestSprite.Texture;
    }

    /// <summary>
    /// The closed chests the configuration lists: the shop's button shows the first, and the shop's page, laid out
    /// once at the game scene's start, the chests it sells.
    /// </summary>
    private static IEnumerable<string> ClosedChestSprites()
    {
        foreach (var table in ConfigAssets.Get<ListChestScriptableObject>().m_ListChests)
            foreach (var chest in table.m_Chests)
                if (chest.m_CloseChest.Length > 0) yield return chest.m_CloseChest;
    }

    /// <summary>The live-event calendar, kept for the run: its one request of the launch goes out on its first frame.</summary>
    private static void BuildCalendar(Scene scene)
    {
        var calendar = scene.Create(CalendarObject);
        calendar.AddComponent<KeepAcrossScenes>();
        var loader = calendar.AddComponent<EventsDataLoader>();
        loader.m_VersionEvent = ConfigAssets.Get<VersionEvent>();
        var events = calendar.AddComponent<EventsData>();
        events.m_EventsDataLoader = loader;
        events.m_EventsConfigScriptableObject = ConfigAssets.Get<EventsConfigScriptableObject>(ConfigAssetCatalogue.Events);
        events.m_ConfigDefault = ConfigAssets.Get<EventsConfigScriptableObject>(ConfigAssetCatalogue.EventsDefault);
    }

    // About a third of the client's registrations a frame.
    private const int LiveOpsPartsPerStage = 6;

    private static readonly Action<SceneObject>[] s_liveOpsParts =
    [
        liveOps => Part<ShopLiveOpsImpl>(liveOps, p => (p.m_ImplKey, p.m_DefaultConfig) = (ImplKey.Shop, ConfigAssets.Get<ConfigShopScriptableObject>())),
        liveOps => Part<PurchaserLiveOpsImpl>(liveOps, p => (p.m_ImplKey, p.m_DefaultConfigAndroid) = (ImplKey.Purchaser, ConfigAssets.Get<InappInfoScriptableObject>())),
        liveOps => Part<TutorHelpLiveOpsImpl>(liveOps, p => (p.m_ImplKey, p.m_DefaultConfig) = (ImplKey.TutorHelp, ConfigAssets.Get<TutorHelpScriptableObject>())),
        liveOps => Part<ChestPreviewLiveOpsImpl>(liveOps, p => (p.m_ImplKey, p.m_DefaultConfig) = (ImplKey.Chest, ConfigAssets.Get<ListChestScriptableObject>())),
        liveOps => Part<RemoteSettignsLiveOpsImpl>(liveOps, p => (p.m_ImplKey, p.m_DefaultConfig) = (ImplKey.RemoteSettings, ConfigAssets.Get<RemoteSettingsScriptableObject>())),
        liveOps => Part<OffersConfigLiveOpsImpl>(liveOps, p => (p.m_ImplKey, p.m_DefaultConfig) = (ImplKey.OffersConfig, ConfigAssets.Get<OffersConfigScriptableObject>())),
        liveOps => Part<CheckpointConfigLiveOpsImpl>(liveOps, p => (p.m_ImplKey, p.m_DefaultConfig) = (ImplKey.CheckpointConfig, ConfigAssets.Get<CheckpointConfigScriptableObject>())),
        liveOps => Part<RouletteConfigLiveOpsImpl>(liveOps, p => (p.m_ImplKey, p.m_DefaultConfig) = (ImplKey.RouletteConfig, ConfigAssets.Get<ConfigRouletteScriptableObject>())),
        liveOps => Part<CardBalanceListLiveOpsImpl>(liveOps, p => (p.m_ImplKey, p.m_DefaultConfig) = (ImplKey.CardBalanceList, ConfigAssets.Get<BalanceListScriptableObject>())),
        liveOps => Part<CardstLiveOpsImpl>(liveOps, p => (p.m_ImplKey, p.m_DefaultConfig) = (ImplKey.Cards, ConfigAssets.Get<CardsStorage>())),
        liveOps => Part<BusLiveOpsImpl>(liveOps, p => (p.m_ImplKey, p.m_DefaultConfig) = (ImplKey.Bus, ConfigAssets.Get<BusIncomeScriptableObject>())),
        liveOps => Part<BusMultiplyLiveOpsImpl>(liveOps, p => (p.m_ImplKey, p.m_DefaultConfig) = (ImplKey.BusMultiply, ConfigAssets.Get<BusMultiplyIncomeScriptableObject>())),
        liveOps => Part<BaseMultiplyLiveOpsImpl>(liveOps, p => (p.m_ImplKey, p.m_DefaultConfig) = (ImplKey.BaseMultiply, ConfigAssets.Get<BaseMultiplyIncomeScriptableObject>())),
        liveOps => Part<BaseLiveOpsImpl>(liveOps, p => (p.m_ImplKey, p.m_DefaultConfig) = (ImplKey.Base, ConfigAssets.Get<BaseIncomeScriptableObject>())),
        liveOps => Part<AdsPowerUpLiveOpsImpl>(liveOps, p => (p.m_ImplKey, p.m_DefaultConfig) = (ImplKey.AdsPowerUp, ConfigAssets.Get<AdsPowerUpConfigScriptableObject>())),
        liveOps => Part<BoxLiveOpsImpl>(liveOps, p => (p.m_ImplKey, p.m_DefaultConfig) = (ImplKey.FreeBox, ConfigAssets.Get<BoxInfoConfigScriptableObject>(ConfigAssetCatalogue.FreeBox))),
        liveOps => Part<BoxLiveOpsImpl>(liveOps, p => (p.m_ImplKey, p.m_DefaultConfig) = (ImplKey.AdsBox, ConfigAssets.Get<BoxInfoConfigScriptableObject>(ConfigAssetCatalogue.AdsBox))),
        liveOps => Part<RewardSecretBoxLiveOpsImpl>(liveOps, p => (p.m_ImplKey, p.m_DefaultConfig) = (ImplKey.RewardSecretBox, ConfigAssets.Get<RewardSecretBoxScriptableObject>())),
    ];

    /// <summary>
    /// The client, kept for the run, then its parts, a few a stage: each registers as it is added, which is most of the
    /// client's build. Built apart and added before the starter, so every part is registered (with its key and asset
    /// set), in the order of <see cref="s_liveOpsParts"/>, when the launch's one request goes out.
    /// </summary>
    private static IEnumerable LiveOpsStages(Scene scene)
    {
        var liveOps = new SceneObject(LiveOpsObject);
        liveOps.AddComponent<KeepAcrossScenes>();
        liveOps.AddComponent<LiveOpsPresenter>().m_Model = new LiveOpsModel { m_UrlBuilder = new LiveOpsUrl { m_Api = ConfigController.LiveOpsApi } };
        scene.Add(liveOps);
        for (var i = 0; i < s_liveOpsParts.Length; i++)
        {
            s_liveOpsParts[i](liveOps);
            if ((i + 1) % LiveOpsPartsPerStage == 0 || i == s_liveOpsParts.Length - 1) yield return null;
        }
    }

    /// <summary>One remotely configured part on a child named after its key.</summary>
    private static void Part<T>(SceneObject parent, Action<T> configure) where T : Component, ILiveOpsImpl, new()
    {
        var child = new SceneObject();
        var part = child.AddComponent<T>();
        configure(part);
        child.Name = part.ImplKey;
        child.SetParent(parent);
    }
}
