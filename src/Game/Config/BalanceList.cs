using Newtonsoft.Json;
using Rewards;

namespace Config;

/// <summary>One entry of a mode's balance table: a card type and the balance asset it uses (by name in JSON).</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class BalanceList
{
    public CardType m_CardType;

    [JsonConverter(typeof(AssetReferenceConverter))]
    public BalanceCardsScriptableObjects? m_BalanceCard;

    public CardType CardType => m_CardType;

    public BalanceCards? GetBalance => m_BalanceCard?.m_BalanceCards;

    /// <summary>Writes the balance into the referenced asset, so every entry that shares it sees the change.</summary>
    public void SetBalanceConfig(BalanceCards balance) => m_BalanceCard?.SetConfig(balance);
}
