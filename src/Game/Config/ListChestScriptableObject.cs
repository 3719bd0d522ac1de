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
    /// received record i, provided it is a record of the same chest kind (one that is not is logged and the chest
    /// keeps its own). Chests past the received list keep theirs; records past the last chest are ignored.
    /// </summary>
    public void SetConfig(List<ChestConfig> received)
    {
        var i = 0;
        foreach (var table in m_ListChests)
        {
            foreach (var chest in table.m_Chests)
            {
                if (i >= received.Count) return;
                var config = received[i++];
                if (config is not null && config.m_Chest == chest.m_ChestPreview.m_Chest) chest.m_ChestPreview = config;
                else Log.Error($"{AssetName}: the received chest {i - 1} is a {config?.m_Chest.ToString() ?? "missing record"}, not a {chest.m_ChestPreview.m_Chest} of mode {table.m_StateType}; it keeps its own.");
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
