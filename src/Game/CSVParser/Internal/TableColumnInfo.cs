/*
 * Pairs a column's title with its zero-based index, compared by value. HeaderInfoBuilder creates
 * one per slot, so in its lists the index equals the position.
 */
using System.Globalization;

namespace CSVParser.Internal;

/// <summary>One column of the column-names row; the title may be empty or absent.</summary>
public readonly struct TableColumnInfo : IEquatable<TableColumnInfo>
{
    public readonly string? title;
    public readonly int column;

    public TableColumnInfo(string? title, int column)
    {
        this.title = title;
        this.column = column;
    }

    /// <summary>
    /// A null title equals only another null title, not an empty one; the static string.Equals
    /// accepts null on either side.
    /// </summary>
    public bool Equals(TableColumnInfo other) => string.Equals(title, other.title, StringComparison.Ordinal) && column == other.column;

    public override bool Equals(object? obj) => obj is TableColumnInfo other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(title, column);

    public static bool operator ==(TableColumnInfo left, TableColumnInfo right) => left.Equals(right);

    public static bool operator !=(TableColumnInfo left, TableColumnInfo right) => !left.Equals(right);

    /// <summary>
    /// A null title prints as nothing, so column 3 without one gives "(:3)".
    /// </summary>
    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "({0}:{1})", title, column);
}
