using Engine.Diagnostics;
using JsonDataManager;
using Newtonsoft.Json;
using Rewards;

namespace Config;

/// <summary>One card balance: copies and upgrade currency per level-up, and the bonus rows.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class BalanceCards : ISavedJsonWritable, ISavedJsonReadable
{
    public RarityCard m_Rarity = RarityCard.Common;
    public List<int> m_CardsToUp = [];
    public List<int> m_ElixirToUp = [];
    public List<DictionaryBonus> m_Bonuse = [];

    public RarityCard Rarity
    {
        get => m_Rarity;
        set => m_Rarity = value;
    }

    public IReadOnlyList<int> CardsToUp => m_CardsToUp;

    public IReadOnlyList<int> ElixirToUp => m_ElixirToUp;

    public IReadOnlyList<DictionaryBonus> Bonuses => m_Bonuse;

    /// <summary>Copies that the next level-up costs from <paramref name="level"/>; levels past the list read its last entry.</summary>
    public int CardsForUp(int level) => CostAt(m_CardsToUp, level, nameof(m_CardsToUp));

    /// <summary>Upgrade currency that the next level-up costs from <paramref name="level"/>; levels past the list read its last entry.</summary>
    public int ElixirForUp(int level) => CostAt(m_ElixirToUp, level, nameof(m_ElixirToUp));

    // An empty list is bad data: logged, and read as a free level-up rather than an index of -1.
    private static int CostAt(List<int> costs, int level, string list)
    {
        if (costs.Count == 0)
        {
            Log.Error($"A card balance has an empty {list}; the level-up is counted as costing 0.");
            return 0;
        }
        return costs[Math.Clamp(level - 1, 0, costs.Count - 1)];
    }

    public void WriteJson(SavedJsonWriter writer)
    {
        writer.StartObject();
        writer.Member("m_Rarity"u8, (int)m_Rarity);
        writer.Member("m_CardsToUp"u8, m_CardsToUp);
        writer.Member("m_ElixirToUp"u8, m_ElixirToUp);
        writer.Member("m_Bonuse"u8, m_Bonuse);
        writer.EndObject();
    }

    public bool ReadMember(ref SavedJsonReader reader)
    {
        if (reader.Is("m_Rarity"u8)) return reader.Kind(ref m_Rarity);
        if (reader.Is("m_CardsToUp"u8)) return reader.Member(m_CardsToUp);
        if (reader.Is("m_ElixirToUp"u8)) return reader.Member(m_ElixirToUp);
        if (reader.Is("m_Bonuse"u8)) return reader.Member(m_Bonuse);
        return false;
    }
}
