using Newtonsoft.Json;

namespace ZORurirur.LiveOps.Model;

/// <summary>The map-form body with the two ids.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class LiveOpsRequestJson(string? playerId, string? attributionId) : UserParamsJson
{
    private readonly string? m_PlayerId = playerId;
    private readonly string? m_ApsFlyerId = attributionId;
}
