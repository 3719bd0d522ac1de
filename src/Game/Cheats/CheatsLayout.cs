/*
 * Wires the testers' tools into a game scene through one call of Build. The controller is created
 * first and gets its managers, and the private helpers then build the notifications, panel, open
 * button and overlay and attach its methods to the controls. They share state through the
 * controller's fields alone: what the controller needs later is stored there, so this class keeps
 * nothing between calls. The open button and the overlay are handed over inactive. The last step
 * subscribes the controller's Init to the manager's start event, when the fields are already
 * filled.
 */
using Config;
using CoolPush;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.SceneGraph;
using Engine.UI.Build;
using Engine.UI;
using Level;
using UI.Buttons;
using UI.Views;
using UI.Windows;

namespace Cheats;

/// <summary>
/// The testers' part of the game scene: the panel with its handlers, its open button on the main screen, the
/// debug console's overlay, the test notifications, and the hidden opener and code field of the settings window.
/// </summary>
public static class CheatsLayout
{
    public const string ControllerObject = "CheatsController";
    public const string NotificationObject = "NotificationController";
    public const string ConsoleCanvas = "Debug Console";
    public const string OpenButton = "Tester Button";

    /// <summary>The test notifications: the game's own reminder texts, each under its key.</summary>
    public static readonly string[] NotificationKeys = ["Push_Free_chest", "Push_Max_thief", "Push_BigSafe", "Push_SchoolBus", "Push_Daily"];

    /// <summary>
    /// The settings window must already be laid out, because its version button, code button, code
    /// field and code group are read here.
    /// </summary>
    public static CheatsController Build(Scene scene, Canvas screen, RectTransform windows, SettingsWindow settings, LevelParts parts, Manager manager)
    {
        var cheats = scene.Create(ControllerObject).AddComponent<CheatsController>();
        cheats.m_Manager = manager;
        cheats.m_Dynamite = parts.DynamiteManager;
        cheats.m_BoxManager = parts.BoxManager;
        cheats.m_SafeManager = parts.SafeManager;
        cheats.m_CurrencyManager = parts.CurrencyManager;
        cheats.m_SpeedTimeManager = parts.SpeedTimeManager;
        cheats.m_ManagerMap = parts.ManagerMap;
        cheats.m_RemoteSettings = ConfigAssets.Get<RemoteSettingsScriptableObject>();
        cheats.m_Notifications = Notifications(scene);
        Opener(cheats, settings);
        Panel(cheats, windows);
        cheats.m_ButtonOpenCheat = OpenerButton(screen, cheats);
        // The overlay keeps this very console object and polls it, so the controller must already
        // have its console here and should not swap it later.
        cheats.m_ConsoleOverlay = Overlay(scene, cheats.m_Console);
        // Starts with the level, given the mode's coins and experience.
        Action init = () => cheats.Init(manager.m_CurrentSoft, manager.m_CurrentXp);
        // The lambda reads the manager's two amounts when the event fires, so Init gets the values
        // of that moment and not those at build time.
        Manager.OnInit += init;
        return cheats;
    }

    private static NotificationController Notifications(Scene scene)
    {
        var notifications = scene.Create(NotificationObject).AddComponent<NotificationController>();
        notifications.IsSave = false;
        // Ids count up from 1 in key order: Push_Free_chest gets 1 and Push_Daily gets 5.
        // Inserting a key in the middle shifts the ids after it.
        var id = 1;
        foreach (var key in NotificationKeys)
        {
            // Title and message are both the lower-case key, such as "push_free_chest", while
            // m_Key keeps its capitals. The invariant form gives the same text under any device
            // language.
            var text = key.ToLowerInvariant();
            notifications.m_Configs.m_NotificationConfigs.Add(new NotificationConfig { m_Key = key, m_Data = new NotificationData { m_ID = id++, m_Title = text, m_Message = text } });
        }
        return notifications;
    }

    /// <summary>The settings' version text counts the taps; the code row's button checks the code.</summary>
    private static void Opener(CheatsController cheats, SettingsWindow settings)
    {
        settings.m_VersionButton.OnClick.AddAuthoredListener(cheats.TryOpenInput);
        settings.m_CodeButton.OnClick.AddAuthoredListener(cheats.TryOpenButton);
        cheats.m_InputForOpen = settings.m_CodeField;
        cheats.m_CodeRow = settings.m_CodeGroup.SceneObject;
    }

    /// <summary>
    /// Rows join the list in the order of these calls. Buttons carry their handler, but a switch
    /// gets no listener here, so the controller has to work from the Toggle it is given.
    /// </summary>
    private static void Panel(CheatsController cheats, RectTransform windows)
    {
        var panel = CheatsWindow.Create(windows);
        cheats.m_Window = panel;
        cheats.m_CountCurrency = panel.m_Number;
        panel.Row("Coins +999…9 (96 digits)", cheats.GetSoft);
        panel.Row("Gems +1e14", cheats.GetHard);
        panel.Row("Experience +1e14", cheats.GetXP);
        cheats.m_FastBox = panel.Switch("Fast boxes (1000 s a tick)");
        panel.Row("Thief box of level Number", cheats.SpawnTheif);
        panel.Row("Dynamite of level Number", cheats.SpawnDynamote);
        panel.Row("Remove the safes", cheats.RemoveAllSafe);
        panel.Row("Safes to 10 health", cheats.HPSafes);
        panel.Row("Drop Number coins", cheats.CreateSoft);
        panel.Row("Drop Number gems", cheats.CreateHard);
        panel.Row("Drop Number experience", cheats.CreateXP);
        panel.Row("Drop Number keys", cheats.CreateKey);
        panel.Row("Drop Number chips", cheats.CreateChip);
        for (var chest = 1; chest <= 5; chest++)
        {
            // A for loop has one variable for all its rounds. Without this copy each of the five
            // buttons would pass 6, the value that ends the loop, instead of its own number.
            var number = chest;
            panel.Row("Drop chest " + number, () => cheats.CreateCheast(number));
        }
        panel.Row("Skip Number seconds", cheats.AddTime);
        panel.Row("Skip the level", cheats.SkipLevel);
        panel.Row("Go to level Number", cheats.NextSpecificLevel);
        panel.Row("Restart the level", cheats.RestartLevel);
        panel.Row("Hide the tutorial", cheats.HideTutor);
        panel.Row("Ad debugger", cheats.ShowDebugAds);
        panel.Row("Clear coins", cheats.CurrencyClearSoft);
        panel.Row("Clear gems", cheats.CurrencyClearHard);
        panel.Row("Clear experience", cheats.CurrncyClearXP);
        panel.Row("Clear chips", cheats.CurrncyClearChip);
        panel.Row("Clear keys", cheats.CurrncyClearKey);
        cheats.m_ServerTime = panel.Switch("Device clock");
        cheats.m_Calendar = panel.Switch("Test event calendar");
        (cheats.m_DropdownNotification, cheats.m_IFField) = panel.NotificationRow(NotificationKeys, cheats.SendNotification);
        panel.Row("Reset everything", cheats.Reset);
    }

    /// <summary>The panel's open button, in the main screen's lower left corner above the version, shown in tester mode only.</summary>
    private static Button OpenerButton(Canvas screen, CheatsController cheats)
    {
        var sprites = screen.World.Host.Content.Sprites;
        var button = screen.Button(OpenButton, sprites.Get("ui/button_round"), cheats.OpenPanel, "T", WindowLayout.Caption(WindowLayout.Font(screen)))
            .Anchor(TextAnchor.LowerLeft).Size(84f, 84f).At(16f, 64f);
        button.SceneObject.AddComponent<ButtonSound>();
        // Hidden from the start; the controller gets the button through m_ButtonOpenCheat and
        // decides when it appears.
        button.SceneObject.SetActive(false);
        return button;
    }

    /// <summary>The console's lines over everything, never in the way of a tap.</summary>
    private static SceneObject Overlay(Scene scene, DebugConsole console)
    {
        var canvas = scene.CreateCanvas(ConsoleCanvas, int.MaxValue - 10);
        // The strip has no sprite, only a see-through black. Its 130 height less the label's
        // insets of 6 and 6 leaves 118, and the console's 6 lines at size 18 need 108 before line
        // spacing. Raising DebugConsole.Lines calls for a taller strip.
        var back = canvas.Image("Back", null, Color.Black.WithAlpha(0.45f)).Anchor(TextAnchor.LowerCenter).Size(800f, 130f).At(0f, 0f);
        back.RaycastTarget = false;
        var text = back.Label("Lines", "", new TextStyle(WindowLayout.Font(canvas), 18f, Color.White) { Alignment = TextAnchor.LowerLeft })
            .Stretch(12f, 12f, 6f, 6f);
        var overlay = canvas.SceneObject.AddComponent<DebugConsoleOverlay>();
        // The overlay's Update uses both fields without a null check, so they are set before it
        // can run.
        overlay.m_Console = console;
        overlay.m_Text = text;
        canvas.SceneObject.SetActive(false);
        return canvas.SceneObject;
    }
}
