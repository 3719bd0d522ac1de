using Currency;
using Newtonsoft.Json;

namespace Rewards;

/// <summary>The definition of one card kind in one game mode.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class CardConfig
{
    public string m_NameCard = "";
    public string m_CharInBalance = "";
    public CardType m_CardType;
    public RarityCard m_RarityCard;
    public int m_LevelToOpen = 2;
    public int m_MaxLevel;
    public int m_PriceForCard;
    public float m_PriceOne;
    public CurrencyType m_Buy = CurrencyType.Soft;
    public CurrencyType m_RealBuy = CurrencyType.Soft;
    public bool m_IsActive = true;
}
