using Config;
using Engine.Diagnostics;
using JsonDataManager;

namespace LevelObjects.Gates;

/// <summary>
/// The gates of one mode: builds or restores the gate records at level start, connects their views,
/// and opens a gate when its view confirms: the boost, the barrier, the map section and the record.
/// </summary>
public sealed class GateController : BoardDataController<GateController, GateData>
{
    public Func<SafeViewGate, bool>? OnCheckOpenBus;
    public Action<IActivateble, bool>? OnActivatePopup;
    public Action<int, System.Numerics.Vector2>? OnActivateMap;
    public Action<CheckpointConfig>? OnSetConfig;
    public Action<CheckpointConfig>? OnApplyBoost;
    public Action? OnActivated;

    public List<SafeViewGate> m_SafeGateView = [];
    public CheckpointConfigScriptableObject? m_CheckpointConfig;
    public bool m_IsLoad;

    public override int LoadOrder => 11;

    public CheckpointConfigScriptableObject? CheckpointConfig
    {
        set => m_CheckpointConfig = value;
    }

    protected override void RecordChanged(bool loaded) => m_IsLoad = loaded;

    /// <summary>
    /// A new level takes the map's gates; a loaded one its saved gates, each open one opened again (while the
    /// map is built, before anyone listens for boosts). A map gate the save lacks starts closed.
    /// </summary>
    public void Create(List<SafeViewGate> views, List<Gate> gates)
    {
        m_SafeGateView = views;
        if (!m_IsLoad)
        {
            foreach (var gate in gates) Add(gate);
            return;
        }
        foreach (var gate in Data.m_Gates)
        {
            if (Find(gate.ID) is not { } view)
            {
                Log.Warning($"GateController: the saved gate {gate.ID} has no view on the map; it is left as saved.");
                continue;
            }
            if (gates.Find(g => g.ID == gate.ID) is { } made) KeepCount(gate, made);
            Subscribe(view);
            if (gate.IsOpen) Activate(view);
        }
        foreach (var gate in gates)
        {
            if (Data.Find(gate.ID) is not null) continue;
            Log.Warning($"GateController: the save holds no gate {gate.ID}; it starts closed.");
            Add(gate);
        }
    }

    public SafeViewGate? Find(int id) => m_SafeGateView.Find(v => v.ID == id);

    /// <summary>One record per id: a later record with an id already held is no gate of the map.</summary>
    protected override GateData Checked(GateData data)
    {
        data.m_Gates ??= [];
        foreach (var repeated in SavedIds.Repeated(data.m_Gates, g => g.ID))
        {
            Log.Warning($"GateController: two saved gates have the id {repeated.ID}; the second is left out.");
            data.m_Gates.Remove(repeated);
        }
        return data;
    }

    /// <summary>The buses a gate needs are the ones the map counts below it.</summary>
    private static void KeepCount(Gate saved, Gate made)
    {
        if (saved.CountOpen == made.CountOpen) return;
        if (!saved.WasUnread(nameof(Gate.m_CountOpen)))
            Log.Warning($"GateController: gate {saved.ID} is saved as needing {saved.CountOpen} open buses, but the map counts {made.CountOpen} below it; it needs {made.CountOpen}.");
        saved.CountOpen = made.CountOpen;
    }

    /// <summary>Opens the gate of <paramref name="view"/>: its boost, its barrier, its map section, its record.</summary>
    public void Activate(SafeViewGate view)
    {
        if (Data.Find(view.ID) is not { } gate)
        {
            Log.Warning($"GateController: gate view {view.ID} has no record; nothing to open.");
            return;
        }
        if (SetConfig(view) is { } config) OnApplyBoost?.Invoke(config);
        view.SetActiveButtonActivate(false);
        view.UpdateGateView();
        OnActivateMap?.Invoke(gate.ID, gate.GetVector());
        gate.Open();
        OnActivated?.Invoke();
    }

    public void ActivatePopup(IActivateble viewGate) => Popup(viewGate, active: true);

    public void ActivatePopupArea(IActivateble viewGate) => Popup(viewGate, active: false);

    /// <summary>The boost of a gate view: its key's row, else the "default" row; none without a table or rows.</summary>
    public CheckpointConfig? SetConfig(SafeViewGate view)
    {
        var key = view is SafeViewGateStandart standard ? standard.GetBoostConfigKey : CheckpointConfigScriptableObject.DefaultKey;
        var config = m_CheckpointConfig?.GetConfig(key);
        if (config is null) Log.Error($"GateController: no checkpoint boost for \"{key}\" and no \"default\" row; gate {view.ID} grants none.");
        return config;
    }

    public bool CheckOpen(SafeViewGate view) => OnCheckOpenBus?.Invoke(view) ?? false;

    /// <summary>Disconnects the view of every gate in <paramref name="data"/>.</summary>
    public void UnSubscribed(GateData data)
    {
        foreach (var gate in data.m_Gates)
        {
            if (Find(gate.ID) is not { } view) continue;
            view.OnClickActivateButton = null;
            view.OnClickActivateArea = null;
            view.OnCheckActivateGate = null;
            view.OnActivate = null;
        }
    }

    protected override void OnDestroy()
    {
        UnSubscribed(Data);
        base.OnDestroy();
    }

    private void Add(Gate gate)
    {
        if (Find(gate.ID) is { } view) Subscribe(view);
        else Log.Warning($"GateController: gate {gate.ID} has no view on the map; it cannot be opened.");
        Data.Add(gate);
    }

    private void Subscribe(SafeViewGate view)
    {
        view.OnClickActivateButton = ActivatePopup;
        view.OnClickActivateArea = ActivatePopupArea;
        view.OnCheckActivateGate = CheckOpen;
        view.OnActivate = Activate;
    }

    private void Popup(IActivateble activateble, bool active)
    {
        OnActivatePopup?.Invoke(activateble, active);
        if (activateble is SafeViewGate view && SetConfig(view) is { } config) OnSetConfig?.Invoke(config);
    }
}
