/*
 * Holds the bus milestone multipliers that BusMultiplyLiveOpsImpl reads as defaults and swaps as a
 * whole through SetConfig; Validate only appends problem lines.
 */
using LevelObjects.Buses;

namespace Config;

/// <summary>The school buses' milestone multipliers per game mode. Readers take the first record of their mode themselves.</summary>
public sealed class BusMultiplyIncomeScriptableObject : ScriptableObject
{
    public List<BusMultipliers>? m_BusMultipliers;

    public List<BusMultipliers>? BusMultipliers => m_BusMultipliers;

    public void SetConfig(List<BusMultipliers> configs) => m_BusMultipliers = configs;

    public override void Validate(ICollection<string> problems)
    {
        RequireEveryMode(m_BusMultipliers, b => b.m_StateType, "bus multiplier table", problems);
        foreach (var table in m_BusMultipliers ?? [])
        {
            foreach (var list in table.m_MultiplierIncomes)
            {
                // Checked per bus, not per table: a mode whose lists have 3 rows and 1 row gets
                // one problem, naming the second bus.
                if (list.m_Multiplier.Count < 2) problems.Add($"the milestone list of bus {list.m_CardType} in mode {table.m_StateType} needs at least two rows");
            }
        }
    }
}
