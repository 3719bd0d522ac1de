using Core;
using Engine.Diagnostics;
using Rewards;

namespace Config;

/// <summary>The chest tables per game mode. Remote chest configurations replace the chests' by position across all tables.</summary>
public sealed class ListChestScriptableObject : ScriptableObject
{
    public List<ListChest> m_ListChests = [];

    public List<ListChest> ListChests => m_ListChests;

    /// <summary>The chests of the first table of the mode. Its readers need one for every mode; without it an empty list is logged and used.</summary>
    public List<Chest> GetChestList(StateType stateType)
    {
        var table = m_ListChests.Find(l => l.m_StateType == stateType);
        if (table is not null) return table.m_Chests;
        ReportMissing(nameof(GetChestList), stateType);
        return [];
    }

    /// <summary>
    /// Positional replacement: chest i, counting the tables in order and the chests of each in order, takes
    /// received record i. Chests past the received list keep theirs; records past the last chest are ignored.
    /// </summary>
    public void SetConfig(List<ChestConfig> received)
    {
        var i = 0;
        foreach (var table in m_ListChests)
        {
            foreach (var chest in table.m_Chests)
            {
                if (i >= received.Count) return;
                chest.m_ChestPreview = received[i++];
            }
        }
    }

    /// <summary>Authoring command: prints the held tables to the log, in the asset's JSON form.</summary>
    public void CreateJson() => Log.Error(ConfigJson.Write(new List<ListChest>(m_ListChests)));

    public override void Validate(ICollection<string> problems)
    {
        RequireEveryMode(m_ListChests, l => l.m_StateType, "chest table (GetChestList)", problems);
        foreach (var table in m_ListChests)
        {
            foreach (var chest in table.m_Chests)
            {
                var config = chest.m_ChestPreview;
                if (config.m_MaxDifferentCard < config.m_MinDifferentCard || config.m_MaxTotalCards < config.m_MinTotalCards || config.m_MaxXP < config.m_MinXP)
                    problems.Add($"chest {config.m_Chest} of mode {table.m_StateType} has a range whose maximum is below its minimum");
            }
        }
    }
}
