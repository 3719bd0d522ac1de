using System.Numerics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace JsonDataManager;

/// <summary>
/// A position in a saved record: an object with "x", "y", "z". Floats are written in their
/// round-trip form, so a position reads back bit for bit (pickups and tiles are matched exactly).
/// </summary>
public sealed class Vector3JsonConverter : JsonConverter<Vector3>
{
    public override void WriteJson(JsonWriter writer, Vector3 value, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        writer.WritePropertyName("x");
        writer.WriteValue(value.X);
        writer.WritePropertyName("y");
        writer.WriteValue(value.Y);
        writer.WritePropertyName("z");
        writer.WriteValue(value.Z);
        writer.WriteEndObject();
    }

    /// <summary>A missing member reads as 0; anything but an object reads as the zero vector.</summary>
    public override Vector3 ReadJson(JsonReader reader, Type objectType, Vector3 existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        if (JToken.Load(reader) is not JObject item) return Vector3.Zero;
        return new Vector3(Member(item, "x"), Member(item, "y"), Member(item, "z"));
    }

    private static float Member(JObject item, string name) =>
        item.TryGetValue(name, StringComparison.OrdinalIgnoreCase, out var token) && token.Type is JTokenType.Float or JTokenType.Integer
            ? token.Value<float>()
            : 0f;
}
