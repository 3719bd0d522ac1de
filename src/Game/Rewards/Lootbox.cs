using Currency;
using JsonDataManager;
using Newtonsoft.Json;

namespace Rewards;

/// <summary>
/// The game's one reward bundle: a currency amount, a chest whose configuration adds cards and currency, extra
/// cards by rarity, fixed stacks of named cards and stacks of random cards of a rarity. Plain data, shared by
/// reference; the chest opening turns it into wallet credits and cards.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class Lootbox : ISavedJsonWritable, ISavedJsonReadable
{
    public RewardCurrency? m_Reward;
    public ChestType m_ChestType;
    public int m_CountCommon;
    public int m_CountUNCommon;
    public int m_CountRare;
    public int m_CountLega;
    public List<CardTypeStack> m_Cards = [];
    public List<RarityStack> m_RarityCards = [];

    /// <summary>Raised by <see cref="AddLoot"/>: the bundle is granted and its owner opens it.</summary>
    [JsonIgnore]
    public Action<Lootbox>? OnCardAdded;

    public Lootbox()
    {
    }

    public Lootbox(CurrencyType type, double count, int countCommon, int countRare, int countLega)
    {
        m_Reward = new RewardCurrency(type, count);
        m_CountCommon = countCommon;
        m_CountRare = countRare;
        m_CountLega = countLega;
    }

    public Lootbox(ChestType chestType, CurrencyType currencyType, double count, int countCommon, int countUNCommon, int countRare, int countLega)
        : this(currencyType, count, countCommon, countRare, countLega)
    {
        m_ChestType = chestType;
        m_CountUNCommon = countUNCommon;
    }

    /// <summary>Takes the two stack lists themselves, so a bundle made from another one shares them.</summary>
    public Lootbox(CurrencyType rewardType, ChestType chestType, double count, int countCommon, int countUNCommon, int countRare, int countLega,
        List<CardTypeStack>? cardStacks, List<RarityStack>? rarityCards)
        : this(chestType, rewardType, count, countCommon, countUNCommon, countRare, countLega)
    {
        m_Cards = cardStacks ?? [];
        m_RarityCards = rarityCards ?? [];
    }

    public ChestType ChestType => m_ChestType;

    public CurrencyType RewardType => m_Reward?.m_Type ?? CurrencyType.None;

    /// <summary>Reads the reward's count up to the next whole number; writes it unchanged.</summary>
    public double Count
    {
        get => Math.Ceiling(m_Reward?.m_Count ?? 0);
        set => Reward.m_Count = value;
    }

    /// <summary>The reward's big-number amount.</summary>
    public string? Amount
    {
        get => m_Reward?.m_Amount;
        set => Reward.m_Amount = value;
    }

    public int CountCommon
    {
        get => m_CountCommon;
        set => m_CountCommon = value;
    }

    public int CountUNCommon
    {
        get => m_CountUNCommon;
        set => m_CountUNCommon = value;
    }

    public int CountRare
    {
        get => m_CountRare;
        set => m_CountRare = value;
    }

    public int CountLega
    {
        get => m_CountLega;
        set => m_CountLega = value;
    }

    public List<CardTypeStack> Cards
    {
        get => m_Cards;
        set => m_Cards = value;
    }

    public List<RarityStack> RarityCards
    {
        get => m_RarityCards;
        set => m_RarityCards = value;
    }

    /// <summary>The cards of the fixed and the rarity stacks; the four rarity counts are not among them.</summary>
    public int CountCards()
    {
        var count = 0;
        foreach (var stack in m_Cards) count += stack.m_Count;
        foreach (var stack in m_RarityCards) count += stack.m_Count;
        return count;
    }

    /// <summary>Grants the bundle: whoever listens to <see cref="OnCardAdded"/> opens it.</summary>
    public void AddLoot() => OnCardAdded?.Invoke(this);

    private RewardCurrency Reward => m_Reward ??= new RewardCurrency();

    /// <summary>A bundle of that chest whose reward is that currency with count 0, and no cards; currency None lets the chest's own apply.</summary>
    public static Lootbox GetLootbox(ChestType chestType, CurrencyType currencyType) => new(chestType, currencyType, 0d, 0, 0, 0, 0);

    public static Lootbox GetLootbox(CurrencyType currencyType) => GetLootbox(ChestType.None, currencyType);

    public static Lootbox GetLootbox(CurrencyType currencyType, double currency) => new(ChestType.None, currencyType, currency, 0, 0, 0, 0);

    /// <summary>A big-number amount, for the soft and event coins.</summary>
    public static Lootbox GetLootbox(CurrencyType currencyType, string currency) => new() { m_Reward = new RewardCurrency(currencyType, currency) };

    public void WriteJson(SavedJsonWriter writer)
    {
        writer.StartObject();
        writer.Member("m_Reward"u8, m_Reward);
        writer.Member("m_ChestType"u8, (int)m_ChestType);
        writer.Member("m_CountCommon"u8, m_CountCommon);
        writer.Member("m_CountUNCommon"u8, m_CountUNCommon);
        writer.Member("m_CountRare"u8, m_CountRare);
        writer.Member("m_CountLega"u8, m_CountLega);
        writer.Member("m_Cards"u8, m_Cards);
        writer.Member("m_RarityCards"u8, m_RarityCards);
        writer.EndObject();
    }

    public bool ReadMember(ref SavedJsonReader reader)
    {
        if (reader.Is("m_Reward"u8)) return reader.Member(ref m_Reward);
        if (reader.Is("m_ChestType"u8)) return reader.Kind(ref m_ChestType);
        if (reader.Is("m_CountCommon"u8)) return reader.Member(out m_CountCommon);
        if (reader.Is("m_CountUNCommon"u8)) return reader.Member(out m_CountUNCommon);
        if (reader.Is("m_CountRare"u8)) return reader.Member(out m_CountRare);
        if (reader.Is("m_CountLega"u8)) return reader.Member(out m_CountLega);
        if (reader.Is("m_Cards"u8)) return reader.Member(m_Cards);
        if (reader.Is("m_RarityCards"u8)) return reader.Member(m_RarityCards);
        return false;
    }
}
