/*
 * Reads dotted version text into three integers and orders versions by them, so saved text can be
 * compared numerically.
 */
using System.Globalization;

namespace JsonDataManager;

/// <summary>A dotted version "major.middle.minor"; a part that does not parse counts as 0.</summary>
public readonly record struct VersionStruct(int Major, int Middle, int Minor) : IComparable<VersionStruct>
{
    public static VersionStruct Parse(string? text)
    {
        // Null parses as 0.0.0, "1.2" equals "1.2.0", and a fourth part is ignored.
        var parts = (text ?? "").Split('.');
        return new VersionStruct(Part(parts, 0), Part(parts, 1), Part(parts, 2));
    }

    public int CompareTo(VersionStruct other)
    {
        // The first differing part decides, so 1.10.0 sorts after 1.9.5.
        var major = Major.CompareTo(other.Major);
        if (major != 0) return major;
        var middle = Middle.CompareTo(other.Middle);
        return middle != 0 ? middle : Minor.CompareTo(other.Minor);
    }

    /// <summary>
    /// Integer style admits a leading sign, so "-1" stays negative.
    /// </summary>
    private static int Part(string[] parts, int index) =>
        index < parts.Length && int.TryParse(parts[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
