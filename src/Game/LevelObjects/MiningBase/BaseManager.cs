using System.Numerics;
using Config;
using Currency;
using Core;
using Data.Repository;
using Engine.Diagnostics;
using Engine.SceneGraph;
using Rewards;

namespace LevelObjects.MiningBase;

/// <summary>
/// The mining base facade: the base controller of the running mode, to which it hands the new base with its
/// mode's income and milestone rows, and whose payouts, moves and upgrades it re-raises.
/// </summary>
public sealed class BaseManager : ModeFacade<BaseManager, BasController>
{
    public Action<CurrencyType, double>? OnCollectCurrency;
    public Action<CurrencyType, string, bool>? OnNewCollectCurrency;

    /// <summary>Start point, currency, amount, whether the icon count is given, and that count.</summary>
    public Action<Vector2, CurrencyType, double, bool, int>? OnFlyCurrency;

    public Action<Vector3>? OnUpdatePosition;
    public Action<CardType>? OnRebalanceCallback;
    public Action? OnUpgradeBaseController;

    public BasController? m_DefaultBaseController;
    public BasController? m_EventBaseController;
    public BaseMultiplyIncomeScriptableObject? m_BaseMultiply;
    public BaseIncomeScriptableObject? m_BaseIncomeList;

    public void Init(BaseView view, Base bas)
    {
        if (!Choose(m_DefaultBaseController, m_EventBaseController, out var controller)) return;
        m_Links.OnDisconnect(controller.UninstallSubscribers);
        m_Links.Connect(controller, static c => ref c.OnFlyCurrency, FlyCurrency);
        Relay(static c => ref c.OnColletcCurrency, static f => ref f.OnCollectCurrency);
        Relay(static c => ref c.OnUpdatePosition, static f => ref f.OnUpdatePosition);
        Relay(static c => ref c.OnRebalanceCallback, static f => ref f.OnRebalanceCallback);
        Relay(static c => ref c.OnUpgrade, static f => ref f.OnUpgradeBaseController);
        m_Links.Connect(controller, static c => ref c.OnNewColletcCurrency, CollectCurrency);
        var mode = Repository.GetEvent;
        var rows = m_BaseMultiply?.BaseMultipliers?.Find(m => m.m_StateType == mode);
        bas.LevelMultiplier = rows?.m_MultiplierIncomes ?? [];
        bas.BaseIncome = m_BaseIncomeList?.GetBaseIncome(mode);
        if (bas.BaseIncome is null) Log.Error($"BaseManager: no base income for mode {mode}; the base earns nothing.");
        bas.UpdateIncome(bas.Level);
        controller.Create(view, bas);
    }

    /// <summary>The base's soft income per second; a level without a base earns none.</summary>
    public string IncomeSeconds() => Current?.IncomeSeconds() ?? "0";

    public string IncomeOffline(int adsTime, int seconds) => Current?.IncomeOffline(adsTime, seconds) ?? "0";

    public void SetNewPosition(Vector2 position) => Current?.SetNewPostion(position);

    public Vector2 GetBasePosition() => Current?.Base?.Position ?? Vector2.Zero;

    public void SetProfitFromOperatorCard(int profit) => Current?.SetProfitFromOperatorCard(profit);

    public void SetProfitFromConveyorCard(int profit) => Current?.SetProfitFromConveyorCard(profit);

    public void SetProfitFromAdsPower(int profit) => Current?.SetProfitFromAdsPower(profit);

    public void SetProfitFromGates(int profit) => Current?.SetProfitFromGates(profit);

    public void SpeedMining(int value) => Current?.SpeedMining(value);

    public void SetGateTimeMultiplier(int value) => Current?.SetGateTimeMultiplier(value);

    public void SetBonusCheckPoint(int coef) => Current?.SetBonusCheckPoint(coef);

    public Engine.SceneGraph.Transform? GetControllerTransform() => Current?.GetTransform();

    /// <summary>Start point, currency, amount, whether the icon count is given, and that count, passed on as they come.</summary>
    public void FlyCurrency(Vector2 position, CurrencyType type, double amount, bool isSpecificCount, int count) =>
        OnFlyCurrency?.Invoke(position, type, amount, isSpecificCount, count);

    /// <summary>The base's coins reach the counter at once.</summary>
    public void CollectCurrency(CurrencyType type, string amount) => OnNewCollectCurrency?.Invoke(type, amount, false);
}
