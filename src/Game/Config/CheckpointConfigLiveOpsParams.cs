using LevelObjects.Gates;
using Newtonsoft.Json;
using ZORurirur.LiveOps;

namespace Config;

/// <summary>The live-ops parameters of the key CheckpointConfig: one field, its only JSON key. Valid when the list is present and not empty.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class CheckpointConfigLiveOpsParams : ILiveOpsParams
{
    private List<CheckpointConfig>? m_CheckpointConfig = [];

    public CheckpointConfigLiveOpsParams()
    {
    }

    /// <summary>Takes the given list itself.</summary>
    public CheckpointConfigLiveOpsParams(List<CheckpointConfig>? configs) => m_CheckpointConfig = configs;

    public List<CheckpointConfig>? GetConfig => m_CheckpointConfig;

    public void SetConfig(List<CheckpointConfig>? configs) => m_CheckpointConfig = configs;

    public bool Validate() => m_CheckpointConfig is { Count: > 0 };
}
