using Currency;
using Newtonsoft.Json;

namespace Rewards;

/// <summary>The game's reward bundle: a currency amount, a chest, extra cards by rarity and card stacks.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class Lootbox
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

    /// <summary>Grants the bundle: whoever listens to <see cref="OnCardAdded"/> opens it.</summary>
    public void AddLoot() => OnCardAdded?.Invoke(this);

    private RewardCurrency Reward => m_Reward ??= new RewardCurrency();

    /// <summary>A bundle of that chest whose reward is that currency with count 0, and no cards.</summary>
    public static Lootbox GetLootbox(ChestType chestType, CurrencyType currencyType) =>
        new() { m_ChestType = chestType, m_Reward = new RewardCurrency(currencyType, 0d) };
}
