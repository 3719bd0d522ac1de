using ZORurirur.Web.Json;

namespace ZORurirur.LiveOps.Model;

/// <summary>The default factory: a list-form body with the configured ids (absent unless configured).</summary>
public sealed class TestLiveOpsJsonFactory : JsonFactory
{
    public string? m_UserId;
    public string? m_AttributionId;

    public override IRequestJson CreateRequestJson() => new TelviraLiveOpsRequestJson(m_UserId, m_AttributionId);
}
