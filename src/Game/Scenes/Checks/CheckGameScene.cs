using Engine.Hosting;
using Engine.SceneGraph;
using Localize;
using Tutorial;

namespace Scenes.Checks;

/// <summary>The game scene for a check, after what the boot scene would have loaded: the build configuration (the version label) and the texts; every lesson taught unless the check runs lessons of its own.</summary>
public static class CheckGameScene
{
    public static void Build(Scene scene)
    {
        // A check shows its piece alone: no lessons, so every one counts as taught, unless the check brings its own.
        var services = scene.World.Host.Services;
        if (!services.TryGet<TutorialOptions>(out _)) services.Set(new TutorialOptions { Lessons = [] });
        ConfigurationData.ConfigController.Init();
        LoadTexts(scene);
        GameScene.Build(scene);
    }

    /// <summary>The texts in the player's language, as the boot scene loads them.</summary>
    public static void LoadTexts(Scene scene)
    {
        var content = scene.World.Host.Content;
        var localization = scene.Create("Localization").AddComponent<LocalizationMaster>();
        localization.m_LocalizeText = content.ReadText(BootScene.LocalizationSheet);
        localization.m_Locales = content.ReadText(BootScene.LocalizationLocales);
        localization.Initialize();
    }
}
