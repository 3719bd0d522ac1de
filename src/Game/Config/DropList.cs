using JsonDataManager;
using Newtonsoft.Json;
using Rewards;

namespace Config;

/// <summary>
/// The card-drop sequence of one chest: its drop string, one card symbol per character, parsed into a queue
/// of card types that rotates as cards are handed out. Saved inside the loot controller's record. A saved list that
/// names no chest is left out; one whose sequence does not read forgets its drop string, so that it is parsed anew.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class DropList : ICheckedWhenRead, ISavedJsonWritable
{
    public ChestType m_ChestType;
    public string m_DropString = "";
    public List<CardType> m_List = [];

    public DropList()
    {
    }

    public DropList(ChestType chestType, string dropList, CardStorageConfig cardsStorage)
    {
        m_ChestType = chestType;
        Init(dropList, cardsStorage);
    }

    public ChestType ChestType => m_ChestType;

    public List<CardType> GetCards => m_List;

    public int Count => m_List.Count;

    public string DropString => m_DropString;

    public void Init(string dropList, CardStorageConfig cardsStorage)
    {
        m_DropString = dropList;
        m_List = Pars(dropList, cardsStorage);
    }

    /// <summary>The card types of the string's symbols, in order; a symbol of no card is skipped.</summary>
    public static List<CardType> Pars(string dropString, CardStorageConfig cardsStorage)
    {
        var cards = new List<CardType>(dropString.Length);
        foreach (var symbol in dropString)
        {
            var card = cardsStorage.ConvertToCard(symbol.ToString());
            if (card != CardType.None) cards.Add(card);
        }
        return cards;
    }

    /// <summary>Takes the first card type, moves it to the end and returns it; <see cref="CardType.None"/> for an empty sequence.</summary>
    public CardType PopNextCard()
    {
        if (m_List.Count == 0) return CardType.None;
        var card = m_List[0];
        m_List.RemoveAt(0);
        m_List.Add(card);
        return card;
    }

    /// <summary>Moves the card type to the end of the sequence (adding it when absent); <see cref="CardType.None"/> changes nothing.</summary>
    public void CardInLast(CardType card)
    {
        if (card == CardType.None) return;
        m_List.Remove(card);
        m_List.Add(card);
    }

    public void UpdateList(List<CardType> cards) => m_List = cards;

    public string? AfterRead(IReadOnlyCollection<string> faulted)
    {
        if (faulted.Contains(nameof(m_ChestType)) || !Enum.IsDefined(m_ChestType) || m_ChestType == ChestType.None) return "names no chest";
        if (faulted.Contains(nameof(m_List))) m_DropString = "";
        return null;
    }

    public void WriteJson(SavedJsonWriter writer)
    {
        writer.StartObject();
        writer.Member("m_ChestType"u8, (int)m_ChestType);
        writer.Member("m_DropString"u8, m_DropString);
        writer.Name("m_List"u8);
        if (m_List is null) writer.Null();
        else
        {
            writer.StartList();
            foreach (var kind in m_List) writer.Value((int)kind);
            writer.EndList();
        }
        writer.EndObject();
    }
}
