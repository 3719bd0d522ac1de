using System.Runtime.Serialization;
using JsonDataManager;
using Newtonsoft.Json;

namespace LevelObjects.DynamiteSticks;

/// <summary>
/// The saved dynamite of one mode: the sticks on the board, the last id handed out and whether dynamite is unlocked.
/// Read member by member: a stick that does not read is left out.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
[ReadByMember]
public sealed class DynamiteData : BoardData
{
    /// <summary>The most sticks on the board.</summary>
    public const int MAX = 4;

    // The limit as the save shows it, for readers of the file; a load takes the limit from MAX.
#pragma warning disable CS0414
    [JsonProperty(nameof(MAX))]
    private int m_writtenMax = MAX;
#pragma warning restore CS0414

    public int m_ID;
    public List<Dynamite> m_Dynamite = [];
    public bool m_IsOpen;

    public List<Dynamite> GetDynamite => m_Dynamite;

    public int Count => m_Dynamite.Count;

    public int ID
    {
        get => m_ID;
        set => m_ID = value;
    }

    /// <summary>
    /// True while one more stick may be added: unlocked and fewer than <see cref="MAX"/>. Counted with "&lt;",
    /// so a board the tester panel filled past four still counts as full.
    /// </summary>
    public bool IsMax => m_IsOpen && m_Dynamite.Count < MAX;

    public bool IsOpen => m_IsOpen;

    public void Activated() => m_IsOpen = true;

    public void Add(Dynamite dynamite) => m_Dynamite.Add(dynamite);

    public void Remove(Dynamite dynamite) => m_Dynamite.Remove(dynamite);

    /// <summary>Removes every record with the id.</summary>
    public void Remove(int id) => m_Dynamite.RemoveAll(d => d.m_ID == id);

    public Dynamite? Find(int id) => m_Dynamite.Find(d => d.m_ID == id);

    [OnDeserialized]
    private void KeepLimit(StreamingContext context) => m_writtenMax = MAX;
}
