using LevelObjects.Buses;
using Newtonsoft.Json;
using ZORurirur.LiveOps;

namespace Config;

/// <summary>The live-ops parameters of the key Bus: one field, its only JSON key. Valid when the list is present and not empty.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class BusLiveOpsParams : ILiveOpsParams
{
    private List<BusIncomeConfig>? m_Configs = [];

    public BusLiveOpsParams()
    {
    }

    /// <summary>Takes the given list itself.</summary>
    public BusLiveOpsParams(List<BusIncomeConfig>? configs) => m_Configs = configs;

    public List<BusIncomeConfig>? GetConfigs => m_Configs;

    public void SetConfig(List<BusIncomeConfig>? configs) => m_Configs = configs;

    public bool Validate() => m_Configs is { Count: > 0 };
}
