using Currency;
using Rewards.Cards;

namespace Rewards.Chests;

/// <summary>The result of one opening of an event reward, kept in memory to be shown step by step.</summary>
public sealed class EventRewardLoot(CurrencyType currencyType, double currencyCount, List<CardStack> cardStacks, ChestType chestType)
{
    public CurrencyType CurrencyType { get; set; } = currencyType;

    public double CurrencyCount { get; set; } = currencyCount;

    public List<CardStack> CardStacks { get; set; } = cardStacks;

    public ChestType ChestType { get; set; } = chestType;
}
