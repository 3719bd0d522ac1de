/*
 * Ties a title to an inclusive span of columns and compares by both. HeaderInfoBuilder creates
 * these from group and mapping rows, and the header lookups read the span to find columns.
 */
namespace CSVParser.Internal;

/// <summary>A named run of columns: a name in one header cell and the empty cells after it.</summary>
public readonly struct TableColumnGroupInfo : IEquatable<TableColumnGroupInfo>
{
    public readonly string title;
    public readonly Size size;

    public TableColumnGroupInfo(string title, Size size)
    {
        this.title = title;
        this.size = size;
    }

    /// <summary>
    /// This is the column of the cell that holds the name, and the one a mapping path resolves to
    /// through MappingItem.Column.
    /// </summary>
    public int Start => size.start;

    public int End => size.end;

    public int Length => size.Length;

    public Size Size => size;

    /// <summary>
    /// Title case matters, and equal titles over different spans are different groups.
    /// </summary>
    public bool Equals(TableColumnGroupInfo other) => string.Equals(title, other.title, StringComparison.Ordinal) && size == other.size;

    public override bool Equals(object? obj) => obj is TableColumnGroupInfo other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(title, size);

    public static bool operator ==(TableColumnGroupInfo left, TableColumnGroupInfo right) => left.Equals(right);

    public static bool operator !=(TableColumnGroupInfo left, TableColumnGroupInfo right) => !left.Equals(right);

    public override string ToString() => $"{title} {size}";
}
