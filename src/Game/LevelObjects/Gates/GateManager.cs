using System.Numerics;
using Config;
using Core;
using Engine.SceneGraph;

namespace LevelObjects.Gates;

/// <summary>The gates' facade: the mode's gate controller, whose requests it re-raises for the orchestrator.</summary>
public sealed class GateManager : ModeFacade<GateManager, GateController>
{
    public Func<int>? OnGetCountOpenBus;
    public Action<IActivateble, bool, Action?>? OnActivatePopup;
    public Action<int, Vector2>? OnActivateMap;
    public Action<CheckpointConfig>? OnSetConfig;
    public Action<CheckpointConfig>? OnApplyBoost;

    public CheckpointConfigScriptableObject? m_CheckpointConfig;
    public GateController? m_DefaultGateController;
    public GateController? m_EventGateController;

    public void Init(List<SafeViewGate> views, List<Gate> gates)
    {
        if (!Choose(m_DefaultGateController, m_EventGateController, out var controller)) return;
        controller.CheckpointConfig = m_CheckpointConfig;
        m_Links.OnDisconnect(() => controller.UnSubscribed(controller.Data));
        m_Links.Connect(controller, static c => ref c.OnActivatePopup, ActivatePopup);
        Relay(static c => ref c.OnActivateMap, static f => ref f.OnActivateMap);
        Relay(static c => ref c.OnSetConfig, static f => ref f.OnSetConfig);
        Relay(static c => ref c.OnApplyBoost, static f => ref f.OnApplyBoost);
        m_Links.Connect(controller, static c => ref c.OnCheckOpenBus, CheckIsBusOpen);
        controller.Create(views, gates);
    }

    /// <summary>The discount card's value, on every boost row.</summary>
    public void SetDiscount(int value) => m_CheckpointConfig?.SetDiscountBonus(value);

    /// <summary>The checkpoint-income card's value, on every boost row.</summary>
    public void SetBonusCheckPoint(int value) => m_CheckpointConfig?.SetProfitBonus(value);

    /// <summary>A gate's activation window runs nothing more once the gate is activated.</summary>
    public void ActivatePopup(IActivateble activateble, bool value) => OnActivatePopup?.Invoke(activateble, value, null);

    /// <summary>Whether the opened buses reach the count of the view's gate; never for a view without a gate or with nobody counting.</summary>
    public bool CheckIsBusOpen(SafeViewGate view)
    {
        if (Current?.Data.Find(view.ID) is not { } gate || OnGetCountOpenBus is not { } count) return false;
        return count() >= gate.CountOpen;
    }

    /// <summary>The boost table outlives the scene: the card values go back to 1.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        SetDiscount(1);
        SetBonusCheckPoint(1);
    }
}
