/*
 * Turns the text of a sheet cell into a number, flag, time, scripted cell, enumeration value or
 * list of these. Callers that know the type call its reader; callers that hold only a Type go
 * through Object, which picks the reader by kind, and Auto adds a cast for generic code. The list
 * readers pass a single-value reader to GenericList or GenericWeightList, which cut the text and
 * call it for each piece. Unreadable numbers and enumeration names fall back to a default, while
 * malformed scripted cells, a time unit without digits and unsupported types throw. Nothing is
 * remembered between calls.
 */
using System.Globalization;
using CSVParser.Internal;
using Engine.Diagnostics;

namespace CSVParser;

/// <summary>
/// Reads a cell's text as a typed value. Numbers read in the invariant culture so a sheet means the
/// same on every device. An empty or absent text gives the default (String gives the text itself).
/// </summary>
public static class ParseValue
{
    private const NumberStyles LenientFloat = NumberStyles.Float | NumberStyles.AllowThousands;

    /// <summary>
    /// Spaces around the number and a leading sign are accepted. Text with a decimal point, or a
    /// number beyond the int range such as 3000000000, fails the parse and gives the default.
    /// </summary>
    public static int Int(string? str, int defaultValue) =>
        !string.IsNullOrEmpty(str) && int.TryParse(str, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : defaultValue;

    /// <summary>A '.' decimal first; failing that, '.' becomes ',' and group separators are allowed.</summary>
    public static float Float(string? str, float defaultValue)
    {
        if (string.IsNullOrEmpty(str)) return defaultValue;
        // This strict attempt has to come first: the second one would turn 1.5 into 1,5, where the
        // invariant culture takes ',' as a group separator and reads 15. Text such as 1,234 fails
        // here and reads as 1234 below.
        if (float.TryParse(str, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)) return value;
        return float.TryParse(str.Replace('.', ','), LenientFloat, CultureInfo.InvariantCulture, out value) ? value : defaultValue;
    }

    /// <summary>
    /// Takes the same two attempts in the same order as Float, so a change to one belongs in both.
    /// </summary>
    public static double Double(string? str, double defaultValue)
    {
        if (string.IsNullOrEmpty(str)) return defaultValue;
        if (double.TryParse(str, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)) return value;
        return double.TryParse(str.Replace('.', ','), LenientFloat, CultureInfo.InvariantCulture, out value) ? value : defaultValue;
    }

    /// <summary>Only TRUE in any case or 1 is true; any other non-empty text is false, never the default.</summary>
    public static bool Bool(string? str, bool defaultValue) =>
        string.IsNullOrEmpty(str) ? defaultValue : str.ToUpperInvariant() == "TRUE" || str == "1";

    public static string? String(string? str, string? defaultValue) => str;

    /// <summary>
    /// Digits followed by d, h, m or s, in any order and repeated: 1d2h30m. Digits after the last unit
    /// are ignored; any other character gives the default.
    /// </summary>
    public static TimeSpan Time(string? str, TimeSpan? defaultValue = null)
    {
        var fallback = defaultValue ?? TimeSpan.Zero;
        if (string.IsNullOrEmpty(str)) return fallback;
        var total = TimeSpan.Zero;
        var number = 0;
        var hasDigits = false;
        foreach (var c in str)
        {
            if (c is >= '0' and <= '9')
            {
                // Builds the number digit by digit, so 30 is 3, then 3 * 10 + 0. The checked
                // arithmetic throws OverflowException once the digits exceed the int range,
                // instead of wrapping to a wrong duration.
                number = checked(number * 10 + (c - '0'));
                hasDigits = true;
                continue;
            }
            TimeSpan? unit = c switch
            {
                'd' => TimeSpan.FromDays(1),
                'h' => TimeSpan.FromHours(1),
                'm' => TimeSpan.FromMinutes(1),
                's' => TimeSpan.FromSeconds(1),
                _ => null,
            };
            // Drops whatever was summed so far: "1h 30m" gives the fallback because of its space,
            // and so does an upper-case unit or a minus sign.
            if (unit is null) return fallback;
            if (!hasDigits) throw new FormatException($"Time \"{str}\" has the unit '{c}' without a number before it.");
            // For 1d2h30m the total grows from 1 day to 26 hours to 26.5 hours. A repeated unit
            // simply adds again, so 1h1h is two hours.
            total = checked(total + unit.Value * number);
            // Both resets matter: with the old number kept, 1h2m would count 12 minutes, and with
            // the flag kept, 1hm would pass without the exception above.
            number = 0;
            hasDigits = false;
        }
        // Text of digits alone, such as 90, arrives here with nothing added and gives zero, not
        // the fallback.
        return total;
    }

    public static ScriptedCell ScriptedCell(string str) => new(str);

    /// <summary>
    /// The default stands in for single items, not for the list: 1,,3 with default 7 gives 1, 7, 3,
    /// and an empty cell gives an empty list.
    /// </summary>
    public static List<int> IntList(string? str, int defaultValue) => GenericList(str, s => Int(s, defaultValue));

    public static List<float> FloatList(string? str, float defaultValue) => GenericList(str, s => Float(s, defaultValue));

    public static List<double> DoubleList(string? str, double defaultValue) => GenericList(str, s => Double(s, defaultValue));

    public static List<bool> BoolList(string? str, bool defaultValue) => GenericList(str, s => Bool(s, defaultValue));

    public static List<string> StringList(string? str) => GenericList(str, s => s);

    public static List<TimeSpan> TimeList(string? str) => GenericList(str, s => Time(s));

    /// <summary>
    /// The list is cut at its separators before any cell is read, so a comma inside a cell's braces
    /// also ends the piece.
    /// </summary>
    public static List<ScriptedCell> ScriptedCellList(string? str) => GenericList(str, ScriptedCell);

    public static List<(int, float)> IntWeightList(string? str, int defaultValue) => GenericWeightList(str, s => Int(s, defaultValue));

    public static List<(float, float)> FloatWeightList(string? str, float defaultValue) => GenericWeightList(str, s => Float(s, defaultValue));

    public static List<(double, float)> DoubleWeightList(string? str, double defaultValue) => GenericWeightList(str, s => Double(s, defaultValue));

    public static List<(bool, float)> BoolWeightList(string? str, bool defaultValue) => GenericWeightList(str, s => Bool(s, defaultValue));

    public static List<(TimeSpan, float)> TimeWeightList(string? str, TimeSpan? defaultValue = null) =>
        GenericWeightList(str, s => Time(s, defaultValue));

    public static List<(string, float)> StringWeightList(string? str) => GenericWeightList(str, s => s);

    public static List<(ScriptedCell, float)> ScriptedCellWeightList(string? str) => GenericWeightList(str, ScriptedCell);

    /// <summary>1,2,3 and [1,2,3] are the same list; pieces are not trimmed and [] is one empty piece.</summary>
    public static List<T> GenericList<T>(string? str, Func<string, T> itemParseDelegate)
    {
        if (string.IsNullOrEmpty(str)) return [];
        // Trim removes brackets only at the very ends, so a space before the opening bracket
        // leaves that bracket in the first piece.
        var pieces = str.Trim(CSVConst.ARRAY_START, CSVConst.ARRAY_END).Split(CSVConst.ARRAY_SEPARATOR);
        var list = new List<T>(pieces.Length);
        foreach (var piece in pieces) list.Add(itemParseDelegate(piece));
        return list;
    }

    /// <summary>
    /// Pieces of value:weight; a piece without a weight weighs 0. A scripted cell keeps its own colons
    /// unless its '}' comes before the weight's ':'.
    /// </summary>
    public static List<(T, float)> GenericWeightList<T>(string? str, Func<string, T> valueParseDelegate)
    {
        // Cutting through StringList gives weight lists the same bracket and empty-text rules as
        // plain lists; value and weight are separated afterwards, piece by piece.
        var pieces = StringList(str);
        var list = new List<(T, float)>(pieces.Count);
        foreach (var piece in pieces)
        {
            var valueText = piece;
            var weight = 0f;
            var colon = piece.IndexOf(CSVConst.VALUE_SEPARATOR);
            var isScripted = piece.Contains(CSVConst.CELL_PARAMS_START) && piece.Contains(CSVConst.CELL_PARAMS_END);
            // 5:0.25 gives the value 5 with weight 0.25. a{x:1} stays whole with weight 0, because
            // its first ':' comes before the '}', while a{#b}:3 is cut into a{#b} and 3. A piece
            // that begins with ':' is not cut either.
            if (colon > 0 && (!isScripted || piece.IndexOf(CSVConst.CELL_PARAMS_END) < colon))
            {
                valueText = piece[..colon];
                // Everything after the first ':' is the weight text; if it is not a number, the
                // weight is 0.
                weight = Float(piece[(colon + 1)..], 0f);
            }
            list.Add((valueParseDelegate(valueText), weight));
        }
        return list;
    }

    /// <summary>The value of a cell for a type of the supported list or an enumeration (by exact value name).</summary>
    public static object? Object(string? str, Type type, object? defaultValue)
    {
        // Enumerations are handled before the lookup, so they need no entry in the supported list.
        if (type.IsEnum) return EnumValue(str, type, defaultValue);
        if (!SupportedTypes.TryGetCSVType(type, out var kind))
            throw new NotSupportedException("Type " + type.Name + " not supported. Use ParseValue.IsTypeSupported and decomposite class first.");
        var invariant = CultureInfo.InvariantCulture;
        // The default is converted before the text is looked at, so an unfit one throws even when
        // the cell is filled. For number and flag lists it is the default of one item and must be
        // a single convertible value or null; a list passed here throws InvalidCastException.
        return kind switch
        {
            CSVType.Int => Int(str, defaultValue is null ? 0 : Convert.ToInt32(defaultValue, invariant)),
            CSVType.Float => Float(str, defaultValue is null ? 0f : Convert.ToSingle(defaultValue, invariant)),
            CSVType.Double => Double(str, defaultValue is null ? 0d : Convert.ToDouble(defaultValue, invariant)),
            CSVType.Bool => Bool(str, defaultValue is not null && Convert.ToBoolean(defaultValue, invariant)),
            CSVType.String => str,
            CSVType.Time => Time(str, defaultValue as TimeSpan?),
            CSVType.ScriptedCell => str is null ? null : ScriptedCell(str),
            CSVType.IntList => IntList(str, defaultValue is null ? 0 : Convert.ToInt32(defaultValue, invariant)),
            CSVType.FloatList => FloatList(str, defaultValue is null ? 0f : Convert.ToSingle(defaultValue, invariant)),
            CSVType.DoubleList => DoubleList(str, defaultValue is null ? 0d : Convert.ToDouble(defaultValue, invariant)),
            CSVType.BoolList => BoolList(str, defaultValue is not null && Convert.ToBoolean(defaultValue, invariant)),
            CSVType.StringList => StringList(str),
            CSVType.TimeList => TimeList(str),
            CSVType.ScriptedCellList => ScriptedCellList(str),
            CSVType.IntWeightList => IntWeightList(str, defaultValue is null ? 0 : Convert.ToInt32(defaultValue, invariant)),
            CSVType.FloatWeightList => FloatWeightList(str, defaultValue is null ? 0f : Convert.ToSingle(defaultValue, invariant)),
            CSVType.DoubleWeightList => DoubleWeightList(str, defaultValue is null ? 0d : Convert.ToDouble(defaultValue, invariant)),
            CSVType.BoolWeightList => BoolWeightList(str, defaultValue is not null && Convert.ToBoolean(defaultValue, invariant)),
            CSVType.StringWeightList => StringWeightList(str),
            CSVType.TimeWeightList => TimeWeightList(str, defaultValue as TimeSpan?),
            CSVType.ScriptedCellWeightList => ScriptedCellWeightList(str),
            _ => throw new NotSupportedException($"CSV value kind {kind} has no reader."),
        };
    }

    /// <summary>As <see cref="Object"/>, typed; an absent result stays absent.</summary>
    public static T? Auto<T>(string? str, T? defaultValue)
    {
        var value = Object(str, typeof(T), defaultValue);
        // The cast unboxes, which demands the exact type: a reader chosen in Object must return
        // precisely the type its kind was looked up from, since a boxed int does not cast to
        // float.
        return value is null ? default : (T)value;
    }

    // Only a defined value's exact name reads; anything else keeps the default and says so once per cell.
    private static object EnumValue(string? str, Type type, object? defaultValue)
    {
        // A null default becomes the value 0, even if the enumeration defines no name for it.
        var fallback = Enum.ToObject(type, defaultValue ?? 0);
        if (string.IsNullOrEmpty(str)) return fallback;
        // Matching against the names first keeps out text that Enum.Parse alone would accept, such
        // as a bare number or several names joined by commas. Case counts.
        foreach (var name in Enum.GetNames(type))
            if (string.Equals(name, str, StringComparison.Ordinal)) return Enum.Parse(type, name);
        Log.Warning($"CSV value \"{str}\" names no {type.Name} value: the default {fallback} is kept.");
        return fallback;
    }
}
