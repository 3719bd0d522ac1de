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
public sealed class BoxBigData : BoardData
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
}
