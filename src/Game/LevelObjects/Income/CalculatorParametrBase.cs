using System.Globalization;
using System.Numerics;
using Core;
using JsonDataManager;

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

    /// <summary>No owner goes past this level, whatever its prices: prices that stop growing would reach any level.</summary>
    public const int LevelCeiling = 100_000;

    /// <summary>The largest balance a wallet can hold: a price above it can never be paid.</summary>
    private static readonly BigInteger s_largestBalance = BigInteger.Pow(10, BigNumberTextAttribute.MaximumDigits) - 1;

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
        if (BigNumberTextAttribute.IsWhole(priceForUpgrade) && double.IsFinite(coeffPrice) && coeffPrice > 0) return new CalculatorParametrBase(priceForUpgrade!, coeffPrice);
        Engine.Diagnostics.Log.Warning($"Upgrade prices of {owner}: start price \"{priceForUpgrade}\" and coefficient {coeffPrice.ToString(System.Globalization.CultureInfo.InvariantCulture)} are not usable; it cannot be upgraded.");
        return default;
    }

    /// <summary>
    /// The price of the upgrade from <paramref name="level"/> to the next level: the start price multiplied once per
    /// level by the coefficient's hundredths, truncated at each step as <see cref="BigIntegerFormatter.Multiply(string?, double)"/> does.
    /// </summary>
    public string CalculateLastPrice(int level)
    {
        var start = m_PriceForUpgrade ?? "0";
        if (level < 2) return start;
        var price = Start();
        var hundredths = Hundredths();
        for (var i = 1; i < level; i++) price = price * hundredths / 100;
        return price.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// <paramref name="level"/>, or the highest level these prices can ever reach when it lies beyond: the first level
    /// whose next upgrade costs more than any balance can hold, and never past <see cref="LevelCeiling"/>. The prices
    /// are walked from level 1, no further than <paramref name="level"/>, the ceiling or the first price beyond reach.
    /// </summary>
    public int ReachableLevel(int level)
    {
        var top = Math.Min(level, LevelCeiling);
        if (!IsCreateCalck) return top;
        var price = Start();
        var hundredths = Hundredths();
        for (var reached = 1; reached < top; reached++)
        {
            if (price > s_largestBalance) return reached;
            var next = price * hundredths / 100;
            // A price that stays the same stays for good: every level beyond is as dear.
            if (next == price) return top;
            price = next;
        }
        return top;
    }

    private BigInteger Start() =>
        BigInteger.TryParse(m_PriceForUpgrade, NumberStyles.Integer, CultureInfo.InvariantCulture, out var price) ? price : BigInteger.Zero;

    /// <summary>The coefficient as the big-number multiplication counts it: its hundredfold, truncated.</summary>
    private BigInteger Hundredths() => double.IsFinite(m_CoeffPrice) ? new BigInteger(Math.Truncate(m_CoeffPrice * 100)) : BigInteger.Zero;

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
        var run = UpgradeRun.From(levelPrice);
        Extend(ref run, amountOfMoney, currentLevel, divider);
        run.Result(out count, out price, out isMaxUpgrade, out floor, out ceiling);
    }

    /// <summary>
    /// Buys on along <paramref name="run"/> while <paramref name="amountOfMoney"/> covers the next level too: a run
    /// started at <paramref name="currentLevel"/> and extended with more money ends as one computed with it at once.
    /// </summary>
    public void Extend(ref UpgradeRun run, string amountOfMoney, int currentLevel, int divider)
    {
        if (!IsCreateCalck) run.Ended = true;
        if (run.Ended) return;
        var money = BigIntegerFormatter.Parse(amountOfMoney);
        var hundredths = Hundredths();
        while (!run.Ended && money >= run.Needed)
        {
            run.Floor = run.Needed;
            var following = run.Next * hundredths / 100;
            // A coefficient below 0.01 counts as 0: prices of 0 would let any money buy for ever.
            var stalled = following < BigInteger.One;
            run.Next = following;
            run.Needed += following;
            run.Count++;
            run.IsMax = divider > 0 && (currentLevel + run.Count) % divider == 0;
            run.Ended = run.IsMax || stalled || run.Count >= MaxRun;
        }
    }
}
