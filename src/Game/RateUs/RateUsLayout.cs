using Engine.Hosting;
using Engine.SceneGraph;
using Engine.Services.Links;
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
        // A host without an opener (a bare test host) opens nothing.
        controller.m_Links = scene.World.Host.Services.TryGet<LinkOpener>(out var links) ? links : new LinkOpener(new NoLinkLauncher());
        settings.OnSupport += controller.SupportOpen;
        return controller;
    }
}
