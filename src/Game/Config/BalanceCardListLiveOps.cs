using Core;
using Newtonsoft.Json;

namespace Config;

/// <summary>The remote form of a mode's balance table.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class BalanceCardListLiveOps
{
    public StateType m_StateType;
    public List<BalanceListLiveOps> m_BalanceCardList = [];

    public BalanceCardListLiveOps()
    {
    }

    /// <summary>Converts a held table: each entry, in order, with the balance of its referenced asset.</summary>
    public BalanceCardListLiveOps(StateType stateType, List<BalanceList> balances)
    {
        m_StateType = stateType;
        m_BalanceCardList = balances.Select(b => new BalanceListLiveOps(b.m_CardType, b.GetBalance)).ToList();
    }

    public StateType StateType => m_StateType;

    public List<BalanceListLiveOps> Configs => m_BalanceCardList;
}
