/*
 * Checks the reading of cells written as a name with key:value pairs in braces, separated by bars.
 * Pairs before the first # mark belong to the cell itself, later ones to the block opened last.
 * The constructor does the parsing, so malformed text throws there and no cell is made.
 */
using CSVParser;

namespace Game.Tests.CSV;

public sealed class ScriptedCellTests
{
    [Fact]
    public void Own_values_come_before_the_first_block_and_blocks_keep_their_mark()
    {
        var cell = new ScriptedCell("Title{a:1|b:2|#blk|c:3|#two|d:4:5}");

        Assert.Equal("Title", cell.Name);
        Assert.Equal(["a", "b"], cell.Keys);
        Assert.Equal(2, cell.GetValue("b", 0));
        Assert.Equal(["#blk", "#two"], cell.BlockKeys);
        Assert.Equal("3", cell.GetBlock("#blk")!.GetValue<string>("c", null));
        // Only the text up to the second colon is the value, so d:4:5 reads as 4.
        Assert.Equal("4", cell.GetBlock("#two")!.GetValue<string>("d", null));
        Assert.Null(cell.GetBlock("blk"));
    }

    [Fact]
    public void A_text_without_braces_is_a_bare_name_with_no_values_to_read()
    {
        var cell = new ScriptedCell("##Fruits");

        Assert.Equal("##Fruits", cell.Name);
        Assert.False(cell.HasBlocks);
        Assert.False(cell.HasOwnValues);
        // Without own values the lookup throws; the default 0 is not returned.
        Assert.Throws<InvalidOperationException>(() => cell.GetValue("a", 0));
    }

    [Theory]
    [InlineData("T{a:1||b:2}")]
    [InlineData("T{|a:1}")]
    [InlineData("T{a:1|}")]
    [InlineData("T{}")]
    [InlineData("T{a}")]
    [InlineData("T{a:1|a:2}")]
    [InlineData("T{#b|x:1|#b|y:2}")]
    [InlineData("T{a:1")]
    [InlineData("T}a:1{")]
    public void Malformed_cells_are_format_errors(string text)
    {
        Assert.Throws<FormatException>(() => new ScriptedCell(text));
    }

    [Fact]
    public void The_same_key_may_appear_once_in_each_section()
    {
        // Key a gives 1 in the cell and 2 in the block, without a clash.
        var cell = new ScriptedCell("T{a:1|#b|a:2}");

        Assert.Equal((1, 2), (cell.GetValue("a", 0), cell.GetBlock("#b")!.GetValue("a", 0)));
    }
}
