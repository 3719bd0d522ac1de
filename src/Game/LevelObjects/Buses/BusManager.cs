using System.Numerics;
using Config;
using Core;
using Currency;
using Data.Repository;
using Engine.Diagnostics;
using Engine.SceneGraph;
using Rewards;
using Rewards.Cards;

namespace LevelObjects.Buses;

/// <summary>
/// The school-bus facade: the bus controller of the running mode, built the buses from the views the
/// map placed with its mode's rows and milestone lists, and relays payouts, experience and activation.
/// </summary>
public sealed class BusManager : ModeFacade<BusManager, SchoolBusController>
{
    public Action<CurrencyType, double>? OnCollectCurrency;
    public Action<CurrencyType, string, bool>? OnNewCollectCurrency;
    public Action<Vector2, CurrencyType, double>? OnFlyCurrency;
    public Action<Vector2, CurrencyType, string>? OnNewFlyCurrency;
    public Action<int, SchoolBusType>? OnBusOpen;
    public Action? OnUpgradeBusController;
    public Action<CardType>? OnInstallBus;
    public Action<CardType>? OnRebalance;

    /// <summary>The activation window's request: the view, the flag and what to run once activated.</summary>
    public Action<SafeViewBus, bool, Action>? OnActivatePopup;

    public SchoolBusController? m_DefaultSchoolBusController;
    public SchoolBusController? m_EventSchoolBusController;
    public BusIncomeScriptableObject? m_BusIncomeData;
    public BusMultiplyIncomeScriptableObject? m_BusMultiply;
    public BusIncomeConfig? m_BusData;
    public SafeViewBus? m_Activateble;

    public void Init(List<SafeViewBus> views)
    {
        if (!Choose(m_DefaultSchoolBusController, m_EventSchoolBusController, out var controller)) return;
        m_Links.OnDisconnect(controller.UnSubscribers);
        m_Links.Connect(controller, static c => ref c.OnActivatePopup, ShowActivationPopup);
        m_Links.Connect(controller, static c => ref c.OnCollectCurrency, CollectCurrency);
        m_Links.Connect(controller, static c => ref c.OnFlyCurrency, FlyCurrency);
        Relay(static c => ref c.OnUpgrade, static f => ref f.OnUpgradeBusController);
        m_Links.Connect(controller, static c => ref c.OnNewCollectCurrency, CollectCurrency);
        m_Links.Connect(controller, static c => ref c.OnNewFlyCurrency, FlyCurrency);
        var mode = Repository.GetEvent;
        controller.m_MultipliersList = m_BusMultiply?.BusMultipliers?.Find(m => m.m_StateType == mode);
        m_BusData = m_BusIncomeData?.Configs?.Find(c => c.m_StateType == mode);
        var income = m_BusData?.m_SchoolBusIncome;
        if (income is null) Log.Error($"BusManager: no bus income for mode {mode}; its buses earn nothing.");
        var rows = income?.m_Data ?? [];
        var buses = new List<SchoolBus>();
        foreach (var view in views)
        {
            var row = rows.Find(r => r.m_BusType == view.Type);
            if (row is not null)
            {
                row.m_AutoCard = view.m_AutoCard;
                row.m_Dunge = view.m_AutoLevel;
            }
            buses.Add(new SchoolBus(view.ID, 1, view.Type, view.m_AutoCard, row?.m_Income ?? 0, row?.m_SecondIncome ?? 0));
        }
        controller.Create(views, buses, rows, income?.m_IncomeCurrencyType ?? CurrencyType.Soft, Repository.Info.SecondsAway());
        foreach (var bus in controller.Data.m_SchoolBuses) OnInstallBus?.Invoke(bus.m_cardAutoType);
        UpdateAtomatic();
        if (views.Count == 0 || Currency.Currency.NewGetController(income?.m_IncomeCurrencyType ?? CurrencyType.Soft) is not { } wallet) return;
        m_Links.Connect(() => wallet.OnChangeValue += WalletChanged, () => wallet.OnChangeValue -= WalletChanged);
    }

    /// <summary>The buses' soft income per second, weighted by their rows' coefficients when <paramref name="isCoeff"/> is set.</summary>
    public string IncomeSeconds(bool isCoeff) => Current?.IncomeSeconds(isCoeff ? m_BusData?.m_SchoolBusIncome : null) ?? "0";

    public string IncomeOffline(int adsSeconds, int secondsAway) => Current?.IncomeOffline(adsSeconds, secondsAway) ?? "0";

    public int CalculateOpenSchoolBus() => Current?.CalculateOpenSchoolBus() ?? 0;

    public Engine.SceneGraph.Transform? GetControllerTransform() => Current?.GetTransform();

    public void IncBonus(int multiplier) => Current?.SetBonus(multiplier);

    public void BonusImprovedConveyor(int value) => Current?.BonusImprovedConveyor(value);

    public void SetBonusCheckPoint(int value) => Current?.SetBonusCheckPoint(value);

    public void SpeedMining(int percent) => Current?.SpeedMining(percent);

    public void SetGateTimeMultiplier(int percent) => Current?.SetGateTimeMultiplier(percent);

    public void ChangeMultyFromAd(bool isRunning) => Current?.SetAdsBonus(isRunning ? 2 : 1);

    /// <summary>Asks the card side to recompute the bus card multiplier of every row of the mode.</summary>
    public void UpdateAtomatic()
    {
        foreach (var row in m_BusData?.m_SchoolBusIncome?.m_Data ?? []) OnRebalance?.Invoke(row.m_Card);
    }

    /// <summary>
    /// The bus cards' multiplier for the bus type of <paramref name="card"/>'s row, and whether each card can
    /// automate its bus (the card's level, or the next one when affordable, reaches the row's level).
    /// </summary>
    public void BusBonus(CardType card, int cardLevel, bool canUpgrade, float multiplier)
    {
        var income = m_BusData?.m_SchoolBusIncome;
        if (income?.m_Data.Find(r => r.m_Card == card || r.m_AutoCard == card) is not { } row) return;
        Current?.SetBusBonus(row.m_BusType, multiplier);
        Current?.Automatic(row.m_BusType, cardLevel >= row.m_Dunge || (canUpgrade && cardLevel + 1 >= row.m_Dunge));
    }

    /// <summary>The card's automation: the first bus that card automates collects by itself from now on.</summary>
    public void Automate(CardType card) =>
        Current?.Data.m_SchoolBuses.Find(b => b.m_cardAutoType == card)?.Automate();

    /// <summary>The card's automation drives the first bus that card automates; nothing without a card or such a bus.</summary>
    public void SetActionInCard(BusCard? card)
    {
        if (card is null || Current?.Data.m_SchoolBuses.Find(b => b.m_cardAutoType == card.Type) is null) return;
        var type = card.Type;
        Action automate = () => Automate(type);
        // The cards may outlive the level; their links to its buses go with it.
        m_Links.Connect(card, static c => ref c.OnAutomate, automate);
    }

    public SchoolBusIncomeData? BusIncome(CardType card) =>
        m_BusData?.m_SchoolBusIncome?.m_Data.Find(r => r.m_Card == card || r.m_UNCard == card);

    /// <summary>
    /// Offers the activation of a broken-open bus. With no window listening, the bus is activated at once.
    /// </summary>
    public void ShowActivationPopup(SafeViewBus view, bool flag)
    {
        // A bus activated already is never offered again.
        if (!view.IsOpenable || Current?.GetSchoolBus(view.ID) is { m_IsOpen: true }) return;
        m_Activateble = view;
        if (OnActivatePopup is { } popup) popup(view, flag, BusOpen);
        else
        {
            view.Activate();
            BusOpen();
        }
    }

    public void BusOpen()
    {
        if (m_Activateble is not { } view || Current is null) return;
        OnBusOpen?.Invoke(Current.GetIndexBussView(view.Type), view.Type);
    }

    public void CollectCurrency(double amount) =>
        OnCollectCurrency?.Invoke(m_BusData?.m_SchoolBusIncome?.m_MultiplierCurrencyType ?? CurrencyType.XP, amount);

    public void CollectCurrency(string payout, bool isDelay) =>
        OnNewCollectCurrency?.Invoke(m_BusData?.m_SchoolBusIncome?.m_IncomeCurrencyType ?? CurrencyType.Soft, payout, isDelay);

    public void FlyCurrency(Vector2 point, double amount) =>
        OnFlyCurrency?.Invoke(point, m_BusData?.m_SchoolBusIncome?.m_MultiplierCurrencyType ?? CurrencyType.XP, amount);

    public void FlyCurrency(Vector2 point, string payout) =>
        OnNewFlyCurrency?.Invoke(point, m_BusData?.m_SchoolBusIncome?.m_IncomeCurrencyType ?? CurrencyType.Soft, payout);

    private void WalletChanged(string value) => Current?.UpdateValues();
}
