using System.Numerics;
using Engine.Json;
using Newtonsoft.Json;

namespace JsonDataManager;

/// <summary>
/// A 2D position in a saved record: an object with "x" and "y", floats in their round-trip form. Put on
/// a field with <see cref="JsonConverterAttribute"/>; a missing member reads as 0.
/// </summary>
public sealed class Vector2JsonConverter : JsonConverter<Vector2>
{
    public override void WriteJson(JsonWriter writer, Vector2 value, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        writer.WritePropertyName("x");
        writer.WriteValue(value.X);
        writer.WritePropertyName("y");
        writer.WriteValue(value.Y);
        writer.WriteEndObject();
    }

    public override Vector2 ReadJson(JsonReader reader, Type objectType, Vector2 existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var item = JsonItem.Read(reader);
        if (!item.IsObject) return Vector2.Zero;
        return new Vector2(Member(item, "x"), Member(item, "y"));
    }

    private static float Member(JsonItem item, string name) => SavedMember.Find(item, name) is { } value ? SavedMember.Single(value) ?? 0f : 0f;
}
