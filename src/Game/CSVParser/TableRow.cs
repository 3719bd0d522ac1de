namespace CSVParser;

/// <summary>
/// One data row: the cells of the table's width (absent where the row was short). Names resolve
/// through the table that made the row, so keep that table alive while using its rows.
/// </summary>
public sealed class TableRow : IHasCSVColumns
{
    private readonly Func<string?, string, int> funcColumnByName;
    private readonly Func<IReadOnlyList<string>, int> funcColumnByMapping;
    private readonly string?[] row;

    public TableRow(Func<string?, string, int> funcColumnByName, Func<IReadOnlyList<string>, int> funcColumnByMapping, string?[] row)
    {
        this.funcColumnByName = funcColumnByName;
        this.funcColumnByMapping = funcColumnByMapping;
        this.row = row;
    }

    public string?[] Values => row;

    public string? this[int column] => row[column];

    public string? GetValue(string columnName) => GetValue(null, columnName);

    public string? GetValue(string? groupName, string columnName) => row[funcColumnByName(groupName, columnName)];

    public T? GetValue<T>(string columnName, T? defaultValue) => ParseValue.Auto(GetValue(columnName), defaultValue);

    public T? GetValue<T>(string? groupName, string columnName, T? defaultValue) =>
        ParseValue.Auto(GetValue(groupName, columnName), defaultValue);

    public int GetColumnIndex(string columnName) => funcColumnByName(null, columnName);

    public int GetColumnIndex(string? groupName, string columnName) => funcColumnByName(groupName, columnName);

    public int GetColumnIndexByMapping(IReadOnlyList<string> names) => funcColumnByMapping(names);
}
