using Engine.Diagnostics;
using Engine.Json;
using Newtonsoft.Json;

namespace JsonDataManager;

/// <summary>
/// A saved list of records read element by element: each element is written as the list's declared kind (with its
/// class name where it is a subclass), and read by <see cref="ReadElement"/>, which leaves out (and logs) what does
/// not read, so the others still load. A saved value that is no list reads as an empty list, with a log line.
/// </summary>
public abstract class SavedListConverter<T> : JsonConverter<List<T>> where T : class
{
    /// <summary>The record the list belongs to, for the log lines.</summary>
    protected abstract string Record { get; }

    /// <summary>What an element is, for the log lines ("chest").</summary>
    protected abstract string Element { get; }

    public override void WriteJson(JsonWriter writer, List<T>? value, JsonSerializer serializer)
    {
        writer.WriteStartArray();
        foreach (var element in value ?? []) serializer.Serialize(writer, element, typeof(T));
        writer.WriteEndArray();
    }

    public override List<T> ReadJson(JsonReader reader, Type objectType, List<T>? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var elements = new List<T>();
        if (reader.TokenType == JsonToken.Null) return elements;
        var list = SavedListElements.Read(reader);
        if (!list.IsArray)
        {
            Log.Warning($"{Record}: the saved {Element}s are a {list.KindName}, not a list; none are read.");
            return elements;
        }
        foreach (var item in list.Items)
        {
            if (!item.IsObject) Log.Warning($"{Record}: a saved {Element} is a {item.KindName}, not a record; it is left out.");
            else if (ReadElement(item, serializer) is { } element) elements.Add(element);
        }
        return elements;
    }

    /// <summary>One element, a JSON object; none (logged) when it does not read.</summary>
    protected abstract T? ReadElement(JsonItem element, JsonSerializer serializer);
}
