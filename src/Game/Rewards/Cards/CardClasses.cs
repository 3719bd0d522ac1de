using Config;

namespace Rewards.Cards;

/// <summary>
/// The card classes and the kinds they serve. A card's class is chosen here from its kind, never from a saved
/// type name, so a save can only ever make one of these.
/// </summary>
public static class CardClasses
{
    /// <summary>The saved names of the card classes, as the save writes them.</summary>
    public static readonly IReadOnlySet<string> Names = new HashSet<string>(StringComparer.Ordinal)
    {
        typeof(BusCard).FullName!, typeof(SteelCrowbarCard).FullName!, typeof(SmartWatchCard).FullName!,
        typeof(ImprovedCommunicationCard).FullName!, typeof(ImprovedConveyorCard).FullName!, typeof(CriticalChance).FullName!,
        typeof(MiningSpeed).FullName!, typeof(Discount).FullName!, typeof(CheckPointIncome).FullName!,
        typeof(GreatDeliveryCard).FullName!, typeof(MightyVaskersCard).FullName!,
    };

    /// <summary>A new level-0 card of the class that serves the definition's kind.</summary>
    public static Card Create(CardConfig config, CardViewConfig? view, BalanceCards balance) => config.m_CardType switch
    {
        CardType.SteelCrowbar => new SteelCrowbarCard(config, view, balance),
        CardType.SmartWatch => new SmartWatchCard(config, view, balance),
        CardType.ImprovedCommunication => new ImprovedCommunicationCard(config, view, balance),
        CardType.ImprovedConveyor => new ImprovedConveyorCard(config, view, balance),
        CardType.CritChance => new CriticalChance(config, view, balance),
        CardType.MineSpeed => new MiningSpeed(config, view, balance),
        CardType.Discount => new Discount(config, view, balance),
        CardType.CheckpointIncome => new CheckPointIncome(config, view, balance),
        CardType.GreatDelivery => new GreatDeliveryCard(config, view, balance),
        CardType.MightyVaskers => new MightyVaskersCard(config, view, balance),
        _ => new BusCard(config, view, balance),
    };
}
