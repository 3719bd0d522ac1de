using Core;
using Engine.Json;
using Engine.Mathematics;
using Newtonsoft.Json;

namespace Board.Map;

/// <summary>
/// Reads a level map file: comment lines ('#') at the top, the character grid, a line "---", then the
/// JSON block (name, theme, legend, tutorial). Every fault throws a <see cref="LevelMapException"/>
/// naming the file, line and column: an unknown character, a bad entry, objects that overlap or leave the floor,
/// a grid larger than the board shows.
/// </summary>
public static class LevelMapParser
{
    public const string Separator = "---";

    /// <summary>The most rows a board shows: the camera glides over a vault of this height in reasonable time.</summary>
    public const int MaxRows = 200;

    /// <summary>The most columns a board shows: the camera fits the width of the vault to the screen.</summary>
    public const int MaxColumns = 15;

    private static readonly HashSet<char> s_reserved = [LevelMap.Walkable, LevelMap.Floor, LevelMap.Covered, LevelMap.Empty, '#'];

    public static LevelMap Parse(string file, string text)
    {
        var lines = text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
        var first = 0;
        while (first < lines.Length && (lines[first].StartsWith('#') || lines[first].Trim().Length == 0)) first++;
        var separator = Array.FindIndex(lines, first, l => l.Trim() == Separator);
        if (separator < 0) throw new LevelMapException(file, lines.Length, 1, $"no \"{Separator}\" line between the grid and the JSON block");
        if (separator == first) throw new LevelMapException(file, first + 1, 1, "the map has no grid");
        CheckSize(file, lines, first, separator);
        var json = ReadJson(file, string.Join('\n', lines[(separator + 1)..]), separator + 1);
        // Trailing spaces are no floor: they never widen the map.
        var grid = Array.ConvertAll(lines[first..separator], l => l.TrimEnd());
        var reader = new JsonBlock(file, separator + 1);
        var theme = reader.Enum(json, "theme", StateType.Default);
        var legend = ReadLegend(reader, json, theme);
        return new GridReader(file, first, grid, legend).Read(reader.Text(json, "name", Path.GetFileNameWithoutExtension(file)), theme,
            ReadTutorial(reader, json));
    }

    /// <summary>Refused before anything is read from it: a grid past the board's size would load for seconds and play at a crawl.</summary>
    private static void CheckSize(string file, string[] lines, int first, int separator)
    {
        if (separator - first > MaxRows)
            throw new LevelMapException(file, first + MaxRows + 1, 1, $"the grid has {separator - first} rows; a board shows at most {MaxRows}");
        for (var line = first; line < separator; line++)
        {
            var width = lines[line].TrimEnd().Length;
            if (width > MaxColumns)
                throw new LevelMapException(file, line + 1, MaxColumns + 1, $"the row is {width} columns wide; a board shows at most {MaxColumns}");
        }
    }

    private static JsonItem ReadJson(string file, string text, int lineOffset)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None, MaxDepth = 32 };
            var json = JsonItem.Read(reader, duplicateNamesFail: true);
            if (reader.Read()) throw new LevelMapException(file, lineOffset + reader.LineNumber, reader.LinePosition, "text after the end of the JSON block");
            return json.IsObject ? json : throw new LevelMapException(file, lineOffset + 1, 1, "the JSON block is not an object");
        }
        catch (JsonReaderException exception)
        {
            throw new LevelMapException(file, lineOffset + exception.LineNumber, exception.LinePosition, "the JSON block does not parse: " + exception.Message);
        }
    }

    private static Dictionary<char, MapObjectSpec> ReadLegend(JsonBlock reader, JsonItem json, StateType theme)
    {
        var legend = new Dictionary<char, MapObjectSpec>();
        if (json["legend"] is not { IsObject: true } entries) throw reader.Fault(json, "the JSON block has no \"legend\" object");
        foreach (var property in entries.Members)
        {
            var key = property.Name;
            if (key.Length != 1 || s_reserved.Contains(key[0]))
                throw reader.Fault(property, $"legend key \"{key}\" must be one character other than '.', ',', '+', '#' and space");
            if (!property.Value.IsObject) throw reader.Fault(property, $"legend entry '{key}' is not an object");
            legend[key[0]] = reader.Spec(property.Value, theme);
        }
        return legend;
    }

    private static List<Vector3Int> ReadTutorial(JsonBlock reader, JsonItem json)
    {
        var cells = new List<Vector3Int>();
        if (json["tutorial"] is not { } list) return cells;
        if (!list.IsArray) throw reader.Fault(list, "\"tutorial\" must be a list of [x, y] cells");
        foreach (var item in list.Items) cells.Add(reader.Cell(item));
        return cells;
    }
}
