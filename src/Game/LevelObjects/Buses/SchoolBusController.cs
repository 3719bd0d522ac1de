using System.Globalization;
using System.Numerics;
using Core;
using Currency;
using Engine.Diagnostics;
using JsonDataManager;
using LevelObjects.Income;
using Services;
using UI.Sound;

namespace LevelObjects.Buses;

/// <summary>
/// The school buses of one mode: builds or restores them at level start, runs their cycles on the
/// once-a-second tick, answers the taps of their views (activate, collect, upgrade, automate) and reports
/// payouts and experience through its callbacks.
/// </summary>
public sealed class SchoolBusController : BoardDataController<SchoolBusController, SchoolBusData>
{
    public List<SafeViewBus> m_SafeViewBus = [];
    public int m_BonusCheckPoint = 1;
    public int m_BonusImprovedConveyor = 1;
    public int m_AdsBonus = 1;
    public List<BonusForBusType> m_BonusForBusTypes = [];
    public BusMultipliers? m_MultipliersList;
    public CurrencyType m_IncomeCurrencyType;
    public bool m_IsLoad;

    public Action<SchoolBusType>? OnPopupGenerator;
    public Action<double>? OnCollectCurrency;
    public Action<string, bool>? OnNewCollectCurrency;
    public Action<Vector2, double>? OnFlyCurrency;
    public Action<Vector2, string>? OnNewFlyCurrency;
    public Action<SafeViewBus, bool>? OnActivatePopup;
    public Action? OnUpgrade;

    public override int LoadOrder => 3;

    protected override void RecordChanged(bool loaded) => m_IsLoad = loaded;

    /// <summary>
    /// Builds the buses of a new level, or restores the saved ones with <paramref name="secondsAway"/> applied:
    /// a running bus whose cycle ended meanwhile waits for its tap; an automated one keeps the remainder.
    /// </summary>
    public void Create(List<SafeViewBus> views, List<SchoolBus> buses, List<SchoolBusIncomeData> rows, CurrencyType incomeCurrency, double secondsAway)
    {
        m_SafeViewBus = views;
        m_IncomeCurrencyType = incomeCurrency;
        var list = m_IsLoad ? Data.m_SchoolBuses : buses;
        if (m_IsLoad) KeepToMap(list, buses);
        var sorted = Sort(list);
        Data.Replace(sorted);
        foreach (var bus in sorted)
        {
            bus.GetMultiplier = GetMultiplier;
            var row = rows.Find(r => r.m_BusType == bus.m_SchoolBusType);
            bus.BuildCalculator(row);
            KeepReachable(bus);
            bus.UpdateDevider();
            bus.m_Income = bus.CalculateIncome();
            var view = ViewOf(bus.m_ID);
            if (view is null) continue;
            // The map names the card that automates each bus, a saved one too.
            bus.m_cardAutoType = view.m_AutoCard;
            Bind(bus, view);
            if (bus.m_IsOpen) Restore(bus, view, secondsAway);
            else if (bus.m_IsUnlock) view.Unlock();
            UpdateValue(view, bus);
        }
        TimerController.OnSecondUpdate += Tick;
    }

    /// <summary>One record per id: a later record with an id already held is no bus of the map.</summary>
    protected override SchoolBusData Checked(SchoolBusData data)
    {
        data.m_SchoolBuses ??= [];
        foreach (var repeated in SavedIds.Repeated(data.m_SchoolBuses, b => b.m_ID))
        {
            Log.Warning($"SchoolBusController: two saved buses have the id {repeated.m_ID}; the second is left out.");
            data.m_SchoolBuses.Remove(repeated);
        }
        return data;
    }

    /// <summary>
    /// The saved buses are the map's: a saved bus the map has not is left out, one of another kind than the map's
    /// bus takes the map's kind, one without a cycle the map's cycle; a bus on the map without a saved record starts
    /// fresh rather than standing dead.
    /// </summary>
    private static void KeepToMap(List<SchoolBus> saved, List<SchoolBus> fromMap)
    {
        foreach (var bus in saved.ToArray())
        {
            if (fromMap.Find(b => b.m_ID == bus.m_ID) is not { } made)
            {
                Log.Warning($"SchoolBusController: the saved bus {bus.m_ID} is not on the map; it is left out.");
                saved.Remove(bus);
                continue;
            }
            if (bus.m_SchoolBusType != made.m_SchoolBusType)
            {
                if (!bus.WasUnread(nameof(SchoolBus.m_SchoolBusType)))
                    Log.Warning($"SchoolBusController: bus {bus.m_ID} is saved as a {bus.m_SchoolBusType} bus, but the map's is a {made.m_SchoolBusType} bus; it is one.");
                bus.m_SchoolBusType = made.m_SchoolBusType;
            }
            if (bus.m_TimeMine > 0) continue;
            if (!bus.WasUnread(nameof(SchoolBus.m_TimeMine)))
                Log.Warning($"SchoolBusController: bus {bus.m_ID} is saved with a cycle of {bus.m_TimeMine.ToString(CultureInfo.InvariantCulture)} s; it runs the map's cycle of {made.m_TimeMine.ToString(CultureInfo.InvariantCulture)} s.");
            bus.m_TimeMine = made.m_TimeMine;
        }
        foreach (var bus in fromMap)
        {
            if (saved.Exists(b => b.m_ID == bus.m_ID)) continue;
            Log.Warning($"SchoolBusController: the save holds no bus {bus.m_ID}; it starts locked at level 1.");
            saved.Add(bus);
        }
    }

    /// <summary>A saved level beyond what the bus's upgrade prices can ever reach stands at the highest they reach.</summary>
    private static void KeepReachable(SchoolBus bus)
    {
        var reachable = bus.m_CalculatorParametrBase.ReachableLevel(bus.m_Level);
        if (reachable >= bus.m_Level) return;
        Log.Warning($"SchoolBusController: bus {bus.m_ID} is saved at level {bus.m_Level}, beyond level {reachable}, the highest its upgrade prices can reach; it stands there instead.");
        bus.m_Level = reachable;
    }

    /// <summary>Ids ascending, then, stably, longer whole-second cycles first.</summary>
    public static List<SchoolBus> Sort(List<SchoolBus> buses)
    {
        var byId = new List<SchoolBus>(buses);
        byId.Sort((a, b) => a.m_ID.CompareTo(b.m_ID));
        return [.. byId.OrderByDescending(b => (int)b.Seconds())];
    }

    /// <summary>The count an open bus finds at level start; the offline pass pays automated buses from the count before.</summary>
    public static void ApplyAway(SchoolBus bus, double secondsAway)
    {
        bus.m_CountBeforeAway = bus.m_CountSecond;
        var count = (int)bus.CalculateSeconds(secondsAway);
        if (bus.m_IsCollect && !bus.m_IsAuto && count >= bus.Seconds()) bus.m_IsCollect = false;
        bus.m_CountSecond = bus.m_IsCollect || bus.m_IsAuto ? count : 0;
    }

    private void Restore(SchoolBus bus, SafeViewBus view, double secondsAway)
    {
        ApplyAway(bus, secondsAway);
        view.Activate();
        if (bus.m_IsAuto) view.Automate();
        var cycle = bus.Seconds();
        if (bus.m_IsCollect || bus.m_IsAuto)
        {
            view.StartCycle(bus.m_CountSecond / cycle, cycle - bus.m_CountSecond);
            view.PlayAnimationBars(cycle - bus.m_CountSecond);
        }
        else
        {
            view.EmptyCycle();
            view.SetScaleBars(1f);
            view.ShowCollect(isShown: true);
        }
    }

    public void UnSubscribers()
    {
        TimerController.OnSecondUpdate -= Tick;
        foreach (var bus in Data.m_SchoolBuses)
        {
            bus.GetMultiplier = null;
            bus.OnLevelUp = null;
            bus.OnCollect = null;
            bus.OnRedyToCollect = null;
            bus.OnRedyToAuto = null;
            bus.OnAutomate = null;
            bus.OnIncomeXp = null;
            bus.OnMult = null;
        }
        foreach (var view in m_SafeViewBus)
        {
            view.OnCollect = null;
            view.OnActivate = null;
            view.OnClickActivateButton = null;
            view.OnUpgrade = null;
            view.OnUnlock = null;
            view.OnShowWindow = null;
            view.OnCheckOpen = null;
            view.OnFirstOpenSchoolBus = null;
        }
    }

    protected override void OnDestroy()
    {
        UnSubscribers();
        base.OnDestroy();
    }

    public SchoolBus? GetSchoolBus(int id) => Data.Find(id);

    public SafeViewBus? GetBussView(SchoolBusType type) => m_SafeViewBus.Find(v => v.Type == type);

    /// <summary>A loop, not a search with a lambda: every payout asks, and the lambda would capture the id.</summary>
    public SafeViewBus? ViewOf(int id)
    {
        foreach (var view in m_SafeViewBus)
            if (view.ID == id) return view;
        return null;
    }

    public int GetIndexBussView(SchoolBusType type) => m_SafeViewBus.FindIndex(v => v.Type == type);

    public int CalculateOpenSchoolBus()
    {
        var open = 0;
        foreach (var bus in Data.m_SchoolBuses)
            if (bus.m_IsOpen) open++;
        return open;
    }

    public float Bonus(SchoolBusType type)
    {
        foreach (var bonus in m_BonusForBusTypes)
            if (bonus.BusTyp == type) return bonus.BonusMultiplier;
        return 1f;
    }

    public string Payout(SchoolBus bus) => bus.Payout(Bonus(bus.m_SchoolBusType), Data.m_BonusGateIncome, m_BonusImprovedConveyor, m_AdsBonus);

    /// <summary>The automated buses' income per second, weighted by the rows' coefficients when rows are given.</summary>
    public string IncomeSeconds(SchoolBusIncome? income)
    {
        var total = "0";
        foreach (var bus in Data.m_SchoolBuses)
        {
            var share = BigIntegerFormatter.Multiply(bus.CalculateIncomeInSeconds(), Bonus(bus.m_SchoolBusType));
            if (income is not null) share = BigIntegerFormatter.Multiply(share, income.m_Data.Find(r => r.m_BusType == bus.m_SchoolBusType)?.m_CoeffIncome ?? 0);
            total = BigIntegerFormatter.Calc(total, share);
        }
        return BigIntegerFormatter.Multiply(total, (float)m_BonusImprovedConveyor * Data.m_BonusGateIncome);
    }

    /// <summary>
    /// The automated buses' income of the time away, from the count each had before it; timers move on to the
    /// remainder. Every bus forgets its count from before the start's time away, automated or not: one
    /// automated later is paid for its next time away from its own count.
    /// </summary>
    public string IncomeOffline(int adsSeconds, int secondsAway)
    {
        var total = "0";
        foreach (var bus in Data.m_SchoolBuses)
        {
            if (bus.m_IsAuto && bus.m_IsOpen)
            {
                total = BigIntegerFormatter.Calc(total, bus.OfflineShare(Bonus(bus.m_SchoolBusType), adsSeconds, secondsAway, out var remainder));
                SetTimerView(bus, remainder);
            }
            bus.m_CountBeforeAway = null;
        }
        return BigIntegerFormatter.Multiply(total, (double)m_BonusImprovedConveyor * Data.m_BonusGateIncome);
    }

    public void SetTimerView(SchoolBus bus, float remainder)
    {
        bus.m_CountSecond = (int)Math.Round(remainder, MidpointRounding.ToEven);
        var cycle = bus.Seconds();
        ViewOf(bus.m_ID)?.StartCycle(remainder / cycle, cycle - remainder);
    }

    public void SpeedMining(int percent)
    {
        foreach (var bus in Data.m_SchoolBuses)
        {
            bus.SetSpeedMine(percent);
            ViewOf(bus.m_ID)?.PrepareAnimations(bus.Seconds());
        }
    }

    public void SetGateTimeMultiplier(int percent)
    {
        foreach (var bus in Data.m_SchoolBuses)
        {
            bus.SetGateTimeMultiplier(percent);
            ViewOf(bus.m_ID)?.PrepareAnimations(bus.Seconds());
        }
    }

    /// <summary>Multiplies the gates' income factor; a boost below 2 changes nothing.</summary>
    public void SetBonus(int multiplier)
    {
        Data.m_BonusGateIncome *= multiplier >= 2 ? multiplier : 1;
        UpdateValues();
    }

    public void BonusImprovedConveyor(int value)
    {
        m_BonusImprovedConveyor = value;
        UpdateValues();
    }

    public void SetAdsBonus(int value)
    {
        m_AdsBonus = value;
        UpdateValues();
    }

    public void SetBonusCheckPoint(int value)
    {
        m_BonusCheckPoint = value;
        UpdateValues();
    }

    public void SetBusBonus(SchoolBusType type, float multiplier)
    {
        var index = m_BonusForBusTypes.FindIndex(b => b.BusTyp == type);
        if (index >= 0) m_BonusForBusTypes[index] = new BonusForBusType(type, multiplier);
        else m_BonusForBusTypes.Add(new BonusForBusType(type, multiplier));
    }

    public void Automatic(SchoolBusType type, bool isReady)
    {
        var bus = Data.m_SchoolBuses.Find(b => b.m_SchoolBusType == type);
        bus?.OnRedyToAuto?.Invoke(bus, isReady);
    }

    /// <summary>The multiplier rows of a bus type; asked for at every payout, so it searches without a closure.</summary>
    public List<LevelMultiplier>? GetMultiplier(SchoolBusType type)
    {
        if (m_MultipliersList is null) return null;
        foreach (var income in m_MultipliersList.m_MultiplierIncomes)
            if (income.m_CardType == type) return income.m_Multiplier;
        return null;
    }

    /// <summary>The upgrade button of the first bus, by id, whose wallet covers the whole step.</summary>
    public Engine.SceneGraph.Transform? GetTransform()
    {
        SafeViewBus? best = null;
        foreach (var view in m_SafeViewBus)
            if (view.IsMaxUpgrade && (best is null || view.ID < best.ID || (view.ID == best.ID && view.Type > best.Type))) best = view;
        return best?.GetPosButton;
    }

    public SafeViewBus? GetObject() => m_SafeViewBus.Count > 0 ? m_SafeViewBus[0] : null;

    public void UpdateValues()
    {
        if (m_SafeViewBus.Count == 0 || Data.m_SchoolBuses.Count == 0)
        {
            Log.Info("No BUS");
            return;
        }
        foreach (var bus in Data.m_SchoolBuses)
            if (bus.m_IsOpen && ViewOf(bus.m_ID) is { } view) UpdateValue(view, bus);
    }

    public void UpdateValue(SafeViewBus view, SchoolBus bus)
    {
        if (view.ID != bus.m_ID)
        {
            Log.Warning("view.ID != bus.ID");
            return;
        }
        var money = Currency.Currency.NewGetController(m_IncomeCurrencyType)?.Value ?? "0";
        bus.Calculate(money, out var count, out var price, out var isMax);
        view.IsMaxUpgrade = isMax;
        view.SetValues(bus.m_Level, count, price, Payout(bus), count >= 1, bus.m_Divider);
    }

    /// <summary>The "broken open" entry point: thieves took the bus's health; it waits for activation.</summary>
    public void OpenBus(int id)
    {
        if (ViewOf(id) is { } view) view.Remove();
    }

    private void Tick()
    {
        foreach (var bus in Data.m_SchoolBuses) bus.Mining();
    }

    private void Bind(SchoolBus bus, SafeViewBus view)
    {
        bus.OnLevelUp = LevelUp;
        bus.OnCollect = Collect;
        bus.OnRedyToCollect = ReadyToCollect;
        bus.OnRedyToAuto = AutomationReady;
        bus.OnAutomate = Automated;
        bus.OnIncomeXp = IncomeXp;
        bus.OnMult = view.ShowMult;
        view.OnCollect = CollectTap;
        view.OnActivate = Activated;
        view.OnClickActivateButton = ActivateRequest;
        view.OnUpgrade = UpgradeTap;
        // Lessons listen to the unlock as well; a second binding adds no second handler.
        view.OnUnlock -= Unlocked;
        view.OnUnlock += Unlocked;
        view.OnShowWindow = ShowWindow;
        view.OnCheckOpen = IsUnlocked;
        if (!bus.m_IsOpen) view.OnFirstOpenSchoolBus = FirstOpen(view);
        view.PrepareAnimations(bus.Seconds());
        // Not within reach until the cards say otherwise.
        AutomationReady(bus, false);
    }

    /// <summary>The automate button's ready or not-ready look; it shows only from <see cref="SafeViewBus.AutomateFromLevel"/> on.</summary>
    private void AutomationReady(SchoolBus bus, bool isReady) =>
        ViewOf(bus.m_ID)?.SetActivateAutomate(isReady, global::Data.Repository.Repository.Info.m_Level >= SafeViewBus.AutomateFromLevel);

    private Action FirstOpen(SafeViewBus view) => () =>
    {
        if (GetSchoolBus(view.ID) is not { } bus) return;
        var cycle = bus.Seconds();
        view.PlayAnimationBars(cycle);
        view.StartCycle(0f, cycle);
        SoundController.Instance?.PlayAudio("OpenBus");
    };

    private bool IsUnlocked(int id)
    {
        if (GetSchoolBus(id) is { } bus) return bus.m_IsUnlock;
        Log.Warning("SchoolBusController: Data to safeviewbus not found!");
        return false;
    }

    private void Unlocked(SafeViewBus view)
    {
        SoundController.Instance?.PlayAudio("OpenBus");
        if (GetSchoolBus(view.ID) is { } bus) bus.m_IsUnlock = true;
    }

    private void ActivateRequest(SafeViewBus view) => OnActivatePopup?.Invoke(view, true);

    private void Activated(SafeViewBus view)
    {
        if (GetSchoolBus(view.ID) is not { } bus) return;
        bus.m_IsOpen = true;
        UpdateValue(view, bus);
    }

    private void ReadyToCollect(SchoolBus bus)
    {
        if (ViewOf(bus.m_ID) is not { } view) return;
        view.EmptyCycle();
        view.ShowCollect(isShown: true);
        UpdateValue(view, bus);
    }

    private void CollectTap(SafeViewBus view)
    {
        if (GetSchoolBus(view.ID) is not { m_IsCollect: false } bus) return;
        bus.Collect(isDelay: true);
    }

    private void Collect(SchoolBus bus, bool isDelay)
    {
        var payout = Payout(bus);
        OnNewCollectCurrency?.Invoke(payout, isDelay);
        if (ViewOf(bus.m_ID) is not { } view) return;
        if (!bus.m_IsAuto) OnNewFlyCurrency?.Invoke(view.FlyTarget, payout);
        var cycle = bus.Seconds();
        view.PlayAnimationMove(cycle);
        view.ShowCollect(isShown: false);
        view.StartCycle(0f, cycle);
        UpdateValue(view, bus);
    }

    private void UpgradeTap(SafeViewBus view)
    {
        if (GetSchoolBus(view.ID) is not { } bus || Currency.Currency.NewGetController(m_IncomeCurrencyType) is not { } wallet) return;
        bus.Calculate(wallet.Value, out var count, out var price, out _);
        if (count > 0 && wallet.TryBuy(price, null))
        {
            bus.LevelUp(count);
            OnUpgrade?.Invoke();
        }
        UpdateValue(view, bus);
    }

    private void LevelUp(SchoolBus bus)
    {
        if (ViewOf(bus.m_ID) is { } view) UpdateValue(view, bus);
    }

    private void IncomeXp(SchoolBus bus, int amount)
    {
        OnCollectCurrency?.Invoke(amount);
        if (ViewOf(bus.m_ID) is { } view) OnFlyCurrency?.Invoke(view.FlyTarget, amount);
    }

    /// <summary>A bus switched to automatic wears its badge and is reported with the time on the level.</summary>
    private void Automated(SchoolBus bus)
    {
        ViewOf(bus.m_ID)?.Automate();
        if (global::Data.Repository.Repository.Instance?.Data is not { } state) return;
        AnalyticHandler.LogAutoCobveyer(state.m_Level.ToString(System.Globalization.CultureInfo.InvariantCulture), bus.m_SchoolBusType.ToString(),
            AnalyticHandler.Duration(App.Clock.Now - state.m_AnalyticInfo.m_DateStartLvl));
    }

    private void ShowWindow(SafeViewBus view) => OnPopupGenerator?.Invoke(view.Type);
}
