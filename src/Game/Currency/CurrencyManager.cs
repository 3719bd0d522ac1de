using System.Numerics;
using Config;
using Core;
using Data.Repository;
using Engine.Mathematics;
using Engine.SceneGraph;
using Rewards;

namespace Currency;

/// <summary>
/// The one entry to the map pickups: the current mode's pickup controller, whose callbacks it re-raises,
/// to which it hands the pickup templates and forwards drops, taps, loads and bonuses.
/// </summary>
public sealed class CurrencyManager : ModeFacade<CurrencyManager, ControllerCurrencyPrefab>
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

    /// <summary>Called once at level start.</summary>
    public void Init()
    {
        if (!Choose(m_DefaultCurrencyController, m_EventCurrencyController, out var controller)) return;
        Relay(static c => ref c.OnCreate, static f => ref f.OnCreate);
        Relay(static c => ref c.OnCollectCurrency, static f => ref f.OnCollectCurrency);
        Relay(static c => ref c.OnFlyCurrency, static f => ref f.OnFlyCurrency);
        Relay(static c => ref c.OnVibration, static f => ref f.OnVibration);
        Relay(static c => ref c.OnClickCurrency, static f => ref f.OnClickCurrency);
        Relay(static c => ref c.OnNewFlyCurrency, static f => ref f.OnNewFlyCurrency);
        m_Links.Connect(() => controller.OnPrefabView = PrefabView, () =>
        {
            if (controller.OnPrefabView == PrefabView) controller.OnPrefabView = null;
        });
    }

    public void LoadCurrency() => Current?.LoadCurrency();

    public void CreateChestOnRemofeSafe(Lootbox box, double coefficient, float multiProfit, Vector2 position, Vector3Int cell) =>
        Current?.CreateChestOnRemofeSafe(box, coefficient, multiProfit, position, cell);

    public void CreateCurrency(Lootbox reward, Vector3 position, Vector3Int cell) => Current?.CreateCurrency(reward, position, cell);

    public void AddCurrency(Vector2 position) => Current?.AddCurrency(position);

    public void AddCurrency(SceneObject sceneObject) => Current?.AddCurrency(sceneObject);

    public void SetMult(int mult) => Current?.SetMult(mult);

    public void SetTemporaryGoldMultiplier(int multiplier) => Current?.SetTemporaryGoldMultiplier(multiplier);

    /// <summary>The template of a chest, or of a currency in the current mode; none when the assets name none.</summary>
    public Func<SceneObject>? PrefabView(CurrencyType currency, ChestType chest)
    {
        string? name;
        if (chest != ChestType.None) name = m_ChestPrefab?.Find(chest);
        else name = m_CurrencyPrefab.Find(asset => asset.IsType(Repository.GetEvent))?.Find(currency);
        return name is not null && m_Templates.TryGetValue(name, out var template) ? template : null;
    }
}
