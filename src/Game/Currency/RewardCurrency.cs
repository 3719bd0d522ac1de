using Newtonsoft.Json;

namespace Currency;

/// <summary>An amount of one currency: the big-number wallets use <see cref="m_Amount"/>, the others <see cref="m_Count"/>.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class RewardCurrency
{
    public CurrencyType m_Type;
    public double m_Count;
    public string? m_Amount;
}
