using Engine.Json;
using Newtonsoft.Json;

namespace JsonDataManager;

/// <summary>
/// The object form with "x", "y", "z" that saved positions and cells share. A missing or unreadable
/// member reads as 0; anything but an object reads as all zeros.
/// </summary>
public abstract class XyzJsonConverter<T, TPart> : JsonConverter<T> where TPart : struct
{
    protected abstract (TPart X, TPart Y, TPart Z) Split(T value);

    protected abstract T Join(TPart x, TPart y, TPart z);

    protected abstract void WritePart(JsonWriter writer, TPart part);

    /// <summary>The member's value, or null when the item does not hold one.</summary>
    protected abstract TPart? ReadPart(JsonItem item);

    public sealed override void WriteJson(JsonWriter writer, T? value, JsonSerializer serializer)
    {
        var (x, y, z) = Split(value!);
        writer.WriteStartObject();
        writer.WritePropertyName("x");
        WritePart(writer, x);
        writer.WritePropertyName("y");
        WritePart(writer, y);
        writer.WritePropertyName("z");
        WritePart(writer, z);
        writer.WriteEndObject();
    }

    public sealed override T ReadJson(JsonReader reader, Type objectType, T? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var item = JsonItem.Read(reader);
        if (!item.IsObject) return Join(default, default, default);
        return Join(Member(item, "x"), Member(item, "y"), Member(item, "z"));
    }

    private TPart Member(JsonItem item, string name) =>
        SavedMember.Find(item, name) is { } value ? ReadPart(value) ?? default : default;
}
