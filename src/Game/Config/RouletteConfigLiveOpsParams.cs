using Newtonsoft.Json;
using Roulette;
using ZORurirur.LiveOps;

namespace Config;

/// <summary>The live-ops parameters of the key RouletteConfig: one field, its only JSON key. Valid when the list is present.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class RouletteConfigLiveOpsParams : ILiveOpsParams
{
    private List<ConfigRoulette>? m_ConfigRoulette;

    public RouletteConfigLiveOpsParams()
    {
    }

    /// <summary>Takes the given list itself.</summary>
    public RouletteConfigLiveOpsParams(List<ConfigRoulette>? configs) => m_ConfigRoulette = configs;

    public List<ConfigRoulette>? GetConfig => m_ConfigRoulette;

    public void SetConfig(List<ConfigRoulette>? configs) => m_ConfigRoulette = configs;

    public bool Validate() => m_ConfigRoulette is not null;
}
