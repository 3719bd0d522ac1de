using Newtonsoft.Json;

namespace Config;

/// <summary>
/// Enumerations in configuration travel as numbers of defined values only: anything else is refused here,
/// and the loader reports it and keeps the field's default.
/// </summary>
public sealed class DefinedEnumConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType.IsEnum;

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType != JsonToken.Integer)
            throw new JsonSerializationException($"a {objectType.Name} is written as its number, not as {reader.TokenType}");
        var number = Convert.ToInt64(reader.Value, System.Globalization.CultureInfo.InvariantCulture);
        var value = Enum.ToObject(objectType, number);
        if (!Enum.IsDefined(objectType, value))
            throw new JsonSerializationException($"{number} is not a {objectType.Name} value");
        return value;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        writer.WriteValue(Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture));
}
