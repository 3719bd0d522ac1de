using Board.Safes;
using Board.Thieves;

namespace Board.Damage;

/// <summary>
/// A damage table: which thieves attack which safe, in the order the safes were first attacked. Safes
/// are told apart by identity. The sums read the thieves' records each time.
/// </summary>
public abstract class BaseDamage
{
    public readonly List<DamageEntry> m_List = [];

    /// <summary>Makes <paramref name="view"/> attack <paramref name="safe"/>, or stop attacking when it is none.</summary>
    public abstract void Insert(ThiefView view, Safe? safe);

    /// <summary>The plain damage of the pair a second; 0 for a fallen safe.</summary>
    public static double ThiefCountDamage(DamageEntry? pair)
    {
        if (pair is null || pair.Safe.IsDead) return 0;
        double sum = 0;
        foreach (var view in pair.Thieves) sum += view.Thief.m_PowerAttack;
        return sum;
    }

    /// <summary>The critical extra of the pair: one roll per thief each time it is asked; none for a fallen safe.</summary>
    public static double ThiefCountDamageCrit(DamageEntry? pair)
    {
        if (pair is null || pair.Safe.IsDead) return 0;
        double sum = 0;
        foreach (var view in pair.Thieves) sum += view.Thief.DamageCrit();
        return sum;
    }

    public static List<ThiefView> ListThief(ThiefView thief) => [thief];

    public static List<ThiefView> ListThief(ThiefView thief, List<ThiefView> list)
    {
        if (!list.Contains(thief)) list.Add(thief);
        return list;
    }

    /// <summary>The entry of <paramref name="safe"/> by identity; none when it is not attacked.</summary>
    public DamageEntry? Entry(Safe safe)
    {
        foreach (var entry in m_List)
            if (ReferenceEquals(entry.Safe, safe)) return entry;
        return null;
    }
}
