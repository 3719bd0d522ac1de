namespace Rewards.Cards;

/// <summary>A card the player holds: its type, the currency its upgrades cost and its level.</summary>
public class Card
{
    public CardConfig? m_Config;
    public int m_CurrentLvl;

    public CardType Type => m_Config?.m_CardType ?? default;
}
