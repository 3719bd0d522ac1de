/*
 * Converts the box list to and from a JSON array for Json.NET. ReadJson loads the elements through
 * SavedListElements, lets KindOf match each "$type" against a fixed table, and deserializes the
 * element as the matched type. The readable boxes keep their saved order.
 */
using Engine.Diagnostics;
using JsonDataManager;
using Newtonsoft.Json;

namespace LevelObjects.Boxes;

/// <summary>
/// The saved box list: every element names its kind in "$type", and only the three box kinds are read.
/// An element naming anything else, or that does not read, is logged and left out; the others load.
/// </summary>
public sealed class BoxListConverter : JsonConverter<List<Box>>
{
    private static readonly Type[] s_kinds = [typeof(BoxThief), typeof(BoxSecret), typeof(BoxDynamite)];

    public override void WriteJson(JsonWriter writer, List<Box>? value, JsonSerializer serializer)
    {
        writer.WriteStartArray();
        // Box is passed as the declared type so that, under TypeNameHandling.Auto, Json.NET sees a
        // different runtime type and writes the "$type" that ReadJson needs. A null list is
        // written as an empty array.
        foreach (var box in value ?? []) serializer.Serialize(writer, box, typeof(Box));
        writer.WriteEndArray();
    }

    public override List<Box> ReadJson(JsonReader reader, Type objectType, List<Box>? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var boxes = new List<Box>();
        if (reader.TokenType == JsonToken.Null) return boxes;
        var list = SavedListElements.Read(reader);
        // Thrown outside the try below, so a value that is not a list fails the whole read rather
        // than one element.
        if (!list.IsArray) throw new JsonReaderException($"BoxBigData: the saved boxes are a {list.KindName}, not a list.");
        foreach (var element in list.Items)
        {
            var name = element["$type"]?.Text;
            if (KindOf(serializer, name) is not { } kind)
            {
                Log.Warning($"BoxBigData: a saved box of kind \"{name}\" is not a box; it is left out.");
                continue;
            }
            try
            {
                // A result that is not a Box, such as null, is dropped without a log line.
                if (SavedListElements.ToObject(element, kind, serializer) is Box box) boxes.Add(box);
            }
            catch (JsonException e)
            {
                Log.Warning($"BoxBigData: a saved {kind.Name} does not read ({e.Message}); it is left out.");
            }
        }
        return boxes;
    }

    private static Type? KindOf(JsonSerializer serializer, string? name)
    {
        if (name is null) return null;
        foreach (var kind in s_kinds)
        {
            // The expected name comes from the serializer's own binder and must match exactly: for
            // type A.B in assembly C only "A.B, C" matches, not "A.B,C".
            serializer.SerializationBinder.BindToName(kind, out var assembly, out var type);
            if (string.Equals(name, $"{type}, {assembly}", StringComparison.Ordinal)) return kind;
        }
        return null;
    }
}
