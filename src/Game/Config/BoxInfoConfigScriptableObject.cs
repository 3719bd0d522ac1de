using Core;
using Rewards;

namespace Config;

/// <summary>A refillable box's settings per game mode. Two instances: the free box and the ad box.</summary>
public sealed class BoxInfoConfigScriptableObject : ScriptableObject
{
    public List<BoxInfoConfig> m_BoxConfigs = [];

    public List<BoxInfoConfig> GetConfigs => m_BoxConfigs;

    /// <summary>The first record of the mode, or null.</summary>
    public BoxInfoConfig? GetConfig(StateType stateType) => m_BoxConfigs.Find(c => c.m_State == stateType);

    public void SetConfig(List<BoxInfoConfig> configs) => m_BoxConfigs = configs;

    public override void Validate(ICollection<string> problems)
    {
        RequireEveryMode(m_BoxConfigs, c => c.m_State, "box record", problems);
        foreach (var config in m_BoxConfigs)
        {
            if (config.m_Data.m_TimeStart <= 0) problems.Add($"the box of mode {config.m_State} refills every {config.m_Data.m_TimeStart} s; it must be positive");
        }
    }
}
