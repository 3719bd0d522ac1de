using System.Globalization;
using Newtonsoft.Json;
using ZORurirur.Web.Json;

namespace ZORurirur.LiveOps.Model;

/// <summary>Keeps one request body for the run, so properties set at boot are in every later body.</summary>
public abstract class JsonFactory : IJsonFactory
{
    private static readonly JsonSerializerSettings s_writeSettings = new()
    {
        TypeNameHandling = TypeNameHandling.None,
        Culture = CultureInfo.InvariantCulture,
    };

    private IRequestJson? _requestJson;

    public IRequestJson RequestJson => _requestJson ??= CreateRequestJson();

    public virtual void SetProperty(string key, object? value) => RequestJson.SetJsonProperty(key, value);

    public virtual string? Create() => Create(RequestJson);

    /// <summary>A fresh, empty body.</summary>
    public abstract IRequestJson CreateRequestJson();

    /// <summary>The body's compact JSON (nulls written, keys in field order); no text for anything else.</summary>
    public virtual string? Create(object? args) => args is IRequestJson body ? JsonConvert.SerializeObject(body, Formatting.None, s_writeSettings) : null;
}
