using Engine.Diagnostics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Rewards;

/// <summary>
/// The saved list of waiting chests. Every element is read as a <see cref="Lootbox"/> and nothing else; an
/// element that does not read, or whose chest is not a chest, is logged and left out, and the others load.
/// </summary>
public sealed class LootboxListConverter : JsonConverter<List<Lootbox>>
{
    public override void WriteJson(JsonWriter writer, List<Lootbox>? value, JsonSerializer serializer)
    {
        writer.WriteStartArray();
        foreach (var lootbox in value ?? []) serializer.Serialize(writer, lootbox, typeof(Lootbox));
        writer.WriteEndArray();
    }

    public override List<Lootbox> ReadJson(JsonReader reader, Type objectType, List<Lootbox>? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var lootboxes = new List<Lootbox>();
        if (reader.TokenType == JsonToken.Null) return lootboxes;
        if (reader.TokenType != JsonToken.StartArray)
        {
            Log.Warning($"LootboxData: the saved chests are a {reader.TokenType}, not a list; none are read.");
            JToken.Load(reader);
            return lootboxes;
        }
        foreach (var element in JArray.Load(reader))
        {
            if (Read(element, serializer) is { } lootbox) lootboxes.Add(lootbox);
        }
        return lootboxes;
    }

    private static Lootbox? Read(JToken element, JsonSerializer serializer)
    {
        if (element is not JObject entry)
        {
            Log.Warning($"LootboxData: a saved chest is a {element.Type}, not a record; it is left out.");
            return null;
        }
        try
        {
            var lootbox = entry.ToObject<Lootbox>(serializer);
            if (lootbox is not null && Enum.IsDefined(lootbox.m_ChestType) && lootbox.m_ChestType != ChestType.None) return lootbox;
            Log.Warning($"LootboxData: a saved chest of kind {lootbox?.m_ChestType} is not a chest; it is left out.");
        }
        catch (JsonException e)
        {
            Log.Warning($"LootboxData: a saved chest does not read ({e.Message}); it is left out.");
        }
        return null;
    }
}
