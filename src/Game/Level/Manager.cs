using System.Collections;
using Board.Damage;
using Board.Input;
using Board.Map;
using Board.Safes;
using Board.Thieves;
using Core;
using Core.Scripts.Push;
using Currency;
using Data.Repository;
using Events;
using Level.Hud;
using LevelObjects.Boxes;
using LevelObjects.Buses;
using LevelObjects.DynamiteSticks;
using LevelObjects.Gates;
using LevelObjects.Income;
using LevelObjects.MiningBase;
using Rewards.Cards;
using Rewards.Chests;
using Rewards.SecretBoxes;
using Roulette;
using Shop.Offers;
using Shop.Rewarded;
using Shop.Store;
using Services;
using SyncTime;

namespace Level;

/// <summary>
/// The level orchestrator: it is handed every part of the level once, connects them to each other and to its
/// own small operations at level start, in a fixed order, and removes exactly those connections, the last one
/// first, when its scene ends. Nothing in the level runs except through these connections, the frames and the
/// once-a-second tick. The purchase, time-away and card rules are plain classes it forwards to.
/// </summary>
public sealed partial class Manager : Engine.SceneGraph.Component, ILevelStart
{
    /// <summary>Raised once at the end of the level start.</summary>
    public static event Action? OnInit;

    /// <summary>Raised each time the damage tick hits a safe.</summary>
    public Action<Safe>? OnTutorialTakeDamage;

    public readonly DragController m_Drag;
    public readonly ManagerInterface m_Interface;
    public readonly ManagerMarkTile m_ManagerMarkTile;
    public readonly ManagerMap m_ManagerMap;
    public readonly SafeManager m_SafeManager;
    public readonly ThiefManager m_ThiefManager;
    public readonly BoxManager m_BoxManager;
    public readonly CurrencyManager m_CurrencyManager;
    public readonly BusManager m_BusManager;
    public readonly CardsManager m_CardsManager;
    public readonly LootBoxManager m_LootBoxManager;
    public readonly BaseManager m_BaseManager;
    public readonly GateManager m_GateManager;
    public readonly ManagerAddCurrency m_ManagerAddCurrency;
    public readonly ManagerFlyCurrency m_ManagerFlyCurrency;
    public readonly DynamiteManager m_DynamiteManager;
    public readonly SpeedTimeManager m_SpeedTimeManager;
    public readonly TimerController m_TimerController;
    public readonly EventController m_EventController;
    public readonly PushService m_PushService;
    public readonly ShopParts m_ShopParts;
    public readonly ShopController m_ShopController;
    public readonly ManagersOffers m_ManagersOffers;
    public readonly AdsPowerupController m_AdsPowerupController;
    public readonly AdsBoxManager m_AdsBoxManager;
    public readonly FreeBoxManager m_FreeBoxManager;
    public readonly RewardSecretBoxManager m_RewardSecretBoxManager;
    public readonly ManagerRoulette m_ManagerRoulette;

    /// <summary>The live damage table.</summary>
    public readonly DamageController m_DamageController = new();

    /// <summary>The mode's coins and experience; a mode change always reloads the scene.</summary>
    public readonly CurrencyType m_CurrentSoft = Currency.Currency.GetSoftCurrency();
    public readonly CurrencyType m_CurrentXp = Currency.Currency.GetXpCurrency();

    /// <summary>The time away and its notifications, with the seconds still to apply.</summary>
    public readonly TimeAwayPass m_TimeAway;

    private readonly BoardPairing m_Pairing;
    private readonly ThiefPurchase m_Purchase;
    private readonly CardEffects m_Cards;

    /// <summary>Every connection the level start made, undone in reverse when the scene ends.</summary>
    private readonly Connections m_Links = new();

    /// <summary>The tile under the dragged thief at the last displacement check.</summary>
    private TileBlock? m_TileOld;

    public Manager(LevelParts parts)
    {
        m_Drag = parts.Drag;
        m_Interface = parts.Interface;
        m_ManagerMarkTile = parts.ManagerMarkTile;
        m_ManagerMap = parts.ManagerMap;
        m_SafeManager = parts.SafeManager;
        m_ThiefManager = parts.ThiefManager;
        m_BoxManager = parts.BoxManager;
        m_CurrencyManager = parts.CurrencyManager;
        m_BusManager = parts.BusManager;
        m_CardsManager = parts.CardsManager;
        m_LootBoxManager = parts.LootBoxManager;
        m_BaseManager = parts.BaseManager;
        m_GateManager = parts.GateManager;
        m_ManagerAddCurrency = parts.ManagerAddCurrency;
        m_ManagerFlyCurrency = parts.ManagerFlyCurrency;
        m_DynamiteManager = parts.DynamiteManager;
        m_SpeedTimeManager = parts.SpeedTimeManager;
        m_TimerController = parts.TimerController;
        m_EventController = parts.EventController;
        m_PushService = parts.PushService;
        m_ShopParts = parts.Shop;
        m_ShopController = parts.Shop.Shop;
        m_ManagersOffers = parts.Shop.Offers;
        m_AdsPowerupController = parts.Shop.PowerUp;
        m_AdsBoxManager = parts.Shop.AdsBoxes;
        m_FreeBoxManager = parts.FreeBoxManager;
        m_RewardSecretBoxManager = parts.RewardSecretBoxManager;
        m_ManagerRoulette = parts.ManagerRoulette;
        m_Pairing = new BoardPairing(m_ThiefManager, m_SafeManager, m_DamageController);
        m_TimeAway = new TimeAwayPass(m_ThiefManager, m_SafeManager, m_SpeedTimeManager, m_Pairing);
        m_Purchase = new ThiefPurchase(parts, m_Pairing, m_CurrentSoft, m_CurrentXp);
        m_Cards = new CardEffects(parts, m_Purchase);
        m_Search = m_ManagerMap.FindTile;
    }

    /// <inheritdoc cref="ILevelStart.LoadMap"/>
    public JsonDataManager.MapIdentity? LoadMap() => m_ManagerMap.LoadMap()?.Identity;

    /// <summary>
    /// The level start, once, after every other controller of the scene has started, in steps: the map, then one sequence
    /// cut before its longest calls (the map's objects handed out, the rest of the parts after the cards, the start's
    /// announcement), so it runs in the same order whether or not a frame falls between them. <paramref name="loaded"/>:
    /// a save was read.
    /// </summary>
    public IEnumerable Init(bool loaded)
    {
        // A vault whose map cannot be loaded starts nothing: its records stay as the player's save holds them.
        if (m_ManagerMap.LoadMap() is null) yield break;
        yield return null;
        var state = Repository.Info;
        ServerTimeHandler.SetCheats(state.m_IsNotServerTime);
        // From here on the player state and the live events share one event record.
        m_EventController.LinkRecord();
        ConnectEvents();
        m_Links.Connect(m_ShopController, static s => ref s.OnSetButtonState, m_Interface.SetButtonState);
        ConnectWallet();
        ConnectAnalytics();
        ConnectBusAndBase();
        m_ThiefManager.Init();
        m_RewardSecretBoxManager.Init();
        m_FreeBoxManager.Init();
        m_AdsBoxManager.Init();
        m_BoxManager.Init();
        ConnectBoxQueryAndGates();
        yield return null;
        m_ManagerMap.Init(InitSafe, InitBase, m_BusManager.Init, InitGate, InitDrill, m_BaseManager.GetBasePosition);
        yield return null;
        ConnectMapAndCards();
        m_CurrencyManager.Init();
        ConnectPickups();
        m_CardsManager.UpdateCards();
        yield return null;
        ConnectTimeJumps();
        m_SpeedTimeManager.Init();
        m_ManagerAddCurrency.Init();
        m_ManagerFlyCurrency.Init();
        ConnectRoulette();
        m_Links.Connect(m_ManagerAddCurrency, static c => ref c.OnCardAdded, LootAdd);
        ConnectDamage();
        ConnectMapDrag();
        ConnectThieves();
        ConnectDynamite();
        m_DynamiteManager.Init();
        m_Links.Connect(m_Drag, static d => ref d.OnClick, OnClick);
        m_TimerController.Init();
        m_ThiefManager.UpdateThiefProgressBar();
        m_Interface.Init(StringCountThief(), m_Purchase.ThiefLevel, m_Purchase.ThiefPrice, SpawnBox);
        ConnectGateWindows();
        Subscribe();
        ConnectPowerUp();
        state.m_AnalyticInfo.m_StartCurrentLaunсh = App.Clock.Now;
        if (loaded) Restore();
        else FirstLaunch();
        m_BoxManager.LoadAutoSpawner(Tutorial.TutorialController.IsCompliteBase ? TimeAwayPass.SecondsAway() : 0);
        m_TimeAway.OfflineDamage();
        FindAllSafe();
        UpdateString();
        ConnectStarts();
        yield return null;
        Callbacks.Raise(OnInit, nameof(OnInit));
        Repository.IsStartLaunch = true;
        ConnectVibration();
        ConnectOffers();
        m_Purchase.UpdateSpawnTexts();
    }

    /// <summary>
    /// A loaded game: the saved pickups, boxes and thieves come back, and the time away is taken. The pickups
    /// come first, so their tiles are taken before the boxes look for theirs.
    /// </summary>
    private void Restore()
    {
        m_CurrencyManager.LoadCurrency();
        LoadBox();
        LoadThief();
        m_TimeAway.m_TimeLost = TimeAwayPass.SecondsAway();
        m_Interface.ShowOfflineWindow(ControllerIncome.IncomeOffline(-1), m_CurrentSoft, m_TimeAway.m_TimeLost, Repository.Info.m_Level);
    }

    private void FirstLaunch()
    {
        var state = Repository.Info;
        AnalyticHandler.LogFirstLaunch();
        AnalyticHandler.LogStartLvl();
        state.m_FirstLaunch = false;
        state.m_Finish = false;
        state.m_AnalyticInfo.m_TimeOnlineCurrentLvl = TimeSpan.Zero;
        state.m_AnalyticInfo.m_DateStartLvl = App.Clock.Now;
        MasterController.Instance?.SaveData();
    }

    /// <summary>
    /// Each saved box takes the free tile at or nearest its saved place, one saved without a tile a tile near the base.
    /// A pickup's tile is not taken: the pickup keeps it until it is collected.
    /// </summary>
    private void LoadBox() => m_BoxManager.Restore(FreeTile, m_ManagerMap.FindTileSpawn, m_ThiefManager.KeepLevel);

    /// <summary>Each saved thief comes back on the free tile at its saved place, or the free tile nearest it.</summary>
    private void LoadThief() => m_ThiefManager.Restore(FreeTile);

    /// <summary>The free, open floor tile at a position, else the free one nearest it; a pickup's tile is not free.</summary>
    private TileBlock? FreeTile(System.Numerics.Vector2 position) => m_ManagerMap.FindTile(position, TileType.free, isCurency: false, null);

    /// <summary>The box facade's callbacks and the focus callbacks.</summary>
    private void Subscribe()
    {
        ConnectBoxes();
        Action<bool> onlineTime = Repository.Info.m_AnalyticInfo.Cul;
        m_Links.Connect(() => ApplicationOptions.OnPreFocus += onlineTime, () => ApplicationOptions.OnPreFocus -= onlineTime);
        Action<bool> preFocus = m_TimeAway.OnPreFocus;
        m_Links.Connect(() => ApplicationOptions.OnPreFocus += preFocus, () => ApplicationOptions.OnPreFocus -= preFocus);
        Action<bool> focus = m_TimeAway.OnFocus;
        m_Links.Connect(() => ApplicationOptions.OnFocus += focus, () => ApplicationOptions.OnFocus -= focus);
    }

    protected override void OnDestroy()
    {
        m_Links.Disconnect();
        OnInit = null;
    }

    /// <summary>Hard currency spent on cards, and the school buses that raise the event level.</summary>
    private void ConnectEvents()
    {
        m_Links.Connect(m_CardsManager, static c => ref c.OnCrystalSpent, CrystallSpent);
        m_Links.Connect(m_BusManager, static b => ref b.OnBusOpen, m_EventController.IncreaseEventLevel);
    }

    /// <summary>The parts that start once the level is built: the live events, then the notification scheduler.</summary>
    private void ConnectStarts()
    {
        Action events = m_EventController.Initialization;
        m_Links.Connect(() => OnInit += events, () => OnInit -= events);
        Action push = m_PushService.InitScheduler;
        m_Links.Connect(() => OnInit += push, () => OnInit -= push);
    }

    private void ConnectWallet()
    {
        if (Currency.Currency.NewGetController(m_CurrentSoft) is not { } wallet) return;
        Action<string> spawnUI = UpdateSpawnUI;
        m_Links.Connect(() => wallet.OnChangeValue += spawnUI, () => wallet.OnChangeValue -= spawnUI);
    }

    /// <summary>Every report's user properties read the level's incomes and thieves, until the scene ends.</summary>
    private void ConnectAnalytics()
    {
        Action income = SetIncome;
        m_Links.Connect(() => AnalyticHandler.OnIncome += income, () => AnalyticHandler.OnIncome -= income);
        Func<int> thieves = m_ThiefManager.Count;
        m_Links.Connect(() => AnalyticHandler.OnGetThiefCount += thieves, () => AnalyticHandler.OnGetThiefCount -= thieves);
    }

    private void ConnectBusAndBase()
    {
        m_Links.Connect(m_BusManager, static b => ref b.OnInstallBus, BusManagerInstallBus);
        m_Links.Connect(m_BusManager, static b => ref b.OnRebalance, m_Cards.Rebalance);
        m_Links.Connect(m_BusManager, static b => ref b.OnActivatePopup, m_LootBoxManager.ShowActivationPopup);
        m_Links.Connect(m_BusManager, static b => ref b.OnShowAutoGenerator, m_CardsManager.ShowAutoGenerator);
        m_Links.Connect(m_BaseManager, static b => ref b.OnUpdatePosition, UpdatePositionCamera);
        m_Links.Connect(m_BaseManager, static b => ref b.OnRebalanceCallback, m_Cards.RebalanceFromCards);
    }

    private void ConnectBoxQueryAndGates()
    {
        m_Links.Connect(m_BoxManager, static b => ref b.OnGetCountRemainingThieves, m_ThiefManager.CountRemainingThieves);
        m_Links.Connect(m_GateManager, static g => ref g.OnActivateMap, m_ManagerMap.UnlockMap);
        m_Links.Connect(m_GateManager, static g => ref g.OnGetCountOpenBus, m_BusManager.CalculateOpenSchoolBus);
    }

    /// <summary>The map's safes are made: the safe facade's callbacks, then the safes, the chests and the cards.</summary>
    public void InitSafe(List<SafeViewDefault> views, List<Safe> safes)
    {
        m_Links.Connect(m_SafeManager, static s => ref s.OnRemove, OnRemoveSafe);
        m_Links.Connect(m_SafeManager, static s => ref s.OnLoadRemove, m_ManagerMap.TileFree);
        m_Links.Connect(m_SafeManager, static s => ref s.OnFinish, OnFinishLevel);
        // An event map has no next level: its finish offers the way back.
        Action<bool> finish = Repository.IsStateDefault ? m_LootBoxManager.OpenNextLevel : m_EventController.FinishMap;
        m_Links.Connect(m_SafeManager, static s => ref s.OnClickNextLevel, finish);
        m_SafeManager.Init(views, safes);
        m_Links.OnDisconnect(m_SafeManager.Destroy);
        m_LootBoxManager.Init(m_SafeManager.GetLootBoxFinish());
        m_Links.Connect(m_LootBoxManager, static l => ref l.OnPushAnalytic, m_ThiefManager.SumAllThiefLvl);
        m_CardsManager.Init(m_LootBoxManager.LootController);
    }

    public void InitBase(BaseView view, Base bas) => m_BaseManager.Init(view, bas);

    public void InitGate(List<SafeViewGate> views, List<Gate> gates) => m_GateManager.Init(views, gates);

    public void InitDrill(DrillView view) => m_BoxManager.CreateDrillView(view);

    private void ConnectMapAndCards()
    {
        m_Links.Connect(m_ManagerMap, static m => ref m.OnUnlockMap, m_BaseManager.SetNewPosition);
        m_Links.Connect(m_CardsManager, static c => ref c.OnCardWasChanged, m_Cards.RebalanceFromCards);
        m_Links.Connect(m_CardsManager, static c => ref c.OnShop, m_ShopController.OpenShopChest);
        m_Links.Connect(m_CardsManager, static c => ref c.OnBusBonus, BusBonus);
    }

    private void ConnectPickups()
    {
        m_Links.Connect(m_CurrencyManager, static p => ref p.OnCreate, CreateCurrencyPrefab);
        m_Links.Connect(m_CurrencyManager, static p => ref p.OnClickCurrency, TileFreeCurrency);
    }

    private void ConnectTimeJumps()
    {
        m_Links.Connect(m_SpeedTimeManager, static j => ref j.OnTimeJump, m_TimeAway.AddTimeForSafe);
        m_Links.Connect(m_SpeedTimeManager, static j => ref j.OnSetButtonState, m_Interface.SetButtonState);
        m_Links.Connect(m_SpeedTimeManager, static j => ref j.OnFadeStatusLine, m_Interface.FadeStatusLine);
        m_Links.Connect(m_SpeedTimeManager, static j => ref j.OnChangeStatusLineIndex, m_Interface.ChangeStatusLineLevel);
        m_Links.Connect(m_ShopController, static s => ref s.OnGetFreeBoxInfo, m_FreeBoxManager.GetFreeBoxInfo);
        m_Links.Connect(m_ShopController, static s => ref s.OnGetAdsBoxInfo, m_AdsBoxManager.GetAdsBoxInfo);
        m_Links.Connect(m_ShopController.m_FreeChestController, static f => ref f.OnNotif, m_Interface.SetActiveNotifFreeChest);
    }

    /// <summary>After the crediting: the wheel asks for the thief limit, runs its time prizes as jumps, and starts.</summary>
    private void ConnectRoulette()
    {
        m_Links.Connect(m_ManagerRoulette, static r => ref r.OnIsMax, IsMaxThiefs);
        m_Links.Connect(m_ManagerRoulette, static r => ref r.OnInfoWinTime, m_SpeedTimeManager.SetTime);
        m_Links.Connect(m_ManagerRoulette, static r => ref r.OnGetSpawnLevel, () => m_ThiefManager.GetLevel);
        m_Links.Connect(m_ManagerRoulette, static r => ref r.OnSpawnThief, SpawnWheelThief);
        m_ManagerRoulette.Init();
    }

    /// <summary>The gold power-up doubles the base's and the buses' income while on; it starts with the time away.</summary>
    private void ConnectPowerUp()
    {
        m_Links.Connect(m_AdsPowerupController, static p => ref p.OnPowerUpChanged, ChangeMultyFromAd);
        m_Links.Connect(m_AdsPowerupController, static p => ref p.OnPowerUpChanged, m_BusManager.ChangeMultyFromAd);
        m_AdsPowerupController.Init(Repository.Info.SecondsOffDay());
    }

    /// <summary>After the level's other starts: the offers, with the whole seconds away (none when the clock went back).</summary>
    private void ConnectOffers()
    {
        m_Links.Connect(m_ManagersOffers, static o => ref o.OnCompleteCard, m_CardsManager.CompleteCard);
        m_Links.Connect(m_ManagersOffers, static o => ref o.OnAdd, LootAdd);
        m_ManagersOffers.Init(m_LootBoxManager.LootController, (int)Math.Clamp(Math.Truncate(Repository.Info.SecondsOff()), 0, int.MaxValue));
    }

    private void ConnectDamage()
    {
        m_Links.Connect(m_DamageController, static d => ref d.OnUpdateFakeDamage, m_SafeManager.UpdateSafeViewTimer);
        m_Links.Connect(m_DamageController, static d => ref d.OnTakeDamageTutorial, TakeDamage);
    }

    private void ConnectMapDrag()
    {
        m_Links.Connect(m_ManagerMap, static m => ref m.OnFindSafe, FindAllSafe);
        m_Links.Connect(m_ManagerMap, static m => ref m.OnStopAttack, m_Pairing.RemoveThief);
        m_Links.Connect(m_ManagerMap, static m => ref m.OnTileCurrency, TileCurrency);
        m_Links.Connect(m_ManagerMap, static m => ref m.OnDragThief, MarkTile);
        m_Links.Connect(m_ManagerMap, static m => ref m.OnFindOffsetThief, FindOffsetThief);
        Action tick = m_DamageController.Damage;
        m_Links.Connect(() => TimerController.OnSecondUpdate += tick, () => TimerController.OnSecondUpdate -= tick);
    }

    private void ConnectThieves()
    {
        m_Links.Connect(m_ThiefManager, static t => ref t.OnDead, m_Pairing.OnRemove);
        m_Links.Connect(m_ThiefManager, static t => ref t.OnUpgrade, UpdateString);
        m_Links.Connect(m_ThiefManager, static t => ref t.OnSpawn, UpdateString);
        m_Links.Connect(m_ThiefManager, static t => ref t.OnFindOffset, m_Pairing.FindOffsetSafe);
        m_Links.Connect(m_ThiefManager, static t => ref t.OnOffsetThiefEnd, OffsetThiefEnd);
        m_Links.Connect(m_ThiefManager, static t => ref t.OnProgressThief, m_Interface.ProgressThief);
    }

    private void ConnectDynamite()
    {
        m_Links.Connect(m_DynamiteManager, static d => ref d.OnTile, TileSpawn);
        m_Links.Connect(m_DynamiteManager, static d => ref d.OnMaxLevel, m_ThiefManager.ThiefMaxLevel);
        m_Links.Connect(m_DynamiteManager, static d => ref d.OnFindTile, m_ManagerMap.FindTile);
        m_Links.Connect(m_DynamiteManager, static d => ref d.OnFindPositionTile, FindPositionTile);
        m_Links.Connect(m_DynamiteManager, static d => ref d.OnFindPositionTileExclusion, FindPositionTileExclusion);
        m_Links.Connect(m_DynamiteManager, static d => ref d.OnFindOtherPositionTile, m_ManagerMap.FindTileOther);
        m_Links.Connect(m_DynamiteManager, static d => ref d.OnTileReset, TileReset);
        m_Links.Connect(m_DynamiteManager, static d => ref d.OnMarkerTile, MarkTile);
        m_Links.Connect(m_DynamiteManager, static d => ref d.OnTileCurrency, TileCurrency);
        m_Links.Connect(m_DynamiteManager, static d => ref d.OnFindSafe, FindeSafeDynamite);
        m_Links.Connect(m_DynamiteManager, static d => ref d.OnOffset, Offset);
        m_Links.Connect(m_DynamiteManager, static d => ref d.OnOffsetEnd, OffsetEnd);
        m_Links.Connect(m_DynamiteManager, static d => ref d.OnBang, Bang);
    }

    private void ConnectGateWindows()
    {
        m_Links.Connect(m_GateManager, static g => ref g.OnActivatePopup, m_LootBoxManager.ShowActivationPopup);
        m_Links.Connect(m_GateManager, static g => ref g.OnSetConfig, m_LootBoxManager.SetCheckointConfig);
        m_Links.Connect(m_GateManager, static g => ref g.OnApplyBoost, m_Cards.ApplyBoost);
    }

    private void ConnectBoxes()
    {
        m_Links.Connect(m_BoxManager, static b => ref b.OnSpawnThief, m_Purchase.BoxSpawnThief);
        m_Links.Connect(m_BoxManager, static b => ref b.OnSpawnDynamite, SpawnDynamite);
        m_Links.Connect(m_BoxManager, static b => ref b.OnTimeIsOver, SpawnTimeBox);
        m_Links.Connect(m_BoxManager, static b => ref b.OnRemove, UpdateString);
    }

    /// <summary>After the level start: the boxes and pickups it restored buzz nothing.</summary>
    private void ConnectVibration()
    {
        m_Links.Connect(m_BoxManager, static b => ref b.OnVibration, Vibration);
        m_Links.Connect(m_CurrencyManager, static p => ref p.OnVibration, Vibration);
        m_Links.Connect(m_ThiefManager, static t => ref t.OnVibration, VibrationMerge);
    }
}
