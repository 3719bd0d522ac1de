using System.Globalization;

namespace CSVParser;

/// <summary>
/// A sheet whose text is not well-formed CSV. Row and column are 1-based and count from the first
/// row of the table being read, so they match the row numbers of a layout.
/// </summary>
public sealed class CSVFormatException : FormatException
{
    public CSVFormatException(string problem, int row, int column)
        : base(string.Format(CultureInfo.InvariantCulture, "{0} at row {1}, column {2}.", problem, row, column))
    {
        Row = row;
        Column = column;
    }

    public int Row { get; }

    public int Column { get; }
}
