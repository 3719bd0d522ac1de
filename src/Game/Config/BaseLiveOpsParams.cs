using LevelObjects.MiningBase;
using Newtonsoft.Json;
using ZORurirur.LiveOps;

namespace Config;

/// <summary>The live-ops parameters of the key Base: one field, its only JSON key. Valid when the list is present.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class BaseLiveOpsParams : ILiveOpsParams
{
    private List<BaseIncome>? m_Config = [];

    public BaseLiveOpsParams()
    {
    }

    /// <summary>Takes the given list itself.</summary>
    public BaseLiveOpsParams(List<BaseIncome>? configs) => m_Config = configs;

    public List<BaseIncome>? GetConfig => m_Config;

    public bool Validate() => m_Config is not null;
}
