using Newtonsoft.Json;
using ZORurirur.Web.Json;

namespace ZORurirur.LiveOps.Model;

/// <summary>The body the game sends: the two ids and one {"key", "value"} per property set, in call order.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class TelviraLiveOpsRequestJson(string? playerId, string? attributionId) : IRequestJson
{
    private readonly string? m_PlayerId = playerId;
    private readonly string? m_ApsFlyerId = attributionId;
    private List<Parameter>? m_Parameters;

    /// <summary>Appends; setting a key twice sends it twice.</summary>
    public void SetJsonProperty(string key, object? value) => (m_Parameters ??= []).Add(new Parameter(key, value));
}
