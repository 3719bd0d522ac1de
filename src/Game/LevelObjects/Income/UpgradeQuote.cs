using Core;

namespace LevelObjects.Income;

/// <summary>
/// The last run of upgrades a calculator sold at one level, with the money range that buys that same run. Every
/// change of the wallet asks for the run; within the range the answer is the kept one and takes no arithmetic,
/// above it the kept run buys on from where it stopped (a payout adds a level or two, not the whole run again),
/// below it (or at another level, step or calculator) it is computed afresh.
/// </summary>
public sealed class UpgradeQuote
{
    private (int Level, string? Start, double Coeff, bool Sells, string Price) m_levelPrice = (-1, null, 0, false, "");
    private (int Level, int Divider, string? Start, double Coeff, bool Sells) m_key = (-1, 0, null, 0, false);
    private UpgradeRun m_run;
    private string? m_floor;
    private string? m_ceiling;
    private bool m_known;
    private int m_count;
    private string m_price = "";
    private bool m_isMax;

    /// <summary><see cref="CalculatorParametrBase.Calculate(string, int, int, out int, out string, out bool)"/>, answered from the kept run when the money is in its range.</summary>
    public void Calculate(in CalculatorParametrBase calculator, string amountOfMoney, int level, int divider, out int count, out string price, out bool isMaxUpgrade)
    {
        var key = (level, divider, calculator.m_PriceForUpgrade, calculator.m_CoeffPrice, calculator.IsCreateCalck);
        var same = m_known && SameKey(m_key, key);
        if (!same || !InRange(amountOfMoney))
        {
            if (!same || !IsAtLeast(amountOfMoney, m_floor)) m_run = UpgradeRun.From(LevelPrice(calculator, level));
            calculator.Extend(ref m_run, amountOfMoney, level, divider);
            m_run.Result(out m_count, out m_price, out m_isMax, out m_floor, out m_ceiling);
            m_key = key;
            m_known = true;
        }
        count = m_count;
        price = m_price;
        isMaxUpgrade = m_isMax;
    }

    /// <summary>The price of the next level, kept while the level and the calculator stay: it takes a multiplication per level.</summary>
    private string LevelPrice(in CalculatorParametrBase calculator, int level)
    {
        var known = m_levelPrice;
        if (known.Level != level || !ReferenceEquals(known.Start, calculator.m_PriceForUpgrade) || known.Coeff != calculator.m_CoeffPrice || known.Sells != calculator.IsCreateCalck)
            m_levelPrice = known = (level, calculator.m_PriceForUpgrade, calculator.m_CoeffPrice, calculator.IsCreateCalck, calculator.CalculateLastPrice(level));
        return known.Price;
    }

    private bool InRange(string money) => IsAtLeast(money, m_floor) && (m_ceiling is null || !BigIntegerFormatter.IsAtLeast(money, m_ceiling));

    private static bool IsAtLeast(string money, string? floor) => floor is null || BigIntegerFormatter.IsAtLeast(money, floor);

    private static bool SameKey((int Level, int Divider, string? Start, double Coeff, bool Sells) a, (int Level, int Divider, string? Start, double Coeff, bool Sells) b) =>
        a.Level == b.Level && a.Divider == b.Divider && ReferenceEquals(a.Start, b.Start) && a.Coeff == b.Coeff && a.Sells == b.Sells;
}
