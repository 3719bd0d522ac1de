using Config;
using Core;
using Data.Repository;
using Engine.Hosting;
using Engine.SceneGraph;
using Engine.UI;
using Engine.UI.Build;
using UI.Buttons;
using UI.Windows;

using Roulette;

namespace Level;

/// <summary>
/// The fortune wheel's part of the game scene: its facade, a saved wheel for the main game and one for the events
/// (their object names are their save keys), the window and the main screen's button below the cog (below the
/// leaderboard's on an event map). It stands with the level, as it reads the configuration assets the wheel is handed.
/// </summary>
public static class RouletteLayout
{
    public const string ManagerObject = "ManagerRoulette";
    public const string DefaultObject = "RouletteController";
    public const string EventObject = "EventRouletteController";
    public const string ButtonObject = "Roulette Button";
    public const float ButtonSize = 120f;

    public static ManagerRoulette Build(Scene scene, Canvas screen, RectTransform windowsRoot)
    {
        var button = Button(screen);
        var window = RouletteWindow.Create(windowsRoot, button.m_Button);
        var wheel = window.SceneObject.GetComponentInChildren<RouletteWheel>(includeInactive: true)!;
        var manager = scene.Create(ManagerObject).AddComponent<ManagerRoulette>();
        // Taken at every scene start, after the launch's remote values replaced the authored list.
        manager.m_Configs = ConfigAssets.Get<ConfigRouletteScriptableObject>().ListConfig ?? [];
        var sprites = ConfigAssets.Get<StorageSpriteScriptableObject>().Storge;
        var maxThief = ConfigAssets.Get<ThiefsPrefabsScriptableObject>().MaxLevel;
        manager.m_DefaultController = Controller(scene, DefaultObject, StateType.Default, window, wheel, button, sprites, maxThief);
        manager.m_EventController = Controller(scene, EventObject, StateType.FirstEvent, window, wheel, button, sprites, maxThief);
        return manager;
    }

    private static RouletteController Controller(Scene scene, string name, StateType mode, RouletteWindow window, RouletteWheel wheel,
        RouletteButton button, List<Rewards.RouletteElementConfig> sprites, int maxThief)
    {
        var controller = scene.Create(name).AddComponent<RouletteController>();
        controller.Type = mode;
        // The spins and the countdown go on across levels.
        controller.IsRestart = false;
        controller.m_RouletteWindow = window;
        controller.m_RouletteWheel = wheel;
        controller.m_RouletteButton = button;
        controller.m_Sprites = sprites;
        controller.m_MaxLevelThief = maxThief;
        return controller;
    }

    /// <summary>Hidden until the wheel runs in the scene.</summary>
    private static RouletteButton Button(Canvas screen)
    {
        var sprites = screen.World.Host.Content.Sprites;
        var font = WindowLayout.Font(screen);
        var top = Events.EventLayout.ButtonTop - (Repository.IsStateDefault ? 0f : Events.EventLayout.ButtonSize);
        var button = screen.Button(ButtonObject, sprites.Get("ui/button_round")).Anchor(TextAnchor.UpperRight).Size(ButtonSize, ButtonSize).At(-20f, top);
        button.SceneObject.AddComponent<ButtonSound>();
        var open = button.Image("Wheel", sprites.Contains("wheel/icon") ? sprites.Get("wheel/icon") : null).Size(92f, 92f).At(0f, 8f);
        open.RaycastTarget = false;
        var locked = button.Image("Lock", sprites.Get("ui/lock")).Size(56f, 68f).At(0f, 8f);
        locked.RaycastTarget = false;
        var tag = button.Image("Tag", sprites.Get("ui/tag")).Anchor(TextAnchor.LowerCenter).Size(ButtonSize + 10f, 42f).At(0f, -12f);
        tag.RaycastTarget = false;
        var text = tag.Label("Text", "", WindowLayout.Caption(font) with { Size = 26f }).Stretch(8f, 8f, 2f, 2f);
        var view = button.SceneObject.AddComponent<RouletteButton>();
        view.m_Button = button;
        view.m_Text = text;
        view.m_Unlock = open.SceneObject;
        view.m_Lock = locked.SceneObject;
        button.SceneObject.SetActive(false);
        return view;
    }
}
