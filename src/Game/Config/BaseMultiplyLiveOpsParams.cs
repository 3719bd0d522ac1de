using LevelObjects.MiningBase;
using Newtonsoft.Json;
using ZORurirur.LiveOps;

namespace Config;

/// <summary>The live-ops parameters of the key BaseMultiply: one field, its only JSON key. Valid when the list is present.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class BaseMultiplyLiveOpsParams : ILiveOpsParams
{
    private List<BaseMultiplier>? m_Config = [];

    public BaseMultiplyLiveOpsParams()
    {
    }

    /// <summary>Takes the given list itself.</summary>
    public BaseMultiplyLiveOpsParams(List<BaseMultiplier>? configs) => m_Config = configs;

    public List<BaseMultiplier>? GetConfig => m_Config;

    public bool Validate() => m_Config is not null;
}
