using System.Numerics;
using Config;
using Data.Repository;
using Engine.SceneGraph;

namespace LevelObjects.Gates;

/// <summary>The gates' facade: picks the mode's gate controller and relays its requests to the orchestrator.</summary>
public sealed class GateManager : Component
{
    public Func<int>? OnGetCountOpenBus;
    public Action<IActivateble, bool, Action?>? OnActivatePopup;
    public Action<int, Vector2>? OnActivateMap;
    public Action<CheckpointConfig>? OnSetConfig;
    public Action<CheckpointConfig>? OnApplyBoost;

    public CheckpointConfigScriptableObject? m_CheckpointConfig;
    public GateController? m_DefaultGateController;
    public GateController? m_EventGateController;
    public GateController? m_GateController;

    public void Init(List<SafeViewGate> views, List<Gate> gates)
    {
        var controller = Repository.IsStateDefault ? m_DefaultGateController : m_EventGateController;
        if (controller is null) return;
        m_GateController = controller;
        controller.CheckpointConfig = m_CheckpointConfig;
        controller.OnActivatePopup += ActivatePopup;
        controller.OnActivateMap += ActivateMap;
        controller.OnSetConfig += SetConfig;
        controller.OnApplyBoost += ApplyBoost;
        controller.OnCheckOpenBus += CheckIsBusOpen;
        controller.Create(views, gates);
    }

    /// <summary>The discount card's value, on every boost row.</summary>
    public void SetDiscount(int value) => m_CheckpointConfig?.SetDiscountBonus(value);

    /// <summary>The checkpoint-income card's value, on every boost row.</summary>
    public void SetBonusCheckPoint(int value) => m_CheckpointConfig?.SetProfitBonus(value);

    public void ActivatePopup(IActivateble activateble, bool value) => OnActivatePopup?.Invoke(activateble, value, null);

    public void ActivateMap(int id, Vector2 position) => OnActivateMap?.Invoke(id, position);

    public void SetConfig(CheckpointConfig config) => OnSetConfig?.Invoke(config);

    public void ApplyBoost(CheckpointConfig config) => OnApplyBoost?.Invoke(config);

    /// <summary>Whether the opened buses reach the count of the view's gate; never for a view without a gate or with nobody counting.</summary>
    public bool CheckIsBusOpen(SafeViewGate view)
    {
        if (m_GateController?.Data.Find(view.ID) is not { } gate || OnGetCountOpenBus is not { } count) return false;
        return count() >= gate.CountOpen;
    }

    /// <summary>The boost table outlives the scene: the card values go back to 1.</summary>
    protected override void OnDestroy()
    {
        if (m_GateController is { } controller)
        {
            controller.OnActivatePopup -= ActivatePopup;
            controller.OnActivateMap -= ActivateMap;
            controller.OnSetConfig -= SetConfig;
            controller.OnApplyBoost -= ApplyBoost;
            controller.OnCheckOpenBus -= CheckIsBusOpen;
            controller.UnSubscribed(controller.Data);
        }
        SetDiscount(1);
        SetBonusCheckPoint(1);
    }
}
