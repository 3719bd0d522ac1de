
/*
 * Wraps a BalanceCards record as a named asset, so that balance-table entries can refer to it.
 */
namespace Config;

/// <summary>An asset holding one card balance, which entries of several modes may share.</summary>
public sealed class BalanceCardsScriptableObjects : ScriptableObject
{
    public BalanceCards m_BalanceCards = new();

    public BalanceCards GertBalance => m_BalanceCards;

    /// <summary>
    /// Swaps the whole record; code still holding the earlier one keeps the old values.
    /// </summary>
    public void SetConfig(BalanceCards balance) => m_BalanceCards = balance;

    public override void Validate(ICollection<string> problems)
    {
        // BalanceCards would count a level-up from an empty cost list as 0.
        if (m_BalanceCards.m_CardsToUp.Count == 0 || m_BalanceCards.m_ElixirToUp.Count == 0)
            problems.Add("a card balance needs at least one entry in m_CardsToUp and in m_ElixirToUp");
        foreach (var bonus in m_BalanceCards.m_Bonuse)
        {
            if (bonus.m_Value.Count == 0) problems.Add($"the bonus row \"{bonus.m_Key}\" has no values");
        }
    }
}
