using CSVParser.Internal;
using Engine.Diagnostics;

namespace CSVParser;

/// <summary>The entry points of the sheet reader. The library never reads files: callers hand it the text.</summary>
public static class CSVMaster
{
    public static ParsingProcess Parsing() => new();

    /// <summary>One table, laid out by its auto header when the text starts with one, else every row is data.</summary>
    public static CSVTable ParseCSV(string csv) => Parsing().SetCSV(csv).ParseTable();

    public static CSVTable ParseCSV(string csv, TableLayout layout) => Parsing().SetCSV(csv).SetCurrentLayout(layout).ParseTable();

    public static CSVTable ParseCSV(string csv, SkipInfo skip) => Parsing().SetCSV(csv).SetSkip(skip).ParseTable();

    public static CSVTable ParseCSV(string csv, TableLayout layout, SkipInfo skip) =>
        Parsing().SetCSV(csv).SetCurrentLayout(layout).SetSkip(skip).ParseTable();

    /// <summary>One table per auto header.</summary>
    public static List<CSVTable> ParseMultiCSV(string csv) => Parsing().SetCSV(csv).ParseMultiTable();

    public static Dictionary<string, string?> ParseLocalization(string csv, string keyCol, string localeCol, bool lowercase) =>
        ParseLocalization(csv, keyCol, localeCol, TableLayout.WithColumnNames, lowercase);

    /// <summary>
    /// Key to text, for the column titled <paramref name="localeCol"/> (column 0 when no column has that
    /// title). Rows with an empty key are passed over; a repeated key keeps its first text. Localization
    /// calls the short form with "KEY", the upper-case language code and lower-cased keys.
    /// </summary>
    public static Dictionary<string, string?> ParseLocalization(string csv, string keyCol, string localeCol, TableLayout layout, bool lowercase)
    {
        var table = ParseCSV(csv, layout, SkipInfo.NoRegionsOrEmpty());
        var texts = new Dictionary<string, string?>(table.RowsCount, StringComparer.Ordinal);
        foreach (var row in table.Rows)
        {
            var key = row.GetValue(keyCol);
            if (string.IsNullOrEmpty(key)) continue;
            // Keys are code identifiers, so they lower-case the same on every device.
            var storedKey = lowercase ? key.ToLowerInvariant() : key;
            if (!texts.TryAdd(storedKey, row.GetValue(localeCol))) Log.Info("Localization contains key " + key);
        }
        return texts;
    }
}
