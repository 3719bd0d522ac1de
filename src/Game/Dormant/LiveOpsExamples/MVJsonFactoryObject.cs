using ZORurirur.Web.Json;

namespace ZORurirur.LiveOps.Model.Examples;

/// <summary>A factory asset whose map-form body carries two configured test ids.</summary>
public class MVJsonFactoryObject : JsonFactoryObject
{
    public string? m_TestPlayerId;
    public string? m_TestAttributionId;

    public virtual string? PlayerId => m_TestPlayerId;

    public virtual string? AttributionId => m_TestAttributionId;

    public override IRequestJson CreateRequestJson() => new LiveOpsRequestJson(PlayerId, AttributionId);
}
