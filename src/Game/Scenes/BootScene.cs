using Config;
using ConfigurationData;
using Core;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using Localize;
using Services;
using Shop;
using SyncTime;
using ZORurirur.LiveOps.Presenter;

namespace Scenes;

/// <summary>The boot scene "InitScene": the starter and the services it starts. The loader and focus handling stay for the whole run.</summary>
public static class BootScene
{
    public const string StarterObject = "InitGDRPIDFA";
    public const string AppObject = "App";
    public const string AdsObject = "AdsController";
    public const string LiveOpsObject = "LiveOps";

    public static void Build(Scene scene)
    {
        // The live-ops model and the clock take their service addresses from it.
        ConfigController.Init();
        scene.Create("Main Camera").AddComponent<Camera>().BackgroundColor = Color.Hex("#2B1B33");

        var app = scene.Create(AppObject);
        app.AddComponent<KeepAcrossScenes>();
        app.AddComponent<NeverSleeper>();
        app.AddComponent<ApplicationOptions>();
        app.AddComponent<ServerTimeHandler>();
        BuildLiveOps(scene);
        var loader = app.AddComponent<SceneController>();
        loader.IsSave = false;

        var ads = scene.Create(AdsObject).AddComponent<AdsController>();

        var starter = scene.Create(StarterObject);
        var boot = starter.AddComponent<InitGDRPIDFA>();
        boot.m_Analytics = starter.AddComponent<AnalyticInit>();
        boot.m_Localize = starter.AddComponent<LocalizationMaster>();
        boot.m_Ads = ads;
        boot.m_Scene = loader;
    }

    /// <summary>The client and its parts, before the starter: the parts are registered when the one request goes out.</summary>
    private static void BuildLiveOps(Scene scene)
    {
        var liveOps = scene.Create(LiveOpsObject);
        liveOps.AddComponent<KeepAcrossScenes>();
        liveOps.AddComponent<LiveOpsPresenter>().m_Model = new LiveOpsModel { m_UrlBuilder = new LiveOpsUrl { m_Api = ConfigController.LiveOpsApi } };
    }
}
