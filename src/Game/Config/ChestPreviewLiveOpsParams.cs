using Newtonsoft.Json;
using Rewards;
using ZORurirur.LiveOps;

namespace Config;

/// <summary>The live-ops parameters of the key Chest: one field, its only JSON key. Valid when the list is present and not empty.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class ChestPreviewLiveOpsParams : ILiveOpsParams
{
    private List<ChestConfig>? m_ConfigShops = [];

    public ChestPreviewLiveOpsParams()
    {
    }

    /// <summary>Takes the given list itself.</summary>
    public ChestPreviewLiveOpsParams(List<ChestConfig>? configs) => m_ConfigShops = configs;

    public List<ChestConfig>? GetConfig => m_ConfigShops;

    public void SetConfig(List<ChestConfig>? configs) => m_ConfigShops = configs;

    public bool Validate() => m_ConfigShops is { Count: > 0 };
}
