using JsonDataManager;
using Newtonsoft.Json;

namespace LevelObjects.Gates;

/// <summary>The gate controller's saved record: the level's gates and finish safe, in the order they were made.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class GateData : BaseData
{
    public List<Gate> m_Gates = [];

    public List<Gate> Info => m_Gates;

    public void Add(Gate gate) => m_Gates.Add(gate);

    public void Remove(Gate gate) => m_Gates.Remove(gate);

    public Gate? Find(int id) => m_Gates.Find(g => g.m_ID == id);
}
