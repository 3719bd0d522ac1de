using System.Globalization;
using Board.Input;
using Core;
using Data.Repository;
using Engine.Diagnostics;
using Engine.SceneGraph;
using Services;
using UI.Sound;

namespace LevelObjects.Gates;

/// <summary>
/// The view of an ordinary gate: closed, a tap on it previews the activation window; cracked, it shows
/// the activate button in place of its level panel; opened, its barrier is gone and the button with it.
/// </summary>
public sealed class SafeViewGateStandart : SafeViewGate
{
    public List<SceneObject> m_GateObjects = [];
    public SceneObject? m_LevelPanel;
    public ClickArea? m_ClickArea;
    public string m_BoostConfigKey = Config.CheckpointConfigScriptableObject.DefaultKey;
    public bool m_IsActivate;

    public override string GetName => "Gate";

    public string GetBoostConfigKey => m_BoostConfigKey;

    public override void Init(int id)
    {
        base.Init(id);
        Wire(m_ClickArea, OpenPopupActivateArea);
    }

    public override void BasickRemove()
    {
        m_LevelPanel?.SetActive(false);
        if (m_IsActivate) return;
        SetActiveButtonActivate(true);
        SetActive(m_ClickArea, false);
    }

    /// <summary>The player confirmed in the activation window: the gate opens when its buses are open.</summary>
    public override void Activate()
    {
        if (!IsOpen())
        {
            Log.Info("Не открыл все шахты");
            return;
        }
        OnActivate?.Invoke(this);
        SetActiveButtonActivate(false);
        SoundController.Instance?.PlayAudio("OpenBus");
        DestroyBarrier();
        LogOpened();
        m_IsActivate = true;
    }

    public override void UpdateGateView()
    {
        if (IsOpen()) DestroyBarrier();
    }

    protected override void OnDestroy()
    {
        if (m_ClickArea is not null) m_ClickArea.OnClick = null;
        base.OnDestroy();
    }

    private void DestroyBarrier()
    {
        foreach (var part in m_GateObjects)
            if (!part.IsDestroyed) World.Destroy(part);
        m_GateObjects.Clear();
    }

    private static void LogOpened()
    {
        if (!Repository.IsStateDefault || Repository.Instance?.Data is not { } state) return;
        AnalyticHandler.LogEvent(AnalyticEventKey.VAULT_MIDDLE_GATE,
            (AnalyticEventKey.VAULT_ID, state.m_Level.ToString(CultureInfo.InvariantCulture)),
            (AnalyticEventKey.VAULT_MIDDLE_TIME, AnalyticHandler.Duration(App.Clock.Now - state.m_AnalyticInfo.DateStartLvl)));
    }
}
