using Engine.Mathematics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace JsonDataManager;

/// <summary>A grid cell in a saved record: an object with "x", "y", "z".</summary>
public sealed class Vector3IntJsonConverter : JsonConverter<Vector3Int>
{
    public override void WriteJson(JsonWriter writer, Vector3Int value, JsonSerializer serializer)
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

    /// <summary>A missing or non-integer member reads as 0; anything but an object reads as cell 0, 0, 0.</summary>
    public override Vector3Int ReadJson(JsonReader reader, Type objectType, Vector3Int existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        if (JToken.Load(reader) is not JObject item) return default;
        return new Vector3Int(Member(item, "x"), Member(item, "y"), Member(item, "z"));
    }

    private static int Member(JObject item, string name) =>
        item.TryGetValue(name, StringComparison.OrdinalIgnoreCase, out var token) && token.Type == JTokenType.Integer
            && (long)token >= int.MinValue && (long)token <= int.MaxValue
            ? (int)token
            : 0;
}
