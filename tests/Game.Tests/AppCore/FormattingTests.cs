/*
 * Pins the exact texts made for times, amounts, keys and rich text by extension methods and by
 * TimerController's static functions. Most tests are tables of input and expected text with rows
 * on both sides of a unit change. One test ties TimeFormatStep to TimeFormat, so that a caller can
 * compare steps to learn whether the text has changed.
 */
using Core;

namespace Game.Tests.AppCore;

public class FormattingTests
{
    /// <summary>
    /// Minutes and hours begin one second late (60 is still "60s", 3600 still "60m 00s"), but days
    /// begin exactly at 86400. The smaller unit is cut, not rounded: 200000 is 2 days and 27200 s,
    /// which is 7.55 hours and reads "07h".
    /// </summary>
    [Theory]
    [InlineData(-5, "0s")]
    [InlineData(0, "0s")]
    [InlineData(45, "45s")]
    [InlineData(60, "60s")]
    [InlineData(61, "1m 01s")]
    [InlineData(3600, "60m 00s")]
    [InlineData(3601, "1h 00m")]
    [InlineData(86399, "23h 59m")]
    [InlineData(86400, "1d 00h")]
    [InlineData(200000, "2d 07h")]
    [InlineData(int.MaxValue, "24855d 03h")]
    public void Time_texts(int seconds, string expected) => Assert.Equal(expected, seconds.TimeFormat());

    [Fact]
    public void The_time_step_changes_exactly_when_the_time_text_does()
    {
        // Every second across each unit's edges, and a late-game countdown of weeks.
        int[] starts = [-3, 3590, 86390, 90000, 2_000_000];
        foreach (var start in starts)
        {
            // 7300 seconds is just over two hours, so each run crosses at least two hour edges;
            // the one from 86390 also crosses into days at 86400.
            for (var seconds = start; seconds < start + 7300; seconds++)
            {
                var next = seconds + 1;
                // Comparing the two equalities tests both directions: a step that moves without
                // the text fails, and so does a text that moves without the step.
                Assert.True((seconds.TimeFormatStep() == next.TimeFormatStep()) == (seconds.TimeFormat() == next.TimeFormat()),
                    $"{seconds} \"{seconds.TimeFormat()}\" and {next} \"{next.TimeFormat()}\"");
            }
        }
        Assert.NotEqual(3600.TimeFormatStep(), 3601.TimeFormatStep());
    }

    /// <summary>
    /// Unlike TimeFormat, this one changes unit at exactly 60 seconds.
    /// </summary>
    [Theory]
    [InlineData(-1, "0s")]
    [InlineData(59, "59s")]
    [InlineData(60, "1m")]
    [InlineData(7200, "2h")]
    [InlineData(172800, "2d")]
    public void One_value_time_texts_use_the_first_letter_of_the_unit_text(int seconds, string expected) =>
        Assert.Equal(expected, seconds.TimeFormatOnlyOneValue());

    /// <summary>
    /// The unit is picked before rounding, so 999999 reads "1000.00 K" and not "1.00 M". From AA at
    /// 1e15 each suffix adds three zeros, which puts AM at 1e51; it is the last one, so larger
    /// values grow in front of it.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(0.4, "")]
    [InlineData(99999, "99,999")]
    [InlineData(150000, "150.00 K")]
    [InlineData(999999, "1000.00 K")]
    [InlineData(2500000, "2.50 M")]
    [InlineData(3e9, "3.00 B")]
    [InlineData(1e12, "1.00 T")]
    [InlineData(1e15, "1.00 AA")]
    [InlineData(1e51, "1.00 AM")]
    [InlineData(1e54, "1000.00 AM")]
    [InlineData(1e60, "1000000000.00 AM")]
    [InlineData(double.NaN, "")]
    public void Prefix(double value, string expected) => Assert.Equal(expected, value.Prefix());

    [Fact]
    public void Prefix_ends_for_infinity()
    {
        // Infinity divided by 1000 is still infinity, so the choice of unit has to stop at the
        // last suffix.
        Assert.EndsWith(" AM", double.PositiveInfinity.Prefix(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(1234567, "1,234,567")]
    public void Whole_numbers_are_grouped_with_commas(int value, string expected)
    {
        Assert.Equal(expected, value.IntFormat());
        Assert.Equal(expected, ((double)value).DoubleFormat());
    }

    [Fact]
    public void Span_texts_of_the_tick()
    {
        Assert.Equal("01:02:03:04", TimerController.DateToStringDHMS(new TimeSpan(1, 2, 3, 4)));
        // The hour is dropped here, while DateToString below shows it when there is one.
        Assert.Equal("02:03", TimerController.DateToStringMS(new TimeSpan(1, 2, 3)));
        Assert.Equal("01:02:03", TimerController.DateToString(new TimeSpan(1, 2, 3)));
        Assert.Equal("00:00", TimerController.DateToString(TimeSpan.Zero));
    }

    /// <summary>
    /// Only the two largest units are shown: 3661 s is 1 h 1 min and 90061 s is 1 day 1 h, so both
    /// read "01:01".
    /// </summary>
    [Theory]
    [InlineData(59, "59")]
    [InlineData(61, "01:01")]
    [InlineData(3661, "01:01")]
    [InlineData(90061, "01:01")]
    public void Two_field_span_text(int seconds, string expected) => Assert.Equal(expected, TimeSpan.FromSeconds(seconds).TimeFormat());

    [Theory]
    [InlineData("   ", "")]
    [InlineData(null, "")]
    [InlineData("Shop_Title", "shop_title")]
    public void Keys_are_looked_up_lower_case_and_blank_keys_give_nothing(string? key, string expected) => Assert.Equal(expected, key.Localize());

    [Fact]
    public void Rich_text_tags()
    {
        // The alpha byte, 10, does not appear in the tag.
        Assert.Equal("<color=#FF8000>x</color>", "x".Color(Engine.Mathematics.Color.FromBytes(255, 128, 0, 10)));
        Assert.Equal("<size=12>x</size>", "x".SetFontSize(12));
        Assert.Equal("A", "a".LocalizeTitle());
    }
}
