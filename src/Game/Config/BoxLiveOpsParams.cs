using Newtonsoft.Json;
using Rewards;
using ZORurirur.LiveOps;

namespace Config;

/// <summary>The live-ops parameters of the key Box: one field, its only JSON key. Valid when the list is present.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class BoxLiveOpsParams : ILiveOpsParams
{
    private List<BoxInfoConfig>? m_Config = [];

    public BoxLiveOpsParams()
    {
    }

    /// <summary>Takes the given list itself.</summary>
    public BoxLiveOpsParams(List<BoxInfoConfig>? configs) => m_Config = configs;

    public List<BoxInfoConfig>? GetConfig => m_Config;

    public bool Validate() => m_Config is not null;
}
