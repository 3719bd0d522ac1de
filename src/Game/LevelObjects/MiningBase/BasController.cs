using System.Numerics;
using Board.Map;
using Core;
using Currency;
using Engine.Diagnostics;
using JsonDataManager;
using Rewards;
using Tutorial;
using UI.Sound;

namespace LevelObjects.MiningBase;

/// <summary>
/// The mining base of one mode: builds or restores the base at level start, counts its cycles on the
/// once-a-second tick, pays each cycle, sells upgrades from the income wallet, keeps its tile block locked
/// and its view up to date.
/// </summary>
public sealed class BasController : BoardDataController<BasController, BasData>
{
    /// <summary>The operator card's type: its factor is applied to a new base.</summary>
    public const CardType m_CardTypeBase = CardType.MinivanOperator;

    public Action<Vector2, CurrencyType, double, bool, int>? OnFlyCurrency;
    public Action<CurrencyType, double>? OnColletcCurrency;
    public Action<CurrencyType, string>? OnNewColletcCurrency;
    public Action<Vector3>? OnUpdatePosition;
    public Action<CardType>? OnRebalanceCallback;
    public Action? OnUpgrade;

    public BaseView? m_View;
    public bool m_IsLoad;

    private INewCurrencyController? m_wallet;

    public override int LoadOrder => 1;

    public Base? Base => Data.m_Base;

    public BaseView? View => m_View;

    protected override void RecordChanged(bool loaded) => m_IsLoad = loaded && Data.m_Base is not null;

    public void Create(BaseView view, Base bas)
    {
        m_View = view;
        view.Init();
        if (m_IsLoad && Data.m_Base is { } saved)
        {
            saved.BaseIncome = bas.BaseIncome is { } income ? income.Copy() : null;
            saved.m_LevelMultiplier ??= bas.m_LevelMultiplier;
            saved.BuildCalculator();
            KeepReachable(saved);
            KeepIncome(saved);
            // The base has moved on since the vault began: the block it left is free, as its move left it.
            if (saved.Position != bas.Position) SetBlock(bas.Position, TileType.free);
        }
        else
        {
            Data.m_Base = bas;
            OnRebalanceCallback?.Invoke(m_CardTypeBase);
            bas.UpdateIncome();
        }
        var current = Data.m_Base!;
        SetNewPostion(current.Position);
        view.OnUpgrade += UpgradeBase_Veiw;
        current.OnRestartTimer += RestartTimer;
        current.OnCollectCurrency += AddIncome;
        current.OnMult += view.ShowMult;
        current.OnIncomeXp += AddMultiplier;
        TimerController.OnSecondUpdate += Mining;
        m_wallet = Currency.Currency.NewGetController(view.IncomeCurrencyType);
        if (m_wallet is not null) m_wallet.OnChangeValue += WalletChanged;
        view.SetTimerProgressBar(current.GetSecond);
        UpdateValue(view, current);
    }

    /// <summary>A saved level beyond what the upgrade prices can ever reach stands at the highest they reach, with its income.</summary>
    private static void KeepReachable(Base saved)
    {
        var reachable = saved.m_CalculatorParametrBase.ReachableLevel(saved.m_Level);
        if (reachable >= saved.m_Level) return;
        Log.Warning($"BasController: the saved base stands at level {saved.m_Level}, beyond level {reachable}, the highest its upgrade prices can reach; it stands there instead.");
        saved.Level = reachable;
        saved.UpdateIncome();
    }

    /// <summary>A base stands at level 1 at least, and pays the income of its level when the save holds none for it.</summary>
    private static void KeepIncome(Base saved)
    {
        var unsure = saved.m_Income is null || saved.WasUnread(nameof(Base.m_Level));
        if (saved.m_Level < 1)
        {
            Log.Warning($"BasController: the saved base stands at level {saved.m_Level}; it stands at level 1.");
            saved.Level = 1;
            unsure = true;
        }
        if (unsure) saved.UpdateIncome();
    }

    /// <summary>Undoes every binding of <see cref="Create"/>.</summary>
    public void UninstallSubscribers()
    {
        TimerController.OnSecondUpdate -= Mining;
        if (m_wallet is not null) m_wallet.OnChangeValue -= WalletChanged;
        if (Data.m_Base is { } current)
        {
            current.OnRestartTimer -= RestartTimer;
            current.OnCollectCurrency -= AddIncome;
            current.OnIncomeXp -= AddMultiplier;
            if (m_View is not null) current.OnMult -= m_View.ShowMult;
        }
        if (m_View is not null) m_View.OnUpgrade -= UpgradeBase_Veiw;
    }

    protected override void OnDestroy()
    {
        UninstallSubscribers();
        base.OnDestroy();
    }

    public string IncomeSeconds() => Data.m_Base?.IncomeSeconds() ?? "0";

    public string IncomeOffline(int adsTime, int seconds) => Data.m_Base?.IncomeOffline(adsTime, seconds) ?? "0";

    /// <summary>Frees the block under the old place, locks it under the new one and moves the view there.</summary>
    public void SetNewPostion(Vector2 position)
    {
        if (Data.m_Base is not { } current) return;
        SetBlock(current.Position, TileType.free);
        SetBlock(position, TileType.locked);
        current.UpdatePostion(position);
        m_View?.SetPosition(position);
        OnUpdatePosition?.Invoke(new Vector3(position, 0f));
    }

    public void UdatePostionTutorial()
    {
        if (Data.m_Base is { } current) SetNewPostion(current.Position);
    }

    public void SetProfitFromOperatorCard(int profit) => Apply(b => b.ProfitFromOperatorCard = profit);

    public void SetProfitFromConveyorCard(int profit) => Apply(b => b.ProfitFromConveyorCard = profit);

    public void SetProfitFromAdsPower(int profit) => Apply(b => b.ProfitFromAdsPower = profit);

    /// <summary>Multiplies the gate factor; a boost below 2 changes nothing.</summary>
    public void SetProfitFromGates(int profit) => Apply(b => b.ProfitFromGates = (profit >= 2 ? profit : 1) * b.ProfitFromGates);

    public void SpeedMining(int value) => Apply(b => b.SetSpeedMine(value));

    public void SetGateTimeMultiplier(int value) => Apply(b => b.SetGateTimeMultiplier(value));

    public void SetBonusCheckPoint(int coef) => Apply(b => b.BonusChecpoint = coef);

    public void SetActiveUI(bool isActive) => m_View?.SetActiveGroup(isActive);

    /// <summary>The upgrade button while the wallet covers every level up to the next milestone.</summary>
    public Engine.SceneGraph.Transform? GetTransform() => m_View is { IsMaxUpgrade: true } view ? view.GetPosButton : null;

    public BaseView? GetObject() => m_View;

    private void Apply(Action<Base> change)
    {
        if (Data.m_Base is { } current) change(current);
    }

    private void Mining()
    {
        if (!TutorialController.IsCompliteBase) return;
        Data.m_Base?.Mining();
    }

    private void RestartTimer()
    {
        if (m_View is not null && Data.m_Base is { } current) m_View.SetTimerProgressBar(current.GetSecond);
    }

    private void AddIncome(string income)
    {
        if (m_View is null) return;
        OnNewColletcCurrency?.Invoke(m_View.IncomeCurrencyType, income);
        m_View.PlayCollect(income);
    }

    private void AddMultiplier(int amount)
    {
        if (m_View is null) return;
        OnColletcCurrency?.Invoke(m_View.MultiplierCurrencyType, amount);
        var position = m_View.Transform.Position;
        OnFlyCurrency?.Invoke(new Vector2(position.X, position.Y), m_View.MultiplierCurrencyType, amount, true, amount);
    }

    private void UpgradeBase_Veiw(BaseView view)
    {
        if (Data.m_Base is not { } current || Currency.Currency.NewGetController(view.IncomeCurrencyType) is not { } wallet) return;
        current.Calculate(wallet.Value, out var count, out var price, out _);
        if (count > 0 && wallet.TryBuy(price, null))
        {
            current.AddLevel(count);
            SoundController.Instance?.PlayAudio("Click");
            OnUpgrade?.Invoke();
        }
        UpdateValue(view, current);
    }

    private void WalletChanged(string value)
    {
        if (m_View is not null && Data.m_Base is { } current) UpdateValue(m_View, current);
    }

    /// <summary>Shows the affordable levels, their price, level, income and both bars.</summary>
    public static void UpdateValue(BaseView? view, Base? bas)
    {
        if (view is null || bas is null) return;
        var money = Currency.Currency.NewGetController(view.IncomeCurrencyType)?.Value ?? "0";
        bas.Calculate(money, out var count, out var price, out var isMax);
        view.IsMaxUpgrade = isMax;
        view.SetCountLevel(count);
        view.SetPrice(price);
        view.SetLevel(bas.Level);
        view.SetIncome(bas.Income);
        view.SetInteractableButtonUpgrade(count >= 1);
        view.SetProgressBarUpgradeValue(bas.Divider, bas.Level);
        view.SetProgressBarToUpgradeValue(bas.Divider, bas.Level, count);
    }

    /// <summary>The 7 × 2 block of cells from the cell under the position.</summary>
    private static void SetBlock(Vector2 position, TileType state)
    {
        if (ControllerTileMap.Instance is not { } map || map.FindTileOther(position) is not { } origin) return;
        var index = origin.GetIndex();
        foreach (var tile in map.tileBlocks)
        {
            var cell = tile.GetIndex();
            if (cell.Z == index.Z && cell.X - index.X is >= -3 and <= 3 && cell.Y - index.Y is 0 or 1) tile.SetTileType(state);
        }
    }
}
