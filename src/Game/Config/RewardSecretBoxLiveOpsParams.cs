using Newtonsoft.Json;
using Rewards;
using ZORurirur.LiveOps;

namespace Config;

/// <summary>The live-ops parameters of the key RewardSecretBox: one field, its only JSON key. Valid when the list is present.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class RewardSecretBoxLiveOpsParams : ILiveOpsParams
{
    private List<RewardSecretBoxConfig>? m_Config = [];

    public RewardSecretBoxLiveOpsParams()
    {
    }

    /// <summary>Takes the given list itself.</summary>
    public RewardSecretBoxLiveOpsParams(List<RewardSecretBoxConfig>? configs) => m_Config = configs;

    public List<RewardSecretBoxConfig>? GetConfig => m_Config;

    public bool Validate() => m_Config is not null;
}
