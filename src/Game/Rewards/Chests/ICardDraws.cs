using Rewards.Cards;

namespace Rewards.Chests;

/// <summary>What a chest opening asks of the cards of the current mode as it draws.</summary>
public interface ICardDraws
{
    /// <summary>The card of that kind for a fixed stack, whatever its open level; none when the mode has no such card.</summary>
    Card? LootboxControllerListStack(CardType cardType);

    /// <summary>
    /// One common card: the card of the first kind of <paramref name="list"/> that is neither uncommon, rare nor
    /// legendary, that <paramref name="isAddInStack"/> accepts and that the player can get; none when no kind does.
    /// </summary>
    Card? LootboxControllerOnStack(IReadOnlyList<CardType> list, Func<CardType, bool> isAddInStack);

    /// <summary>The next kind of a rarity: the first one the player can get moves to the end of <paramref name="cards"/>; None when there is none.</summary>
    CardType LootboxControllerOnNextCard(List<CardType> cards, RarityCard rarityCard);

    /// <summary>The card of that kind when the player can get it; none otherwise.</summary>
    Card? LootboxControllerOnStackFirst(CardType cardType);

    /// <summary>A card of that rarity the player can get, chosen uniformly; none when there is none.</summary>
    Card? LootboxControllerOnRarityCard(RarityCard rarityCard);

    /// <summary>Credits the copies of one result stack to the collection.</summary>
    void LootboxControllerOnAddCard(CardType cardType, int value);
}
