using Newtonsoft.Json;
using Rewards;

namespace Config;

/// <summary>The remote form of a balance-table entry: the card type and the balance record itself.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class BalanceListLiveOps
{
    public CardType m_CardType;
    public BalanceCards? m_BalanceCard;

    public BalanceListLiveOps()
    {
    }

    public BalanceListLiveOps(CardType cardType, BalanceCards? balance)
    {
        m_CardType = cardType;
        m_BalanceCard = balance;
    }

    public CardType CardType => m_CardType;

    public BalanceCards? GetBalance => m_BalanceCard;
}
