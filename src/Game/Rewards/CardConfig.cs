/*
 * Holds the fixed data of a card kind, such as its level limits, prices and currencies, which Card
 * and CardStorageConfig read. WriteJson and ReadMember spell out the same member names by hand, so
 * a new saved field has to be added to both.
 */
using Currency;
using JsonDataManager;
using Newtonsoft.Json;

namespace Rewards;

/// <summary>The definition of one card kind in one game mode.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class CardConfig : ISavedJsonWritable, ISavedJsonReadable
{
    public string m_NameCard = "";
    /// <summary>
    /// CardStorageConfig.ConvertToCard compares this ordinally, so case counts and the first
    /// definition with the symbol wins.
    /// </summary>
    public string m_CharInBalance = "";
    public CardType m_CardType;
    public RarityCard m_RarityCard;
    public int m_LevelToOpen = 2;
    /// <summary>
    /// Card.AtMaximum compares the level with this, so at the default 0 a card is at its maximum
    /// from the start and LvlUp does nothing.
    /// </summary>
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

    public void WriteJson(SavedJsonWriter writer)
    {
        writer.StartObject();
        writer.Member("m_NameCard"u8, m_NameCard);
        writer.Member("m_CharInBalance"u8, m_CharInBalance);
        // Enums are saved as their numbers, so renumbering the members of CardType would change
        // the meaning of saved data.
        writer.Member("m_CardType"u8, (int)m_CardType);
        writer.Member("m_RarityCard"u8, (int)m_RarityCard);
        writer.Member("m_LevelToOpen"u8, m_LevelToOpen);
        writer.Member("m_MaxLevel"u8, m_MaxLevel);
        writer.Member("m_PriceForCard"u8, m_PriceForCard);
        writer.Member("m_PriceOne"u8, m_PriceOne);
        writer.Member("m_Buy"u8, (int)m_Buy);
        writer.Member("m_RealBuy"u8, (int)m_RealBuy);
        writer.Member("m_IsActive"u8, m_IsActive);
        writer.EndObject();
    }

    /// <summary>
    /// Returns false for a name it does not know. A member absent from the JSON leaves its field as
    /// it was, so a new object keeps 2 as the opening level, Soft for both currencies and the
    /// active flag set.
    /// </summary>
    public bool ReadMember(ref SavedJsonReader reader)
    {
        if (reader.Is("m_NameCard"u8)) return reader.Member(ref m_NameCard!);
        if (reader.Is("m_CharInBalance"u8)) return reader.Member(ref m_CharInBalance!);
        if (reader.Is("m_CardType"u8)) return reader.Kind(ref m_CardType);
        if (reader.Is("m_RarityCard"u8)) return reader.Kind(ref m_RarityCard);
        if (reader.Is("m_LevelToOpen"u8)) return reader.Level(ref m_LevelToOpen);
        if (reader.Is("m_MaxLevel"u8)) return reader.Level(ref m_MaxLevel);
        if (reader.Is("m_PriceForCard"u8)) return reader.Member(out m_PriceForCard);
        if (reader.Is("m_PriceOne"u8)) return reader.Member(out m_PriceOne);
        if (reader.Is("m_Buy"u8)) return reader.Kind(ref m_Buy);
        if (reader.Is("m_RealBuy"u8)) return reader.Kind(ref m_RealBuy);
        if (reader.Is("m_IsActive"u8)) return reader.Member(out m_IsActive);
        return false;
    }
}
