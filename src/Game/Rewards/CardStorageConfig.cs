using Core;
using Newtonsoft.Json;

namespace Rewards;

/// <summary>The card definitions of one game mode.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class CardStorageConfig
{
    public StateType m_StateType;
    public List<CardConfig> m_CardConfigs = [];

    /// <summary>The type of the first definition whose balance symbol is exactly <paramref name="symbol"/>; <see cref="CardType.None"/> when none is.</summary>
    public CardType ConvertToCard(string symbol) =>
        m_CardConfigs.Find(c => string.Equals(c.m_CharInBalance, symbol, StringComparison.Ordinal))?.m_CardType ?? CardType.None;
}
