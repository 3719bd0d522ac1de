using Core;
using Rewards;

namespace Config;

/// <summary>The secret-box gate per game mode.</summary>
public sealed class RewardSecretBoxScriptableObject : ScriptableObject
{
    public List<RewardSecretBoxConfig> m_Configs = [];

    public List<RewardSecretBoxConfig> GetConfigs => m_Configs;

    /// <summary>The data of the first record of the mode. Its reader needs one for every mode; without it a default is logged and used.</summary>
    public RewardSecretBoxData GetData(StateType stateType)
    {
        var config = m_Configs.Find(c => c.m_StateType == stateType);
        if (config is not null) return config.m_Data;
        ReportMissing(nameof(GetData), stateType);
        return new RewardSecretBoxData();
    }

    public void SetConfig(List<RewardSecretBoxConfig> configs) => m_Configs = configs;

    public override void Validate(ICollection<string> problems) =>
        RequireEveryMode(m_Configs, c => c.m_StateType, "secret-box record (GetData)", problems);
}
