using System.Collections;
using Data.Repository;
using Engine.Rendering;
using Engine.Routines;
using Engine.SceneGraph;
using LevelObjects.Buses;

namespace Scenes.Checks;

/// <summary>
/// The game scene with its first bus broken open and activated as the level starts, the camera on it: the
/// generator on its roof, its ingot, the panel with the automate button (the player taken to the third level,
/// from which it shows, and automation within reach), and after a second its first load leaving on the tray
/// while a milestone's multiplier pops up, again each second until, two seconds later, it is automated.
/// </summary>
public sealed class BusCheck : Component
{
    public const int Level = 3;
    public const int Multiplier = 2;

    protected override void Start() => StartRoutine(Run());

    private IEnumerator Run()
    {
        yield return Wait.Until(() => Repository.IsStartLaunch);
        if (World.FindObjectOfType<BusManager>() is not { Current: { } controller }) yield break;
        var view = controller.GetObject();
        if (view is null || controller.GetSchoolBus(view.ID) is not { } bus) yield break;
        view.Remove();
        if (!bus.m_IsOpen) view.Activate();
        Repository.Info.m_Level = Math.Max(Repository.Info.m_Level, Level);
        controller.Automatic(view.Type, isReady: true);
        if (World.FindObjectOfType<Camera>() is { } camera)
        {
            if (World.FindObjectOfType<Board.CameraControl.CameraMovement>() is { } movement) movement.Enabled = false;
            camera.Transform.Position = camera.Transform.Position with { Y = view.Transform.Position.Y + 1f };
        }
        yield return Wait.Seconds(1.0);
        bus.Collect(isDelay: false);
        // The pop-up lives a second; shown again each second, a screenshot taken any time before the automation has it.
        for (var shown = 0.0; shown < AutomateAfter; shown += MultSeconds)
        {
            view.ShowMult(Multiplier);
            yield return Wait.Seconds(MultSeconds);
        }
        // Then the card automates it: the button locks on its checkmark and the bus collects by itself.
        bus.Automate();
    }

    public const double AutomateAfter = 2.0;
    public const double MultSeconds = 1.0;

    public static void Build(Scene scene)
    {
        Repository.GetEvent = Core.StateType.Default;
        CheckGameScene.Build(scene);
        scene.Create("Bus Check").AddComponent<BusCheck>();
    }
}
