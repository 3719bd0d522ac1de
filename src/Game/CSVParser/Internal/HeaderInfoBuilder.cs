/*
 * Builds the lookup structures of a table header from raw rows of cells. Column names become one
 * entry per slot, and a groups row becomes runs of columns. Mapping rows are first split into runs
 * level by level, then linked recursively into a tree of MappingItem. A null row or grid gives a
 * null result, which later lookups treat as a header part the table does not have.
 */
namespace CSVParser.Internal;

/// <summary>Turns the header rows collected by the reader into a table header.</summary>
public static class HeaderInfoBuilder
{
    public static TableHeaderValues Build(HeaderValuesSource source) =>
        Build(source.width, source.info, source.title, source.namesArr, source.groupsArr, source.mapping);

    public static TableHeaderValues Build(int width, TableLayout info, ScriptedCell? title,
        string?[]? colmnNames, string?[]? groupNames, List<string?[]>? mappingGrid) => new()
    {
        Width = width,
        Info = info,
        Title = title,
        Columns = FillColumns(colmnNames),
        Groups = FillGroups(groupNames),
        Mapping = FillMapping(mappingGrid),
    };

    /// <summary>One column per slot, whatever its title.</summary>
    public static List<TableColumnInfo>? FillColumns(string?[]? colmnNames)
    {
        if (colmnNames is null) return null;
        var columns = new List<TableColumnInfo>(colmnNames.Length);
        for (var i = 0; i < colmnNames.Length; i++) columns.Add(new TableColumnInfo(colmnNames[i], i));
        return columns;
    }

    /// <summary>
    /// The range includes its end, hence the length minus one; an empty row gives 0 to -1, so the
    /// loop never runs and the list is empty.
    /// </summary>
    public static List<TableColumnGroupInfo>? FillGroups(string?[]? groupNames) =>
        groupNames is null ? null : FillGroups(groupNames, new Size(0, groupNames.Length - 1));

    /// <summary>A name opens a group that runs over the empty cells after it; columns before the first name are in none.</summary>
    public static List<TableColumnGroupInfo>? FillGroups(string?[]? groupNames, Size range)
    {
        if (groupNames is null) return null;
        var groups = new List<TableColumnGroupInfo>();
        string? openTitle = null;
        var openStart = 0;
        for (var column = range.start; column <= range.end; column++)
        {
            var name = groupNames[column];
            if (string.IsNullOrEmpty(name)) continue;
            // A new name closes the open group one column earlier: for cells "", "A", "", "B" the
            // groups are A (1:2) and, closed after the loop, B (3:3).
            if (openTitle is not null) groups.Add(new TableColumnGroupInfo(openTitle, new Size(openStart, column - 1)));
            openTitle = name;
            openStart = column;
        }
        if (openTitle is not null) groups.Add(new TableColumnGroupInfo(openTitle, new Size(openStart, range.end)));
        return groups;
    }

    /// <summary>Each mapping row subdivides the groups of the row above; a name only counts inside the group above it.</summary>
    public static Dictionary<string, MappingItem>? FillMapping(List<string?[]>? mappingGrid)
    {
        if (mappingGrid is null) return null;
        // Null means the layout has no mapping rows, while an empty grid means it names some but
        // none were collected.
        if (mappingGrid.Count == 0)
            throw new ArgumentOutOfRangeException(nameof(mappingGrid),
                "The layout names mapping rows but the sheet has none: check the layout's mapping rows against the sheet.");
        var levels = new List<List<TableColumnGroupInfo>> { FillGroups(mappingGrid[0])! };
        for (var i = 1; i < mappingGrid.Count; i++)
        {
            var level = new List<TableColumnGroupInfo>();
            // Splitting within each group above keeps a run from crossing its parent's end: under
            // A (0:2) and B (3:4), the row x, "", y, "", z gives x (0:1), y (2:2) and z (4:4).
            foreach (var above in levels[i - 1]) level.AddRange(FillGroups(mappingGrid[i], above.size)!);
            levels.Add(level);
        }
        var mapping = new Dictionary<string, MappingItem>(StringComparer.Ordinal);
        foreach (var group in levels[0])
        {
            var item = new MappingItem(group, 0);
            // MappingItem is a struct, but its copies share one nestedItems dictionary, so
            // children added in the call are seen here. Add throws when two groups of the top row
            // have the same title.
            FillMappingItem(item, levels);
            mapping.Add(group.title, item);
        }
        return mapping;
    }

    private static void FillMappingItem(MappingItem item, List<List<TableColumnGroupInfo>> levels)
    {
        var next = item.nestingIndex + 1;
        if (next >= levels.Count) return;
        foreach (var group in levels[next])
        {
            if (group.Start < item.groupInfo.Start) continue;
            // Groups of a level stand in ascending column order, so the first one past the
            // parent's end finishes the search.
            if (group.Start > item.groupInfo.End) break;
            var nested = new MappingItem(group, next);
            FillMappingItem(nested, levels);
            item.nestedItems.Add(group.title, nested);
        }
    }
}
