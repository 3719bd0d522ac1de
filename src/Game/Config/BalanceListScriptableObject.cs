using Core;
using Engine.Diagnostics;

namespace Config;

/// <summary>The card balance tables per game mode.</summary>
public sealed class BalanceListScriptableObject : ScriptableObject
{
    public List<BalanceCardList> m_BalanceLists = [];

    public List<BalanceCardList> GetBalances => m_BalanceLists;

    /// <summary>The first table of the mode, or null.</summary>
    public BalanceCardList? GetBalanceList(StateType stateType) => m_BalanceLists.Find(b => b.m_StateType == stateType);

    /// <summary>
    /// Merge by mode and card type: each held entry whose mode and type the received tables have (first
    /// match of each) gets the received balance in its referenced asset. Nothing is added or removed. A received
    /// balance with an empty list (no copies, experience or values for a level) is logged and refused.
    /// </summary>
    public void SetConfig(List<BalanceCardListLiveOps> received)
    {
        foreach (var table in m_BalanceLists)
        {
            var incoming = received.Find(r => r.m_StateType == table.m_StateType);
            if (incoming is null) continue;
            foreach (var entry in table.m_BalanceCardList)
            {
                var balance = incoming.m_BalanceCardList.Find(r => r.m_CardType == entry.m_CardType);
                if (balance?.m_BalanceCard is not { } update) continue;
                if (HasEmptyList(update)) Log.Error($"{AssetName}: the received balance of card {entry.m_CardType} in mode {table.m_StateType} has an empty list; the card keeps its own.");
                else entry.SetBalanceConfig(update);
            }
        }
    }

    public static bool HasEmptyList(BalanceCards balance) =>
        balance.m_CardsToUp.Count == 0 || balance.m_ElixirToUp.Count == 0 || balance.m_Bonuse.Exists(b => b.m_Value.Count == 0);

    public override void Validate(ICollection<string> problems)
    {
        RequireEveryMode(m_BalanceLists, b => b.m_StateType, "card balance table", problems);
        foreach (var table in m_BalanceLists)
        {
            foreach (var entry in table.m_BalanceCardList)
            {
                if (entry.m_BalanceCard is null) problems.Add($"card {entry.m_CardType} of mode {table.m_StateType} references no balance");
            }
        }
    }
}
