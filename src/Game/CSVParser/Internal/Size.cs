/*
 * Pairs two inclusive indexes with value equality, so spans can be compared directly. The
 * constructor stores both ends as given and does not check their order.
 */
using System.Globalization;

namespace CSVParser.Internal;

/// <summary>A span of rows or columns, both ends included.</summary>
public readonly struct Size : IEquatable<Size>
{
    public readonly int start;
    public readonly int end;

    public Size(int start, int end)
    {
        this.start = start;
        this.end = end;
    }

    /// <summary>
    /// Both ends count, so (2:4) has length 3, and a span whose end is one below its start, such as
    /// (0:-1), has length 0.
    /// </summary>
    public int Length => end - start + 1;

    public bool Equals(Size other) => start == other.start && end == other.end;

    public override bool Equals(object? obj) => obj is Size other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(start, end);

    public static bool operator ==(Size left, Size right) => left.Equals(right);

    public static bool operator !=(Size left, Size right) => !left.Equals(right);

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "({0}:{1})", start, end);
}
