/*
 * Pins down how amounts held as decimal text are shortened with suffixes, calculated with and
 * compared. The inputs include empty, padded, signed, unparsable and very long text, since the
 * methods take strings and must give an answer for each of these. Variants that should agree are
 * checked against each other: the buffer form against the string form, and IsAtLeast against
 * Compare.
 */
using Core;

namespace Game.Tests.AppCore;

public class BigIntegerFormatterTests
{
    /// <summary>
    /// Up to five digits are grouped with commas; from six on, the amount is cut to two decimals,
    /// not rounded, and trailing zeros go: 123456 gives 123.45 K. Zero and empty text both give an
    /// empty result. The suffix index is (digits - 1) / 3, so 16 digits give 5, which is AA.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("0", "")]
    [InlineData("12345", "12,345")]
    [InlineData("99999", "99,999")]
    [InlineData("100000", "100 K")]
    [InlineData("123456", "123.45 K")]
    [InlineData("1000000", "1 M")]
    [InlineData("1200000", "1.2 M")]
    [InlineData("1050000", "1.05 M")]
    [InlineData("999999999", "999.99 M")]
    [InlineData("1234567890", "1.23 B")]
    [InlineData("1234567890123456", "1.23 AA")]
    [InlineData(" 2500000 ", "2.5 M")]
    [InlineData("-1200000", "-1.2 M")]
    public void Short_form(string amount, string expected)
    {
        Assert.Equal(expected, BigIntegerFormatter.FormatWithSuffix(amount));
        // Written into a buffer: exactly the text where it fits, a refusal where one character is missing.
        var buffer = new char[expected.Length];
        Assert.True(BigIntegerFormatter.TryFormatWithSuffix(amount, buffer, out var written));
        Assert.Equal(expected, new string(buffer, 0, written));
        // Skipped for an empty result, where slicing a zero-length array from 1 would throw.
        if (expected.Length > 0) Assert.False(BigIntegerFormatter.TryFormatWithSuffix(amount, buffer.AsSpan(1), out _));
    }

    /// <summary>
    /// Capital pairs start at 5 and run through 26 letters per first letter: BQ is 5 + 26 + 16 = 47
    /// and EZ is 5 + 4×26 + 25 = 134. From 135 on the suffix is lower case without a leading blank.
    /// The single letters go from j to l, skipping k, so z is 159. From aa at 160 to zz at 185 is
    /// one step per letter.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, " K")]
    [InlineData(4, " T")]
    [InlineData(5, " AA")]
    [InlineData(30, " AZ")]
    [InlineData(31, " BA")]
    [InlineData(47, " BQ")]
    [InlineData(99, " DQ")]
    [InlineData(134, " EZ")]
    [InlineData(135, "a")]
    [InlineData(144, "j")]
    [InlineData(145, "l")]
    [InlineData(159, "z")]
    [InlineData(160, "aa")]
    [InlineData(185, "zz")]
    [InlineData(186, "aaa")]
    public void Suffix_table_at_its_edges(int index, string expected) => Assert.Equal(expected, BigIntegerFormatter.GetSuffixForNumber(index));

    [Fact]
    public void Amounts_of_406_digits_get_generated_suffixes_without_a_blank()
    {
        // One and 402 zeros give index 402 / 3 = 134, the last with a blank; three more zeros give
        // 135.
        Assert.Equal("1 EZ", BigIntegerFormatter.FormatWithSuffix("1" + new string('0', 402)));
        Assert.Equal("1a", BigIntegerFormatter.FormatWithSuffix("1" + new string('0', 405)));
    }

    /// <summary>
    /// Each row holds a label, the computed result and the expected text. The calls run while the
    /// table is being built, so an exception in one of them costs the whole table and not a single
    /// row. Fractions are cut towards zero (-7 / 2 gives -3), unparsable operands count as zero,
    /// and dividing by zero gives "0". Multiplying 1000 by 1.15 gives 1140, since 1.15 × 100 is
    /// slightly below 115 as a double and the result fits a factor cut to whole hundredths.
    /// </summary>
    public static TheoryData<string, string, string> Arithmetic() => new()
    {
        { "Calc('', '5')", BigIntegerFormatter.Calc("", "5"), "5" },
        { "Calc('99999999999999999999', '1')", BigIntegerFormatter.Calc("99999999999999999999", "1"), "100000000000000000000" },
        { "Calc(' +7', 'x')", BigIntegerFormatter.Calc(" +7", "x"), "7" },
        { "Multiply('1000', 1.15)", BigIntegerFormatter.Multiply("1000", 1.15), "1140" },
        { "Multiply('1000', 1.5)", BigIntegerFormatter.Multiply("1000", 1.5), "1500" },
        { "Multiply('1000', 1.1)", BigIntegerFormatter.Multiply("1000", 1.1), "1100" },
        { "Multiply('999', 0.5)", BigIntegerFormatter.Multiply("999", 0.5), "499" },
        { "Divide('1000', 2.0)", BigIntegerFormatter.Divide("1000", 2.0), "500" },
        { "Divide('1000', 0.001)", BigIntegerFormatter.Divide("1000", 0.001), "0" },
        { "Divide('7', '2')", BigIntegerFormatter.Divide("7", "2"), "3" },
        { "Divide('-7', '2')", BigIntegerFormatter.Divide("-7", "2"), "-3" },
        { "Divide('7', '0')", BigIntegerFormatter.Divide("7", "0"), "0" },
        { "Multiply('123456789123456789', '1000')", BigIntegerFormatter.Multiply("123456789123456789", "1000"), "123456789123456789000" },
        { "NegateString('42')", BigIntegerFormatter.NegateString("42"), "-42" },
        { "Pow('10', 20)", BigIntegerFormatter.Pow("10", 20), "100000000000000000000" },
        { "Pow('3', 0)", BigIntegerFormatter.Pow("3", 0), "1" },
        { "CreateBigInteger(-12.9)", BigIntegerFormatter.CreateBigInteger(-12.9), "-12" },
        { "Max('5', '5.0')", BigIntegerFormatter.Max("5", "5.0")!, "5" },
        { "FormatScientific('123456')", BigIntegerFormatter.FormatScientific("123456"), "1.23e5" },
        { "FormatScientific('100000')", BigIntegerFormatter.FormatScientific("100000"), "1.00e5" },
        { "FormatScientific('12345')", BigIntegerFormatter.FormatScientific("12345"), "12345" },
    };

    [Theory]
    [MemberData(nameof(Arithmetic))]
    public void Arithmetic_on_decimal_text(string operation, string actual, string expected) => Assert.True(expected == actual, $"{operation} gave {actual}, not {expected}");

    [Fact]
    public void Comparisons_treat_unparsable_text_as_zero_and_keep_the_chosen_argument()
    {
        // Compare asks whether the first amount is at least the second. "12.5" is not a whole
        // number and counts as 0, so it reaches 0 but not 1.
        Assert.True(BigIntegerFormatter.Compare("12.5", "0"));
        Assert.False(BigIntegerFormatter.Compare("12.5", "1"));
        var first = new string(['0', '7']);
        var second = "7";
        // "07" and "7" are equal in value, so this shows the tie rule: Max returns its first
        // argument and Min its second, as the very same string instance and not a normalised copy.
        Assert.Same(first, BigIntegerFormatter.Max(first, second));
        Assert.Same(second, BigIntegerFormatter.Min(first, second));
    }

    /// <summary>
    /// The pairs cover what a comparison by length or by characters could get wrong: differing
    /// digit counts, leading zeros, a sign, unparsable or empty text, and values beyond 64 bits.
    /// </summary>
    [Theory]
    [InlineData("100", "99")]
    [InlineData("99", "100")]
    [InlineData("250", "250")]
    [InlineData("251", "250")]
    [InlineData("0", "0")]
    [InlineData("0250", "250")]
    [InlineData("-5", "0")]
    [InlineData("abc", "0")]
    [InlineData("", "1")]
    [InlineData("1000000000000000000000", "999999999999999999999")]
    public void The_fast_comparison_answers_as_the_full_one(string a, string b)
    {
        Assert.Equal(BigIntegerFormatter.Compare(a, b), BigIntegerFormatter.IsAtLeast(a, b));
        // The swapped order checks both directions, so unequal pairs produce a true and a false
        // answer.
        Assert.Equal(BigIntegerFormatter.Compare(b, a), BigIntegerFormatter.IsAtLeast(b, a));
    }
}
