using Config;
using Core;
using Engine.SceneGraph;

namespace LevelObjects.Gates;

/// <summary>The gates' part of the game scene: the gate controllers of the main game and of events (their object names are save keys) and their facade.</summary>
public static class GateLayout
{
    public const string GateObject = "GateController";
    public const string EventGateObject = "EventGateController";
    public const string GateManagerObject = "GateManager";

    public static GateManager Build(Scene scene)
    {
        var manager = scene.Create(GateManagerObject).AddComponent<GateManager>();
        manager.m_DefaultGateController = LevelObjectsLayout.Controller<GateController>(scene, GateObject, StateType.Default);
        manager.m_EventGateController = LevelObjectsLayout.Controller<GateController>(scene, EventGateObject, StateType.FirstEvent);
        manager.m_CheckpointConfig = ConfigAssets.Get<CheckpointConfigScriptableObject>();
        return manager;
    }

}
