using Engine.SceneGraph;
using LevelObjects.Buses;
using Rewards.Chests;
using Shop;

namespace Rewards.Cards;

/// <summary>
/// The cards' facade. The player holds no cards, so every card bonus reads neutral: 1 for the bonuses its
/// callers multiply by, 0 for those they add or that count a percent or a chance.
/// </summary>
public sealed class CardsManager : Component
{
    public Action<int>? OnCrystalSpent;
    public Action<CardType>? OnCardWasChanged;
    public Action? OnShop;
    public Action<BusCard, BusCard, int>? OnBusBonus;

    public void Init(LootboxController? controller) { }

    public void UpdateCards() { }

    public Card? FindCard(CardType type) => null;

    public int RebalanceFromCard(CardType type) => type switch
    {
        // A percent on top of the drop, seconds off the spawn time, extra thieves, a crit chance, a percent off the mining time.
        CardType.SteelCrowbar or CardType.SmartWatch or CardType.ImprovedCommunication or CardType.CritChance or CardType.MineSpeed => 0,
        // Factors: the operator and conveyor incomes, the discount, the checkpoint income, the delivery coins, the crit damage, the bus cards.
        _ => 1,
    };

    public void Rebalance(SchoolBusIncomeData? data) { }

    public int CanCountLvlUp() => 0;

    public bool HasNewCards() => false;

    public void CompleteCard(InappInfo info) { }
}
