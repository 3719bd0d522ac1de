using Engine.Diagnostics;
using Engine.SceneGraph;
using LevelObjects.Boxes;
using LevelObjects.Buses;
using LevelObjects.MiningBase;
using Rewards;
using Roulette;

namespace Currency;

/// <summary>
/// Turns every amount a level pays out (pickups, buses, the base, boxes, the wheel, time jumps) into a
/// wallet credit. The credit is immediate; most counters wait <see cref="m_AddValueDelay"/> seconds of
/// real time, while the fly effect runs. Chests go on to the card side through <see cref="OnCardAdded"/>.
/// </summary>
public sealed class ManagerAddCurrency : Component
{
    public const float m_AddValueDelay = 0.9f;

    /// <summary>A chest reward to open.</summary>
    public Action<Lootbox>? OnCardAdded;

    public CurrencyManager? m_CurrencyManager;
    public BusManager? m_BusManager;
    public BaseManager? m_BaseManager;
    public ManagerRoulette? m_ManagerRoulette;
    public BoxManager? m_BoxManager;

    private bool m_Connected;

    /// <summary>Called once at level start, before the wheel is set up (the wheel copies its prize listeners then).</summary>
    public void Init()
    {
        if (m_CurrencyManager is not null) m_CurrencyManager.OnCollectCurrency += AddCurrency;
        if (m_BusManager is not null) m_BusManager.OnCollectCurrency += AddCurrency;
        if (m_BaseManager is not null) m_BaseManager.OnCollectCurrency += AddCurrency;
        if (m_BoxManager is not null) m_BoxManager.OnCollectCurrency += AddCurrency;
        if (m_ManagerRoulette is not null) m_ManagerRoulette.OnCollectCurrency += AddCurrency;
        if (m_BaseManager is not null) m_BaseManager.OnNewCollectCurrency += AddCurrency;
        if (m_BoxManager is not null) m_BoxManager.OnNewCollectCurrency += AddCurrency;
        if (m_BusManager is not null) m_BusManager.OnNewCollectCurrency += AddCurrency;
        SpeedTimeManager.OnSpeedTime += AddCurrency;
        m_Connected = true;
    }

    /// <summary>A pickup's reward: a chest goes to <see cref="OnCardAdded"/>; coins by amount, the rest by whole count.</summary>
    public void AddCurrency(Lootbox reward)
    {
        if (reward.m_ChestType != ChestType.None)
        {
            AddCard(reward);
            return;
        }
        var type = reward.RewardType;
        if (Currency.NewGetController(type) is { } coins)
        {
            coins.AddValue(reward.Amount ?? "0", m_AddValueDelay);
            return;
        }
        if (type is CurrencyType.Soft or CurrencyType.EventSoft)
        {
            Log.Warning($"ManagerAddCurrency: no {type} wallet in this mode; a reward of {reward.Amount} is dropped.");
            return;
        }
        if (Currency.GetController(type) is { } wallet) wallet.AddValue(reward.Count, m_AddValueDelay);
        else Log.Warning($"ManagerAddCurrency: a reward of {reward.Count} {type} has no wallet; it is skipped.");
    }

    public void AddCurrency(CurrencyType type, double value) => Currency.GetController(type)?.AddValue(value, m_AddValueDelay);

    public void AddCurrency(CurrencyType type, string value, bool IsDelay) =>
        Currency.NewGetController(type)?.AddValue(value, IsDelay ? m_AddValueDelay : 0f);

    /// <summary>A wheel prize, counted on the counter at once.</summary>
    public void AddCurrency(RouletteType type, int value)
    {
        switch (type)
        {
            case RouletteType.Coins:
                Currency.Soft?.AddValue(value.ToString(System.Globalization.CultureInfo.InvariantCulture), 0f);
                break;
            case RouletteType.Xp:
                Currency.XP?.AddValue(value, 0f);
                break;
            case RouletteType.Hard:
                Currency.Hard?.AddValue(value, 0f);
                break;
            case RouletteType.EventXp:
                Currency.EventXp?.AddValue(value, 0f);
                break;
        }
    }

    public void AddCard(Lootbox reward) => OnCardAdded?.Invoke(reward);

    protected override void OnDestroy()
    {
        if (!m_Connected) return;
        if (m_CurrencyManager is not null) m_CurrencyManager.OnCollectCurrency -= AddCurrency;
        if (m_BusManager is not null) m_BusManager.OnCollectCurrency -= AddCurrency;
        if (m_BaseManager is not null) m_BaseManager.OnCollectCurrency -= AddCurrency;
        if (m_BoxManager is not null) m_BoxManager.OnCollectCurrency -= AddCurrency;
        if (m_ManagerRoulette is not null) m_ManagerRoulette.OnCollectCurrency -= AddCurrency;
        if (m_BaseManager is not null) m_BaseManager.OnNewCollectCurrency -= AddCurrency;
        if (m_BoxManager is not null) m_BoxManager.OnNewCollectCurrency -= AddCurrency;
        if (m_BusManager is not null) m_BusManager.OnNewCollectCurrency -= AddCurrency;
        SpeedTimeManager.OnSpeedTime -= AddCurrency;
    }
}
