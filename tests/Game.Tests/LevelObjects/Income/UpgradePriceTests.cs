/*
 * Pins the arithmetic of upgrade prices: what one level costs, how many levels a balance buys in
 * one tap, and how a run ends on odd input. Most cases call CalculatorParametrBase directly with a
 * start price and a coefficient, and the last one reads prices through a SchoolBus. Amounts travel
 * as text, so they are compared digit for digit.
 */
using LevelObjects.Buses;
using LevelObjects.Income;

namespace Game.Tests.LevelObjects.Income;

public class UpgradePriceTests
{
    private static readonly CalculatorParametrBase Calc = new("100", 1.5);

    /// <summary>
    /// The fraction is dropped at each level, not at the end: 225 * 1.5 = 337.5 becomes 337, and
    /// 337 * 1.5 = 505.5 becomes 505. Raising the power in one go would give 506 for level 5.
    /// </summary>
    [Theory]
    [InlineData(1, "100")]
    [InlineData(2, "150")]
    [InlineData(3, "225")]
    [InlineData(4, "337")]
    [InlineData(5, "505")]
    public void Each_level_multiplies_from_level_one_and_truncates(int level, string price) =>
        Assert.Equal(price, Calc.CalculateLastPrice(level));

    /// <summary>
    /// As a double, 1.15 * 100 lies just below 115 and is cut to 114, so the second level costs
    /// 114.
    /// </summary>
    [Fact]
    public void A_coefficient_counts_with_its_truncated_hundredfold() =>
        Assert.Equal("114", new CalculatorParametrBase("100", 1.15).CalculateLastPrice(2));

    /// <summary>
    /// With 250 both 100 and 150 are covered. Too little money still quotes the next single price,
    /// with a count of 0. Level 9 stops after one level at 10, while a divider of 0 sets no
    /// milestone and lets the money decide.
    /// </summary>
    [Theory]
    // money, level, divider → count, price, milestone
    [InlineData("99", 1, 10, 0, "100", false)]
    [InlineData("100", 1, 10, 1, "100", false)]
    [InlineData("250", 1, 10, 2, "250", false)]
    [InlineData("1000000000", 9, 10, 1, "2553", true)]
    [InlineData("1000000000000", 10, 10, 10, "433856", true)]
    [InlineData("1000000000000", 10, 0, 46, "964317676325", false)]
    public void A_tap_buys_what_the_money_covers_up_to_the_next_milestone(string money, int level, int divider, int count, string price, bool max)
    {
        Calc.Calculate(money, level, divider, out var bought, out var total, out var isMax);
        Assert.Equal((count, price, max), (bought, total, isMax));
    }

    [Fact]
    public void A_calculator_never_built_buys_nothing()
    {
        // The default value has run no constructor, and Calculate must still return normally.
        default(CalculatorParametrBase).Calculate("1000000", 1, 10, out var count, out _, out var isMax);
        Assert.Equal((0, false), (count, isMax));
    }

    /// <summary>
    /// A price of zero fits any balance, so the run has to end by itself. With 0.001 the
    /// hundredfold is cut to 0: the first level costs 100 and the next nothing, hence at most one
    /// level.
    /// </summary>
    [Theory]
    [InlineData("0", 1.5)]
    [InlineData("100", 0.001)]
    [InlineData("100", double.NaN)]
    public void Prices_that_fall_to_zero_end_the_run(string start, double coeff)
    {
        new CalculatorParametrBase(start, coeff).Calculate("1000000", 1, 0, out var count, out _, out _);
        Assert.InRange(count, 0, 1);
    }

    [Theory]
    [InlineData("abc", 1.5)]
    [InlineData("-100", 1.5)]
    [InlineData(null, 1.5)]
    [InlineData("100", double.PositiveInfinity)]
    [InlineData("100", -2)]
    public void Configured_prices_that_are_not_usable_sell_nothing(string? start, double coeff)
    {
        // Create takes unusable settings, null included, without throwing and returns a calculator
        // that can still be called.
        CalculatorParametrBase.Create(start, coeff, "a test").Calculate("1000000", 1, 10, out var count, out _, out _);
        Assert.Equal(0, count);
    }

    /// <summary>
    /// At a steady price of 1 and with no milestone, 10 to the power of 30 would pay for far more
    /// levels than MaxRun, so the cap alone ends the run and the total equals the count.
    /// </summary>
    [Fact]
    public void A_coefficient_of_one_is_held_to_the_run_cap()
    {
        new CalculatorParametrBase("1", 1.0).Calculate("1" + new string('0', 30), 1, 0, out var count, out var price, out _);
        Assert.Equal(CalculatorParametrBase.MaxRun, count);
        Assert.Equal(CalculatorParametrBase.MaxRun.ToString(System.Globalization.CultureInfo.InvariantCulture), price);
    }

    /// <summary>A bus keeps its next level's price between quotes; a level up or a new calculator quotes afresh.</summary>
    [Fact]
    public void A_bus_quotes_the_price_of_its_current_level_and_calculator()
    {
        var bus = new SchoolBus(1, 3, SchoolBusType.Gold, default, 1, 10) { m_CalculatorParametrBase = Calc };
        var quotes = new List<string>();
        void Quote()
        {
            // A balance of 0 buys nothing, so the price that comes back is that of the next level
            // alone.
            bus.Calculate("0", out _, out var price, out _);
            quotes.Add(price);
        }

        Quote();
        Quote();
        bus.m_Level = 4;
        Quote();
        bus.m_CalculatorParametrBase = new CalculatorParametrBase("100", 1.15);
        Quote();

        // Level 3 costs 225 both times and level 4 costs 337. With 1.15 the fourth level is
        // reached by 100, 114, 129, 147.
        Assert.Equal(["225", "225", "337", "147"], quotes);
    }
}
