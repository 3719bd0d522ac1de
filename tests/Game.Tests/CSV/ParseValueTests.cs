/*
 * Checks the conversion of cell text into numbers, flags, times, lists, weighted lists,
 * enumerations and scripted cells. Typed readers are called directly, Object chooses by a runtime
 * type and Auto by its type argument. Unreadable text often gives the caller's default, but a bare
 * time unit, an overflowing time and an unsupported type throw. Tests that change the current
 * culture put it back afterwards.
 */
using System.Globalization;
using CSVParser;
using Engine.Diagnostics;

namespace Game.Tests.CSV;

public sealed class ParseValueTests
{
    /// <summary>
    /// Museum serves as the fallback below, so a kept default differs from the enumeration's zero
    /// value.
    /// </summary>
    public enum Mode { Default, Museum, Cave }

    [Theory]
    [InlineData(" 12 ", 7, 12)]
    [InlineData("-3", 7, -3)]
    [InlineData("1.5", 7, 7)]
    [InlineData("", 7, 7)]
    [InlineData(null, 7, 7)]
    public void Int_reads_whole_numbers_with_spaces_and_sign(string? text, int fallback, int expected)
    {
        Assert.Equal(expected, ParseValue.Int(text, fallback));
    }

    /// <summary>
    /// With de-DE, "2,5" reads as 25: the comma counts as a group separator and not as a decimal
    /// mark, whatever the device says.
    /// </summary>
    [Theory]
    [InlineData("en-US", "2.5", 2.5f)]
    [InlineData("de-DE", "2.5", 2.5f)]
    [InlineData("fr-FR", "-1e3", -1000f)]
    [InlineData("de-DE", "2,5", 25f)]
    [InlineData("de-DE", "abc", 9f)]
    public void Float_reads_the_same_on_every_device(string culture, string text, float expected)
    {
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            Assert.Equal(expected, ParseValue.Float(text, 9f));
            Assert.Equal(expected, (float)ParseValue.Double(text, 9d));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// The fallback applies to empty text only in these cases: "yes" gives false although the
    /// fallback is true.
    /// </summary>
    [Theory]
    [InlineData("true", false, true)]
    [InlineData("True", false, true)]
    [InlineData("1", false, true)]
    [InlineData("yes", true, false)]
    [InlineData("", true, true)]
    public void Bool_is_true_only_for_true_or_1(string text, bool fallback, bool expected)
    {
        Assert.Equal(expected, ParseValue.Bool(text, fallback));
    }

    /// <summary>
    /// 1d2h30m is 86400 + 7200 + 1800 = 95400 seconds, and a repeated unit adds up. A number
    /// without a unit counts for nothing, so "5" gives zero, whereas the unknown letter in "1x"
    /// gives the three-second default.
    /// </summary>
    [Theory]
    [InlineData("90s", 90)]
    [InlineData("1d2h30m", 95_400)]
    [InlineData("1m1m", 120)]
    [InlineData("5", 0)]
    [InlineData("2h5", 7_200)]
    [InlineData("1x", 3)]
    [InlineData("", 3)]
    public void Time_adds_numbers_of_days_hours_minutes_and_seconds(string text, int seconds)
    {
        Assert.Equal(TimeSpan.FromSeconds(seconds), ParseValue.Time(text, TimeSpan.FromSeconds(3)));
    }

    /// <summary>
    /// In "5hm" the h uses up the 5, which leaves m without a number.
    /// </summary>
    [Theory]
    [InlineData("d", typeof(FormatException))]
    [InlineData("5hm", typeof(FormatException))]
    [InlineData("99999999999s", typeof(OverflowException))]
    public void Time_with_a_bare_unit_or_a_huge_number_is_an_error(string text, Type error)
    {
        Assert.Throws(error, () => ParseValue.Time(text));
    }

    /// <summary>
    /// Empty text gives an empty list, but "[]" still holds one empty piece once its brackets are
    /// gone, and that piece reads as the default 9.
    /// </summary>
    [Theory]
    [InlineData("", new int[0])]
    [InlineData("[]", new[] { 9 })]
    [InlineData("[1, 2]", new[] { 1, 2 })]
    [InlineData("1,2,3", new[] { 1, 2, 3 })]
    [InlineData("[1,x]", new[] { 1, 9 })]
    public void Lists_drop_their_brackets_and_read_each_piece(string text, int[] expected)
    {
        Assert.Equal(expected, ParseValue.IntList(text, 9));
    }

    /// <summary>
    /// A piece without a weight gets 0. In ":5" nothing stands before the colon, so the whole piece
    /// is kept as text.
    /// </summary>
    [Theory]
    [InlineData("1:2.2", "1=2.2")]
    [InlineData("1", "1=0")]
    [InlineData("[1:2.2,asd:2.2,true:2.2]", "1=2.2|asd=2.2|true=2.2")]
    [InlineData("[a:2.5,b,c:1]", "a=2.5|b=0|c=1")]
    [InlineData(":5", ":5=0")]
    public void Weighted_lists_split_each_piece_at_its_first_colon(string text, string expected)
    {
        var pairs = ParseValue.StringWeightList(text);

        // The invariant culture keeps the dot in 2.2 on a machine that writes decimals with a
        // comma.
        Assert.Equal(expected, string.Join("|", pairs.Select(p => p.Item1 + "=" + p.Item2.ToString(CultureInfo.InvariantCulture))));
    }

    [Theory]
    [InlineData("a{x:1}:2", 0f, true)]
    [InlineData("a:2", 2f, false)]
    public void A_scripted_cell_in_a_weighted_list_keeps_its_own_colons_and_weighs_nothing(string text, float weight, bool hasX)
    {
        var (cell, w) = Assert.Single(ParseValue.ScriptedCellWeightList(text));

        Assert.Equal(("a", weight, hasX), (cell.Name, w, cell.HasOwnValues));
    }

    /// <summary>
    /// Names match by exact case and numbers are refused, so "2" does not become Cave. Empty text
    /// keeps the default without a warning.
    /// </summary>
    [Theory]
    [InlineData("Cave", Mode.Cave, false)]
    [InlineData("cave", Mode.Museum, true)]
    [InlineData("2", Mode.Museum, true)]
    [InlineData("", Mode.Museum, false)]
    public void Enumerations_read_exact_value_names_and_keep_the_default_otherwise(string text, Mode expected, bool warns)
    {
        using var log = Log.Capture();

        Assert.Equal(expected, ParseValue.Object(text, typeof(Mode), Mode.Museum));
        Assert.Equal(warns, log.Warnings.Any());
    }

    [Fact]
    public void Object_refuses_types_outside_the_supported_list()
    {
        var error = Assert.Throws<NotSupportedException>(() => ParseValue.Object("1", typeof(decimal), null));

        Assert.Equal("Type Decimal not supported. Use ParseValue.IsTypeSupported and decomposite class first.", error.Message);
    }

    [Fact]
    public void Object_hands_each_kind_its_default()
    {
        Assert.Equal(5, ParseValue.Object("x", typeof(int), 5));
        Assert.Equal(0, ParseValue.Object("x", typeof(int), null));
        Assert.Equal("x", ParseValue.Object("x", typeof(string), "d"));
        Assert.Equal(TimeSpan.FromMinutes(2), ParseValue.Object("2m", typeof(TimeSpan), null));
        // For a list, the default replaces each unreadable element and not the list: x becomes 4
        // and 2 stays.
        Assert.Equal(new List<int> { 4, 2 }, ParseValue.Object("x,2", typeof(List<int>), 4));
        Assert.Null(ParseValue.Auto<ScriptedCell>(null, null));
        Assert.Equal("", ParseValue.Auto<ScriptedCell>("", null)!.Name);
    }

    [Fact]
    public void TryGetValue_reads_a_present_key_with_the_zero_value_as_default()
    {
        var cell = new ScriptedCell("T{n:abc}");

        Assert.True(cell.TryGetValue("n", 5, out int present));
        Assert.False(cell.TryGetValue("missing", 5, out int missing));
        // The key n is present but abc is no int, so the result is true with 0. The given 5 is
        // used only for the missing key.
        Assert.Equal((0, 5), (present, missing));
    }
}
