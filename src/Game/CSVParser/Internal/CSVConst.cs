/*
 * Holds the marks that the reader compares sheet text with: cell separators, the tags that open
 * and close an auto header, and the tag that starts a region row.
 */
namespace CSVParser.Internal;

/// <summary>The fixed marks of the sheet format; no operation takes other separators.</summary>
public static class CSVConst
{
    public const char DEFAULT_CELL_SEPARATOR = ',';
    public const string AUTO_HEADER_TAG = "##Header";
    public const string AUTO_HEADER_TITLE = "Title";
    public const string AUTO_HEADER_MAPPING = "Mapping";
    public const string AUTO_HEADER_GROUPS = "Groups";
    public const string AUTO_HEADER_COLUMNS = "Columns";
    public const string AUTO_HEADER_START = "Start";
    public const string RANGE_TAG = "##";
    public const string STOP_TAG = "!##";
    /// <summary>
    /// Region names lose their leading marks of this kind before RANGE_TAG is put in front, so "a"
    /// and "##a" both become "##a".
    /// </summary>
    public const char CELL_PARAMS_NAME = '#';
    public const char CELL_PARAMS_START = '{';
    public const char CELL_PARAMS_END = '}';
    public const char CELL_PARAMS_ELEMENTS_SEPARATOR = '|';
    public const char VALUE_SEPARATOR = ':';
    public const char ARRAY_START = '[';
    public const char ARRAY_END = ']';
    public const char ARRAY_SEPARATOR = ',';
}
