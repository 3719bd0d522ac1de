using JsonDataManager;
using Newtonsoft.Json;

namespace Board.Safes;

/// <summary>The saved attackable objects of one mode's map, in map order; read member by member, an object that does not read left out.</summary>
[JsonObject(MemberSerialization.Fields)]
[ReadByMember]
public sealed class SafeData : BoardData, ISavedJsonWritable, ISavedJsonReadable
{
    public List<Safe> m_Safe = [];

    public List<Safe> Info => m_Safe;

    public void Add(Safe value) => m_Safe.Add(value);

    public void Remove(Safe value) => m_Safe.Remove(value);

    public void Remove(List<Safe> list)
    {
        foreach (var safe in list) m_Safe.Remove(safe);
    }

    public void RemoveAt(int index) => m_Safe.RemoveAt(index);

    public Safe? Find(int id) => m_Safe.Find(s => s.m_ID == id);

    public void WriteJson(SavedJsonWriter writer)
    {
        writer.StartObject();
        writer.Member("m_Safe"u8, m_Safe);
        WriteBoardMembers(writer);
        writer.EndObject();
    }

    public bool ReadMember(ref SavedJsonReader reader) =>
        reader.Is("m_Safe"u8) ? reader.Member(m_Safe) : ReadBoardMember(ref reader);
}
