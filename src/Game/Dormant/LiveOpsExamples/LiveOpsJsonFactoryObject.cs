using ZORurirur.Web.Json;

namespace ZORurirur.LiveOps.Model.Examples;

/// <summary>A factory asset whose subclass says where the two ids come from.</summary>
public abstract class LiveOpsJsonFactoryObject : JsonFactoryObject
{
#pragma warning disable IDE1006 // The package's own lower-case names.
    public abstract string? playerId { get; }

    public abstract string? attributionId { get; }
#pragma warning restore IDE1006

    public override IRequestJson CreateRequestJson() => new LiveOpsRequestJson(playerId, attributionId);
}
