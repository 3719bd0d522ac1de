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
}
