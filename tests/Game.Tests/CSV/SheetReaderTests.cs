/*
 * Follows sheet text into tables, covering cell splitting, error positions, auto headers, several
 * tables in one text, named regions and skip rules. ParseCSV returns one table and ParseMultiCSV a
 * list, while the Parsing chain collects settings until ParseTable runs. A layout gives the
 * 1-based rows of title, groups, names, mapping and first data; when none is passed, a ##Header
 * cell in the sheet can supply it.
 */
using CSVParser;

namespace Game.Tests.CSV;

public sealed class SheetReaderTests
{
    /// <summary>
    /// Null marks a cell the row did not have, and an empty string one that was there but blank.
    /// </summary>
    private static string?[][] Cells(CSVTable table) => [.. table.Rows.Select(row => row.Values)];

    /// <summary>
    /// Shorter rows are padded with null to the table width. In "a,b\nc,d," the comma at the very
    /// end widens the table to three, so the first row gains a null. A final line end adds no row,
    /// yet a blank line in the middle does. A quote inside a quoted cell that no comma or line end
    /// follows is kept as content.
    /// </summary>
    public static TheoryData<string, string?[][]> WellFormedSheets => new()
    {
        { "a,b", [["a", "b"]] },
        { "a,b,", [["a", "b", ""]] },
        { "a,b\nc,d,", [["a", "b", null], ["c", "d", ""]] },
        { "a,b\r\nc,d\r\n", [["a", "b"], ["c", "d"]] },
        { "a,b\n", [["a", "b"]] },
        { "\"x,\"\"y\"\"\",z", [["x,\"y\"", "z"]] },
        { "\"abc\"", [["abc"]] },
        { "\"two\nlines\",b", [["two\nlines", "b"]] },
        { "a,\"\"", [["a", ""]] },
        { "\"ab\"c\",d", [["ab\"c", "d"]] },
        { "a\n\nb", [["a"], [""], ["b"]] },
        { "a,\r\nb", [["a", ""], ["b", null]] },
    };

    [Theory]
    [MemberData(nameof(WellFormedSheets))]
    public void Cells_split_at_commas_and_line_ends_and_quotes_keep_their_content(string csv, string?[][] expected)
    {
        var table = CSVMaster.ParseCSV(csv);

        Assert.Equal(expected, Cells(table));
        Assert.Equal(expected[0].Length, table.Width);
    }

    /// <summary>
    /// Positions count from 1. An unclosed quote is reported at the cell that opened it, so
    /// "a,\"b\nc,d" fails at row 1, column 2, even though the text runs on. A carriage return is
    /// accepted only before a line feed.
    /// </summary>
    [Theory]
    [InlineData("\"abc", 1, 1)]
    [InlineData("a,\"b\nc,d", 1, 2)]
    [InlineData("a,\"b\"\"", 1, 2)]
    [InlineData("a,\"", 1, 2)]
    [InlineData("a\rb", 1, 1)]
    [InlineData("a,b\r", 1, 2)]
    [InlineData("a,b\n\r", 2, 1)]
    [InlineData("\"a\"\rb", 1, 1)]
    [InlineData("a,b\nc,d,e", 2, 3)]
    [InlineData("##Header{Start:2},b\nc,d", 1, 1)]
    public void Malformed_text_is_a_format_error_naming_row_and_column(string csv, int row, int column)
    {
        var error = Assert.Throws<CSVFormatException>(() => CSVMaster.ParseCSV(csv));

        Assert.Equal((row, column), (error.Row, error.Column));
        Assert.Contains($"at row {row}, column {column}", error.Message);
    }

    [Fact]
    public void A_first_row_of_1000_cells_is_read_and_one_more_overflows()
    {
        var widest = string.Join(",", Enumerable.Repeat("x", 1000));

        Assert.Equal(1000, CSVMaster.ParseCSV(widest).Width);
        Assert.Throws<OverflowException>(() => CSVMaster.ParseCSV(widest + ",x"));
    }

    /// <summary>
    /// Title in row 2, names in row 3 and one data row. Under the empty layout the header is
    /// ignored and all four lines become data.
    /// </summary>
    private const string AutoHeaderSheet = "##Header{Title:2|Columns:3|Start:4}!##,\nZoo{city:Oslo},\nName,Speed\nfox,3\n";

    [Fact]
    public void An_auto_header_lays_out_the_table_unless_a_layout_is_passed()
    {
        var laidOut = CSVMaster.ParseCSV(AutoHeaderSheet);
        var plain = CSVMaster.ParseCSV(AutoHeaderSheet, TableLayout.Empty);

        Assert.Equal("Zoo", laidOut.Name);
        Assert.Equal("Oslo", laidOut.Title!.GetValue<string>("city", null));
        Assert.Equal(1, laidOut.RowsCount);
        Assert.Equal("3", laidOut.GetValue("Speed", 0));
        Assert.Equal(4, plain.RowsCount);
        Assert.StartsWith("##Header", plain.GetValue(0, 0));
    }

    /// <summary>
    /// Expected numbers run title, groups, columns, mapping start, mapping end, start. An absent or
    /// unreadable row gives 0, an absent Start gives 1, and a single mapping row is both start and
    /// end.
    /// </summary>
    [Theory]
    [InlineData("##Header{Title:2|Mapping:[3,4]|Groups:5|Columns:6|Start:7}", 2, 5, 6, 3, 4, 7)]
    [InlineData("##Header{Mapping:[3]}", 0, 0, 0, 3, 3, 1)]
    [InlineData("##Header{Columns:x|Start:3}", 0, 0, 0, 0, 0, 3)]
    public void Auto_header_cells_give_their_layout(string cell, int title, int groups, int columns, int mapStart, int mapEnd, int start)
    {
        var layout = TableLayout.FromScriptedCell(new ScriptedCell(cell));

        Assert.Equal((title, groups, columns, mapStart, mapEnd, start),
            (layout.titleRow, layout.groupsRow, layout.columnRow, layout.mappingStartRow, layout.mappingEndRow, layout.startRow));
    }

    [Fact]
    public void An_empty_mapping_list_in_an_auto_header_is_an_error()
    {
        // Mapping without a value reads as an empty list, which has no first row to take.
        Assert.Throws<ArgumentOutOfRangeException>(() => TableLayout.FromScriptedCell(new ScriptedCell("##Header{Mapping:}")));
    }

    [Fact]
    public void Each_auto_header_starts_a_table_of_its_own_and_a_final_trailing_comma_row_is_dropped()
    {
        const string csv = "##Header{Columns:2|Start:3}!##,\nName,Value\na,1\n##Header{Columns:2|Start:3}!##\nKey\nk\nlast,";

        var tables = CSVMaster.ParseMultiCSV(csv);

        Assert.Equal(2, tables.Count);
        Assert.Equal("1", tables[0].GetValue("Value", 0));
        Assert.Equal(2, tables[1].Width);
        // The row "last," ends the text with a comma and is left out, so only k remains.
        Assert.Equal(["k"], tables[1].Rows.Select(row => row[0]));
    }

    /// <summary>
    /// The orphan row stands before any region, and Tools is not in the lists the tests ask for.
    /// </summary>
    private const string RegionSheet = "orphan,0\n##Fruits,\napple,1\n##Tools,\nsaw,3\n##Fruit,\nfig,4\n";

    /// <summary>
    /// Range ends are inclusive. With marker rows kept, Fruits covers rows 0 to 2: its marker,
    /// apple and saw, which runs on from the unlisted Tools. Without markers the same range is 0 to
    /// 1, and Fruit shrinks to row 2 alone.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "##Fruits", "apple", "saw", "##Fruit", "fig" }, 0, 2, 3, 4)]
    [InlineData(false, new[] { "apple", "saw", "fig" }, 0, 1, 2, 2)]
    public void Listed_regions_collect_their_rows_and_others_run_on_into_the_open_one(
        bool allowInsertRanges, string[] firstCells, int fruitsStart, int fruitsEnd, int figStart, int figEnd)
    {
        var table = CSVMaster.Parsing().SetCSV(RegionSheet).SetCurrentLayout(TableLayout.Empty)
            .SetRegionsToParse(allowInsertRanges, ["Fruits", "#Fruit"]).ParseTable();

        Assert.Equal(firstCells, table.Rows.Select(row => row[0]));
        Assert.Equal(["##Fruits", "##Fruit"], table.Ranges.Select(range => range.Name));
        Assert.Equal((fruitsStart, fruitsEnd), (table.Ranges[0].Start, table.Ranges[0].End));
        Assert.Equal((figStart, figEnd), (table.Ranges[1].Start, table.Ranges[1].End));
        // Containment: the shorter name finds whichever region comes first.
        Assert.Same(table.Ranges[0], table.GetRowRange("Fruit"));
        Assert.Equal("fig", table.Ranges[1].GetRows()[^1][0]);
    }

    [Fact]
    public void The_later_of_region_insertion_and_skip_policy_wins()
    {
        var table = CSVMaster.Parsing().SetCSV(RegionSheet).SetCurrentLayout(TableLayout.Empty)
            .SetRegionsToParse(false, ["Fruits"]).SetSkip(SkipInfo.DontSkip()).ParseTable();

        // Region insertion was off, but the later DontSkip replaces that choice and the marker row
        // stays.
        Assert.Equal("##Fruits", table.GetRow(0)[0]);
    }

    /// <summary>
    /// The break factor counts empty first cells in total, not in a row: the blank line is the
    /// first and ",x" the second, so 2 stops before c even though b lies between.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, new[] { "a", "b", "c" })]
    [InlineData(2, new[] { "a", "b" })]
    public void Empty_first_cells_are_skipped_and_the_break_factor_stops_the_parse(int breackFactor, string[] firstCells)
    {
        var table = CSVMaster.ParseCSV("a,1\n\nb\n,x\nc", SkipInfo.NoEmpty(breackFactor));

        Assert.Equal(firstCells, table.Rows.Select(row => row[0]));
    }
}
