using System.Numerics;
using Engine.SceneGraph;

namespace LevelObjects;

/// <summary>The gates' facade: picks the mode's gate controller and relays its requests to the orchestrator.</summary>
public sealed class GateManager : Component
{
    public Func<int>? OnGetCountOpenBus;
    public Action<IActivateble, bool, Action?>? OnActivatePopup;
    public Action<int, Vector2>? OnActivateMap;
    public Action<CheckpointConfig>? OnSetConfig;
    public Action<CheckpointConfig>? OnApplyBoost;

    public void Init(List<SafeViewGate> views, List<Gate> gates) { }

    public void SetDiscount(int value) { }

    public void SetBonusCheckPoint(int value) { }
}
