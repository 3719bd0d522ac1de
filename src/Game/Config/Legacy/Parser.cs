using System.Globalization;
using System.Text;
using CSVParser;
using Engine.Diagnostics;
using Engine.SceneGraph;

namespace Config.Legacy;

/// <summary>
/// The older sheet splitter beside the table library: plain rows of cells, for sheets that need no table
/// mapping. Its operations are all static. Numbers read in the invariant culture, like the library's.
/// </summary>
public sealed class Parser : Component
{
    public const string TRUE = "TRUE";
    public const string FALSE = "FALSE";

    /// <summary>One row per non-empty line.</summary>
    public static List<List<string>> Split(string csv)
    {
        var rows = new List<List<string>>();
        foreach (var line in csv.Split('\n'))
            if (line.Length > 0) rows.Add(SplitLine(line));
        return rows;
    }

    /// <summary>Commas inside quotes, brackets or braces stay in the cell; a trailing comma adds an empty cell.</summary>
    public static List<string> SplitLine(string line)
    {
        if (line.Length == 0) throw new ArgumentOutOfRangeException(nameof(line), "An empty line has no cells: drop it first, as Split does.");
        var cells = new List<string>();
        var sb = new StringBuilder();
        var position = 0;
        while (position < line.Length) cells.Add(TakeNextExpression(line, ref position, sb));
        if (line[^1] == ',') cells.Add(string.Empty);
        return cells;
    }

    /// <summary>The cell from <paramref name="position"/>; quotes are dropped, brackets and braces kept.</summary>
    public static string TakeNextExpression(string line, ref int position, StringBuilder sb)
    {
        sb.Clear();
        var inString = false;
        var arrayDepth = 0;
        var blockDepth = 0;
        for (; position < line.Length; position++)
        {
            var c = line[position];
            switch (c)
            {
                case '"':
                    inString = !inString;
                    continue;
                case '[': arrayDepth++; break;
                case ']': arrayDepth--; break;
                case '{': blockDepth++; break;
                case '}': blockDepth--; break;
                case ',' when arrayDepth == 0 && blockDepth == 0 && !inString:
                    position++;
                    return sb.ToString();
            }
            sb.Append(c);
        }
        position = line.Length + 1;
        return sb.ToString();
    }

    public static string ClearExpression(string expression) => expression.Trim('"', '\n');

    public static bool IsEmpty(string? expression) => expression is null or "" or " " or "\r";

    /// <summary>Only the exact text TRUE is true.</summary>
    public static bool ParseBool(string? expression) => !IsEmpty(expression) && expression == TRUE;

    public static int ParseInt(string? expression, int defValue)
    {
        if (IsEmpty(expression)) return defValue;
        if (int.TryParse(expression, CultureInfo.InvariantCulture, out var value)) return value;
        Log.Error("Parse Exception! " + expression + " is not a int");
        return defValue;
    }

    public static float ParseFloat(string? expression, float defValue)
    {
        if (IsEmpty(expression)) return defValue;
        if (float.TryParse(expression, CultureInfo.InvariantCulture, out var value)) return value;
        var replaced = expression!.Replace('.', ',');
        if (float.TryParse(replaced, CultureInfo.InvariantCulture, out value)) return value;
        Log.Error("Parse Exception! " + replaced + " is not a float");
        return defValue;
    }

    /// <summary>The duration rule of the table library, but a stray character is an error here.</summary>
    public static TimeSpan ParseTime(string? expression, TimeSpan defValue)
    {
        if (IsEmpty(expression)) return defValue;
        foreach (var c in expression!)
            if (c is not ((>= '0' and <= '9') or 'd' or 'h' or 'm' or 's')) throw new FormatException("Unexcepted time sym");
        return ParseValue.Time(expression, defValue);
    }

    /// <summary>A first cell such as b:3|v:1.2: block 3, version 1.2.</summary>
    public static RemoteVersion ParseVersion(string firstCell)
    {
        var parts = firstCell.Split('|');
        return new RemoteVersion(Piece(parts, 0, firstCell), Piece(parts, 1, firstCell));
    }

    private static string Piece(string[] parts, int part, string firstCell)
    {
        var pieces = part < parts.Length ? parts[part].Split(':') : [];
        if (pieces.Length < 2)
            throw new ArgumentOutOfRangeException(nameof(firstCell), $"Version cell \"{firstCell}\" is not of the form block:B|version:V.");
        return pieces[1];
    }
}
