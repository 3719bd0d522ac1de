using System.Globalization;
using Newtonsoft.Json;

namespace JsonDataManager;

/// <summary>The save file's JSON settings: the standard set and the record writing set. Positions and cells travel as {"x", "y", "z"}.</summary>
public sealed class JsonSettings : IJsonSettings<JsonSerializerSettings>
{
    public const string DateFormat = "d.M.yyyy HH:mm:ss";

    /// <summary>A new settings object on each call: type names where needed, nulls left out, indented.</summary>
    public JsonSerializerSettings GetStandartSettings() => new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = SaveTypeBinder.Instance,
        ContractResolver = SavedRecordResolver.Instance,
        NullValueHandling = NullValueHandling.Ignore,
        DateFormatString = DateFormat,
        Formatting = Formatting.Indented,
        Culture = CultureInfo.InvariantCulture,
        Converters = [new Vector3JsonConverter(), new Vector3IntJsonConverter()],
    };

    /// <summary>The record writing settings: like the standard set, but nulls written and loops skipped.</summary>
    public static JsonSerializerSettings RecordSettings() => new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = SaveTypeBinder.Instance,
        ContractResolver = SavedRecordResolver.Instance,
        NullValueHandling = NullValueHandling.Include,
        ReferenceLoopHandling = ReferenceLoopHandling.Ignore,
        DateFormatString = DateFormat,
        Formatting = Formatting.Indented,
        Culture = CultureInfo.InvariantCulture,
        Converters = [new Vector3JsonConverter(), new Vector3IntJsonConverter()],
    };
}
