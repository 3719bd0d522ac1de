/*
 * Holds the base income records that BaseLiveOpsImpl reads as defaults and replaces as a whole
 * through SetConfig; lookups scan whatever list is current, and Validate only appends problem
 * lines.
 */
using Core;
using LevelObjects.MiningBase;

namespace Config;

/// <summary>The mining base's income per game mode.</summary>
public sealed class BaseIncomeScriptableObject : ScriptableObject
{
    public List<BaseIncome>? m_BaseIncomes;

    public List<BaseIncome>? GetConfig => m_BaseIncomes;

    /// <summary>The first record of the mode, or null.</summary>
    public BaseIncome? GetBaseIncome(StateType stateType) => m_BaseIncomes?.Find(b => b.m_StateType == stateType);

    /// <summary>
    /// Keeps the passed list itself, so a later change to that list shows here.
    /// </summary>
    public void SetConfig(List<BaseIncome> configs) => m_BaseIncomes = configs;

    public override void Validate(ICollection<string> problems)
    {
        RequireEveryMode(m_BaseIncomes, b => b.m_StateType, "base income", problems);
        foreach (var income in m_BaseIncomes ?? [])
        {
            if (income.m_CountSeconds <= 0) problems.Add($"the base income of mode {income.m_StateType} has a mining cycle of {income.m_CountSeconds} s; it must be positive");
        }
    }
}
