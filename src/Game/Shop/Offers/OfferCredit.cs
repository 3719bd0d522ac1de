using System.Globalization;
using Currency;

namespace Shop.Offers;

/// <summary>The currencies of a bought offer, credited without delay: coins (as decimal text), hard currency and experience.</summary>
public static class OfferCredit
{
    public static void Currencies(InappInfo info, CurrencyType experience)
    {
        if (info.m_Soft > 0) Currency.Currency.NewGetController(CurrencyType.Soft)?.AddValue(info.m_Soft.ToString(CultureInfo.InvariantCulture), 0f);
        if (info.m_Hard > 0) Currency.Currency.Hard?.AddValue(info.m_Hard, 0f);
        if (info.m_Exp > 0) Currency.Currency.GetController(experience)?.AddValue(info.m_Exp, 0f);
    }
}
