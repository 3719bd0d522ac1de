using Board.Damage;
using Board.Input;
using Board.Map;
using Board.Safes;
using Board.Thieves;
using Core;
using Currency;
using Data.Repository;
using Level.Hud;
using LevelObjects.Boxes;
using LevelObjects.Buses;
using LevelObjects.DynamiteSticks;
using LevelObjects.Gates;
using LevelObjects.Income;
using LevelObjects.MiningBase;
using Rewards;
using Rewards.Cards;
using Rewards.Chests;
using SyncTime;

namespace Level;

/// <summary>
/// The level orchestrator: it holds every part of the level, connects them to each other and to its own
/// small operations at level start, in a fixed order, and removes those connections when its scene ends.
/// Nothing in the level runs except through these connections, the frames and the once-a-second tick.
/// </summary>
public sealed partial class Manager : Engine.SceneGraph.Component, ILevelStart
{
    /// <summary>Raised once at the end of the level start.</summary>
    public static event Action? OnInit;

    /// <summary>Raised each time the damage tick hits a safe.</summary>
    public Action<Safe>? OnTutorialTakeDamage;

    public DragController? m_Drag;
    public ManagerInterface? m_Interface;
    public ManagerMarkTile? m_ManagerMarkTile;
    public ManagerMap? m_ManagerMap;
    public SafeManager? m_SafeManager;
    public ThiefManager? m_ThiefManager;
    public BoxManager? m_BoxManager;
    public CurrencyManager? m_CurrencyManager;
    public BusManager? m_BusManager;
    public CardsManager? m_CardsManager;
    public LootBoxManager? m_LootBoxManager;
    public BaseManager? m_BaseManager;
    public GateManager? m_GateManager;
    public ManagerAddCurrency? m_ManagerAddCurrency;
    public ManagerFlyCurrency? m_ManagerFlyCurrency;
    public DynamiteManager? m_DynamiteManager;
    public SpeedTimeManager? m_SpeedTimeManager;

    /// <summary>The live damage table; made by <see cref="Init"/>.</summary>
    public DamageController? m_DamageController;

    public TimerController? m_TimerController;

    /// <summary>Seconds still to apply by the time-away pass; −1 when none is pending.</summary>
    public double m_TimeLost;

    public double m_TimeMax = int.MaxValue;
    public CurrencyType m_CurrentSoft;
    public CurrencyType m_CurrentXp;

    /// <summary>The tile under the dragged thief at the last displacement check.</summary>
    private TileBlock? m_TileOld;

    private INewCurrencyController? m_Wallet;
    private Action? m_Tick;
    private Action<bool>? m_OnlineTime;
    private bool m_IsInit;

    public static CurrencyType GetSoftCurrency() => Repository.IsStateDefault ? CurrencyType.Soft : CurrencyType.EventSoft;

    public static CurrencyType GetXpCurrency() => Repository.IsStateDefault ? CurrencyType.XP : CurrencyType.EventXp;

    /// <summary>The level start, once, after every other controller of the scene has started; <paramref name="loaded"/>: a save was read.</summary>
    public void Init(bool loaded)
    {
        var state = Repository.Info;
        ServerTimeHandler.SetCheats(state.m_IsNotServerTime);
        m_CurrentSoft = GetSoftCurrency();
        m_CurrentXp = GetXpCurrency();
        ConnectWallet(true);
        ConnectBusAndBase(true);
        m_ThiefManager?.Init();
        m_BoxManager?.Init();
        ConnectBoxQueryAndGates(true);
        m_ManagerMap?.Init(InitSafe, InitBase, m_BusManager is { } buses ? buses.Init : null, InitGate, InitDrill);
        ConnectMapAndCards(true);
        m_CurrencyManager?.Init();
        ConnectPickups(true);
        m_CardsManager?.UpdateCards();
        ConnectTimeJumps(true);
        m_SpeedTimeManager?.Init();
        m_ManagerAddCurrency?.Init();
        m_ManagerFlyCurrency?.Init();
        ConnectLoot(true);
        m_DamageController = new DamageController();
        ConnectDamage(true);
        ConnectMapDrag(true);
        m_Tick = m_DamageController.Damage;
        TimerController.OnSecondUpdate += m_Tick;
        ConnectThieves(true);
        ConnectDynamite(true);
        m_DynamiteManager?.Init();
        if (m_Drag is not null) m_Drag.OnClick += OnClick;
        m_TimerController?.Init();
        m_ThiefManager?.UpdateThiefProgressBar();
        m_Interface?.Init(StringCountThief(), ThiefLevel, ThiefPrice, SpawnBox);
        ConnectGateWindows(true);
        Subscribe();
        state.m_AnalyticInfo.m_StartCurrentLaunсh = App.Clock.Now;
        if (loaded) Restore();
        else FirstLaunch();
        m_BoxManager?.LoadAutoSpawner(Tutorial.TutorialController.IsCompliteBase ? TimeAway() : 0);
        m_ThiefManager?.TakeThiefs();
        FindAllSafe();
        UpdateString();
        Callbacks.Raise(OnInit, nameof(OnInit));
        Repository.IsStartLaunch = true;
        ConnectVibration(true);
        UpdateSpawnTexts();
        m_IsInit = true;
    }

    /// <summary>
    /// A loaded game: the saved pickups, boxes and thieves come back, and the time away is taken. The pickups
    /// come first, so their tiles are taken before the boxes look for theirs.
    /// </summary>
    private void Restore()
    {
        m_CurrencyManager?.LoadCurrency();
        m_BoxManager?.LoadBox();
        m_ThiefManager?.LoadThief();
        m_TimeLost = TimeAway();
        m_Interface?.ShowOfflineWindow(ControllerIncome.IncomeOffline(-1), m_CurrentSoft, m_TimeLost, Repository.Info.m_Level);
    }

    private void FirstLaunch()
    {
        var state = Repository.Info;
        Services.AnalyticHandler.LogStartLvl();
        state.m_FirstLaunch = false;
        state.m_Finish = false;
        state.m_AnalyticInfo.m_TimeOnlineCurrentLvl = TimeSpan.Zero;
        state.m_AnalyticInfo.m_DateStartLvl = App.Clock.Now;
        MasterController.Instance?.SaveData();
    }

    /// <summary>Connects the box-facade callbacks and the focus callbacks.</summary>
    public void Subscribe()
    {
        ConnectBoxes(true);
        m_OnlineTime = Repository.Info.m_AnalyticInfo.Cul;
        ApplicationOptions.OnPreFocus += m_OnlineTime;
        ApplicationOptions.OnPreFocus += OnPreFocus;
        ApplicationOptions.OnFocus += OnFocus;
    }

    /// <summary>Removes what <see cref="Subscribe"/> connected, and the vibrations.</summary>
    public void UnSubscribe()
    {
        ConnectBoxes(false);
        ConnectVibration(false);
        if (m_OnlineTime is not null) ApplicationOptions.OnPreFocus -= m_OnlineTime;
        ApplicationOptions.OnPreFocus -= OnPreFocus;
        ApplicationOptions.OnFocus -= OnFocus;
    }

    protected override void OnDestroy()
    {
        if (m_IsInit)
        {
            ConnectWallet(false);
            ConnectBusAndBase(false);
            ConnectBoxQueryAndGates(false);
            ConnectSafes(false);
            m_SafeManager?.Destroy();
            ConnectChestAnalytic(false);
            ConnectMapAndCards(false);
            ConnectPickups(false);
            ConnectTimeJumps(false);
            ConnectLoot(false);
            ConnectDamage(false);
            ConnectMapDrag(false);
            ConnectThieves(false);
            ConnectDynamite(false);
            if (m_Drag is not null) m_Drag.OnClick -= OnClick;
            ConnectGateWindows(false);
        }
        if (m_Tick is not null) TimerController.OnSecondUpdate -= m_Tick;
        UnSubscribe();
        OnInit = null;
    }

    /// <summary>Adds <paramref name="handler"/> to a callback list, or removes it again.</summary>
    private static void Link<T>(ref T? source, T handler, bool on) where T : Delegate =>
        source = on ? (T)Delegate.Combine(source, handler) : (T?)Delegate.Remove(source, handler);

    private void ConnectWallet(bool on)
    {
        if (on) m_Wallet = Currency.Currency.NewGetController(m_CurrentSoft);
        if (m_Wallet is null) return;
        if (on) m_Wallet.OnChangeValue += UpdateSpawnUI;
        else m_Wallet.OnChangeValue -= UpdateSpawnUI;
    }

    private void ConnectBusAndBase(bool on)
    {
        if (m_BusManager is { } buses)
        {
            Link(ref buses.OnInstallBus, BusManagerInstallBus, on);
            Link(ref buses.OnRebalance, Rebalance, on);
            if (m_LootBoxManager is { } loot) Link(ref buses.OnActivatePopup, loot.ShowActivationPopup, on);
        }
        if (m_BaseManager is { } bas)
        {
            Link(ref bas.OnUpdatePosition, UpdatePositionCamera, on);
            Link(ref bas.OnRebalanceCallback, RebalanceFromCards, on);
        }
    }

    private void ConnectBoxQueryAndGates(bool on)
    {
        if (m_BoxManager is { } boxes && m_ThiefManager is { } thieves) Link(ref boxes.OnGetCountRemainingThieves, thieves.CountRemainingThieves, on);
        if (m_GateManager is not { } gates) return;
        if (m_ManagerMap is { } map) Link(ref gates.OnActivateMap, map.UnlockMap, on);
        if (m_BusManager is { } buses) Link(ref gates.OnGetCountOpenBus, buses.CalculateOpenSchoolBus, on);
    }

    /// <summary>The map's safes are made: the safe facade's callbacks, then the safes, the chests and the cards.</summary>
    public void InitSafe(List<SafeViewDefault> views, List<Safe> safes)
    {
        if (m_SafeManager is not { } safeManager) return;
        ConnectSafes(true);
        safeManager.Init(views, safes);
        m_LootBoxManager?.Init(safeManager.GetLootBoxFinish());
        ConnectChestAnalytic(true);
        m_CardsManager?.Init(m_LootBoxManager?.m_LootBox);
    }

    private void ConnectSafes(bool on)
    {
        if (m_SafeManager is not { } safes) return;
        Link(ref safes.OnLoadOffline, FindPairsSafeAndTheif, on);
        Link(ref safes.OnLoadOfflineNotification, SendDamageNotification, on);
        Link(ref safes.OnRemove, OnRemoveSafe, on);
        Link(ref safes.OnLoadRemove, TileFree, on);
        Link(ref safes.OnFinish, OnFinishLevel, on);
        Link(ref safes.OnSafes, OnFindeSafes, on);
        if (m_LootBoxManager is { } loot) Link(ref safes.OnClickNextLevel, loot.OpenNextLevel, on);
    }

    private void ConnectChestAnalytic(bool on)
    {
        if (m_LootBoxManager is { } loot && m_ThiefManager is { } thieves) Link(ref loot.OnPushAnalytic, thieves.SumAllThiefLvl, on);
    }

    public void InitBase(BaseView view, Base bas) => m_BaseManager?.Init(view, bas);

    public void InitGate(List<SafeViewGate> views, List<Gate> gates) => m_GateManager?.Init(views, gates);

    public void InitDrill(DrillView view) => m_BoxManager?.CreateDrillView(view);

    private void ConnectMapAndCards(bool on)
    {
        if (m_ManagerMap is { } map)
        {
            Link(ref map.OnFindTileSpawn, GetBasePosition, on);
            if (m_BaseManager is { } bas) Link(ref map.OnUnlockMap, bas.SetNewPosition, on);
        }
        if (m_CardsManager is not { } cards) return;
        Link(ref cards.OnCardWasChanged, RebalanceFromCards, on);
        Link(ref cards.OnBusBonus, BusBonus, on);
    }

    private void ConnectPickups(bool on)
    {
        if (m_CurrencyManager is not { } pickups) return;
        Link(ref pickups.OnCreate, CreateCurrencyPrefab, on);
        Link(ref pickups.OnClickCurrency, TileFreeCurrency, on);
    }

    private void ConnectTimeJumps(bool on)
    {
        if (m_SpeedTimeManager is not { } jumps || m_Interface is not { } hud) return;
        Link(ref jumps.OnSetButtonState, hud.SetButtonState, on);
        Link(ref jumps.OnFadeStatusLine, hud.FadeStatusLine, on);
        Link(ref jumps.OnChangeStatusLineIndex, hud.ChangeStatusLineLevel, on);
    }

    private void ConnectLoot(bool on)
    {
        if (m_ManagerAddCurrency is { } crediting) Link(ref crediting.OnCardAdded, LootAdd, on);
    }

    private void ConnectDamage(bool on)
    {
        if (m_DamageController is not { } damage) return;
        Link(ref damage.OnUpdateFakeDamage, UpdateFakeDamage, on);
        Link(ref damage.OnTakeDamageTutorial, TakeDamage, on);
    }

    private void ConnectMapDrag(bool on)
    {
        if (m_ManagerMap is not { } map) return;
        Link(ref map.OnFindSafe, FindAllSafe, on);
        Link(ref map.OnStopAttack, RemoveThief, on);
        Link(ref map.OnTileCurrency, TileCurrency, on);
        Link(ref map.OnDragThief, MarkTile, on);
        Link(ref map.OnFindOffsetThief, FindOffsetThief, on);
    }

    private void ConnectThieves(bool on)
    {
        if (m_ThiefManager is not { } thieves) return;
        Link(ref thieves.OnMoveOffset, OnMoveOffset, on);
        Link(ref thieves.OnLoadOffline, OnLoadOfflineDamage, on);
        Link(ref thieves.OnLoadNotification, OnLoadOfflineDamageNotification, on);
        Link(ref thieves.OnDead, OnRemove, on);
        Link(ref thieves.OnUpgrade, UpdateString, on);
        Link(ref thieves.OnSpawn, UpdateString, on);
        Link(ref thieves.OnLoad, LoadThief, on);
        Link(ref thieves.OnFindOffset, FindOffsetSafe, on);
        Link(ref thieves.OnOffsetThiefEnd, OffsetThiefEnd, on);
        if (m_Interface is { } hud) Link(ref thieves.OnProgressThief, hud.ProgressThief, on);
    }

    private void ConnectDynamite(bool on)
    {
        if (m_DynamiteManager is not { } dynamite) return;
        Link(ref dynamite.OnTile, TileSpawn, on);
        Link(ref dynamite.OnMaxLevel, ThiefMaxLevel, on);
        if (m_ManagerMap is { } map) Link(ref dynamite.OnFindTile, map.FindTile, on);
        Link(ref dynamite.OnFindPositionTile, FindPositionTile, on);
        Link(ref dynamite.OnFindPositionTileExclusion, FindPositionTileExclusion, on);
        Link(ref dynamite.OnFindOtherPositionTile, FindOtherPositionTile, on);
        Link(ref dynamite.OnTileReset, TileReset, on);
        Link(ref dynamite.OnMarkerTile, MarkTile, on);
        Link(ref dynamite.OnTileCurrency, TileCurrency, on);
        Link(ref dynamite.OnFindSafe, FindeSafeDynamite, on);
        Link(ref dynamite.OnOffset, Offset, on);
        Link(ref dynamite.OnOffsetEnd, OffsetEnd, on);
        Link(ref dynamite.OnBang, Bang, on);
    }

    private void ConnectGateWindows(bool on)
    {
        if (m_GateManager is not { } gates) return;
        if (m_LootBoxManager is { } loot)
        {
            Link(ref gates.OnActivatePopup, loot.ShowActivationPopup, on);
            Link(ref gates.OnSetConfig, loot.SetCheckointConfig, on);
        }
        Link(ref gates.OnApplyBoost, ApplyBoost, on);
    }

    private void ConnectBoxes(bool on)
    {
        if (m_BoxManager is not { } boxes) return;
        Link(ref boxes.OnLoadBox, LoadBox, on);
        Link(ref boxes.OnSpawnThief, BoxSpawnThief, on);
        Link(ref boxes.OnSpawnDynamite, SpawnDynamite, on);
        Link(ref boxes.OnTimeIsOver, SpawnTimeBox, on);
        Link(ref boxes.OnRemove, UpdateString, on);
    }

    private void ConnectVibration(bool on)
    {
        if (m_BoxManager is { } boxes) Link(ref boxes.OnVibration, Vibration, on);
        if (m_CurrencyManager is { } pickups) Link(ref pickups.OnVibration, Vibration, on);
        if (m_ThiefManager is { } thieves) Link(ref thieves.OnVibration, VibrationMerge, on);
    }

}
