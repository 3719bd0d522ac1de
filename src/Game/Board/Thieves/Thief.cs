using System.Numerics;
using Board.Map;
using Core;
using JsonDataManager;
using Newtonsoft.Json;

namespace Board.Thieves;

/// <summary>
/// One thief of the board: its zero-based level and the attack power of that level, its cell and facing,
/// its position and the critical-hit settings it attacks with. Saved field by field inside the thief state; a level
/// that does not read is the one its saved power gives, a power that does not read the one its level gives.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class Thief : ICheckedWhenRead, ISavedJsonWritable, ISavedJsonReadable
{
    /// <summary>Depth at rest.</summary>
    public const float Z = -130f;

    /// <summary>Depth while dragged: in front of every resting object.</summary>
    public const float ZMAX = -280f;

    /// <summary>Attack power of level 0.</summary>
    public const double MAXATTACK = 150;

    /// <summary>A critical roll draws a whole number below this.</summary>
    public const int CritRollRange = 100;

    public int m_ID;
    public int m_Level;
    public double m_PowerAttack;
    public bool m_IsTile;
    public MoveType m_MoveType;

    [JsonConverter(typeof(Vector3JsonConverter))]
    public Vector3 m_Position;

    [JsonConverter(typeof(Vector3JsonConverter))]
    public Vector3 m_Rotation;

    public TileBlock? m_Tile;
    public int m_CriticalChance;
    public int m_CriticalDamageMultiplier = 1;

    /// <summary>The members the save held unreadable, each with its line already; the checks at restore say nothing more of them.</summary>
    [NonSerialized] private IReadOnlyCollection<string> m_unread = [];

    /// <summary>An empty record (the save reader's): power 0 until the level is set.</summary>
    public Thief() { }

    public Thief(int id, int level, bool isTile, MoveType moveType)
    {
        m_ID = id;
        m_Level = level;
        m_IsTile = isTile;
        m_MoveType = moveType;
        PowerAttackUpdate();
    }

    /// <summary>A thief taking <paramref name="source"/>'s id, placement and facing, on <paramref name="tile"/> at <paramref name="level"/>.</summary>
    public Thief(Thief source, TileBlock? tile, int level)
    {
        m_ID = source.m_ID;
        m_IsTile = source.m_IsTile;
        m_MoveType = source.m_MoveType;
        m_Position = source.m_Position;
        m_Rotation = source.m_Rotation;
        m_Tile = tile;
        m_Level = level;
        PowerAttackUpdate();
    }

    /// <summary>A new thief <paramref name="step"/> levels above <paramref name="source"/>, where it stands (a merge).</summary>
    public Thief(int id, Thief source, int step)
    {
        m_ID = id;
        m_Level = source.m_Level + step;
        m_IsTile = source.m_IsTile;
        m_MoveType = source.m_MoveType;
        m_Position = source.m_Position;
        m_Rotation = source.m_Rotation;
        m_Tile = source.m_Tile;
        PowerAttackUpdate();
    }

    public int ID => m_ID;

    public TileBlock? Tile => m_Tile;

    public int Level
    {
        get => m_Level;
        set
        {
            m_Level = value;
            PowerAttackUpdate();
        }
    }

    public Vector3 Position
    {
        get => m_Position;
        set => m_Position = new Vector3(value.X, value.Y, Z);
    }

    /// <summary>The same position; setting it lifts the thief to the dragging depth.</summary>
    public Vector3 PositionMax
    {
        get => m_Position;
        set => m_Position = new Vector3(value.X, value.Y, ZMAX);
    }

    public Vector3 Rotation
    {
        get => m_Rotation;
        set => m_Rotation = value;
    }

    public bool IsTile
    {
        get => m_IsTile;
        set => m_IsTile = value;
    }

    public MoveType TypeMove
    {
        get => m_MoveType;
        set => m_MoveType = value;
    }

    /// <summary>Squared distance from the thief to its cell's centre (0 without a cell).</summary>
    public float SqrMagnitude => m_Tile is null ? 0f : Vector2.DistanceSquared(new Vector2(m_Position.X, m_Position.Y), m_Tile.Vector());

    /// <summary>The direction from the cell's centre to the thief; zero when they coincide.</summary>
    public Vector2 Normalized
    {
        get
        {
            if (m_Tile is null) return Vector2.Zero;
            var offset = new Vector2(m_Position.X, m_Position.Y) - m_Tile.Vector();
            return offset == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(offset);
        }
    }

    /// <summary>
    /// The attack power of level <paramref name="level"/>: 150 doubled plus 5 % per level, by iteration,
    /// whose rounding gives the stored values (150, 307.5, 630.375, …). From about level 990 it is infinite, and
    /// the iteration stops there, so any level costs at most that many steps.
    /// </summary>
    public static double PowerOf(int level)
    {
        var power = MAXATTACK;
        for (var i = 0; i < level && double.IsFinite(power); i++) power = power + power + power / 100 * 5;
        return power;
    }

    /// <summary>The lowest level whose power reaches <paramref name="power"/>: the level of a thief that has that power.</summary>
    public static int LevelOf(double power)
    {
        var level = 0;
        for (var at = MAXATTACK; at < power && double.IsFinite(at); at = at + at + at / 100 * 5) level++;
        return level;
    }

    public double Power() => PowerOf(m_Level);

    public void PowerAttackUpdate() => m_PowerAttack = Power();

    public double Damage() => m_PowerAttack;

    /// <summary>
    /// The critical extra of one hit: a draw r from 0 to 99 of the shared random source; r ≤ the chance
    /// gives power × factor (so chance 0 still hits once in a hundred, a negative chance never), else 0.
    /// </summary>
    public double DamageCrit() =>
        RandomSource.Range(0, CritRollRange) <= m_CriticalChance ? m_PowerAttack * m_CriticalDamageMultiplier : 0;

    public void SetTile(TileBlock? tile) => m_Tile = tile;

    public void SetTileType(TileType type) => m_Tile?.SetTileType(type);

    /// <summary>Gives the old cell <paramref name="type"/>, then makes <paramref name="tile"/> the thief's cell with that type.</summary>
    public void UpdateTile(TileBlock tile, TileType type, bool isTile)
    {
        m_Tile?.SetTileType(type);
        m_Tile = tile;
        tile.SetTileType(type);
        m_IsTile = isTile;
    }

    /// <summary>Whether the save held this member unreadable.</summary>
    public bool WasUnread(string member) => m_unread.Contains(member);

    public string? AfterRead(IReadOnlyCollection<string> faulted)
    {
        m_unread = faulted;
        var powerRead = !faulted.Contains(nameof(m_PowerAttack));
        if (faulted.Contains(nameof(m_Level))) m_Level = powerRead ? LevelOf(m_PowerAttack) : 0;
        if (!powerRead) PowerAttackUpdate();
        return null;
    }

    public void SetCriticalChance(int value) => m_CriticalChance = value;

    public void SetCriticalDamageMultiplier(int value) => m_CriticalDamageMultiplier = value;

    public void WriteJson(SavedJsonWriter writer)
    {
        writer.StartObject();
        writer.Member("m_ID"u8, m_ID);
        writer.Member("m_Level"u8, m_Level);
        writer.Member("m_PowerAttack"u8, m_PowerAttack);
        writer.Member("m_IsTile"u8, m_IsTile);
        writer.Member("m_MoveType"u8, (int)m_MoveType);
        writer.Member("m_Position"u8, m_Position);
        writer.Member("m_Rotation"u8, m_Rotation);
        writer.Member("m_Tile"u8, m_Tile);
        writer.Member("m_CriticalChance"u8, m_CriticalChance);
        writer.Member("m_CriticalDamageMultiplier"u8, m_CriticalDamageMultiplier);
        writer.EndObject();
    }

    public bool ReadMember(ref SavedJsonReader reader)
    {
        if (reader.Is("m_ID"u8)) return reader.Member(out m_ID);
        if (reader.Is("m_Level"u8)) return reader.Level(ref m_Level);
        if (reader.Is("m_PowerAttack"u8)) return reader.Member(out m_PowerAttack);
        if (reader.Is("m_IsTile"u8)) return reader.Member(out m_IsTile);
        if (reader.Is("m_MoveType"u8)) return reader.Kind(ref m_MoveType);
        if (reader.Is("m_Position"u8)) return reader.Member(out m_Position);
        if (reader.Is("m_Rotation"u8)) return reader.Member(out m_Rotation);
        if (reader.Is("m_Tile"u8)) return reader.Member(ref m_Tile);
        if (reader.Is("m_CriticalChance"u8)) return reader.Member(out m_CriticalChance);
        if (reader.Is("m_CriticalDamageMultiplier"u8)) return reader.Member(out m_CriticalDamageMultiplier);
        return false;
    }
}
