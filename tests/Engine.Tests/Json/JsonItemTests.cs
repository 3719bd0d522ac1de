/*
 * Checks JsonItem.Parse, which turns text into a tree of values that keep their order and
 * position, and throws JsonReaderException for anything but one complete value.
 */
using Engine.Json;
using Newtonsoft.Json;

namespace Engine.Tests.Json;

public sealed class JsonItemTests
{
    [Fact]
    public void Members_keep_file_order_and_where_they_ended_and_comments_are_skipped()
    {
        var root = JsonItem.Parse("/* head */ {\n  \"b\": [1, 2.5, \"2024-05-01T10:00:00\"],  // list\n  \"a\": { \"t\": true, \"n\": null }\n} // tail");

        Assert.Equal(["b", "a"], root.Members.Select(m => m.Name));
        // Columns count from 1 and mark where the token ended: after two spaces, the name with its
        // colon ends at 6, and the bracket is character 8.
        Assert.Equal((2, 6), (root.Member("b")!.Line, root.Member("b")!.Column));
        Assert.Equal((2, 8), (root["b"]!.Line, root["b"]!.Column));
        Assert.Equal([1d, 2.5d, null], root["b"]!.Items.Select(i => i.Number));
        // The text stays as written, where Newtonsoft's default date handling would have made it a
        // DateTime.
        Assert.Equal("2024-05-01T10:00:00", root["b"]!.Items[2].Text);
        Assert.Equal("""{"b":[1,2.5,"2024-05-01T10:00:00"],"a":{"t":true,"n":null}}""", root.ToCompactString());
        Assert.Null(root["missing"]);
        Assert.Null(root["b"]!["x"]);
    }

    /// <summary>
    /// The 30-digit integer overflows 64 bits and gets no number, though a double could hold it
    /// roughly.
    /// </summary>
    [Theory]
    [InlineData("123456789012345678901234567890")]
    [InlineData("\"7\"")]
    [InlineData("true")]
    [InlineData("[1]")]
    public void Only_numbers_within_64_bits_or_a_double_have_a_number(string text) =>
        Assert.Null(JsonItem.Parse(text).Number);

    [Fact]
    public void A_repeated_name_replaces_the_earlier_value_in_place_or_is_a_fault_when_asked()
    {
        const string Text = "{ \"a\": 1, \"b\": 2,\n \"a\": 3 }";

        Assert.Equal("""{"a":3,"b":2}""", JsonItem.Parse(Text).ToCompactString());
        var fault = Assert.Throws<JsonReaderException>(() => JsonItem.Parse(Text, duplicateNamesFail: true));
        Assert.Equal((2, 5), (fault.LineNumber, fault.LinePosition));
        Assert.Contains("'a'", fault.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The last case is well-formed, but its four nested arrays exceed the depth of 3 passed below.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("// only a comment")]
    [InlineData("{")]
    [InlineData("[1, 2")]
    [InlineData("{ \"a\": }")]
    [InlineData("{ \"a\": 1 } x")]
    [InlineData("{ } { }")]
    [InlineData("[[[[1]]]]")]
    public void Text_that_is_not_one_json_value_is_a_reader_fault(string text) =>
        Assert.Throws<JsonReaderException>(() => JsonItem.Parse(text, maxDepth: 3));
}
