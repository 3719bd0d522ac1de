using LevelObjects.Buses;
using Newtonsoft.Json;
using ZORurirur.LiveOps;

namespace Config;

/// <summary>The live-ops parameters of the key BusMultiply: one field, its only JSON key. Valid when the list is present.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class BusMultiplyLiveOpsParams : ILiveOpsParams
{
    private List<BusMultipliers>? m_Config = [];

    public BusMultiplyLiveOpsParams()
    {
    }

    /// <summary>Takes the given list itself.</summary>
    public BusMultiplyLiveOpsParams(List<BusMultipliers>? configs) => m_Config = configs;

    public List<BusMultipliers>? GetConfig => m_Config;

    public bool Validate() => m_Config is not null;
}
