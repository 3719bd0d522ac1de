/*
 * Feeds LevelMapParser small maps written as text and checks either the map it returns or the
 * fault it throws. A map is an optional comment, rows of cells, a "---" line and a JSON legend
 * that says what the letters in the grid stand for. Faults carry file, line and column, so the
 * tests fix the exact place reported as well as the wording. The last test covers how cells are
 * numbered in an accepted map.
 */
using Board.Map;

namespace Game.Tests.Board.Map;

public class LevelMapParserTests
{
    private const string Json = """{ "legend": { "S": { "kind": "Safe" }, "B": { "kind": "Bus" }, "M": { "kind": "Base" } } }""";

    /// <summary>
    /// Lines count through the whole file, JSON included. A wrong value is reported at its closing
    /// quote: "Vault" fills columns 30 to 36, so the fault is at 36. An unknown or repeated name is
    /// reported at the colon after it. Faults of the map as a whole, such as a missing base, point
    /// to the grid's start at 2:1. In the third row the Bus in column 2 is at x -1 and reaches x
    /// -3, past the edge at -2.
    /// </summary>
    [Theory]
    // Line 1 is the comment, the grid starts on line 2.
    [InlineData("# c\n..x..\n+++++\n++M++\n---\n" + Json, 2, 3, "'x' is neither floor")]
    [InlineData("# c\n..S..\n+++++\n++M++\n", 5, 1, "no \"---\" line")]
    [InlineData("# c\n+B...\n+++++\n++M++\n---\n" + Json, 2, 2, "leaves the floor at cell (-3, 2)")]
    [InlineData("# c\n..+++..\n.s+++..\n..++B..\n+++++++\n+++M+++\n---\n{ \"legend\": { \"s\": { \"kind\": \"SofaHorizontal\" }, \"B\": { \"kind\": \"Bus\" }, \"M\": { \"kind\": \"Base\" } } }", 3, 2, "overlaps the Bus 'B' of line 4")]
    [InlineData("# c\n.+...\n+++++\n++M++\n---\n" + Json, 2, 2, "a '+' that no object covers")]
    [InlineData("# c\n.....\n.....\n+.+++\n++M++\n---\n" + Json, 4, 2, "lies under the Base 'M' of line 5: write it '+'")]
    [InlineData("# c\n.....\n.....\n---\n" + Json, 2, 1, "exactly one base; it has 0")]
    [InlineData("# c\n..S..\n+++++\n++M++\n---\n{ \"legend\": { \"S\": { \"kind\": \"Safe\", \"levl\": 2 }, \"M\": { \"kind\": \"Base\" } } }", 6, 44, "unknown field \"levl\"")]
    [InlineData("# c\n..S..\n+++++\n++M++\n---\n{ \"legend\": { \"S\": { \"kind\": \"Vault\" } } }", 6, 36, "\"kind\" must be one of Safe, SafeFinish")]
    [InlineData("# c\n..S..\n+++++\n++M++\n---\n{ \"legend\": { \"S\": { \"kind\": \"\" } } }", 6, 31, "\"kind\" must be one of")]
    [InlineData("# c\n..S..\n+++++\n++M++\n---\n{ \"legend\": { \"S\": { \"kind\": \"3\" } } }", 6, 32, "\"kind\" must be one of")]
    [InlineData("# c\n..S..\n+++++\n++M++\n---\n{ \"legend\": {\n \"S\": [] } }", 7, 5, "legend entry 'S' is not an object")]
    [InlineData("# c\n..S..\n+++++\n++M++\n---\n{ \"legend\": {\n  \"S\": { \"kind\": \"Safe\", } ", 7, 27, "does not parse")]
    [InlineData("# c\n..S..\n+++++\n++M++\n---\n{ \"tutorial\": [[9, 9]], \"legend\": { \"S\": { \"kind\": \"Safe\" }, \"M\": { \"kind\": \"Base\" } } }", 2, 1, "tutorial tile (9, 9)")]
    [InlineData("# c\n..S..\n+++++\n++M++\n---\n{ \"legend\": { \"S\": { \"kind\": \"Safe\" }, \"S\": { \"kind\": \"Bus\" } } }", 6, 43, "does not parse")]
    [InlineData("# c\n..S..\n+++++\n++M++\n---\n{ \"tutorial\": [[99999999999, 0]], \"legend\": { \"S\": { \"kind\": \"Safe\" }, \"M\": { \"kind\": \"Base\" } } }", 6, 16, "a cell is written [x, y]")]
    public void A_bad_map_is_refused_with_its_file_line_and_column(string text, int line, int column, string problem)
    {
        var fault = Assert.Throws<LevelMapException>(() => LevelMapParser.Parse("Levels/Bad.level", text));

        Assert.Contains(problem, fault.Problem);
        Assert.Equal(("Levels/Bad.level", line, column), (fault.File, fault.Line, fault.Column));
        Assert.StartsWith($"Levels/Bad.level:{line}:{column}: ", fault.Message);
    }

    [Theory]
    [InlineData(200, 15, 0, 0, null)]
    [InlineData(201, 7, 202, 1, "the grid has 201 rows; a board shows at most 200")]
    [InlineData(10_000, 7, 202, 1, "the grid has 10000 rows; a board shows at most 200")]
    [InlineData(20, 16, 2, 16, "the row is 16 columns wide; a board shows at most 15")]
    public void A_grid_larger_than_the_board_shows_is_refused_at_its_first_row_or_column_too_many(int rows, int columns, int line, int column, string? problem)
    {
        // Open floor above the base's strip of 13 in the middle of the bottom two rows (cut at the sides of a narrow map).
        var strip = Math.Min(13, columns);
        var side = new string('.', (columns - strip) / 2);
        var other = new string('.', columns - strip - side.Length);
        var half = new string('+', strip / 2);
        // Two of the rows are the base's strip, so the open floor gets rows - 2. At 16 columns the
        // strip of 13 has 1 cell to its left and 2 to its right, with M in the strip's middle
        // between six '+' on either side.
        var text = "# c\n" + string.Concat(Enumerable.Repeat(new string('.', columns) + "\n", rows - 2))
            + side + new string('+', strip) + other + "\n" + side + half + "M" + new string('+', strip - half.Length - 1) + other + "\n---\n" + Json;
        if (problem is null)
        {
            Assert.Equal((rows, columns), (LevelMapParser.Parse("Levels/Large.level", text).Height, LevelMapParser.Parse("Levels/Large.level", text).Width));
            return;
        }
        var fault = Assert.Throws<LevelMapException>(() => LevelMapParser.Parse("Levels/Large.level", text));
        Assert.Equal((problem, line, column), (fault.Problem, fault.Line, fault.Column));
    }

    [Fact]
    public void Cells_are_centred_and_counted_from_the_bottom_row_in_reading_order()
    {
        // The top row ends in a space that must not count as a column, or the width would be 6.
        var map = LevelMapParser.Parse("Levels/T.level", "# c\nS.,.. \n+++++\n++M++\n---\n" + Json);

        // Five columns centred on zero run from -2 to 2.
        Assert.Equal((5, 3, -2, 2), (map.Width, map.Height, map.MinX, map.MaxX));
        // The bottom row is y 0 and comes first, so M precedes S although S stands higher in the
        // text.
        Assert.Equal([("M", 0, 0), ("S", -2, 2)], map.Objects.Select(o => (o.Key.ToString(), o.Cell.X, o.Cell.Y)));
        Assert.Equal((new Engine.Mathematics.Vector3Int(-2, 0, 0), true), map.FloorCells[0]);
        // The ',' in the third column of the top row is a floor cell too, at (0, 2), but with the
        // flag false where the others checked have true.
        Assert.Contains((new Engine.Mathematics.Vector3Int(0, 2, 0), false), map.FloorCells);
    }
}
