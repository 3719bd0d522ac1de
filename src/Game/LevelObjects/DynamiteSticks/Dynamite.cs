using Engine.Mathematics;
using JsonDataManager;
using Newtonsoft.Json;

namespace LevelObjects.DynamiteSticks;

/// <summary>
/// One dynamite stick on the board: its id, one-based level, the damage it deals (fixed when it is made
/// and read back as saved) and the cell it lies on. A level that does not read is the one its saved damage gives,
/// a damage that does not read the one its level gives.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class Dynamite : ICheckedWhenRead
{
    /// <summary>The damage per second of level 1, the base of the damage rule.</summary>
    public const int MAXATTACK = 150;

    /// <summary>The seconds of damage one stick deals.</summary>
    [JsonIgnore]
    public readonly int TIME_ATTACK = 300;

    public int m_ID;
    public int m_Level;
    public double m_Damage;
    public Vector3Int m_vecIndex;

    /// <summary>The members the save held unreadable, each with its line already; the checks at restore say nothing more of them.</summary>
    [NonSerialized] private IReadOnlyCollection<string> m_unread = [];

    /// <summary>For the save reader.</summary>
    public Dynamite() { }

    public Dynamite(int id, int level) : this(id, level, default) { }

    public Dynamite(int id, int level, Vector3Int index)
    {
        m_ID = id;
        m_Level = level;
        m_vecIndex = index;
        m_Damage = DamageOf(level, TIME_ATTACK);
    }

    public int ID => m_ID;

    public int Level => m_Level;

    public double Damage => m_Damage;

    public Vector3Int Index => m_vecIndex;

    public void SetIndex(Vector3Int index) => m_vecIndex = index;

    /// <summary>Whether the save held this member unreadable.</summary>
    public bool WasUnread(string member) => m_unread.Contains(member);

    /// <summary>Takes <paramref name="level"/> and the damage of that level.</summary>
    public void SetLevel(int level)
    {
        m_Level = level;
        m_Damage = DamageOf(level, TIME_ATTACK);
    }

    public string? AfterRead(IReadOnlyCollection<string> faulted)
    {
        m_unread = faulted;
        var damageRead = !faulted.Contains(nameof(m_Damage));
        if (faulted.Contains(nameof(m_Level))) m_Level = damageRead ? LevelOf(m_Damage, TIME_ATTACK) : 1;
        if (!damageRead) m_Damage = DamageOf(m_Level, TIME_ATTACK);
        return null;
    }

    /// <summary>
    /// 150 doubled plus 5 % once per level above 1, times <paramref name="seconds"/>: the damage a thief of
    /// the same one-based level deals in that time. The order of the sum is kept so the values match the saved ones.
    /// From about level 990 it is infinite, and the iteration stops there.
    /// </summary>
    public static double DamageOf(int level, int seconds)
    {
        double x = MAXATTACK;
        for (var i = 1; i < level && double.IsFinite(x); i++) x = x + x + x / 100 * 5;
        return x * seconds;
    }

    /// <summary>The lowest level (1 at least) whose damage over <paramref name="seconds"/> reaches <paramref name="damage"/>.</summary>
    public static int LevelOf(double damage, int seconds)
    {
        var level = 1;
        for (double x = MAXATTACK; x * seconds < damage && double.IsFinite(x); x = x + x + x / 100 * 5) level++;
        return level;
    }
}
