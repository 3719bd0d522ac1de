/*
 * Pins down how the legacy parser splits lines and reads flags, numbers, times and version cells.
 * Its static methods are called directly, and one test also captures the log. Bad input shows up
 * in different ways: an unreadable number logs an error and gives the default, a bad time throws
 * FormatException, and an empty line or a version cell without its second part throws
 * ArgumentOutOfRangeException.
 */
using Config.Legacy;
using Engine.Diagnostics;

namespace Game.Tests.CSV;

public sealed class LegacyParserTests
{
    /// <summary>
    /// Quotes are removed from a cell, but brackets and braces stay. A trailing comma gives one
    /// more empty cell, and a carriage return stays in the last cell.
    /// </summary>
    [Theory]
    [InlineData("a,[1,2],{x,y},\"p,q\"", new[] { "a", "[1,2]", "{x,y}", "p,q" })]
    [InlineData("a,b,", new[] { "a", "b", "" })]
    [InlineData("a,\"\",c\r", new[] { "a", "", "c\r" })]
    public void Lines_split_at_commas_outside_quotes_brackets_and_braces(string line, string[] cells)
    {
        Assert.Equal(cells, Parser.SplitLine(line));
    }

    [Fact]
    public void Split_drops_empty_lines_and_SplitLine_refuses_one()
    {
        Assert.Equal([["a", "b"], ["c"]], Parser.Split("a,b\n\nc\n"));
        Assert.Throws<ArgumentOutOfRangeException>(() => Parser.SplitLine(""));
    }

    [Theory]
    [InlineData("TRUE", true)]
    [InlineData("true", false)]
    [InlineData("FALSE", false)]
    [InlineData("", false)]
    public void Only_the_exact_upper_case_TRUE_is_true(string text, bool expected)
    {
        Assert.Equal(expected, Parser.ParseBool(text));
    }

    /// <summary>
    /// Two spaces already count as content; only a single one is empty.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(" ", true)]
    [InlineData("\r", true)]
    [InlineData("  ", false)]
    public void Empty_means_absent_one_space_or_one_carriage_return(string? text, bool expected)
    {
        Assert.Equal(expected, Parser.IsEmpty(text));
    }

    /// <summary>
    /// The float message shows x,y for x.y because the dot has become a comma by the time the
    /// message is built.
    /// </summary>
    [Theory]
    [InlineData("abc", "Parse Exception! abc is not a int", "Parse Exception! abc is not a float")]
    [InlineData("x.y", "Parse Exception! x.y is not a int", "Parse Exception! x,y is not a float")]
    public void Unreadable_numbers_log_an_error_and_keep_the_default(string text, string intLine, string floatLine)
    {
        using var log = Log.Capture();

        // The tuple evaluates left to right, so the int error is logged first.
        Assert.Equal((4, 1.5f), (Parser.ParseInt(text, 4), Parser.ParseFloat(text, 1.5f)));
        Assert.Equal([intLine, floatLine], log.Errors);
    }

    [Fact]
    public void Times_read_like_the_library_but_a_stray_character_is_an_error()
    {
        Assert.Equal(TimeSpan.FromMinutes(90), Parser.ParseTime("1h30m", TimeSpan.Zero));
        Assert.Equal(TimeSpan.FromSeconds(7), Parser.ParseTime("", TimeSpan.FromSeconds(7)));
        // The space between 1h and 30m is the stray character here.
        Assert.Equal("Unexcepted time sym", Assert.Throws<FormatException>(() => Parser.ParseTime("1h 30m", TimeSpan.Zero)).Message);
        Assert.Throws<FormatException>(() => Parser.ParseTime("h", TimeSpan.Zero));
    }

    [Fact]
    public void ParseVersion_reads_block_and_version_from_the_first_cell()
    {
        var version = Parser.ParseVersion("b:3|v:1.2");

        Assert.Equal(("3", "1.2"), (version.Block, version.Version));
        Assert.Equal("Block:3 Version:1.2", version.ToString());
        Assert.Throws<ArgumentOutOfRangeException>(() => Parser.ParseVersion("b:3"));
        Assert.Equal("ab", Parser.ClearExpression("\"\nab\"\n"));
    }
}
