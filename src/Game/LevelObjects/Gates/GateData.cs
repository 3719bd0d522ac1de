using JsonDataManager;
using Newtonsoft.Json;

namespace LevelObjects.Gates;

/// <summary>The gate controller's saved record: the level's gates and finish safe, in the order they were made; read member by member, a gate that does not read left out.</summary>
[JsonObject(MemberSerialization.Fields)]
[ReadByMember]
public sealed class GateData : BoardData
{
    public List<Gate> m_Gates = [];

    public List<Gate> Info => m_Gates;

    public void Add(Gate gate) => m_Gates.Add(gate);

    public void Remove(Gate gate) => m_Gates.Remove(gate);

    public Gate? Find(int id) => m_Gates.Find(g => g.m_ID == id);
}
