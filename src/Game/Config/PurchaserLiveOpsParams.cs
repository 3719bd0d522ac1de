using Newtonsoft.Json;
using Shop;
using ZORurirur.LiveOps;

namespace Config;

/// <summary>The live-ops parameters of the key Purchaser: one field, its only JSON key. Valid when the list is present and not empty.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class PurchaserLiveOpsParams : ILiveOpsParams
{
    private List<InappInfo>? m_Configs = [];

    public PurchaserLiveOpsParams()
    {
    }

    /// <summary>Takes the given list itself.</summary>
    public PurchaserLiveOpsParams(List<InappInfo>? configs) => m_Configs = configs;

    public List<InappInfo>? GetConfig => m_Configs;

    public void SetConfig(List<InappInfo>? configs) => m_Configs = configs;

    public bool Validate() => m_Configs is { Count: > 0 };
}
