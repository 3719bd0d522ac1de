/*
 * Checks how a table header turns group names, column names and mapping paths into column indexes,
 * and how typed reads and tables over a range build on that. A name lookup may fall back to column
 * 0 or throw, depending on what is missing, while a failed mapping lookup returns -1. The sheets
 * are parsed with a layout that says which rows form the header.
 */
using CSVParser;
using CSVParser.Internal;

namespace Game.Tests.CSV;

public sealed class TableHeaderTests
{
    private const string GroupedSheet = "Key,,Props,,\nID,Name,Speed,IsPredator,Colors\n1,fox,3.5,true,\"[1,2]\"\n";

    private static CSVTable Grouped() => CSVMaster.ParseCSV(GroupedSheet, TableLayout.WithColumnGroups);

    /// <summary>
    /// Empty cells before the first name belong to no group, so in ",A,,B" A starts at 1. A row of
    /// empty cells gives an empty list.
    /// </summary>
    [Theory]
    [InlineData("A,,,B,", "A 0..2|B 3..4")]
    [InlineData(",A,,B", "A 1..2|B 3..3")]
    [InlineData(",,", "")]
    public void A_group_runs_from_its_name_over_the_empty_cells_after_it(string row, string expected)
    {
        var groups = HeaderInfoBuilder.FillGroups(row.Split(','))!;

        Assert.Equal(expected, string.Join("|", groups.Select(g => $"{g.title} {g.Start}..{g.End}")));
    }

    /// <summary>
    /// Without a group, an unknown column gives 0. An unknown group is treated as the range 0:0, so
    /// only column 0 is searched: ID is found there.
    /// </summary>
    [Theory]
    [InlineData("Props", "Speed", 2)]
    [InlineData("Key", "Name", 1)]
    [InlineData(null, "Colors", 4)]
    [InlineData(null, "Nope", 0)]
    [InlineData("Nope", "ID", 0)]
    public void Columns_are_found_by_name_within_their_group(string? group, string column, int expected)
    {
        Assert.Equal(expected, Grouped().GetColumnIndex(group, column));
    }

    /// <summary>
    /// Speed lies outside Key, and Name lies outside the 0:0 range that stands in for an unknown
    /// group.
    /// </summary>
    [Theory]
    [InlineData("Key", "Speed", "Cant find column name [Speed] in group [Key (0:1)]")]
    [InlineData("Nope", "Name", "Cant find column name [Name] in group [Nope (0:0)]")]
    public void A_group_without_the_column_is_an_error_naming_both(string group, string column, string message)
    {
        var error = Assert.Throws<ArgumentException>(() => Grouped().GetColumnIndex(group, column));

        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void Typed_and_string_lookups_read_the_same_cells()
    {
        var table = Grouped();

        Assert.Equal("1", table.GetValue("Nope", 0));
        Assert.Equal(3.5f, table.GetValue<float>("Props", "Speed", 0));
        // The index counts within the group: Props starts at column 2, so 0 means Speed.
        Assert.Equal(3.5f, table.GetValue<float>("Props", 0, 0));
        Assert.Equal([1, 2], table.GetValue<List<int>>("Colors", 0));
        Assert.True(table.GetRow(0).GetValue("Props", "IsPredator", false));
        Assert.Equal("Name", table.HeaderValues.GetColumnInGroupName("Key", 1));
    }

    [Fact]
    public void Name_lookups_without_a_names_row_fail_and_index_lookups_still_work()
    {
        var table = CSVMaster.ParseCSV("a,b\nc,d");

        // Without a layout both lines are data and there are no names to search.
        Assert.Throws<InvalidOperationException>(() => table.GetValue("a", 0));
        Assert.Equal("d", table.GetValue(1, 1));
        Assert.Equal(-1, table.GetColumnIndexByMapping(["a"]));
    }

    private const string MappedSheet = "Key,,Props,,\nID,Name,Speed,IsPredator,Colors\nx,,,,\n1,fox,3.5,true,3\n";

    /// <summary>
    /// The path reads upwards, so { "Name", "Key" } is Name below Key. Speed exists but lies below
    /// Props, hence -1. A path of Key alone gives the first column of its span.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Name", "Key" }, 1)]
    [InlineData(new[] { "Colors", "Props" }, 4)]
    [InlineData(new[] { "Key" }, 0)]
    [InlineData(new[] { "x", "ID", "Key" }, 0)]
    [InlineData(new[] { "Nope", "Key" }, -1)]
    [InlineData(new[] { "Speed", "Key" }, -1)]
    public void Mapping_paths_name_the_innermost_first_and_each_row_subdivides_the_one_above(string[] path, int expected)
    {
        var table = CSVMaster.ParseCSV(MappedSheet, new TableLayout(4, 0, 0, 1, 3));

        Assert.Equal(expected, table.GetColumnIndexByMapping(path));
        // A stack lists its newest item first, so the path is pushed in reverse to come out
        // innermost first.
        Assert.Equal(expected, table.HeaderValues.GetColumnIndexByMapping(new Stack<string>(path.Reverse())));
    }

    [Fact]
    public void A_mapping_title_used_twice_is_an_error()
    {
        Assert.Throws<ArgumentException>(() => CSVMaster.ParseCSV("A,,A,\n1,2,3,4", new TableLayout(2, 0, 0, 1, 1)));
    }

    [Fact]
    public void Column_names_then_mapping_rows_then_data()
    {
        // Row 1 holds the names and rows 2 and 3 the mapping, which leaves row 4 as the only data
        // row.
        var table = CSVMaster.ParseCSV("ID,Name\nKey,\nid,name\n7,fox\n", TableLayout.WithColumnNamesAndMapping(2));

        Assert.Equal(1, table.RowsCount);
        Assert.Equal("fox", table.GetValue("Name", 0));
        Assert.Equal(1, table.GetColumnIndexByMapping(["name", "Key"]));
    }

    [Fact]
    public void A_table_over_a_range_holds_those_rows_and_answers_with_the_same_header()
    {
        var table = CSVMaster.ParseCSV("N,V\na,0\nb,1\nc,2\nd,3\ne,4\n", TableLayout.WithColumnNames);

        // Both ends of the range count, so rows 2 to 4 give three rows. Row numbers restart at 0
        // in the new table: row 1 is d, with 3.
        var part = new CSVTable(table, new TableRowRange(new ScriptedCell("##Mid"), 2, 4, table.GetRow));

        Assert.Equal(["c", "d", "e"], part.Rows.Select(row => row.GetValue("N")));
        Assert.Equal("3", part.GetValue("V", 1));
        Assert.Empty(part.Ranges);
    }
}
