/*
 * Checks the shop's calculations without a level or a scene. Price and currency lookups go through
 * the static PaidLotCatalogue, which a test fills with its own lots and Dispose empties again. The
 * missing-resources and power-up rules are plain calls whose results are compared with worked
 * rows.
 */
using System.Globalization;
using Engine.Diagnostics;
using Shop;
using Shop.NoResources;

namespace Game.Tests.Shop;

/// <summary>The shop's arithmetic: price labels, what a card lacks and its price, the power-up's time after an ad.</summary>
public sealed class ShopRuleTests : IDisposable
{
    /// <summary>
    /// The catalogue is static, so a list left in place would reach the tests that run next.
    /// </summary>
    public void Dispose() => PaidLotCatalogue.SetList(null);

    /// <summary>
    /// The label has no padding zeros and no group separator: 5 gives "5 $" and 1000 gives "1000
    /// $". Under de-DE a culture-bound format would write 4,99, which the first row would catch.
    /// </summary>
    [Theory]
    [InlineData(4.99f, "4.99 $")]
    [InlineData(5f, "5 $")]
    [InlineData(19.99f, "19.99 $")]
    [InlineData(1000f, "1000 $")]
    public void A_price_label_is_the_cost_in_the_general_format_the_same_on_a_German_device(float cost, string label)
    {
        PaidLotCatalogue.SetList([Lot("pack", cost)]);
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Assert.Equal(label, PaidLotCatalogue.GetPrice(new InappKey("pack")));
        }
        finally
        {
            // Restored even when the assertion throws, since later tests may run on the same
            // thread.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_cost_that_is_no_price_gives_no_label_with_a_line_so_the_lot_is_hidden_not_free(float cost)
    {
        PaidLotCatalogue.SetList([Lot("pack", cost)]);
        // Capturing has to begin before the lookup, which writes the line as it refuses the cost.
        using var log = Log.Capture();

        Assert.Equal("", PaidLotCatalogue.GetPrice(new InappKey("pack")));
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("\"pack\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// Of the two "pack" records the first answers, for hard currency and price alike. "Pack" is a
    /// key of its own, and "PACK" matches nothing, which gives 0 and no exception.
    /// </summary>
    [Fact]
    public void Lookups_take_the_first_record_of_a_key_and_tell_keys_apart_by_case()
    {
        PaidLotCatalogue.SetList([Lot("pack", 1f, hard: 10), Lot("pack", 2f, hard: 20), Lot("Pack", 3f, hard: 30)]);

        Assert.Equal((10, "1 $"), (PaidLotCatalogue.GetCurrencyHard(new InappKey("pack")), PaidLotCatalogue.GetPrice(new InappKey("pack"))));
        Assert.Equal(30, PaidLotCatalogue.GetCurrencyHard(new InappKey("Pack")));
        Assert.Equal(0, PaidLotCatalogue.GetCurrencyHard(new InappKey("PACK")));
    }

    /// <summary>
    /// Each row lists the arguments of MissingResources.Of in order, then the cards lacking, the
    /// points lacking and the total price. In the row lacking both, 1 card at 25 plus 3 points at 2
    /// makes 31.
    /// </summary>
    public static TheoryData<int, int, int, double, float, int, MissingResources> Lacks() => new()
    {
        // Experience only: 1.5 a point for 3 points is 4.5, rounded up.
        { 4, 4, 3, 0, 1.5f, 10, new MissingResources(0, 3, 5) },
        // Cards only.
        { 6, 2, 50, 50, 1.5f, 10, new MissingResources(4, 0, 40) },
        // Both.
        { 6, 5, 10, 7, 2f, 25, new MissingResources(1, 3, 31) },
        // A balance of 99.2 of 100 still lacks a whole point; more cards owned than needed lack none.
        { 2, 9, 100, 99.2, 1f, 10, new MissingResources(0, 1, 1) },
        { 2, 2, 100, 100.5, 1f, 10, new MissingResources(0, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(Lacks))]
    public void What_a_card_lacks_is_the_need_less_what_is_owned_priced_with_the_experience_part_rounded_up(
        int cardsNeeded, int cardsOwned, int xpNeeded, double balance, float pricePerXp, int pricePerCard, MissingResources lack)
    {
        Assert.Equal(lack, MissingResources.Of(cardsNeeded, cardsOwned, xpNeeded, balance, pricePerXp, pricePerCard));
    }

    /// <summary>
    /// The cap is lifetime times steps: 10800 * 4 = 43200. From 30000 an ad gives the full 10800,
    /// but 35000 + 10800 = 45800 is cut to 43200. A time already above the cap is not cut: with a
    /// cap of 7200, 9000 stays 9000.
    /// </summary>
    [Theory]
    [InlineData(10800, 4, 0, 10800)]
    [InlineData(10800, 4, 30000, 40800)]
    [InlineData(10800, 4, 32400, 43200)]
    [InlineData(10800, 4, 35000, 43200)]
    [InlineData(10800, 4, 43200, 43200)]
    [InlineData(3600, 2, 4000, 7200)]
    [InlineData(3600, 2, 9000, 9000)]
    public void An_ad_adds_a_lifetime_ending_at_the_cap_from_the_last_band_and_a_time_at_the_cap_stays(int lifeTime, int steps, int before, int after)
    {
        var data = new AdsPowerUpData { m_LifeTime = lifeTime, m_Step = steps };

        Assert.Equal(after, data.AfterAd(before));
        // The button's limit lies 60 seconds under the cap, 43140 for a cap of 43200.
        Assert.Equal((lifeTime * steps, lifeTime * steps - 60), (data.Cap, data.ButtonLimit));
    }

    /// <summary>
    /// Only the key, the cost and the hard amount matter to these tests; the other arguments are
    /// fillers.
    /// </summary>
    private static InappInfo Lot(string key, float cost, int hard = 0) => new(new InappKey(key), 0, cost, key, 0, hard, 0, "", 0, "", []);
}
