using Rewards;

namespace Config;

/// <summary>The map-pickup templates of the chests.</summary>
public sealed class ChestPrefabScriptableObject : ScriptableObject
{
    public List<ChestPrefab> m_Chests = [];

    /// <summary>The template name of the first entry that lists the chest kind, or null.</summary>
    public string? Find(ChestType chestType) => m_Chests.Find(c => c.IsChest(chestType))?.View;
}
