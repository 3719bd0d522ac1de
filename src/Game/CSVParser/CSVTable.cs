using CSVParser.Internal;

namespace CSVParser;

/// <summary>A parsed sheet: its header, its data rows in sheet order and its named regions. The caller owns it.</summary>
public sealed class CSVTable : IHasCSVColumns
{
    private TableHeaderValues? headerValues;
    private readonly List<TableRow> table;
    private readonly List<TableRowRange> ranges = [];

    public CSVTable() => table = [];

    /// <summary>The rows of <paramref name="range"/> of another table, answering lookups with that table's header.</summary>
    public CSVTable(CSVTable table, TableRowRange range)
    {
        headerValues = table.headerValues;
        this.table = table.table.GetRange(range.Start, range.End - range.Start + 1);
    }

    public TableHeaderValues HeaderValues
    {
        get => headerValues ?? throw new InvalidOperationException("The table has no header yet: it is set when the sheet has been read.");
        set => headerValues = value;
    }

    public TableLayout HeaderInfo => HeaderValues.Info;

    public List<TableRow> Rows => table;

    public List<TableRowRange> Ranges => ranges;

    public int Width => HeaderValues.Width;

    public ScriptedCell? Title => HeaderValues.Title;

    public int RowsCount => table.Count;

    public string Name => Title?.Name ?? string.Empty;

    public TableRow GetRow(int row) => table[row];

    /// <summary>The first region whose name contains <paramref name="name"/>, so the "##" prefix may be left out.</summary>
    public TableRowRange? GetRowRange(string name) =>
        ranges.Find(range => range.Name.Contains(name, StringComparison.Ordinal));

    public string? GetValue(int column, int row) => table[row][column];

    public string? GetValue(string columnName, int row) => GetValue(GetColumnIndex(columnName), row);

    public string? GetValue(string? groupName, string columnName, int row) => GetValue(GetColumnIndex(groupName, columnName), row);

    /// <summary>The cell at an index within the column group <paramref name="rangeName"/>.</summary>
    public string? GetValue(string? rangeName, int columnInGroup, int row) =>
        GetValue(HeaderValues.GetColumnInGroupIndex(rangeName, columnInGroup), row);

    public T? GetValue<T>(int column, int row) => ParseValue.Auto<T>(GetValue(column, row), default);

    public T? GetValue<T>(string columnName, int row) => ParseValue.Auto<T>(GetValue(columnName, row), default);

    public T? GetValue<T>(string? groupName, int column, int row) => ParseValue.Auto<T>(GetValue(groupName, column, row), default);

    public T? GetValue<T>(string? rangeName, string columnName, int row) => ParseValue.Auto<T>(GetValue(rangeName, columnName, row), default);

    /// <summary>Replaces the data rows; header and regions stay.</summary>
    public void FillTableByGrid(List<string?[]> grid)
    {
        table.Clear();
        foreach (var cells in grid) AddRow(cells);
    }

    public List<T> ConvertAll<T>() => SmartFormatter.FromCSVParser<T>(this);

    /// <summary>A key produced twice is an error.</summary>
    public Dictionary<T, D> ToDictionary<T, D>(Func<TableRow, T> keySelector, Func<TableRow, D> valueSelector) where T : notnull
    {
        var dictionary = new Dictionary<T, D>(table.Count);
        foreach (var row in table) dictionary.Add(keySelector(row), valueSelector(row));
        return dictionary;
    }

    public int GetColumnIndex(string columnName) => HeaderValues.GetColumnIndex(columnName);

    public int GetColumnIndex(string? groupName, string columnName) => HeaderValues.GetColumnIndex(groupName, columnName);

    public int GetColumnIndexByMapping(IReadOnlyList<string> names) => HeaderValues.GetColumnIndexByMapping(names);

    // Rows ask the table at lookup time: the header is built after the rows are read.
    internal void AddRow(string?[] cells) => table.Add(new TableRow(GetColumnIndex, GetColumnIndexByMapping, cells));
}
