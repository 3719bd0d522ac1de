using Newtonsoft.Json;
using Shop;
using ZORurirur.LiveOps;

namespace Config;

/// <summary>The live-ops parameters of the key AdsPowerUp: one field, its only JSON key. Valid when the list is present.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class AdsPowerUpLiveOpsParams : ILiveOpsParams
{
    private List<AdsPowerUpConfig>? m_Config = [];

    public AdsPowerUpLiveOpsParams()
    {
    }

    /// <summary>Takes the given list itself.</summary>
    public AdsPowerUpLiveOpsParams(List<AdsPowerUpConfig>? configs) => m_Config = configs;

    public List<AdsPowerUpConfig>? GetConfig => m_Config;

    public bool Validate() => m_Config is not null;
}
