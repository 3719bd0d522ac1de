/*
 * Collects key-value pairs in one private dictionary, which the fields-only serialization setting
 * exposes to the JSON writer; setting a key again replaces its value.
 */
using Newtonsoft.Json;
using ZORurirur.Web.Json;

namespace ZORurirur.LiveOps.Model;

/// <summary>A body whose properties are a map: one entry per key.</summary>
[JsonObject(MemberSerialization.Fields)]
public class UserParamsJson : IRequestJson
{
    private readonly Dictionary<string, object?> m_Parameters;

    public UserParamsJson() => m_Parameters = new Dictionary<string, object?>(StringComparer.Ordinal);

    /// <summary>
    /// Copies the entries, so later changes to the caller's map don't reach this body.
    /// </summary>
    public UserParamsJson(IDictionary<string, object?> parameters) => m_Parameters = new Dictionary<string, object?>(parameters, StringComparer.Ordinal);

    public void SetJsonProperty(string key, object? value) => m_Parameters[key] = value;
}
