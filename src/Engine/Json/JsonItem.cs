using System.Globalization;
using Newtonsoft.Json;

namespace Engine.Json;

/// <summary>
/// A JSON value read from text: an object's members in file order, an array's items, or a scalar, each with
/// the line and column its first token ended at (where the reader reports a fault in it). The game's file
/// readers use these rather than the JSON library's JObject, which takes about twice the time and two and a half
/// times the memory to build. Comments are skipped.
/// </summary>
public sealed class JsonItem
{
    private static readonly JsonMember[] s_noMembers = [];
    private static readonly JsonItem[] s_noItems = [];

    private JsonItem(JsonToken kind, object? value, int line, int column, IReadOnlyList<JsonMember> members, IReadOnlyList<JsonItem> items)
    {
        Kind = kind;
        Value = value;
        Line = line;
        Column = column;
        Members = members;
        Items = items;
    }

    /// <summary><see cref="JsonToken.StartObject"/>, <see cref="JsonToken.StartArray"/>, or the scalar's token (String, Integer, Float, Boolean, Null...).</summary>
    public JsonToken Kind { get; }

    /// <summary>What the value is, in a log line: Object, Array, String, Integer, Float, Boolean, Null...</summary>
    public string KindName => Kind switch
    {
        JsonToken.StartObject => "Object",
        JsonToken.StartArray => "Array",
        var scalar => scalar.ToString(),
    };

    /// <summary>A scalar's value as the reader gives it (string, long, BigInteger, double, bool); null for objects, arrays and null.</summary>
    public object? Value { get; }

    public int Line { get; }

    public int Column { get; }

    public IReadOnlyList<JsonMember> Members { get; }

    public IReadOnlyList<JsonItem> Items { get; }

    public bool IsObject => Kind == JsonToken.StartObject;

    public bool IsArray => Kind == JsonToken.StartArray;

    /// <summary>A number's value; null for anything else, and for a whole number beyond 64 bits.</summary>
    public double? Number => Value switch
    {
        long whole => whole,
        double number => number,
        _ => null,
    };

    /// <summary>The text of a string value, or null for anything else.</summary>
    public string? Text => Kind == JsonToken.String ? (string?)Value : null;

    /// <summary>The value of the member of that name, or null when there is none (or this is no object).</summary>
    public JsonItem? this[string name] => Member(name)?.Value;

    /// <summary>The first member of that name, or null.</summary>
    public JsonMember? Member(string name, StringComparison comparison = StringComparison.Ordinal)
    {
        foreach (var member in Members)
        {
            if (string.Equals(member.Name, name, comparison)) return member;
        }
        return null;
    }

    /// <summary>The value as one line of JSON, as a log line quotes it.</summary>
    public string ToCompactString()
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        using (var writer = new JsonTextWriter(text)) Write(writer);
        return text.ToString();
    }

    /// <summary>
    /// The whole text as one value; anything but comments after it is a fault. Strings that look like dates stay
    /// strings. Throws <see cref="JsonReaderException"/> for text that is not JSON.
    /// </summary>
    public static JsonItem Parse(string text, bool duplicateNamesFail = false, int maxDepth = 64)
    {
        // An index repeats the same few member names thousands of times.
        using var reader = new JsonTextReader(new StringReader(text))
        {
            DateParseHandling = DateParseHandling.None,
            MaxDepth = maxDepth,
            PropertyNameTable = new MemberNameTable(),
        };
        var item = Read(reader, duplicateNamesFail);
        while (reader.Read())
        {
            // The reader itself refuses anything but comments here.
        }
        return item;
    }

    /// <summary>
    /// The value at the reader's token (or its first token, for a reader that has not started), read to its end.
    /// A repeated member name replaces the earlier value in place, or is a fault when <paramref name="duplicateNamesFail"/>.
    /// </summary>
    public static JsonItem Read(JsonReader reader, bool duplicateNamesFail = false)
    {
        if (reader.TokenType is JsonToken.None or JsonToken.Comment) NextContent(reader);
        var (line, column) = Position(reader);
        switch (reader.TokenType)
        {
            case JsonToken.StartObject:
                return new JsonItem(JsonToken.StartObject, null, line, column, ReadMembers(reader, duplicateNamesFail), s_noItems);
            case JsonToken.StartArray:
                var items = new List<JsonItem>();
                while (NextContent(reader) != JsonToken.EndArray) items.Add(Read(reader, duplicateNamesFail));
                return new JsonItem(JsonToken.StartArray, null, line, column, s_noMembers, items);
            case JsonToken.PropertyName or JsonToken.EndObject or JsonToken.EndArray or JsonToken.EndConstructor or JsonToken.StartConstructor:
                throw Fault(reader, $"Unexpected token {reader.TokenType} where a value should be.");
            default:
                return new JsonItem(reader.TokenType, reader.Value, line, column, s_noMembers, s_noItems);
        }
    }

    private static List<JsonMember> ReadMembers(JsonReader reader, bool duplicateNamesFail)
    {
        var members = new List<JsonMember>();
        while (NextContent(reader) == JsonToken.PropertyName)
        {
            var name = (string)reader.Value!;
            var (line, column) = Position(reader);
            NextContent(reader);
            var member = new JsonMember(name, Read(reader, duplicateNamesFail), line, column);
            var earlier = IndexOf(members, name);
            if (earlier < 0) members.Add(member);
            else if (duplicateNamesFail) throw new JsonReaderException($"Property with the name '{name}' already exists in the current JSON object.", reader.Path, line, column, null);
            else members[earlier] = member;
        }
        return members;
    }

    private static int IndexOf(List<JsonMember> members, string name)
    {
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i].Name == name) return i;
        }
        return -1;
    }

    private static JsonToken NextContent(JsonReader reader)
    {
        do
        {
            if (!reader.Read()) throw Fault(reader, "Unexpected end of the JSON text.");
        }
        while (reader.TokenType == JsonToken.Comment);
        return reader.TokenType;
    }

    private static (int Line, int Column) Position(JsonReader reader) =>
        reader is IJsonLineInfo info && info.HasLineInfo() ? (info.LineNumber, info.LinePosition) : (0, 0);

    private static JsonReaderException Fault(JsonReader reader, string message)
    {
        var (line, column) = Position(reader);
        return new JsonReaderException($"{message} Path '{reader.Path}', line {line}, position {column}.", reader.Path, line, column, null);
    }

    private void Write(JsonWriter writer)
    {
        switch (Kind)
        {
            case JsonToken.StartObject:
                writer.WriteStartObject();
                foreach (var member in Members)
                {
                    writer.WritePropertyName(member.Name);
                    member.Value.Write(writer);
                }
                writer.WriteEndObject();
                break;
            case JsonToken.StartArray:
                writer.WriteStartArray();
                foreach (var item in Items) item.Write(writer);
                writer.WriteEndArray();
                break;
            default:
                writer.WriteToken(Kind, Value);
                break;
        }
    }
}
