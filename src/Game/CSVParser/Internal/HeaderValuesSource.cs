namespace CSVParser.Internal;

/// <summary>The header rows of one table, collected while it is read.</summary>
public sealed class HeaderValuesSource
{
    public ScriptedCell? title;
    public string?[]? namesArr;
    public string?[]? groupsArr;
    public readonly List<string?[]>? mapping;
    public readonly TableLayout info;
    public readonly int width;

    public HeaderValuesSource(TableLayout info, int width)
    {
        this.info = info;
        this.width = width;
        if (info.HasMapping) mapping = [];
    }
}
