using Newtonsoft.Json;
using Rewards;
using ZORurirur.LiveOps;

namespace Config;

/// <summary>The live-ops parameters of the key Cards: one field, its only JSON key. Valid when the list is present and not empty.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class CardsLiveOpsParams : ILiveOpsParams
{
    private List<CardStorageConfig>? m_Configs = [];

    public CardsLiveOpsParams()
    {
    }

    /// <summary>Takes the given list itself.</summary>
    public CardsLiveOpsParams(List<CardStorageConfig>? configs) => m_Configs = configs;

    public List<CardStorageConfig>? GetConfigs => m_Configs;

    public void SetConfig(List<CardStorageConfig>? configs) => m_Configs = configs;

    public bool Validate() => m_Configs is { Count: > 0 };
}
