using System.Numerics;
using Engine.Mathematics;
using JsonDataManager;
using Newtonsoft.Json;
using Rewards;

namespace Board.Safes;

/// <summary>
/// One attackable object of the map (plain safe, finish safe, bus, gate): its level, health, loot, anchor
/// cell and kind. It owns the health model and announces its one death through its callbacks. A saved object
/// without an id is no object of the map; a health that does not read is the full health of its level.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class Safe : ICheckedWhenRead, ISavedJsonWritable, ISavedJsonReadable
{
    /// <summary>The id of a record read without one.</summary>
    public const int NoId = -1;

    public int m_ID = NoId;
    public double m_Level;
    public double m_Health;
    public Lootbox? m_Loot;
    public Vector3Int m_Index;

    [JsonConverter(typeof(Vector2JsonConverter))]
    public Vector2 m_Position;

    public bool m_IsDead;
    public SafeType m_Type = SafeType.Safe;

    [NonSerialized]
    private bool m_IsTutor;

    /// <summary>The members the save held unreadable, each with its line already; the checks at restore say nothing more of them.</summary>
    [NonSerialized]
    private IReadOnlyCollection<string> m_unread = [];

    /// <summary>Raised once when an object of any kind but the finish safe dies, with its id.</summary>
    [field: NonSerialized]
    public event Action<int>? OnDeadSafe;

    /// <summary>Raised once when the finish safe dies, with its id.</summary>
    [field: NonSerialized]
    public event Action<int>? OnFinish;

    /// <summary>Raised after every hit that leaves the object alive: id, whole seconds left, health fraction.</summary>
    [field: NonSerialized]
    public event Action<int, int, double>? OnUpdateHealth;

    /// <summary>An empty record, for the save reader.</summary>
    public Safe() { }

    /// <summary>The record the tile map makes: at full health.</summary>
    public Safe(int id, double level, Lootbox? loot, SafeType typeSafe, Vector3Int index, Vector2 pos)
    {
        m_ID = id;
        m_Level = level;
        m_Loot = loot;
        m_Type = typeSafe;
        m_Index = index;
        m_Position = pos;
        m_Health = MaxHealth;
    }

    /// <summary>A plain safe with a given health.</summary>
    public Safe(int id, double level, int health, Vector3Int valueIndex, Vector2 pos, Lootbox? loot)
    {
        m_ID = id;
        m_Level = level;
        m_Health = health;
        m_Index = valueIndex;
        m_Position = pos;
        m_Loot = loot;
    }

    /// <summary>A copy of the saved fields; neither the tutorial hold nor the subscribers.</summary>
    public Safe(Safe _safe)
    {
        m_ID = _safe.m_ID;
        m_Level = _safe.m_Level;
        m_Health = _safe.m_Health;
        m_Loot = _safe.m_Loot;
        m_Index = _safe.m_Index;
        m_Position = _safe.m_Position;
        m_IsDead = _safe.m_IsDead;
        m_Type = _safe.m_Type;
    }

    public int ID => m_ID;

    public double Level
    {
        get => m_Level;
        set => m_Level = value;
    }

    public double Health
    {
        get => m_Health;
        set => m_Health = value;
    }

    public Vector2 Position
    {
        get => m_Position;
        set => m_Position = value;
    }

    public Vector3Int VecIndex => m_Index;

    public bool IsDead => m_IsDead;

    public bool IsBus => m_Type == SafeType.Bus;

    public double MaxHealth => FuncHealth();

    /// <summary>The reward scale of the level: 0.5 × level + 0.5.</summary>
    public double Coefficient => 0.5 * m_Level + 0.5;

    public void SetIndex(Vector3Int value) => m_Index = value;

    public new SafeType GetType() => m_Type;

    public Lootbox? GetLoot() => m_Loot;

    public bool IsTutorial() => m_IsTutor;

    public void SetIsTutorial(bool isTutorial) => m_IsTutor = isTutorial;

    public void SetDead() => m_IsDead = true;

    /// <summary>Whether the save held this member unreadable.</summary>
    public bool WasUnread(string member) => m_unread.Contains(member);

    public string? AfterRead(IReadOnlyCollection<string> faulted)
    {
        if (m_ID == NoId) return "has no id";
        m_unread = faulted;
        if (faulted.Contains(nameof(m_Health))) m_Health = MaxHealth;
        return null;
    }

    /// <summary>2000 × 3^(level − 1), times 3.5 for every kind but the plain safe.</summary>
    public double FuncHealth() => SafeHealth.Max(m_Level, m_Type);

    /// <summary>One hit of ordinary damage plus critical extra; the countdown is estimated from the ordinary damage alone.</summary>
    public void HealthClamp(double count, double crit)
    {
        if (m_IsDead) return;
        m_Health -= count + crit;
        if (m_Health <= 0)
        {
            Dead();
            return;
        }
        OnUpdateHealth?.Invoke(m_ID, SecondDead(count), m_Health / MaxHealth);
    }

    public void Dead()
    {
        m_IsDead = true;
        if (m_Type == SafeType.SafeFinish) OnFinish?.Invoke(m_ID);
        else OnDeadSafe?.Invoke(m_ID);
    }

    /// <summary>Whole seconds left at <paramref name="value"/> damage a second, from 0 up to the maximum health.</summary>
    public int SecondDead(double value) => SafeHealth.SecondsLeft(m_Health, value, MaxHealth);

    public double ProgressDead() => m_Health / MaxHealth;

    public double ProgressDead(double damage) => m_Health - damage <= 0 ? 0 : (m_Health - damage) / MaxHealth;

    public void WriteJson(SavedJsonWriter writer)
    {
        writer.StartObject();
        writer.Member("m_ID"u8, m_ID);
        writer.Member("m_Level"u8, m_Level);
        writer.Member("m_Health"u8, m_Health);
        writer.Member("m_Loot"u8, m_Loot);
        writer.Member("m_Index"u8, m_Index);
        writer.Member("m_Position"u8, m_Position);
        writer.Member("m_IsDead"u8, m_IsDead);
        writer.Member("m_Type"u8, (int)m_Type);
        writer.EndObject();
    }

    public bool ReadMember(ref SavedJsonReader reader)
    {
        if (reader.Is("m_ID"u8)) return reader.Member(out m_ID);
        if (reader.Is("m_Level"u8)) return reader.Member(out m_Level);
        if (reader.Is("m_Health"u8)) return reader.Member(out m_Health);
        if (reader.Is("m_Loot"u8)) return reader.Member(ref m_Loot);
        if (reader.Is("m_Index"u8)) return reader.Member(out m_Index);
        if (reader.Is("m_Position"u8)) return reader.Member(out m_Position);
        if (reader.Is("m_IsDead"u8)) return reader.Member(out m_IsDead);
        if (reader.Is("m_Type"u8)) return reader.Kind(ref m_Type);
        return false;
    }
}
