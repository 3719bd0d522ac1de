/*
 * Holds a request body whose private fields are what Json.NET writes, so renaming a field changes
 * the JSON keys.
 */
using Newtonsoft.Json;
using ZORurirur.Web.Json;

namespace ZORurirur.LiveOps.Model.Legacy;

/// <summary>The old list-form body: a key set again replaces its first entry's value.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class LiveOpsRequestJsonLegacy(string? playerId, string? attributionId) : IRequestJson
{
    private readonly string? m_PlayerId = playerId;
    private readonly string? m_ApsFlyerId = attributionId;
    private List<Parameter>? m_Parameters;

    public void SetJsonProperty(string key, object? value)
    {
        // The list stays null until the first property is set.
        m_Parameters ??= [];
        // Keys match by exact case: "Level" and "level" become two entries.
        var existing = m_Parameters.Find(p => string.Equals(p.key, key, StringComparison.Ordinal));
        if (existing is not null) existing.value = value;
        else m_Parameters.Add(new Parameter(key, value));
    }
}
