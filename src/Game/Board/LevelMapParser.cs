/*
 * Turns the text of a map file into a LevelMap, keeping nothing between calls. Parse cuts the text
 * at the separator and reads the JSON half first, since the grid reader needs the legend and theme
 * taken from it. Each half is read with its line offset, so that a fault points at a line of the
 * whole file.
 */
using Core;
using Engine.Mathematics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Board;

/// <summary>
/// Reads a level map file: comment lines ('#') at the top, the character grid, a line "---", then the
/// JSON block (name, theme, legend, tutorial). Every fault throws a <see cref="LevelMapException"/>
/// naming the file, line and column: an unknown character, a bad entry, objects that overlap or leave the floor.
/// </summary>
public static class LevelMapParser
{
    /// <summary>
    /// Compared after trimming, and the first match ends the grid, so no grid row may consist of
    /// these three characters alone.
    /// </summary>
    public const string Separator = "---";

    /// <summary>
    /// '#' is barred from the legend because a first grid row starting with it would be skipped as
    /// a comment.
    /// </summary>
    private static readonly HashSet<char> s_reserved = [LevelMap.Walkable, LevelMap.Floor, LevelMap.Covered, LevelMap.Empty, '#'];

    public static LevelMap Parse(string file, string text)
    {
        var lines = text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
        var first = 0;
        while (first < lines.Length && (lines[first].StartsWith('#') || lines[first].Trim().Length == 0)) first++;
        var separator = Array.FindIndex(lines, first, l => l.Trim() == Separator);
        if (separator < 0) throw new LevelMapException(file, lines.Length, 1, $"no \"{Separator}\" line between the grid and the JSON block");
        if (separator == first) throw new LevelMapException(file, first + 1, 1, "the map has no grid");
        // The offset is the separator's own line number counted from one: with the separator at
        // index 12, the first JSON line is 13 + 1 = 14 in the file.
        var json = ReadJson(file, string.Join('\n', lines[(separator + 1)..]), separator + 1);
        // Trailing spaces are no floor: they never widen the map.
        var grid = Array.ConvertAll(lines[first..separator], l => l.TrimEnd());
        var reader = new JsonBlock(file, separator + 1);
        var theme = reader.Enum(json, "theme", StateType.Default);
        var legend = ReadLegend(reader, json, theme);
        return new GridReader(file, first, grid, legend).Read(reader.Text(json, "name", Path.GetFileNameWithoutExtension(file)), theme,
            ReadTutorial(reader, json));
    }

    private static JObject ReadJson(string file, string text, int lineOffset)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None, MaxDepth = 32 };
            // A repeated property raises a JsonReaderException, caught below, so a second legend
            // entry for one character cannot silently replace the first.
            var token = JToken.ReadFrom(reader, new JsonLoadSettings { LineInfoHandling = LineInfoHandling.Load, DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error });
            if (reader.Read()) throw new LevelMapException(file, lineOffset + reader.LineNumber, reader.LinePosition, "text after the end of the JSON block");
            return token as JObject ?? throw new LevelMapException(file, lineOffset + 1, 1, "the JSON block is not an object");
        }
        catch (JsonReaderException exception)
        {
            throw new LevelMapException(file, lineOffset + exception.LineNumber, exception.LinePosition, "the JSON block does not parse: " + exception.Message);
        }
    }

    private static Dictionary<char, MapObjectSpec> ReadLegend(JsonBlock reader, JObject json, StateType theme)
    {
        var legend = new Dictionary<char, MapObjectSpec>();
        if (json["legend"] is not JObject entries) throw reader.Fault(json, "the JSON block has no \"legend\" object");
        foreach (var (key, value) in entries)
        {
            // The property, not its value, is passed to the key faults, so they are placed at the
            // key.
            var property = entries.Property(key)!;
            if (key.Length != 1 || s_reserved.Contains(key[0]))
                throw reader.Fault(property, $"legend key \"{key}\" must be one character other than '.', ',', '+', '#' and space");
            if (value is not JObject entry) throw reader.Fault(property, $"legend entry '{key}' is not an object");
            legend[key[0]] = reader.Spec(entry, theme);
        }
        return legend;
    }

    private static List<Vector3Int> ReadTutorial(JsonBlock reader, JObject json)
    {
        var cells = new List<Vector3Int>();
        // Only a missing property means no tutorial; an explicit JSON null is a token of its own
        // and fails the list check below.
        if (json["tutorial"] is null) return cells;
        if (json["tutorial"] is not JArray list) throw reader.Fault(json["tutorial"]!, "\"tutorial\" must be a list of [x, y] cells");
        foreach (var item in list) cells.Add(reader.Cell(item));
        return cells;
    }
}
