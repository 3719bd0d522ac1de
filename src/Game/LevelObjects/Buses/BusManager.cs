using System.Globalization;
using System.Numerics;
using Config;
using Core;
using Currency;
using Data.Repository;
using Engine.Diagnostics;
using Engine.SceneGraph;
using Rewards;
using Rewards.Cards;
using Tutorial;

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

    /// <summary>A bus asks for its automation: its automation card and the card level it needs.</summary>
    public Action<CardType, int>? OnShowAutoGenerator;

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
        m_Links.Connect(controller, static c => ref c.OnPopupGenerator, ShowAutoGeneratorWindow);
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
        if (Currency.Currency.NewGetController(income?.m_IncomeCurrencyType ?? CurrencyType.Soft) is { } wallet)
            m_Links.Connect(() => wallet.OnChangeValue += WalletChanged, () => wallet.OnChangeValue -= WalletChanged);
        // The experience pays the cards' next levels: whether a card can automate its bus follows it.
        if (Currency.Currency.GetController(income?.m_MultiplierCurrencyType ?? CurrencyType.XP) is { } experience)
            m_Links.Connect(() => experience.OnChangeValue += ExperienceChanged, () => experience.OnChangeValue -= ExperienceChanged);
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
        foreach (var row in Rows) OnRebalance?.Invoke(row.m_Card);
    }

    /// <summary>
    /// A bus card and its partner with the multiplier they give: the multiplier goes to the bus type of the first
    /// card's row, and each card tells its row's bus whether automation is within reach. Nothing unless one of the
    /// two is the automation card of a row.
    /// </summary>
    public void BusBonus(BusCard card, BusCard second, int multiplier)
    {
        var rows = Rows;
        if (!rows.Exists(r => r.m_AutoCard == card.Type || r.m_AutoCard == second.Type)) return;
        if (CardRow(rows, card.Type) is { } row) Current?.SetBusBonus(row.m_BusType, multiplier);
        UpdateAtomatic(card, second);
    }

    /// <summary>Each card in turn tells the bus of its row whether it can automate it; a card without a row ends the pass.</summary>
    public void UpdateAtomatic(BusCard card, BusCard second)
    {
        var rows = Rows;
        foreach (var each in (ReadOnlySpan<BusCard>)[card, second])
        {
            if (CardRow(rows, each.Type) is not { } row) return;
            Current?.Automatic(row.m_BusType, each.CanAutomate(row.m_Dunge, UpgradeBalance(each.Config.m_Buy)));
        }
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

    /// <summary>A bus's automate button was tapped: the card that automates it is asked, with the card level the bus needs.</summary>
    public void ShowAutoGeneratorWindow(SchoolBusType type)
    {
        if (Rows.Find(r => r.m_BusType == type) is not { } row || Current?.GetBussView(type) is not { } view) return;
        OnShowAutoGenerator?.Invoke(row.m_AutoCard, view.AutoLevelCard);
    }

    public SchoolBusIncomeData? BusIncome(CardType card) =>
        m_BusData?.m_SchoolBusIncome?.m_Data.Find(r => r.m_Card == card || r.m_UNCard == card);

    /// <summary>
    /// Offers the activation of a broken-open bus once the bus lesson is taught. With no window listening, the bus
    /// is activated at once.
    /// </summary>
    public void ShowActivationPopup(SafeViewBus view, bool flag)
    {
        if (!TutorialController.IsCompliteBuss) return;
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

    private List<SchoolBusIncomeData> Rows => m_BusData?.m_SchoolBusIncome?.m_Data ?? [];

    /// <summary>The row a card belongs to as its bus card or as its automation card.</summary>
    private static SchoolBusIncomeData? CardRow(List<SchoolBusIncomeData> rows, CardType card) =>
        rows.Find(r => r.m_Card == card || r.m_AutoCard == card);

    /// <summary>What the wallet a card's levels are paid from holds.</summary>
    private static double UpgradeBalance(CurrencyType type) =>
        Currency.Currency.GetController(type)?.Value
        ?? (double.TryParse(Currency.Currency.NewGetController(type)?.Value, NumberStyles.None, CultureInfo.InvariantCulture, out var coins) ? coins : 0);

    private void WalletChanged(string value) => Current?.UpdateValues();

    private void ExperienceChanged(double value) => UpdateAtomatic();
}
