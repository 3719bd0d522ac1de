namespace CSVParser;

/// <summary>Names the column a record field reads when the table's mapping does not hold its path.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CSVTagAttribute : Attribute
{
    private readonly string columnName;
    private readonly string? columnGroup;

    public CSVTagAttribute(string columnName) : this(columnName, null) { }

    public CSVTagAttribute(string columnName, string? columnGroup)
    {
        this.columnName = columnName;
        this.columnGroup = columnGroup;
    }

    public string ColumnName => columnName;

    public string? ColumnGroup => columnGroup;
}
