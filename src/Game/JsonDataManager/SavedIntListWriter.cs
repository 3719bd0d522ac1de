using Newtonsoft.Json;

namespace JsonDataManager;

/// <summary>
/// Writes a saved list of whole numbers value by value: the serializer's own list writing boxes every element, and
/// card balances hold hundreds. The text is the same; reading is left to the serializer.
/// </summary>
public sealed class SavedIntListWriter : JsonConverter<List<int>>
{
    public static readonly SavedIntListWriter Instance = new();

    public override bool CanRead => false;

    public override void WriteJson(JsonWriter writer, List<int>? value, JsonSerializer serializer)
    {
        writer.WriteStartArray();
        foreach (var element in value ?? []) writer.WriteValue(element);
        writer.WriteEndArray();
    }

    public override List<int> ReadJson(JsonReader reader, Type objectType, List<int>? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        throw new NotSupportedException("Saved lists of whole numbers are read by the serializer.");
}
