using Config;
using JsonDataManager;
using Newtonsoft.Json;

namespace Rewards.Chests;

/// <summary>
/// The chest opener's saved record: one drop list per chest of the mode, in the chest list's order, rotated by
/// every opening. <see cref="m_Lootboxes"/> holds the chests an earlier version of the game kept unopened; they
/// are opened once and the list stays empty. Read member by member: a drop list that does not read is left out, and
/// made anew from its chest.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
[ReadByMember]
public sealed class LootData : BaseData, ISavedJsonWritable
{
    public List<DropList> m_DropLists = [];

    [JsonConverter(typeof(LootboxListConverter))]
    public List<Lootbox> m_Lootboxes = [];

    public List<DropList> DropLists
    {
        get => m_DropLists;
        set => m_DropLists = value;
    }

    public void WriteJson(SavedJsonWriter writer)
    {
        writer.StartObject();
        writer.Member("m_DropLists"u8, m_DropLists);
        writer.Member("m_Lootboxes"u8, m_Lootboxes);
        WriteBaseMembers(writer);
        writer.EndObject();
    }
}
