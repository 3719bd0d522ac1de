using System.Globalization;
using Newtonsoft.Json;

namespace ZORurirur.Web.Json;

/// <summary>The engine-utility form: public fields by name, no type names either way.</summary>
public sealed class EngineJsonConverter : IJsonConverter
{
    /// <summary>Compact settings of this form, shared with the JSON POST utility.</summary>
    public static JsonSerializerSettings Settings { get; } = new()
    {
        TypeNameHandling = TypeNameHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        NullValueHandling = NullValueHandling.Ignore,
        Culture = CultureInfo.InvariantCulture,
        MaxDepth = 64,
    };

    public object? Deserialize(string json, Type type) => JsonConvert.DeserializeObject(json, type, Settings);

    public string Serialize(object? value) => JsonConvert.SerializeObject(value, Formatting.Indented, Settings);
}
