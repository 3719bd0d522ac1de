using JsonDataManager;
using Newtonsoft.Json;

namespace LevelObjects.Buses;

/// <summary>The bus controller's saved record: the level's buses and the product of the gates' profit boosts; read member by member, a bus that does not read left out.</summary>
[JsonObject(MemberSerialization.Fields)]
[ReadByMember]
public sealed class SchoolBusData : BoardData, ISavedJsonWritable
{
    public List<SchoolBus> m_SchoolBuses = [];
    public int m_BonusGateIncome = 1;

    public SchoolBus? Find(int id) => m_SchoolBuses.Find(b => b.m_ID == id);

    public void Add(SchoolBus bus) => m_SchoolBuses.Add(bus);

    public void Remove(SchoolBus bus) => m_SchoolBuses.Remove(bus);

    public void Replace(List<SchoolBus> buses) => m_SchoolBuses = buses;

    public void WriteJson(SavedJsonWriter writer)
    {
        writer.StartObject();
        writer.Member("m_SchoolBuses"u8, m_SchoolBuses);
        writer.Member("m_BonusGateIncome"u8, m_BonusGateIncome);
        WriteBoardMembers(writer);
        writer.EndObject();
    }
}
