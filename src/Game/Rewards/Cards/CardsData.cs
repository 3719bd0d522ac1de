using Config;
using JsonDataManager;
using Newtonsoft.Json;

namespace Rewards.Cards;

/// <summary>The saved cards of one game mode, each with its class name and its saved fields.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class CardsData : BaseData, ISavedJsonWritable, ISavedJsonReadable
{
    [JsonConverter(typeof(CardListConverter))]
    public List<Card> m_Cards = [];

    public List<Card> Cards
    {
        get => m_Cards;
        set => m_Cards = value;
    }

    /// <summary>By rarity (common first), then by first open level; cards equal in both keep their order.</summary>
    public void Sort() => m_Cards = [.. m_Cards.OrderBy(c => (int)c.Rarity).ThenBy(c => c.Config.m_LevelToOpen)];

    public void WriteJson(SavedJsonWriter writer)
    {
        writer.StartObject();
        writer.Member("m_Cards"u8, m_Cards);
        WriteBaseMembers(writer);
        writer.EndObject();
    }

    public bool ReadMember(ref SavedJsonReader reader) =>
        reader.Is("m_Cards"u8) ? reader.StartList() && ReadCards(ref reader) : ReadBaseMember(ref reader);

    /// <summary>Each card as the class of its saved kind, named by a card class in its "$type", which comes first.</summary>
    private bool ReadCards(ref SavedJsonReader reader)
    {
        while (reader.NextEntry(out var isObject))
        {
            if (!isObject || !reader.TypeName(out var typeName, out var assemblyName) || !CardListConverter.IsCardClass(typeName, assemblyName)
                || !reader.Peek("m_Config"u8, "m_CardType"u8, out var number) || !Enum.IsDefined((CardType)number) || (CardType)number == CardType.None)
                return false;
            var card = CardClasses.Create(new CardConfig { m_CardType = (CardType)number }, null, new BalanceCards());
            if (!reader.Rest(card)) return false;
            m_Cards.Add(card);
        }
        return true;
    }
}
