using Core;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Json;
using Engine.Rendering;
using Engine.Services;
using Engine.Services.Ads;
using Engine.Services.Links;
using Engine.Services.Notifications;

namespace Scenes;

/// <summary>The game's scenes, registered with the host, and the one a launch starts in.</summary>
public static class GameScenes
{
    /// <summary>The ad provider's consent question in the look of the game's windows, scaled by their rule, in the player's language.</summary>
    public static readonly ConsentDialogLook ConsentLook = new(UI.Windows.WindowLayout.FontPath, "ui/window", "ui/button_green", "ui/button_grey",
        UI.Windows.WindowLayout.WindowBox, ConsentWords);

    /// <summary>The consent question's words from the sheet; English while no sheet is loaded.</summary>
    public static ConsentTexts ConsentWords() => Localize.Localization.Inited
        ? new ConsentTexts("consent_question".Localize(), "consent_detail".Localize(), "consent_accept".Localize(), "consent_decline".Localize())
        : ConsentTexts.English;

    /// <summary>
    /// Registers the scenes; with <paramref name="readInBackground"/> (the window) the boot's longest reads start
    /// here on workers, so they run while the window opens, and the boot scene waits for them.
    /// </summary>
    public static void Install(GameHost host, bool readInBackground = false)
    {
        // Before the boot's readers make the first JSON contract.
        if (!BuiltInConverterGate.Install()) Log.Info("JSON: the library keeps its built-in converters elsewhere; its data libraries load with the first contract.");
        App.Install(host);
        host.World.SortingLayers.Define("Background", "Default", "Objects", "Effects");
        var reads = readInBackground ? BootLoader.Begin(host.Content) : null;
        host.Scenes.Register(nameof(Core.Scenes.InitScene), scene => BootScene.Build(scene, reads));
        host.Scenes.Register(nameof(Core.Scenes.Game), GameScene.Stages);
        if (!host.Services.TryGet<IAdService>(out _)) host.Services.Set<IAdService>(new SimulatedAdService(host, ConsentLook));
        if (!host.Services.TryGet<ILocalNotifications>(out _)) host.Services.Set<ILocalNotifications>(new NotificationJournal(host.Paths, host.Clock));
        if (!host.Services.TryGet<IDeviceFacts>(out _)) host.Services.Set<IDeviceFacts>(new SystemDeviceFacts());
        if (!host.Services.TryGet<LinkOpener>(out _)) host.Services.Set(new LinkOpener(new NoLinkLauncher()));
    }

    /// <summary>Registers the scenes and loads the boot scene (it becomes active on the next frame).</summary>
    public static void Start(GameHost host, bool readInBackground = false)
    {
        Install(host, readInBackground);
        host.Scenes.Load(nameof(Core.Scenes.InitScene));
    }
}
