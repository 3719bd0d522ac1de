/*
 * Holds the positions of a sheet's title, groups, column, mapping and first data rows. A layout
 * comes from a ready-made factory, from FromScriptedCell or from the chained setters, and is read
 * back through the Has and Index properties. The fields count from 1 and the Index properties from
 * 0, so an absent row has index -1 and its Has property must be checked first.
 */
using CSVParser.Internal;

namespace CSVParser;

/// <summary>
/// Which rows of a sheet are header rows. Every field is a 1-based row number counted from the
/// table's first row; 0 means none, so the zero value reads every row as data.
/// </summary>
public struct TableLayout
{
    public int titleRow;
    public int groupsRow;
    public int columnRow;
    public int mappingStartRow;
    public int mappingEndRow;
    public int startRow;

    public TableLayout(int startRow) : this(startRow, 0) { }

    public TableLayout(int startRow, int columnRow) : this(startRow, columnRow, 0) { }

    public TableLayout(int startRow, int columnRow, int rangeRow) : this(startRow, columnRow, rangeRow, 0, 0) { }

    /// <summary>
    /// The title row can't be given here; it is set by SetTitleRow or by an auto header.
    /// </summary>
    public TableLayout(int startRow, int columnRow, int rangeRow, int mappingStart, int mappingEnd)
    {
        titleRow = 0;
        groupsRow = rangeRow;
        this.columnRow = columnRow;
        mappingStartRow = mappingStart;
        mappingEndRow = mappingEnd;
        this.startRow = startRow;
    }

    public static TableLayout Empty => new(1);

    public static TableLayout WithColumnNames => new(2, 1);

    public static TableLayout WithColumnGroups => new(3, 2, 1);

    public static TableLayout WithSkip(int k) => new(k + 1);

    public static TableLayout WithColumnNamesAndSkip(int k) => new(k + 2, k + 1);

    /// <summary>
    /// With k = 2, rows 1 and 2 are skipped, groups are row 3, columns row 4 and data starts at row
    /// 5.
    /// </summary>
    public static TableLayout WithColumnGroupsAndSkip(int k) => new(k + 3, k + 2, k + 1);

    /// <summary>
    /// With m = 3, mapping takes rows 1 to 3, columns row 4 and data starts at row 5. With m = 0
    /// the mapping runs from 1 to 0, which HasMapping reports as none.
    /// </summary>
    public static TableLayout WithMappingAndColumnNames(int m) => new(m + 2, m + 1, 0, 1, m);

    /// <summary>
    /// With m = 3, columns are row 1, mapping rows 2 to 4 and data starts at row 5.
    /// </summary>
    public static TableLayout WithColumnNamesAndMapping(int m) => new(m + 2, 1, 0, 2, m + 1);

    public static TableLayout WithMappingAndColumnGroups(int m) => new(m + 3, m + 2, m + 1, 1, m);

    public static TableLayout WithColumnGroupsAndMapping(int m) => new(m + 3, 2, 1, 3, m + 2);

    /// <summary>
    /// The layout of an auto-header cell such as ##Header{Title:2|Mapping:[3,4]|Groups:5|Columns:6|Start:7}.
    /// Missing keys keep the <see cref="Empty"/> value; a value that is no number gives 0.
    /// </summary>
    public static TableLayout FromScriptedCell(ScriptedCell source)
    {
        // Keys are looked up one by one, so their order in the cell doesn't matter. A source that
        // is a bare name without braces throws InvalidOperationException at the first lookup.
        var layout = Empty;
        if (source.TryGetValue<int>(CSVConst.AUTO_HEADER_TITLE, out var title)) layout.titleRow = title;
        if (source.TryGetValue<List<int>>(CSVConst.AUTO_HEADER_MAPPING, out var mapping))
        {
            if (mapping is null || mapping.Count == 0)
                throw new ArgumentOutOfRangeException(nameof(source),
                    $"Auto header \"{source.Name}\" has an empty \"Mapping\" list: give the first and last mapping row, e.g. Mapping:[3,4].");
            layout.mappingStartRow = mapping[0];
            // A single number marks one mapping row, so [3] runs from 3 to 3; numbers after the
            // second are ignored.
            layout.mappingEndRow = mapping.Count > 1 ? mapping[1] : mapping[0];
        }
        if (source.TryGetValue<int>(CSVConst.AUTO_HEADER_COLUMNS, out var columns)) layout.columnRow = columns;
        if (source.TryGetValue<int>(CSVConst.AUTO_HEADER_GROUPS, out var groups)) layout.groupsRow = groups;
        // The start is not worked out from the header rows: without this key it stays 1, whatever
        // the other keys say.
        if (source.TryGetValue<int>(CSVConst.AUTO_HEADER_START, out var start)) layout.startRow = start;
        return layout;
    }

    public readonly int StartIndex => startRow - 1;

    public readonly bool HasTitle => titleRow > 0;

    public readonly int TitleIndex => titleRow - 1;

    public readonly bool HasGroups => groupsRow > 0;

    public readonly int GroupsIndex => groupsRow - 1;

    public readonly bool HasColumns => columnRow > 0;

    public readonly int ColumnsIndex => columnRow - 1;

    /// <summary>
    /// A reversed range counts as no mapping, as does a start of 0.
    /// </summary>
    public readonly bool HasMapping => mappingStartRow > 0 && mappingEndRow >= mappingStartRow;

    /// <summary>
    /// Carries the first and last 0-based index, not a length: rows 3 to 4 give 2 and 3.
    /// </summary>
    public readonly Size MappingSize => new(MappingStartIndex, MappingEndIndex);

    public readonly int MappingStartIndex => mappingStartRow - 1;

    public readonly int MappingEndIndex => mappingEndRow - 1;

    /// <summary>
    /// Like the other setters, changes the struct it is called on and returns a copy for chaining.
    /// Called on a factory result such as Empty, only the returned copy carries the change, so use
    /// the return value.
    /// </summary>
    public TableLayout SetColumnNamesRow(int columnRow)
    {
        this.columnRow = columnRow;
        return this;
    }

    public TableLayout SetGroupsRow(int rangeRow)
    {
        groupsRow = rangeRow;
        return this;
    }

    public TableLayout SetMappingSize(int start, int end)
    {
        mappingStartRow = start;
        mappingEndRow = end;
        return this;
    }

    public TableLayout SetStartRow(int startRow)
    {
        this.startRow = startRow;
        return this;
    }

    public TableLayout SetTitleRow(int titleRow)
    {
        this.titleRow = titleRow;
        return this;
    }
}
