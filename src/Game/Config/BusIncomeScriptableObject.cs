using LevelObjects.Buses;

namespace Config;

/// <summary>The school buses' income per game mode. Readers take the first record of their mode themselves.</summary>
public sealed class BusIncomeScriptableObject : ScriptableObject
{
    public List<BusIncomeConfig>? m_BusIncomeConfigs;

    public List<BusIncomeConfig>? Configs => m_BusIncomeConfigs;

    /// <summary>
    /// Merge by mode: each incoming record's income goes into the first held record of its mode; incoming
    /// modes the asset lacks are dropped, and held records are never added or removed.
    /// </summary>
    public void SetConfig(List<BusIncomeConfig> configs)
    {
        if (m_BusIncomeConfigs is null) return;
        foreach (var incoming in configs)
        {
            var held = m_BusIncomeConfigs.Find(c => c.m_StateType == incoming.m_StateType);
            if (held is null) continue;
            held.m_StateType = incoming.m_StateType;
            held.m_SchoolBusIncome = incoming.m_SchoolBusIncome;
        }
    }

    public override void Validate(ICollection<string> problems)
    {
        RequireEveryMode(m_BusIncomeConfigs, c => c.m_StateType, "bus income", problems);
        foreach (var config in m_BusIncomeConfigs ?? [])
        {
            foreach (var row in config.m_SchoolBusIncome?.m_Data ?? [])
            {
                if (row.m_SecondIncome <= 0) problems.Add($"bus {row.m_BusType} of mode {config.m_StateType} has a cycle of {row.m_SecondIncome} s; it must be positive");
            }
        }
    }
}
