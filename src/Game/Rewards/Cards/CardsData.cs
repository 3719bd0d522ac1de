using JsonDataManager;
using Newtonsoft.Json;

namespace Rewards.Cards;

/// <summary>The saved cards of one game mode, each with its class name and its saved fields.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class CardsData : BaseData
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
}
