using Core;
using Newtonsoft.Json;

namespace Rewards;

/// <summary>The card definitions of one game mode.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class CardStorageConfig
{
    public StateType m_StateType;
    public List<CardConfig> m_CardConfigs = [];

    public StateType StateType => m_StateType;

    public List<CardConfig> CardConfigs => m_CardConfigs;

    /// <summary>The type of the first definition whose balance symbol is exactly <paramref name="symbol"/>; <see cref="CardType.None"/> when none is.</summary>
    public CardType ConvertToCard(string symbol) =>
        m_CardConfigs.Find(c => string.Equals(c.m_CharInBalance, symbol, StringComparison.Ordinal))?.m_CardType ?? CardType.None;

    /// <summary>The first definition of that kind, or none.</summary>
    public CardConfig? GetConfig(CardType cardType) => m_CardConfigs.Find(c => c.m_CardType == cardType);

    /// <summary>The definition's first open level; a kind without one opens never (int.MaxValue).</summary>
    public int GetLevelToOpen(CardType cardType) => GetConfig(cardType)?.m_LevelToOpen ?? int.MaxValue;
}
