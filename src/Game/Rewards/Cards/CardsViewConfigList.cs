/*
 * Finds the look of a card kind within one mode; CardsController asks it while creating or joining
 * cards and accepts null.
 */
using Core;
using Engine.Diagnostics;
using Newtonsoft.Json;

namespace Rewards.Cards;

/// <summary>The card looks of one game mode.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class CardsViewConfigList
{
    public StateType m_StateType;
    public List<CardViewConfig>? m_CardViewConfigs = [];

    public StateType StateType => m_StateType;

    public List<CardViewConfig>? CardViewConfigs => m_CardViewConfigs;

    public IReadOnlyList<CardViewConfig>? Configs => m_CardViewConfigs;

    /// <summary>The first look of that kind, or none.</summary>
    public CardViewConfig? GetCardConfig(CardType cardType)
    {
        // An explicit null in the JSON replaces the initializer's empty list; that case is logged,
        // while a kind without a look returns null silently.
        if (m_CardViewConfigs is null)
        {
            Log.Error("m_CardViewConfigs is null");
            return null;
        }
        return m_CardViewConfigs.Find(c => c.CardType == cardType);
    }

    public CardViewConfig? GetCardConfig(Card card) => GetCardConfig(card.Type);
}
