/*
 * Covers the on-screen counters of the two wallets: Coins works on decimal strings, Gems on
 * doubles. Setting ValueFast changes the label at once, while setting Value starts a count-up that
 * moves only as the scene's frames are stepped. For large balances the animation runs on the
 * leading digits alone and puts the decimal point and suffix back when it makes the text. xUnit
 * creates a new instance per test case, so each case has its own scene and data folder.
 */
using Currency;
using Game.Tests.Support;
using Wallets = Currency.Currency;

namespace Game.Tests.Currency;

public class CounterTests : IDisposable
{
    private readonly string m_folder = TestGame.NewFolder();
    private readonly CurrencyScene m_scene;

    public CounterTests() => m_scene = new CurrencyScene(m_folder);

    private NewSoftCurrencyIndicator Coins => Wallets.Soft!.indicator!;

    private SoftCurrencyIndicator Gems => Wallets.Hard!.indicator!;

    public void Dispose()
    {
        // The scene goes first because it was started on this folder, which is deleted afterwards.
        m_scene.Dispose();
        TestGame.TryDelete(m_folder);
    }

    /// <summary>
    /// Decimals are cut, not rounded: 123456 gives 123.45 K although the exact value is 123.456.
    /// Trailing zeros disappear here, whereas the double counter below keeps them, as in 2.50 M.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("1500", "1,500")]
    [InlineData("2500000", "2.5 M")]
    [InlineData("123456", "123.45 K")]
    [InlineData("1000000000", "1 B")]
    public void ValueFast_shows_the_short_form_at_once(string value, string text)
    {
        Coins.ValueFast = value;
        Assert.Equal(text, Coins.countLabel!.Text);
    }

    [Theory]
    [InlineData(0d, "0")]
    [InlineData(1500d, "1,500")]
    [InlineData(2_500_000d, "2.50 M")]
    public void The_double_counter_never_shows_an_empty_text(double value, string text)
    {
        Gems.ValueFast = value;
        Assert.Equal(text, Gems.countLabel!.Text);
        Gems.Value = 0;
        // Samples the label early in the count down to zero, where a blank text would show, and
        // then again once the count is over.
        m_scene.Advance(0.1);
        Assert.NotEqual("", Gems.countLabel.Text);
        m_scene.Advance(0.5);
        Assert.Equal("0", Gems.countLabel.Text);
    }

    /// <summary>
    /// From six digits on a suffix applies, and the digits kept are the whole part plus three
    /// decimals. So "1234567" keeps 1234 with index 2, and "1234567890" keeps 1234 with index 3. A
    /// five-digit balance is kept entire with index 0.
    /// </summary>
    [Theory]
    [InlineData("1234567", 1234, 2)]
    [InlineData("98765432", 98765, 2)]
    [InlineData("987654321", 987654, 2)]
    [InlineData("12345", 12345, 0)]
    [InlineData("123456", 123456, 1)]
    [InlineData("1234567890", 1234, 3)]
    public void Leading_digits_and_suffix_index_of_a_balance(string value, int digits, int suffix)
    {
        Assert.Equal(digits, NewSoftCurrencyIndicator.GetNumbers(value));
        Assert.Equal(suffix, NewSoftCurrencyIndicator.GetSuffixIndex(value));
    }

    /// <summary>
    /// The length of m_Last decides where the point goes: under "1234567" the digits 1234 stand for
    /// 1.234 and are cut to 1.23, and 1200 shortens to 1.2. Zero contributes no digits, leaving
    /// just the suffix or an empty text.
    /// </summary>
    [Theory]
    [InlineData("1234567", 1234, " M", "1.23 M")]
    [InlineData("1234567", 1200, " M", "1.2 M")]
    [InlineData("1234567", 1000, " M", "1 M")]
    [InlineData("98765432", 98765, " M", "98.76 M")]
    [InlineData("987654321", 987654, " M", "987.65 M")]
    [InlineData("12345", 12345, "", "12,345")]
    [InlineData("999", 999, "", "999")]
    [InlineData("12", 37, "", "37")]
    [InlineData("123456", 100000, " K", "100 K")]
    [InlineData("123456", 0, " K", " K")]
    [InlineData("12345", 0, "", "")]
    [InlineData("1234567", -1234, " M", "-1.23 M")]
    public void The_animated_text_of_leading_digits_follows_the_length_of_the_last_balance(string last, int digits, string suffix, string text)
    {
        Coins.m_Last = last;
        Assert.Equal(text, Coins.GetIndicatorValue(digits, suffix));
    }

    [Theory]
    [InlineData("999", "1000", "1,000")]
    [InlineData("12", "50", "50")]
    [InlineData("1000000", "1200000", "1.2 M")]
    [InlineData("150", "2500000", "2.5 M")]
    public void A_count_up_ends_on_the_short_form_of_the_new_balance(string from, string to, string end)
    {
        Coins.ValueFast = from;
        var texts = CountUp(() => Coins.Value = to, () => Coins.countLabel!.Text);
        Assert.Equal(end, texts[^1]);
        // Ties the end of the animation to the shared formatter, so the label does not change form
        // once counting stops.
        Assert.Equal(Core.BigIntegerFormatter.FormatWithSuffix(to), end);
    }

    [Fact]
    public void Counting_up_short_numbers_shows_plain_integers_in_between()
    {
        Coins.ValueFast = "12";
        var texts = CountUp(() => Coins.Value = "50", () => Coins.countLabel!.Text);
        // This parse accepts no group separator or suffix, so any such text in between would throw
        // and fail the test.
        Assert.All(texts, t => Assert.InRange(int.Parse(t, System.Globalization.CultureInfo.InvariantCulture), 12, 50));
    }

    [Fact]
    public void Counting_up_within_millions_animates_the_leading_digits_under_the_suffix()
    {
        Coins.ValueFast = "1000000";
        var texts = CountUp(() => Coins.Value = "1200000", () => Coins.countLabel!.Text);
        Assert.All(texts, t => Assert.Matches(@"^1(\.\d{1,2})? M$", t));
        // At least one text must lie strictly between the ends, such as 1.1 M; a jump straight to
        // the result would otherwise pass.
        Assert.Contains(texts, t => t != "1 M" && t != "1.2 M");
    }

    [Fact]
    public void A_second_change_during_a_count_up_goes_on_from_what_is_shown_and_ends_on_the_second_value()
    {
        Coins.ValueFast = "100";
        Coins.Value = "200";
        m_scene.Advance(0.45);
        // The value reached so far becomes the lower bound after the second change, so a restart
        // from 100 would fail.
        var shown = Coins.m_OldValue;
        Assert.InRange(shown, 101, 199);
        Coins.Value = "300";
        m_scene.Advance(0.02);
        Assert.InRange(Coins.m_OldValue, shown, 300);
        m_scene.Advance(1);
        Assert.Equal("300", Coins.countLabel!.Text);
        Assert.Equal("300", Coins.m_Last);
    }

    [Theory]
    [InlineData(false, "2 M")]
    [InlineData(true, "2.00 M")]
    public void A_count_up_after_the_first_allocates_nothing_while_it_counts(bool gems, string end)
    {
        Action[] changes = gems ? [() => Gems.Value = 1_000_000d, () => Gems.Value = 2_000_000d] : [() => Coins.Value = "1000000", () => Coins.Value = "2000000"];
        // The first count-up is left out of the measurement, so work done once on first use does
        // not count.
        changes[0]();
        // Long enough for the level start's one-off animations (the base powering up, its drill boring in) to be over.
        m_scene.Advance(3);

        changes[1]();
        // Read after the change itself, so starting the count-up may allocate; the frames that
        // follow, with all else the scene runs on this thread, may not.
        var before = GC.GetAllocatedBytesForCurrentThread();
        m_scene.Advance(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(end, (gems ? Gems.countLabel : Coins.countLabel)!.Text);
    }

    /// <summary>
    /// Takes one text per frame, the first after one step. The 40 frames must outlast the
    /// animation, since callers treat the last text as final.
    /// </summary>
    private List<string> CountUp(Action change, Func<string> text)
    {
        change();
        var texts = new List<string>();
        for (var i = 0; i < 40; i++)
        {
            m_scene.Headless.Step();
            texts.Add(text());
        }
        return texts;
    }
}
