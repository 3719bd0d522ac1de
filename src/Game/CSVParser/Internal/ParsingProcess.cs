namespace CSVParser.Internal;

/// <summary>
/// One parse: set up with the fluent setters, run once (or table after table), then dropped.
/// The reader walks the text once; rows are numbered from 0 at each table's first row.
/// Malformed text (an open quote at the end, a carriage return without a line feed, a row wider
/// than the first) is a <see cref="CSVFormatException"/>, never a silently lost character.
/// </summary>
public sealed class ParsingProcess
{
    private const int MaxWidth = 1000;

    private bool parsingMultiTable;
    private List<string>? regionsToParse;
    private TableLayout currentLayout;
    private bool layoutParsed;
    private string input = string.Empty;
    private HeaderValuesSource? currentSource;
    private CSVTable currentContainer = new();
    private int pointer;
    private ScriptedCell? currentCustomRegion;
    private int currentRegionStart;
    private SkipInfo skipInfo = SkipInfo.DontSkip();

    /// <summary>The width of the table being read.</summary>
    public int CurrentWidth => currentSource?.width ?? 0;

    public ParsingProcess SetCSV(string input)
    {
        this.input = input;
        return this;
    }

    public ParsingProcess SetMultiTableFlag(bool multiTable)
    {
        parsingMultiTable = multiTable;
        return this;
    }

    /// <summary>Keeps only the rows of these regions; a name may be given with or without its leading '#'.</summary>
    public ParsingProcess SetRegionsToParse(IEnumerable<string> regions)
    {
        regionsToParse = [.. regions.Select(name => CSVConst.RANGE_TAG + name.TrimStart(CSVConst.CELL_PARAMS_NAME))];
        return this;
    }

    public ParsingProcess SetRegionsToParse(bool allowInsertRanges, IEnumerable<string> regions)
    {
        skipInfo.AllowInsertRanges = allowInsertRanges;
        return SetRegionsToParse(regions);
    }

    public ParsingProcess SetSkip(SkipInfo skip)
    {
        skipInfo = skip;
        return this;
    }

    public ParsingProcess SetCurrentLayout(TableLayout layout)
    {
        currentLayout = layout;
        layoutParsed = true;
        return this;
    }

    public List<CSVTable> ParseMultiTable()
    {
        parsingMultiTable = true;
        var tables = new List<CSVTable>();
        while (pointer < input.Length)
        {
            tables.Add(ParseTable());
            layoutParsed = false;
        }
        return tables;
    }

    /// <summary>Reads one table from where the last one stopped.</summary>
    public CSVTable ParseTable()
    {
        if (!layoutParsed && IsTableLayoutNow())
        {
            currentLayout = ReadAutoHeader();
            layoutParsed = true;
        }
        var width = GetGridWidth();
        currentSource = new HeaderValuesSource(currentLayout, width);
        currentContainer = new CSVTable();

        var rowNumber = 0;
        var row = new string?[width];
        while (ReadRow(row, rowNumber))
        {
            InsertRow(row, rowNumber++);
            row = new string?[width];
            if ((parsingMultiTable && IsTableLayoutNow()) || skipInfo.BreackFactor <= 0) break;
        }

        // A trailing comma promises one more empty cell: the sheet's last row ends with it.
        if (!parsingMultiTable && input.Length > 0 && input[^1] == CSVConst.DEFAULT_CELL_SEPARATOR)
        {
            row[width - 1] = string.Empty;
            InsertRow(row, rowNumber);
        }
        // Regions end with their table; an open one goes on from the next table's first row.
        TryAddCurrentCustomRegion();
        currentRegionStart = 0;

        currentContainer.HeaderValues = HeaderInfoBuilder.Build(currentSource);
        return currentContainer;
    }

    // False when the text runs out before a cell ends the row: the row stays pending.
    private bool ReadRow(string?[] row, int rowNumber)
    {
        var column = 0;
        while (pointer < input.Length)
        {
            if (column >= row.Length)
                throw new CSVFormatException($"The row has more cells than the table's width of {row.Length}", rowNumber + 1, column + 1);
            var (text, endOfRow) = GetCellValue(rowNumber, column);
            row[column++] = text;
            if (endOfRow) return true;
        }
        return false;
    }

    private (string Text, bool EndOfRow) GetCellValue(int rowNumber, int column)
    {
        if (TryGetEmptyCell(rowNumber, column, out var endOfRow)) return (string.Empty, endOfRow);
        return input[pointer] == '"' ? GetQuotesCell(rowNumber, column) : GetNoQuotesCell(rowNumber, column);
    }

    private bool TryGetEmptyCell(int rowNumber, int column, out bool endOfRow)
    {
        switch (input[pointer])
        {
            case '\n':
                pointer++;
                endOfRow = true;
                return true;
            case '\r':
                RequireLineFeed(pointer, rowNumber, column);
                pointer += 2;
                endOfRow = true;
                return true;
            case CSVConst.DEFAULT_CELL_SEPARATOR:
                pointer++;
                endOfRow = false;
                return true;
            default:
                endOfRow = false;
                return false;
        }
    }

    private (string Text, bool EndOfRow) GetNoQuotesCell(int rowNumber, int column)
    {
        var start = pointer;
        for (var i = start + 1; i < input.Length; i++)
        {
            switch (input[i])
            {
                case CSVConst.DEFAULT_CELL_SEPARATOR:
                    pointer = i + 1;
                    return (input[start..i], false);
                case '\n':
                    pointer = i + 1;
                    return (input[start..i], true);
                case '\r':
                    RequireLineFeed(i, rowNumber, column);
                    pointer = i + 2;
                    return (input[start..i], true);
            }
        }
        pointer = input.Length;
        return (input[start..], true);
    }

    /// <summary>
    /// A quote ends the cell only before ',', a line end or the end of the text; a doubled quote is one
    /// quote of the text, and a quote before anything else is kept as it stands.
    /// </summary>
    private (string Text, bool EndOfRow) GetQuotesCell(int rowNumber, int column)
    {
        var start = pointer + 1;
        var last = input.Length - 1;
        var doubled = false;
        var i = start;
        while (i < last)
        {
            if (input[i] == '"')
            {
                switch (input[i + 1])
                {
                    case CSVConst.DEFAULT_CELL_SEPARATOR:
                        pointer = i + 2;
                        return (Unquote(input[start..i], doubled), false);
                    case '\n':
                        pointer = i + 2;
                        return (Unquote(input[start..i], doubled), true);
                    case '\r':
                        RequireLineFeed(i + 1, rowNumber, column);
                        pointer = i + 3;
                        return (Unquote(input[start..i], doubled), true);
                    case '"':
                        doubled = true;
                        i += 2;
                        continue;
                }
            }
            i++;
        }
        if (i != last || input[last] != '"')
            throw new CSVFormatException("The quoted cell has no closing quote before the end of the text", rowNumber + 1, column + 1);
        pointer = input.Length;
        return (Unquote(input[start..last], doubled), true);
    }

    private static string Unquote(string text, bool doubled) => doubled ? text.Replace("\"\"", "\"", StringComparison.Ordinal) : text;

    private void RequireLineFeed(int carriageReturn, int rowNumber, int column)
    {
        if (carriageReturn + 1 >= input.Length || input[carriageReturn + 1] != '\n')
            throw new CSVFormatException("A carriage return is not followed by a line feed", rowNumber + 1, column + 1);
    }

    // The first row sets the width; the reader then goes back to its start.
    private int GetGridWidth()
    {
        var start = pointer;
        var count = 0;
        while (pointer < input.Length)
        {
            if (count >= MaxWidth) throw new OverflowException();
            var (_, endOfRow) = GetCellValue(0, count++);
            if (endOfRow) break;
        }
        pointer = start;
        return input.Length > 0 && input[^1] == CSVConst.DEFAULT_CELL_SEPARATOR ? count + 1 : count;
    }

    private bool IsTableLayoutNow() =>
        pointer + 9 < input.Length
        && input.Substring(pointer, 9).TrimStart('"').StartsWith(CSVConst.AUTO_HEADER_TAG, StringComparison.Ordinal);

    // The header cell stays in place: it is the first cell of the table's first row.
    private TableLayout ReadAutoHeader()
    {
        var stop = input.IndexOf(CSVConst.STOP_TAG, pointer, StringComparison.Ordinal);
        if (stop < 0)
            throw new CSVFormatException($"The auto header has no \"{CSVConst.STOP_TAG}\" after it", 1, 1);
        return TableLayout.FromScriptedCell(new ScriptedCell(input[pointer..stop]));
    }

    private void InsertRow(string?[] row, int rowNumber)
    {
        var layout = currentLayout;
        var source = currentSource!;
        if (layout.HasGroups && rowNumber == layout.GroupsIndex)
        {
            source.groupsArr = row;
            return;
        }
        if (layout.HasColumns && rowNumber == layout.ColumnsIndex)
        {
            source.namesArr = row;
            return;
        }
        if (layout.HasMapping && rowNumber >= layout.MappingStartIndex && rowNumber <= layout.MappingEndIndex)
        {
            source.mapping!.Add(row);
            return;
        }
        if (layout.HasTitle && rowNumber == layout.TitleIndex)
        {
            source.title = new ScriptedCell(row[0] ?? string.Empty);
            return;
        }
        if (rowNumber < layout.StartIndex) return;
        if (regionsToParse is not null && !EntersRegion(row)) return;
        if (skipInfo.SkipCheck(row))
        {
            skipInfo.BreackFactor--;
            return;
        }
        currentContainer.AddRow(row);
    }

    // False when the row stays out of the table: an unlisted region row, a listed one kept out, or a row outside any region.
    private bool EntersRegion(string?[] row)
    {
        var first = row.Length > 0 ? row[0] : null;
        if (first is null || !first.TrimStart('"').StartsWith(CSVConst.RANGE_TAG, StringComparison.Ordinal))
            return currentCustomRegion is not null;
        var region = new ScriptedCell(first);
        if (!regionsToParse!.Contains(region.Name)) return false;
        TryAddCurrentCustomRegion();
        currentCustomRegion = region;
        currentRegionStart = currentContainer.RowsCount;
        return skipInfo.AllowInsertRanges;
    }

    private void TryAddCurrentCustomRegion()
    {
        if (currentCustomRegion is null) return;
        currentContainer.Ranges.Add(new TableRowRange(currentCustomRegion, currentRegionStart,
            currentContainer.RowsCount - 1, currentContainer.GetRow));
    }
}
