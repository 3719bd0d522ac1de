using Newtonsoft.Json;

namespace Currency;

/// <summary>An amount of one currency: the big-number wallets use <see cref="m_Amount"/>, the others <see cref="m_Count"/>.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class RewardCurrency
{
    public CurrencyType m_Type;
    public double m_Count;
    public string? m_Amount;

    /// <summary>For the readers of saved and configured records.</summary>
    public RewardCurrency() { }

    public RewardCurrency(CurrencyType type, double count)
    {
        m_Type = type;
        m_Count = count;
    }

    public RewardCurrency(CurrencyType type, string? amount)
    {
        m_Type = type;
        m_Amount = amount;
    }

    public CurrencyType Type => m_Type;

    public double Count => m_Count;

    public string? Amount => m_Amount;

    public void SetType(CurrencyType type) => m_Type = type;

    public void SetCount(double count) => m_Count = count;

    public void SetAmount(string? amount) => m_Amount = amount;
}
