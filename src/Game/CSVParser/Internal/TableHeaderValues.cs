namespace CSVParser.Internal;

/// <summary>
/// The header of a table: column names, column groups and the nested column mapping, with the
/// lookups by name. Names compare exactly. Lookups by name need the header row they read:
/// without it they fail; lookups by mapping path never fail and give a negative index instead.
/// </summary>
public sealed class TableHeaderValues
{
    public int Width { get; set; }

    public List<TableColumnInfo>? Columns { get; set; }

    public List<TableColumnGroupInfo>? Groups { get; set; }

    public Dictionary<string, MappingItem>? Mapping { get; set; }

    public TableLayout Info { get; set; }

    public ScriptedCell? Title { get; set; }

    public Size FullSize => new(0, Width);

    public int GetColumnIndex(string columnName) => GetColumnIndex(null, columnName);

    /// <summary>Without a group: the first column so titled, or 0. With one: the first such column inside it.</summary>
    public int GetColumnIndex(string? groupName, string columnName)
    {
        var columns = ColumnList();
        if (groupName is null)
        {
            foreach (var column in columns)
                if (string.Equals(column.title, columnName, StringComparison.Ordinal)) return column.column;
            return 0;
        }
        var range = GetColumnGroupSize(groupName);
        for (var i = range.start; i <= range.end && i < columns.Count; i++)
            if (string.Equals(columns[i].title, columnName, StringComparison.Ordinal)) return columns[i].column;
        throw new ArgumentException(string.Format(System.Globalization.CultureInfo.InvariantCulture,
            "Cant find column name [{0}] in group [{1} {2}]", columnName, groupName, range));
    }

    public int GetColumnIndex(CSVTagAttribute tagAttribute) => GetColumnIndex(tagAttribute.ColumnGroup, tagAttribute.ColumnName);

    public string? GetColumnName(int columnIndex) => ColumnList()[columnIndex].title;

    /// <summary>The columns of the first group so titled; 0 to 0 when none is, the whole width for no group.</summary>
    public Size GetColumnGroupSize(string? columnGroupName)
    {
        if (columnGroupName is null) return FullSize;
        var groups = Groups ?? throw new InvalidOperationException(
            $"The table has no groups row, so group \"{columnGroupName}\" cannot be looked up: read it with a layout that names the groups row.");
        foreach (var group in groups)
            if (string.Equals(group.title, columnGroupName, StringComparison.Ordinal)) return group.size;
        return new Size(0, 0);
    }

    /// <summary>The group's first column plus the index; it may run past the group's end.</summary>
    public int GetColumnInGroupIndex(string? columnGroupName, int columnInGroupIndex) =>
        columnGroupName is null ? columnInGroupIndex : GetColumnGroupSize(columnGroupName).start + columnInGroupIndex;

    public string? GetColumnInGroupName(string? columnGroupName, int columnInGroupIndex) =>
        GetColumnName(GetColumnInGroupIndex(columnGroupName, columnInGroupIndex));

    /// <summary>The column of a mapping path given innermost name first; negative when the path is not held.</summary>
    public int GetColumnIndexByMapping(IReadOnlyList<string> names)
    {
        if (Mapping is null || names.Count == 0) return -1;
        if (!Mapping.TryGetValue(names[^1], out var item)) return -1;
        for (var i = names.Count - 2; i >= 0; i--)
            if (!item.nestedItems.TryGetValue(names[i], out item)) return -1;
        return item.Column;
    }

    /// <summary>The stack's names from top (innermost) to bottom (outermost).</summary>
    public int GetColumnIndexByMapping(Stack<string> names) => GetColumnIndexByMapping([.. names]);

    private List<TableColumnInfo> ColumnList() => Columns ?? throw new InvalidOperationException(
        "The table has no column-names row, so columns cannot be looked up by name: read it with a layout that names that row, or use column indexes.");
}
