using System.Numerics;
using Config;
using Currency;
using Data.Repository;
using Engine.Diagnostics;
using Engine.SceneGraph;
using Rewards;
using Rewards.Cards;

namespace LevelObjects.Buses;

/// <summary>
/// The school-bus facade: picks the bus controller of the running mode, builds the buses from the views the
/// map placed with its mode's rows and milestone lists, and relays payouts, experience and activation.
/// </summary>
public sealed class BusManager : Component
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
    public SchoolBusController? m_SchoolBusController;
    public SafeViewBus? m_Activateble;

    private INewCurrencyController? m_wallet;

    // The cards may outlive the level; their links to its buses go with it.
    private readonly List<(BusCard Card, Action Automate)> m_CardActions = [];

    public void Init(List<SafeViewBus> views)
    {
        var controller = Repository.IsStateDefault ? m_DefaultSchoolBusController : m_EventSchoolBusController;
        if (controller is null) return;
        m_SchoolBusController = controller;
        controller.OnActivatePopup += ShowActivationPopup;
        controller.OnCollectCurrency += CollectCurrency;
        controller.OnFlyCurrency += FlyCurrency;
        controller.OnUpgrade += UpgradeBusController;
        controller.OnNewCollectCurrency += CollectCurrency;
        controller.OnNewFlyCurrency += FlyCurrency;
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
        if (views.Count == 0) return;
        m_wallet = Currency.Currency.NewGetController(income?.m_IncomeCurrencyType ?? CurrencyType.Soft);
        if (m_wallet is not null) m_wallet.OnChangeValue += WalletChanged;
    }

    protected override void OnDestroy()
    {
        foreach (var (card, automate) in m_CardActions) card.OnAutomate -= automate;
        m_CardActions.Clear();
        if (m_wallet is not null) m_wallet.OnChangeValue -= WalletChanged;
        if (m_SchoolBusController is not { } controller) return;
        controller.OnActivatePopup -= ShowActivationPopup;
        controller.OnCollectCurrency -= CollectCurrency;
        controller.OnFlyCurrency -= FlyCurrency;
        controller.OnUpgrade -= UpgradeBusController;
        controller.OnNewCollectCurrency -= CollectCurrency;
        controller.OnNewFlyCurrency -= FlyCurrency;
        controller.UnSubscribers();
    }

    /// <summary>The buses' soft income per second, weighted by their rows' coefficients when <paramref name="isCoeff"/> is set.</summary>
    public string IncomeSeconds(bool isCoeff) => m_SchoolBusController?.IncomeSeconds(isCoeff ? m_BusData?.m_SchoolBusIncome : null) ?? "0";

    public string IncomeOffline(int adsSeconds, int secondsAway) => m_SchoolBusController?.IncomeOffline(adsSeconds, secondsAway) ?? "0";

    public int CalculateOpenSchoolBus() => m_SchoolBusController?.CalculateOpenSchoolBus() ?? 0;

    public Engine.SceneGraph.Transform? GetControllerTransform() => m_SchoolBusController?.GetTransform();

    public void IncBonus(int multiplier) => m_SchoolBusController?.SetBonus(multiplier);

    public void BonusImprovedConveyor(int value) => m_SchoolBusController?.BonusImprovedConveyor(value);

    public void SetBonusCheckPoint(int value) => m_SchoolBusController?.SetBonusCheckPoint(value);

    public void SpeedMining(int percent) => m_SchoolBusController?.SpeedMining(percent);

    public void SetGateTimeMultiplier(int percent) => m_SchoolBusController?.SetGateTimeMultiplier(percent);

    public void ChangeMultyFromAd(bool isRunning) => m_SchoolBusController?.SetAdsBonus(isRunning ? 2 : 1);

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
        m_SchoolBusController?.SetBusBonus(row.m_BusType, multiplier);
        m_SchoolBusController?.Automatic(row.m_BusType, cardLevel >= row.m_Dunge || (canUpgrade && cardLevel + 1 >= row.m_Dunge));
    }

    /// <summary>The card's automation: the first bus that card automates collects by itself from now on.</summary>
    public void Automate(CardType card) =>
        m_SchoolBusController?.Data.m_SchoolBuses.Find(b => b.m_cardAutoType == card)?.Automate();

    /// <summary>The card's automation drives the first bus that card automates; nothing without a card or such a bus.</summary>
    public void SetActionInCard(BusCard? card)
    {
        if (card is null || m_SchoolBusController?.Data.m_SchoolBuses.Find(b => b.m_cardAutoType == card.Type) is null) return;
        var type = card.Type;
        Action automate = () => Automate(type);
        card.OnAutomate += automate;
        m_CardActions.Add((card, automate));
    }

    public SchoolBusIncomeData? BusIncome(CardType card) =>
        m_BusData?.m_SchoolBusIncome?.m_Data.Find(r => r.m_Card == card || r.m_UNCard == card);

    /// <summary>
    /// Offers the activation of a broken-open bus. With no window listening, the bus is activated at once.
    /// </summary>
    public void ShowActivationPopup(SafeViewBus view, bool flag)
    {
        // A bus activated already is never offered again.
        if (!view.IsOpenable || m_SchoolBusController?.GetSchoolBus(view.ID) is { m_IsOpen: true }) return;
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
        if (m_Activateble is not { } view || m_SchoolBusController is null) return;
        OnBusOpen?.Invoke(m_SchoolBusController.GetIndexBussView(view.Type), view.Type);
    }

    public void CollectCurrency(double amount) =>
        OnCollectCurrency?.Invoke(m_BusData?.m_SchoolBusIncome?.m_MultiplierCurrencyType ?? CurrencyType.XP, amount);

    public void CollectCurrency(string payout, bool isDelay) =>
        OnNewCollectCurrency?.Invoke(m_BusData?.m_SchoolBusIncome?.m_IncomeCurrencyType ?? CurrencyType.Soft, payout, isDelay);

    public void FlyCurrency(Vector2 point, double amount) =>
        OnFlyCurrency?.Invoke(point, m_BusData?.m_SchoolBusIncome?.m_MultiplierCurrencyType ?? CurrencyType.XP, amount);

    public void FlyCurrency(Vector2 point, string payout) =>
        OnNewFlyCurrency?.Invoke(point, m_BusData?.m_SchoolBusIncome?.m_IncomeCurrencyType ?? CurrencyType.Soft, payout);

    public void UpgradeBusController() => OnUpgradeBusController?.Invoke();

    private void WalletChanged(string value) => m_SchoolBusController?.UpdateValues();
}
