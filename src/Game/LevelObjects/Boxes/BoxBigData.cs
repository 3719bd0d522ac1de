using JsonDataManager;
using Newtonsoft.Json;

namespace LevelObjects.Boxes;

/// <summary>
/// The saved boxes of one mode: the boxes on the board in creation order, the next id and the thief timer's seconds
/// left. Every box names its kind in "$type", and only the box kinds read as boxes. Read member by member: a box that
/// does not read, or holds nothing, is left out.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
[ReadByMember]
public sealed class BoxBigData : BoardData, ISavedJsonWritable, ISavedJsonReadable
{
    public List<Box> m_Boxs = [];

    public int m_Id;
    public double m_TimeLeft;

    public List<Box> GetBoxs => m_Boxs;

    public int Id
    {
        get => m_Id;
        set => m_Id = value;
    }

    public double TimeLeft
    {
        get => m_TimeLeft;
        set => m_TimeLeft = value;
    }

    public void Add(Box box) => m_Boxs.Add(box);

    public void Remove(Box box) => m_Boxs.Remove(box);

    public void RemoveAt(int index) => m_Boxs.RemoveAt(index);

    public Box? Find(int id) => m_Boxs.Find(b => b.m_ID == id);

    public bool FindIndex(int id, out int index)
    {
        index = m_Boxs.FindIndex(b => b.m_ID == id);
        return index >= 0;
    }

    public void WriteJson(SavedJsonWriter writer)
    {
        writer.StartObject();
        writer.Member("m_Boxs"u8, m_Boxs);
        writer.Member("m_Id"u8, m_Id);
        writer.Member("m_TimeLeft"u8, m_TimeLeft);
        WriteBoardMembers(writer);
        writer.EndObject();
    }

    public bool ReadMember(ref SavedJsonReader reader)
    {
        if (reader.Is("m_Boxs"u8)) return reader.StartList() && ReadBoxes(ref reader);
        if (reader.Is("m_Id"u8)) return reader.Member(out m_Id);
        if (reader.Is("m_TimeLeft"u8)) return reader.Member(out m_TimeLeft);
        return ReadBoardMember(ref reader);
    }

    /// <summary>Each box as the kind its "$type" names, which comes first.</summary>
    private bool ReadBoxes(ref SavedJsonReader reader)
    {
        while (reader.NextEntry(out var isObject))
        {
            if (!isObject || !reader.TypeName(out var typeName, out var assemblyName) || Box.OfKind(typeName, assemblyName) is not { } box
                || !reader.Rest(box)) return false;
            m_Boxs.Add(box);
        }
        return true;
    }
}
