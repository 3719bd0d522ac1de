using Core;
using Newtonsoft.Json;
using Rewards;

namespace Config;

/// <summary>The card balance table of one game mode.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class BalanceCardList
{
    public StateType m_StateType;
    public List<BalanceList> m_BalanceCardList = [];

    public StateType StateType => m_StateType;

    public List<BalanceList> BalanceList => m_BalanceCardList;

    /// <summary>The balance of the first entry of the card type, or null.</summary>
    public BalanceCards? GetBalance(CardType cardType) => m_BalanceCardList.Find(b => b.m_CardType == cardType)?.GetBalance;
}
