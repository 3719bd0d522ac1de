using System.Numerics;
using Config;
using Data.Repository;
using Engine.Mathematics;
using Engine.SceneGraph;
using Rewards;

namespace Currency;

/// <summary>
/// The one entry to the map pickups: picks the current mode's pickup controller, relays its callbacks,
/// hands it the pickup templates and forwards drops, taps, loads and bonuses to it.
/// </summary>
public sealed class CurrencyManager : Component
{
    public Action<CurrencyView>? OnCreate;
    public Action<Lootbox>? OnCollectCurrency;
    public Action<Vector2, CurrencyType, double>? OnFlyCurrency;
    public Action<Vector2, CurrencyType, string>? OnNewFlyCurrency;
    public Action<Vector3Int>? OnClickCurrency;
    public Action? OnVibration;

    /// <summary>The currency templates, one asset per mode.</summary>
    public List<CurrencyPrefabScriptableObject> m_CurrencyPrefab = [];

    public ChestPrefabScriptableObject? m_ChestPrefab;

    /// <summary>The templates the assets name, by name.</summary>
    public IReadOnlyDictionary<string, Func<SceneObject>> m_Templates = new Dictionary<string, Func<SceneObject>>(StringComparer.Ordinal);

    public ControllerCurrencyPrefab? m_DefaultCurrencyController;
    public ControllerCurrencyPrefab? m_EventCurrencyController;
    public ControllerCurrencyPrefab? m_CurrencyController;

    /// <summary>Called once at level start.</summary>
    public void Init()
    {
        m_CurrencyController = Repository.IsStateDefault ? m_DefaultCurrencyController : m_EventCurrencyController;
        if (m_CurrencyController is not { } controller) return;
        controller.OnCreate += RelayCreate;
        controller.OnCollectCurrency += RelayCollect;
        controller.OnFlyCurrency += RelayFly;
        controller.OnVibration += RelayVibration;
        controller.OnClickCurrency += RelayClick;
        controller.OnNewFlyCurrency += RelayNewFly;
        controller.OnPrefabView = PrefabView;
    }

    public void LoadCurrency() => m_CurrencyController?.LoadCurrency();

    public void CreateChestOnRemofeSafe(Lootbox box, double coefficient, float multiProfit, Vector2 position, Vector3Int cell) =>
        m_CurrencyController?.CreateChestOnRemofeSafe(box, coefficient, multiProfit, position, cell);

    public void CreateCurrency(Lootbox reward, Vector3 position, Vector3Int cell) => m_CurrencyController?.CreateCurrency(reward, position, cell);

    public void AddCurrency(Vector2 position) => m_CurrencyController?.AddCurrency(position);

    public void AddCurrency(SceneObject sceneObject) => m_CurrencyController?.AddCurrency(sceneObject);

    public void SetMult(int mult) => m_CurrencyController?.SetMult(mult);

    public void SetTemporaryGoldMultiplier(int multiplier) => m_CurrencyController?.SetTemporaryGoldMultiplier(multiplier);

    /// <summary>The template of a chest, or of a currency in the current mode; none when the assets name none.</summary>
    public Func<SceneObject>? PrefabView(CurrencyType currency, ChestType chest)
    {
        string? name;
        if (chest != ChestType.None) name = m_ChestPrefab?.Find(chest);
        else name = m_CurrencyPrefab.Find(asset => asset.IsType(Repository.GetEvent))?.Find(currency);
        return name is not null && m_Templates.TryGetValue(name, out var template) ? template : null;
    }

    protected override void OnDestroy()
    {
        if (m_CurrencyController is not { } controller) return;
        controller.OnCreate -= RelayCreate;
        controller.OnCollectCurrency -= RelayCollect;
        controller.OnFlyCurrency -= RelayFly;
        controller.OnVibration -= RelayVibration;
        controller.OnClickCurrency -= RelayClick;
        controller.OnNewFlyCurrency -= RelayNewFly;
        if (controller.OnPrefabView == PrefabView) controller.OnPrefabView = null;
    }

    private void RelayCreate(CurrencyView view) => OnCreate?.Invoke(view);

    private void RelayCollect(Lootbox reward) => OnCollectCurrency?.Invoke(reward);

    private void RelayFly(Vector2 position, CurrencyType type, double amount) => OnFlyCurrency?.Invoke(position, type, amount);

    private void RelayNewFly(Vector2 position, CurrencyType type, string amount) => OnNewFlyCurrency?.Invoke(position, type, amount);

    private void RelayClick(Vector3Int cell) => OnClickCurrency?.Invoke(cell);

    private void RelayVibration() => OnVibration?.Invoke();
}
