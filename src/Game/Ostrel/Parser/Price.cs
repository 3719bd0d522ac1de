using Newtonsoft.Json;
using Shop;

namespace Ostrel.Parser;

/// <summary>The price of a shop entry: what it is paid with and the amount as decimal text.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class Price
{
    public PurchaseCurrency m_TypeCurrency;
    public string? m_CountCurrency;

    public Price()
    {
    }

    public Price(string currency)
        : this(currency, "0")
    {
    }

    public Price(string currency, string amount)
    {
        m_TypeCurrency = EnumNames.Parse(currency, default(PurchaseCurrency), "Price");
        m_CountCurrency = amount;
    }

    public PurchaseCurrency TypeCurrncy => m_TypeCurrency;

    public string? CountCurrency => m_CountCurrency;

    /// <summary>The amount as a 32-bit integer; 0 when it is not one.</summary>
    public int PriceToInt() => Amounts.ToInt(m_CountCurrency);

    /// <summary>The amount as a whole number of at least 0; false when the text is none (a lot must not be offered for it).</summary>
    public bool TryPriceToInt(out int price) =>
        int.TryParse(m_CountCurrency, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out price) && price >= 0;

    /// <summary>The amount as a number, read with the invariant culture; 0 when it is not one.</summary>
    public double PriceToDouble() => Amounts.ToDouble(m_CountCurrency);

    public PurchaseCurrency GetTypePrice() => m_TypeCurrency;

    public override string ToString() => $"Price: TypePrice {m_TypeCurrency} ; CountCurrency - {m_CountCurrency}";
}
