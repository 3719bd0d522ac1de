using System.Numerics;
using JsonDataManager;
using Newtonsoft.Json;

namespace LevelObjects.Gates;

/// <summary>A gate or the finish safe: its id (that of its safe), the opened buses it needs, its map position and whether it was opened.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class Gate
{
    public int m_ID;
    public int m_CountOpen;

    [JsonConverter(typeof(Vector2JsonConverter))]
    public Vector2 m_Vector;

    public bool m_IsOpen;

    public Gate() { }

    public Gate(int id, int countOpen, Vector2 vector, bool isOpen)
    {
        m_ID = id;
        m_CountOpen = countOpen;
        m_Vector = vector;
        m_IsOpen = isOpen;
    }

    public int ID => m_ID;

    public int CountOpen
    {
        get => m_CountOpen;
        set => m_CountOpen = value;
    }

    public bool IsOpen
    {
        get => m_IsOpen;
        set => m_IsOpen = value;
    }

    public Vector2 GetVector() => m_Vector;

    public void Open() => m_IsOpen = true;
}
