namespace Rewards.Cards;

/// <summary>A card and its count in the result of a chest opening.</summary>
public sealed class CardStack(Card? card, int count)
{
    public Card? m_Card = card;
    public CardType m_CardType = card?.Type ?? CardType.None;
    public int m_Count = count;

    public Card? GetCard => m_Card;

    public int Count => m_Count;

    /// <summary>Adds <paramref name="count"/> to the count.</summary>
    public void SetCount(int count) => m_Count += count;

    public void SetCard(Card? card)
    {
        m_Card = card;
        m_CardType = card?.Type ?? CardType.None;
    }
}
