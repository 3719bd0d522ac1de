using Engine.SceneGraph;
using LevelObjects;
using Shop;

namespace Rewards;

/// <summary>The cards' facade. The player holds no cards yet, so every card bonus reads neutral.</summary>
public sealed class CardsManager : Component
{
    public Action<int>? OnCrystalSpent;
    public Action<CardType>? OnCardWasChanged;
    public Action? OnShop;
    public Action<BusCard, BusCard, int>? OnBusBonus;

    public void Init(LootboxController? controller) { }

    public void UpdateCards() { }

    public Card? FindCard(CardType type) => null;

    public int RebalanceFromCard(CardType type) => 0;

    public void Rebalance(SchoolBusIncomeData? data) { }

    public int CanCountLvlUp() => 0;

    public bool HasNewCards() => false;

    public void CompleteCard(InappInfo info) { }
}
