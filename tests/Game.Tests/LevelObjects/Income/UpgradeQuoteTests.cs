/*
 * Checks UpgradeQuote, which keeps a computed run between calls, against CalculatorParametrBase,
 * which computes it from scratch. Both get the same input, and count, price and milestone flag
 * must agree.
 */
using LevelObjects.Income;

namespace Game.Tests.LevelObjects.Income;

public class UpgradeQuoteTests
{
    /// <summary>
    /// Balances up and down across many run boundaries, with texts the fast comparison must hand on, then rising in
    /// payout-sized steps, so a kept run is bought on from where it stopped time after time.
    /// </summary>
    private static readonly string[] s_balances =
    [
        .. Enumerable.Range(0, 300).Select(i => (i * 53).ToString(System.Globalization.CultureInfo.InvariantCulture)),
        "0", "99", "100", "101", "249", "250", "251", "99", "1000", "5000", "4999", "100000", "99999999999", "1000000000000",
        "250", "-5", "abc", "", "0250", "100", "964317676325", "964317676324", "1000000000000000000000", "1",
    ];

    /// <summary>
    /// The rows cover a run up to a milestone, one without any, a coefficient that gets truncated,
    /// and two whose prices are or become zero.
    /// </summary>
    public static TheoryData<string, double, int, int> Calculators => new()
    {
        { "100", 1.5, 1, 10 },
        { "100", 1.5, 10, 0 },
        { "100", 1.15, 7, 25 },
        { "0", 1.5, 1, 0 },
        { "100", 0.001, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(Calculators))]
    public void The_kept_run_equals_the_full_computation_for_every_balance(string start, double coeff, int level, int divider)
    {
        var calculator = new CalculatorParametrBase(start, coeff);
        // One quote serves the whole list of balances; a new one per balance would have nothing
        // kept and prove nothing.
        var quote = new UpgradeQuote();
        // The order matters, since a balance meets the run left by the one before. From level 10
        // without a milestone, 964317676325 pays exactly for 46 levels, so one coin less must drop
        // a level.
        foreach (var money in s_balances)
        {
            calculator.Calculate(money, level, divider, out var count, out var price, out var isMax);
            quote.Calculate(calculator, money, level, divider, out var keptCount, out var keptPrice, out var keptMax);
            Assert.Equal((money, count, price, isMax), (money, keptCount, keptPrice, keptMax));
        }
    }

    [Fact]
    public void A_new_level_step_or_calculator_is_computed_afresh()
    {
        var quote = new UpgradeQuote();
        var calculator = new CalculatorParametrBase("100", 1.5);
        // Each entry changes one input of the one before. With 1000, level 1 buys four levels for
        // 812 and level 2 buys three for 712, so a run kept by mistake would show in both count
        // and price.
        foreach (var (calc, level, divider) in new[] { (calculator, 1, 10), (calculator, 2, 10), (calculator, 2, 3), (new CalculatorParametrBase("200", 1.5), 2, 3), (default, 2, 3) })
        {
            calc.Calculate("1000", level, divider, out var count, out var price, out var isMax);
            quote.Calculate(calc, "1000", level, divider, out var keptCount, out var keptPrice, out var keptMax);
            Assert.Equal((count, price, isMax), (keptCount, keptPrice, keptMax));
        }
    }
}
