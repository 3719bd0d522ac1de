using Core;

namespace LevelObjects.Income;

/// <summary>
/// The upgrade price calculator the base and the buses share: each level's price is the start price
/// multiplied level by level by the coefficient (two decimals, truncated), and a tap buys as many
/// consecutive levels as the money covers, never beyond the next multiple of the divider.
/// </summary>
public readonly struct CalculatorParametrBase
{
    /// <summary>A run ends here whatever the money: no milestone step is this long.</summary>
    public const int MaxRun = 10_000;

    public readonly string m_PriceForUpgrade;
    public readonly double m_CoeffPrice;
    public readonly bool IsCreateCalck;

    public CalculatorParametrBase(string priceForUpgrade, double coeffPrice)
    {
        m_PriceForUpgrade = priceForUpgrade;
        m_CoeffPrice = coeffPrice;
        IsCreateCalck = true;
    }

    /// <summary>
    /// A calculator from configured values; a start price that is not a whole number or a coefficient that is
    /// not a positive number gets one log line and a calculator that sells nothing.
    /// </summary>
    public static CalculatorParametrBase Create(string? priceForUpgrade, double coeffPrice, string owner)
    {
        if (JsonDataManager.BigNumberTextAttribute.IsWhole(priceForUpgrade) && double.IsFinite(coeffPrice) && coeffPrice > 0) return new CalculatorParametrBase(priceForUpgrade!, coeffPrice);
        Engine.Diagnostics.Log.Warning($"Upgrade prices of {owner}: start price \"{priceForUpgrade}\" and coefficient {coeffPrice.ToString(System.Globalization.CultureInfo.InvariantCulture)} are not usable; it cannot be upgraded.");
        return default;
    }

    /// <summary>The price of the upgrade from <paramref name="level"/> to the next level.</summary>
    public string CalculateLastPrice(int level)
    {
        var price = m_PriceForUpgrade ?? "0";
        for (var i = 1; i < level; i++) price = BigIntegerFormatter.Multiply(price, m_CoeffPrice);
        return price;
    }

    /// <summary>
    /// How many levels from <paramref name="currentLevel"/> the money buys, their summed price (the next single
    /// price when none is affordable), and whether the run stopped at a multiple of <paramref name="divider"/>.
    /// A divider of 0 or less sets no milestone. A run whose next price falls to 0 ends there, and no run is longer than <see cref="MaxRun"/>.
    /// </summary>
    public void Calculate(string amountOfMoney, int currentLevel, int divider, out int count, out string price, out bool isMaxUpgrade) =>
        Calculate(amountOfMoney, CalculateLastPrice(currentLevel), currentLevel, divider, out count, out price, out isMaxUpgrade);

    /// <summary>The same, from the price of the next level, <see cref="CalculateLastPrice"/> of <paramref name="currentLevel"/>, known already.</summary>
    public void Calculate(string amountOfMoney, string levelPrice, int currentLevel, int divider, out int count, out string price, out bool isMaxUpgrade) =>
        Calculate(amountOfMoney, levelPrice, currentLevel, divider, out count, out price, out isMaxUpgrade, out _, out _);

    /// <summary>
    /// The same, with the money range that gives this very result: at least <paramref name="floor"/> (no lower bound
    /// when null) and below <paramref name="ceiling"/> (no upper bound when null, the run stopped whatever the money).
    /// </summary>
    public void Calculate(string amountOfMoney, string levelPrice, int currentLevel, int divider, out int count, out string price, out bool isMaxUpgrade, out string? floor, out string? ceiling)
    {
        count = 0;
        floor = null;
        isMaxUpgrade = false;
        var next = levelPrice;
        price = next;
        var needed = next;
        ceiling = null;
        if (!IsCreateCalck) return;
        ceiling = needed;
        while (BigIntegerFormatter.Compare(amountOfMoney, needed))
        {
            floor = needed;
            ceiling = null;
            var following = BigIntegerFormatter.Multiply(next, m_CoeffPrice);
            // A coefficient below 0.01 counts as 0: prices of 0 would let any money buy for ever.
            var stalled = !BigIntegerFormatter.Compare(following, "1");
            next = following;
            price = BigIntegerFormatter.Calc(price, next);
            count++;
            if (divider > 0 && (currentLevel + count) % divider == 0)
            {
                isMaxUpgrade = true;
                break;
            }
            if (stalled || count >= MaxRun) break;
            needed = price;
            ceiling = needed;
        }
        price = BigIntegerFormatter.Calc(price, BigIntegerFormatter.NegateString(next));
        if (count == 0) price = next;
    }
}
