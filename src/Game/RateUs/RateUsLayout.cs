using Engine.Hosting;
using Engine.Services.Links;
using Engine.SceneGraph;
using Engine.UI;
using Level;
using UI.Views;

namespace RateUs;

/// <summary>The rate-us prompt with its controller; the settings window shows the player's id and opens the support mail through it.</summary>
public static class RateUsLayout
{
    public const string ControllerObject = "RateUsController";

    public static RateUsController Build(Scene scene, RectTransform windows, SettingsWindow settings, LevelParts parts)
    {
        var controller = scene.Create(ControllerObject).AddComponent<RateUsController>();
        controller.window = RateUsWindow.Create(windows);
        controller.m_TextUserId = settings.m_TextUserId;
        controller.m_SafeManager = parts.SafeManager;
        controller.m_Links = scene.World.Host.Services.Get<LinkOpener>();
        settings.OnSupport += controller.SupportOpen;
        return controller;
    }
}
