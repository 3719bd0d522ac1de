using Roulette;

namespace Config;

/// <summary>The fortune wheel per game mode. The reader picks the record of its mode itself.</summary>
public sealed class ConfigRouletteScriptableObject : ScriptableObject
{
    public List<ConfigRoulette>? m_ListConfigs;

    public List<ConfigRoulette>? ListConfig => m_ListConfigs;

    public void SetConfig(List<ConfigRoulette> configs) => m_ListConfigs = configs;

    public override void Validate(ICollection<string> problems)
    {
        RequireEveryMode(m_ListConfigs, c => c.m_StateType, "fortune wheel", problems);
        foreach (var wheel in m_ListConfigs ?? [])
        {
            if (wheel.m_Element.Count == 0 || wheel.m_Element.Sum(e => e.m_Chance) <= 0)
                problems.Add($"the fortune wheel of mode {wheel.m_StateType} needs prizes with a positive total chance");
            // The main game has no event-coin wallet: such a prize would pay nothing.
            if (wheel.m_StateType == Core.StateType.Default && wheel.m_Element.Exists(static e => e.m_Type == RouletteType.EventSoft))
                problems.Add("the fortune wheel of the main game holds an event-coin prize, which it cannot pay");
            if (wheel.m_MaxSpin < 0 || wheel.m_MaxFreeSpin < 0 || wheel.m_TimeOut <= 0)
                problems.Add($"the fortune wheel of mode {wheel.m_StateType} needs spin maxima of 0 or more and a refill time above 0");
        }
    }
}
