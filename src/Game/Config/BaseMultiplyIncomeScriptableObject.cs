using LevelObjects.MiningBase;

namespace Config;

/// <summary>The mining base's milestone multipliers per game mode. Readers take the first record of their mode themselves.</summary>
public sealed class BaseMultiplyIncomeScriptableObject : ScriptableObject
{
    public List<BaseMultiplier>? m_BaseMultipliers;

    public List<BaseMultiplier>? BaseMultipliers => m_BaseMultipliers;

    public void SetConfig(List<BaseMultiplier> configs) => m_BaseMultipliers = configs;

    public override void Validate(ICollection<string> problems)
    {
        RequireEveryMode(m_BaseMultipliers, b => b.m_StateType, "base multiplier table", problems);
        foreach (var table in m_BaseMultipliers ?? [])
        {
            if (table.m_MultiplierIncomes.Count < 2) problems.Add($"the base multiplier table of mode {table.m_StateType} needs at least two rows");
        }
    }
}
