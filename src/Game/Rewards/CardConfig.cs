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

    public string NameCard => m_NameCard;

    public string CharInBalance => m_CharInBalance;

    public CardType Type => m_CardType;

    public RarityCard RarityCard => m_RarityCard;

    public int LevelToOpen => m_LevelToOpen;

    public int MaxLevel => m_MaxLevel;

    public int PriceForCard => m_PriceForCard;

    public float PriceOne => m_PriceOne;

    public CurrencyType Buy => m_Buy;

    public CurrencyType RealBuy => m_RealBuy;

    public bool IsActive => m_IsActive;
}
