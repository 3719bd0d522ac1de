using System.Globalization;
using System.Numerics;

namespace LevelObjects.Income;

/// <summary>
/// A run of upgrades bought so far, kept as numbers so that buying on makes no texts: how many levels, the price
/// of the level after them, what the run and that level cost together, the least money that buys the run, and
/// whether it ended whatever the money.
/// </summary>
public struct UpgradeRun
{
    public int Count;
    public string LevelPrice;
    public BigInteger Next;
    public BigInteger Needed;
    public BigInteger Floor;
    public bool IsMax;
    public bool Ended;

    /// <summary>No level bought yet; the next costs <paramref name="levelPrice"/>.</summary>
    public static UpgradeRun From(string levelPrice)
    {
        var price = Core.BigIntegerFormatter.Parse(levelPrice);
        return new UpgradeRun { LevelPrice = levelPrice, Next = price, Needed = price };
    }

    /// <summary>
    /// The levels bought, their summed price (the next single price when none is affordable), whether the run stopped
    /// at a milestone, and the money range that gives this very result: at least <paramref name="floor"/> (no lower
    /// bound when null) and below <paramref name="ceiling"/> (no upper bound when null).
    /// </summary>
    public readonly void Result(out int count, out string price, out bool isMaxUpgrade, out string? floor, out string? ceiling)
    {
        count = Count;
        price = Count == 0 ? LevelPrice : Text(Needed - Next);
        isMaxUpgrade = IsMax;
        floor = Count == 0 ? null : Text(Floor);
        ceiling = Ended ? null : Text(Needed);
    }

    private static string Text(BigInteger value) => value.ToString(CultureInfo.InvariantCulture);
}
