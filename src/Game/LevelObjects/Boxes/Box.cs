using Board.Map;
using JsonDataManager;
using Newtonsoft.Json;

namespace LevelObjects.Boxes;

/// <summary>
/// What every box on the board shares: its id, the tile it stands on, whether it counts against the thief
/// limit, came from the secret timer, needs a watched ad, and whether it was tapped and is being opened. A saved box
/// without an id or a tile still holds what the player has: it takes a new id, or a tile near the base, at restore.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public abstract class Box : ICheckedWhenRead, ISavedJsonWritable, ISavedJsonReadable
{
    /// <summary>The id of a record read without one.</summary>
    public const int NoId = -1;

    public int m_ID = NoId;
    public bool m_IsThiefBox;
    public TileBlock? m_TileBlock;
    public bool m_IsDead;
    public bool m_IsSecret;
    public bool m_IsReward;

    /// <summary>The members the save held unreadable, each with its line already; the checks at restore say nothing more of them.</summary>
    [NonSerialized] private IReadOnlyCollection<string> m_unread = [];

    protected Box() { }

    protected Box(TileBlock? tile, int id, bool isSecret, bool isReward, bool isDead)
    {
        m_TileBlock = tile;
        m_ID = id;
        m_IsSecret = isSecret;
        m_IsReward = isReward;
        m_IsDead = isDead;
    }

    public int ID => m_ID;

    public TileBlock? Tile => m_TileBlock;

    public bool IsThiefBox => m_IsThiefBox;

    public bool IsSecret => m_IsSecret;

    public bool IsReward => m_IsReward;

    public bool IsDead => m_IsDead;

    public void SetDead(bool isDead) => m_IsDead = isDead;

    public void SetTile(TileBlock? tile) => m_TileBlock = tile;

    /// <summary>Takes another id, for a box whose saved id is missing or taken.</summary>
    public void SetId(int id) => m_ID = id;

    /// <summary>Whether the save held this member unreadable.</summary>
    public bool WasUnread(string member) => m_unread.Contains(member);

    public string? AfterRead(IReadOnlyCollection<string> faulted)
    {
        m_unread = faulted;
        return Emptiness();
    }

    /// <summary>Why the box holds nothing to give, or null when it holds what it should.</summary>
    protected virtual string? Emptiness() => null;

    /// <summary>Every box names its kind: the boxes' list holds the base class.</summary>
    public void WriteJson(SavedJsonWriter writer)
    {
        writer.StartObject();
        writer.TypeName(GetType());
        WriteOwnMembers(writer);
        writer.Member("m_ID"u8, m_ID);
        writer.Member("m_IsThiefBox"u8, m_IsThiefBox);
        writer.Member("m_TileBlock"u8, m_TileBlock);
        writer.Member("m_IsDead"u8, m_IsDead);
        writer.Member("m_IsSecret"u8, m_IsSecret);
        writer.Member("m_IsReward"u8, m_IsReward);
        writer.EndObject();
    }

    /// <summary>The kind's own members, which come before the ones every box has.</summary>
    protected virtual void WriteOwnMembers(SavedJsonWriter writer) { }

    /// <summary>
    /// An empty box of the kind a saved "$type" names, when it names a box kind that the save may name; none
    /// (with nothing logged) for any other name.
    /// </summary>
    public static Box? OfKind(string typeName, string assemblyName) =>
        SaveTypeBinder.Instance.TryBindToType(assemblyName, typeName, out var kind) switch
        {
            false => null,
            _ when kind == typeof(BoxSecret) => new BoxSecret(),
            _ when kind == typeof(BoxThief) => new BoxThief(),
            _ when kind == typeof(BoxDynamite) => new BoxDynamite(),
            _ => null,
        };

    public bool ReadMember(ref SavedJsonReader reader)
    {
        if (reader.Is("m_ID"u8)) return reader.Member(out m_ID);
        if (reader.Is("m_IsThiefBox"u8)) return reader.Member(out m_IsThiefBox);
        if (reader.Is("m_TileBlock"u8)) return reader.Member(ref m_TileBlock);
        if (reader.Is("m_IsDead"u8)) return reader.Member(out m_IsDead);
        if (reader.Is("m_IsSecret"u8)) return reader.Member(out m_IsSecret);
        if (reader.Is("m_IsReward"u8)) return reader.Member(out m_IsReward);
        return ReadOwnMember(ref reader);
    }

    /// <summary>A member of the kind's own; false for any other.</summary>
    protected virtual bool ReadOwnMember(ref SavedJsonReader reader) => false;
}
