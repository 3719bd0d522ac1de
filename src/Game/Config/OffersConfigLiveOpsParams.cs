using Newtonsoft.Json;
using Shop;
using ZORurirur.LiveOps;

namespace Config;

/// <summary>The live-ops parameters of the key OffersConfig: one field, its only JSON key. Valid when the list is present and not empty.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class OffersConfigLiveOpsParams : ILiveOpsParams
{
    private List<OfferConfigList>? m_Config = [];

    public OffersConfigLiveOpsParams()
    {
    }

    /// <summary>Takes the given list itself.</summary>
    public OffersConfigLiveOpsParams(List<OfferConfigList>? configs) => m_Config = configs;

    public List<OfferConfigList>? GetConfig => m_Config;

    public void SetConfig(List<OfferConfigList>? configs) => m_Config = configs;

    public bool Validate() => m_Config is { Count: > 0 };
}
