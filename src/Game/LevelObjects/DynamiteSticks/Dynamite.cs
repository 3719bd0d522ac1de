using Engine.Mathematics;
using Newtonsoft.Json;

namespace LevelObjects.DynamiteSticks;

/// <summary>
/// One dynamite stick on the board: its id, one-based level, the damage it deals (fixed when it is made
/// and read back as saved) and the cell it lies on.
/// </summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class Dynamite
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

    /// <summary>
    /// 150 doubled plus 5 % once per level above 1, times <paramref name="seconds"/>: the damage a thief of
    /// the same one-based level deals in that time. The order of the sum is kept so the values match the saved ones.
    /// </summary>
    public static double DamageOf(int level, int seconds)
    {
        double x = MAXATTACK;
        for (var i = 1; i < level; i++) x = x + x + x / 100 * 5;
        return x * seconds;
    }
}
