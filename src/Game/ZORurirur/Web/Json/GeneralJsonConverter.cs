using System.Globalization;
using JsonDataManager;
using Newtonsoft.Json;

namespace ZORurirur.Web.Json;

/// <summary>
/// The general JSON reader and writer. Reading never binds a "$type" name: a server reply is untrusted
/// and must not choose the classes it becomes. A null in a reply leaves the field's default.
/// </summary>
public sealed class GeneralJsonConverter : IJsonConverter
{
    /// <summary>The reading settings, shared by every reader of server replies.</summary>
    public static JsonSerializerSettings ReadSettings { get; } = new()
    {
        TypeNameHandling = TypeNameHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        ContractResolver = RecordContractResolver.Instance,
        NullValueHandling = NullValueHandling.Ignore,
        Culture = CultureInfo.InvariantCulture,
        MaxDepth = 64,
    };

    private static readonly JsonSerializerSettings s_writeSettings = new()
    {
        TypeNameHandling = TypeNameHandling.None,
        ContractResolver = RecordContractResolver.Instance,
        Formatting = Formatting.Indented,
        Culture = CultureInfo.InvariantCulture,
    };

    public object? Deserialize(string json, Type type) => JsonConvert.DeserializeObject(json, type, ReadSettings);

    public string Serialize(object? value) => JsonConvert.SerializeObject(value, s_writeSettings);
}
