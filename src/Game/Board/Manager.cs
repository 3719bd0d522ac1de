using Core;
using Currency;
using Data.Repository;
using Engine.Diagnostics;
using Rewards;
using SyncTime;

namespace Board;

/// <summary>
/// The level orchestrator. At level start it picks the thieves of the mode, builds the level map (its safes,
/// gates and buses stand there with their views and saved records; nothing damages or opens them), brings the base into view,
/// starts the tick, the focus handlers and the currency parts, makes the first-launch save and raises <see cref="OnInit"/>.
/// </summary>
public sealed class Manager : Engine.SceneGraph.Component
{
    /// <summary>The scene's once-a-second tick.</summary>
    public TimerController? m_Timer;

    public CurrencyManager? m_CurrencyManager;
    public ManagerAddCurrency? m_ManagerAddCurrency;
    public ManagerFlyCurrency? m_ManagerFlyCurrency;
    public ManagerMap? m_ManagerMap;
    public ThiefManager? m_ThiefManager;
    public SafeManager? m_SafeManager;
    public LevelObjects.BaseManager? m_BaseManager;
    public LevelObjects.BusManager? m_BusManager;

    private Action<bool>? m_OnlineTime;

    /// <summary>Raised at the end of the level start.</summary>
    public static event Action? OnInit;

    public void Init(bool loaded)
    {
        var state = Repository.Info;
        ServerTimeHandler.SetCheats(state.m_IsNotServerTime);
        m_OnlineTime = state.m_AnalyticInfo.Cul;
        ApplicationOptions.OnPreFocus += m_OnlineTime;
        ApplicationOptions.OnFocus += OnFocus;
        m_ThiefManager?.Init();
        // The safe facade takes the map's objects as they are made, so their records are saved and restored.
        if (m_ManagerMap?.Init(compelteSafe: m_SafeManager is { } safes ? safes.Init : null) is { } map)
            m_ManagerMap.m_DragController?.SetMove(map.GetBase().Record.Position.Y);
        if (m_ManagerMap?.Map is { } level) LevelObjects.LevelObjectsStart.Init(level, m_BaseManager, m_BusManager);
        m_Timer?.Init();
        m_CurrencyManager?.Init();
        if (m_ManagerAddCurrency is not null)
        {
            m_ManagerAddCurrency.OnCardAdded += LootAdd;
            m_ManagerAddCurrency.Init();
        }
        m_ManagerFlyCurrency?.Init();
        if (loaded) m_CurrencyManager?.LoadCurrency();
        state.m_AnalyticInfo.m_StartCurrentLaunсh = App.Clock.Now;
        if (!loaded)
        {
            state.m_FirstLaunch = false;
            state.m_Finish = false;
            state.m_AnalyticInfo.m_TimeOnlineCurrentLvl = TimeSpan.Zero;
            state.m_AnalyticInfo.m_DateStartLvl = App.Clock.Now;
            MasterController.Instance?.SaveData();
        }
        Callbacks.Raise(OnInit, nameof(OnInit));
        Repository.IsStartLaunch = true;
    }

    /// <summary>On the return, the seconds away become a time jump and a new stretch of play starts.</summary>
    public void OnFocus(bool isFocus)
    {
        if (isFocus) return;
        SpeedTimeManager.SetTimeOffline((int)Repository.Info.SecondsOffDay());
        Repository.Info.m_AnalyticInfo.m_StartCurrentLaunсh = App.Clock.Now;
    }

    /// <summary>Opens a reward bundle; the chest opening arrives with the cards.</summary>
    public void LootAdd(Lootbox lootbox) =>
        Log.Info($"Manager: a {lootbox.m_ChestType} chest is waiting for the card side to open it.");

    protected override void OnDestroy()
    {
        if (m_ManagerAddCurrency is not null) m_ManagerAddCurrency.OnCardAdded -= LootAdd;
        ApplicationOptions.OnPreFocus -= m_OnlineTime;
        ApplicationOptions.OnFocus -= OnFocus;
        OnInit = null;
    }
}
