using Engine.Diagnostics;
using Engine.Json;
using JsonDataManager;
using Newtonsoft.Json;

namespace Rewards.Chests;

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
        var list = SavedListElements.Read(reader);
        if (!list.IsArray)
        {
            Log.Warning($"LootData: the saved chests are a {list.Kind}, not a list; none are read.");
            return lootboxes;
        }
        foreach (var element in list.Items)
        {
            if (Read(element, serializer) is { } lootbox) lootboxes.Add(lootbox);
        }
        return lootboxes;
    }

    private static Lootbox? Read(JsonItem element, JsonSerializer serializer)
    {
        if (!element.IsObject)
        {
            Log.Warning($"LootData: a saved chest is a {element.KindName}, not a record; it is left out.");
            return null;
        }
        try
        {
            var lootbox = (Lootbox?)SavedListElements.ToObject(element, typeof(Lootbox), serializer);
            if (lootbox is not null && Enum.IsDefined(lootbox.m_ChestType) && lootbox.m_ChestType != ChestType.None) return lootbox;
            Log.Warning($"LootData: a saved chest of kind {lootbox?.m_ChestType} is not a chest; it is left out.");
        }
        catch (JsonException e)
        {
            Log.Warning($"LootData: a saved chest does not read ({e.Message}); it is left out.");
        }
        return null;
    }
}
