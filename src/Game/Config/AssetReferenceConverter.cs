/*
 * Lets JSON name a shared asset instead of repeating its content, as BalanceList does for its
 * balance.
 */
using Newtonsoft.Json;

namespace Config;

/// <summary>A field that references another configuration asset is written as that asset's name and read back through the registry.</summary>
public sealed class AssetReferenceConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => typeof(ScriptableObject).IsAssignableFrom(objectType);

    /// <summary>
    /// A string is checked as a name before the registry is asked; a malformed name, a number or an
    /// object ends in the exception.
    /// </summary>
    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        reader.TokenType switch
        {
            JsonToken.Null => null,
            JsonToken.String when ConfigAssets.IsValidName((string)reader.Value!) => ConfigAssets.Get(objectType, (string)reader.Value!),
            _ => throw new JsonSerializationException($"a reference to a {objectType.Name} is the asset's name (letters, digits, '_' or '-'), not {reader.Value ?? reader.TokenType}"),
        };

    /// <summary>
    /// A null reference is written as JSON null, which ReadJson turns back into null.
    /// </summary>
    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        writer.WriteValue((value as ScriptableObject)?.AssetName);
}
