using Core;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using Localize;
using Services;
using Shop;

namespace Scenes;

/// <summary>The boot scene "InitScene": the starter and the services it starts. The loader and focus handling stay for the whole run.</summary>
public static class BootScene
{
    public const string StarterObject = "InitGDRPIDFA";
    public const string AppObject = "App";
    public const string AdsObject = "AdsController";
    public const string LocalizationSheet = "Localization/Localization.csv";
    public const string LocalizationLocales = "Localization/Locales.txt";

    public static void Build(Scene scene)
    {
        scene.Create("Main Camera").AddComponent<Camera>().BackgroundColor = Color.Hex("#2B1B33");

        var app = scene.Create(AppObject);
        app.AddComponent<KeepAcrossScenes>();
        app.AddComponent<NeverSleeper>();
        app.AddComponent<ApplicationOptions>();
        var loader = app.AddComponent<SceneController>();
        loader.IsSave = false;

        var ads = scene.Create(AdsObject).AddComponent<AdsController>();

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
    }
}
