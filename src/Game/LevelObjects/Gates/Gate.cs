using System.Numerics;
using JsonDataManager;
using Newtonsoft.Json;

namespace LevelObjects.Gates;

/// <summary>
/// A gate or the finish safe: its id (that of its safe), the opened buses it needs, its map position and whether it
/// was opened. A saved gate without an id is no gate of the map; a count that does not read is the one the map gives.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class Gate : ICheckedWhenRead
{
    /// <summary>The id of a record read without one.</summary>
    public const int NoId = -1;

    public int m_ID = NoId;
    public int m_CountOpen;

    [JsonConverter(typeof(Vector2JsonConverter))]
    public Vector2 m_Vector;

    public bool m_IsOpen;

    /// <summary>The members the save held unreadable, each with its line already; the checks at restore say nothing more of them.</summary>
    [NonSerialized] private IReadOnlyCollection<string> m_unread = [];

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

    /// <summary>Whether the save held this member unreadable.</summary>
    public bool WasUnread(string member) => m_unread.Contains(member);

    public string? AfterRead(IReadOnlyCollection<string> faulted)
    {
        if (m_ID == NoId) return "has no id";
        m_unread = faulted;
        return null;
    }
}
