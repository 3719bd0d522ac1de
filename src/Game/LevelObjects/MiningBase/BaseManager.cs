using System.Numerics;
using Config;
using Currency;
using Data.Repository;
using Engine.Diagnostics;
using Engine.SceneGraph;
using Rewards;

namespace LevelObjects.MiningBase;

/// <summary>
/// The mining base facade: picks the base controller of the running mode, hands the new base its mode's
/// income and milestone rows, and relays the controller's payouts, moves and upgrades.
/// </summary>
public sealed class BaseManager : Component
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
    public BasController? m_BaseController;

    public void Init(BaseView view, Base bas)
    {
        var controller = Repository.IsStateDefault ? m_DefaultBaseController : m_EventBaseController;
        if (controller is null) return;
        m_BaseController = controller;
        controller.OnFlyCurrency += FlyCurrency;
        controller.OnColletcCurrency += CollectCurrency;
        controller.OnUpdatePosition += UpdatePosition;
        controller.OnRebalanceCallback += RebalanceCallback;
        controller.OnUpgrade += UpgradeBaseController;
        controller.OnNewColletcCurrency += CollectCurrency;
        var mode = Repository.GetEvent;
        var rows = m_BaseMultiply?.BaseMultipliers?.Find(m => m.m_StateType == mode);
        bas.LevelMultiplier = rows?.m_MultiplierIncomes ?? [];
        bas.BaseIncome = m_BaseIncomeList?.GetBaseIncome(mode);
        if (bas.BaseIncome is null) Log.Error($"BaseManager: no base income for mode {mode}; the base earns nothing.");
        bas.UpdateIncome(bas.Level);
        controller.Create(view, bas);
    }

    protected override void OnDestroy()
    {
        if (m_BaseController is not { } controller) return;
        controller.OnFlyCurrency -= FlyCurrency;
        controller.OnColletcCurrency -= CollectCurrency;
        controller.OnUpdatePosition -= UpdatePosition;
        controller.OnRebalanceCallback -= RebalanceCallback;
        controller.OnUpgrade -= UpgradeBaseController;
        controller.OnNewColletcCurrency -= CollectCurrency;
        controller.UninstallSubscribers();
    }

    /// <summary>The base's soft income per second; a level without a base earns none.</summary>
    public string IncomeSeconds() => m_BaseController?.IncomeSeconds() ?? "0";

    public string IncomeOffline(int adsTime, int seconds) => m_BaseController?.IncomeOffline(adsTime, seconds) ?? "0";

    public void SetNewPosition(Vector2 position) => m_BaseController?.SetNewPostion(position);

    public Vector2 GetBasePosition() => m_BaseController?.Base?.Position ?? Vector2.Zero;

    public void SetProfitFromOperatorCard(int profit) => m_BaseController?.SetProfitFromOperatorCard(profit);

    public void SetProfitFromConveyorCard(int profit) => m_BaseController?.SetProfitFromConveyorCard(profit);

    public void SetProfitFromAdsPower(int profit) => m_BaseController?.SetProfitFromAdsPower(profit);

    public void SetProfitFromGates(int profit) => m_BaseController?.SetProfitFromGates(profit);

    public void SpeedMining(int value) => m_BaseController?.SpeedMining(value);

    public void SetGateTimeMultiplier(int value) => m_BaseController?.SetGateTimeMultiplier(value);

    public void SetBonusCheckPoint(int coef) => m_BaseController?.SetBonusCheckPoint(coef);

    public Engine.SceneGraph.Transform? GetControllerTransform() => m_BaseController?.GetTransform();

    public void FlyCurrency(Vector2 position, CurrencyType type, double amount, bool isSpecificCount, int count) =>
        OnFlyCurrency?.Invoke(position, type, amount, isSpecificCount, count);

    public void CollectCurrency(CurrencyType type, double amount) => OnCollectCurrency?.Invoke(type, amount);

    public void CollectCurrency(CurrencyType type, string amount) => OnNewCollectCurrency?.Invoke(type, amount, false);

    public void UpdatePosition(Vector3 position) => OnUpdatePosition?.Invoke(position);

    public void RebalanceCallback(CardType card) => OnRebalanceCallback?.Invoke(card);

    public void UpgradeBaseController() => OnUpgradeBaseController?.Invoke();
}
