using Core;
using Shop;

namespace Config;

/// <summary>The gold power-up settings per game mode.</summary>
public sealed class AdsPowerUpConfigScriptableObject : ScriptableObject
{
    public List<AdsPowerUpConfig> m_AdsPowerUpConfigs = [];

    public List<AdsPowerUpConfig> GetConfigs => m_AdsPowerUpConfigs;

    /// <summary>The data of the first record of the mode. Its readers need one for every mode; without it a default is logged and used.</summary>
    public AdsPowerUpData GetAdsPowerUpData(StateType stateType)
    {
        var config = m_AdsPowerUpConfigs.Find(c => c.m_StateType == stateType);
        if (config is not null) return config.m_AdsPowerUpData;
        ReportMissing(nameof(GetAdsPowerUpData), stateType);
        return new AdsPowerUpData();
    }

    public void SetConfig(List<AdsPowerUpConfig> configs) => m_AdsPowerUpConfigs = configs;

    public override void Validate(ICollection<string> problems) =>
        RequireEveryMode(m_AdsPowerUpConfigs, c => c.m_StateType, "gold power-up record (GetAdsPowerUpData)", problems);
}
