namespace CSVParser;

/// <summary>Column lookups by name, group and mapping path.</summary>
public interface IHasCSVColumns
{
    int GetColumnIndex(string columnName);

    int GetColumnIndex(string? groupName, string columnName);

    /// <summary>The path holds the innermost name first and the outermost last; negative when not held.</summary>
    int GetColumnIndexByMapping(IReadOnlyList<string> names);
}
