using Board.Safes;
using Board.Thieves;

namespace Board.Damage;

/// <summary>
/// The live damage table of the board. <see cref="Insert"/> moves a thief from the safe it attacked to its
/// new one (or sets it idle) and announces each safe's expected fall. Once a second <see cref="Damage"/>
/// takes each attacked safe's thieves' power plus their critical extras off its health; a safe that falls
/// runs its handlers at once, which may re-pair the board, so each step takes the next safe not yet hit in
/// this tick. Fallen safes leave the table at the end of the tick and their thieves go idle.
/// </summary>
public sealed class DamageController : BaseDamage
{
    /// <summary>The expected fall of a safe under its attackers: id, whole seconds, health fraction.</summary>
    public Action<int, int, double>? OnUpdateFakeDamage;

    /// <summary>Raised after each hit, also the one that fells the safe.</summary>
    public Action<Safe>? OnTakeDamageTutorial;

    public double m_Damage;
    public double m_Crit;

    private readonly List<DamageEntry> m_touched = [];
    private readonly List<Safe> m_hit = [];

    public override void Insert(ThiefView view, Safe? safe)
    {
        m_touched.Clear();
        foreach (var entry in m_List)
            if (entry.Thieves.Contains(view)) m_touched.Add(entry);
        foreach (var entry in m_touched)
        {
            entry.Thieves.Remove(view);
            Announce(entry.Safe);
            if (entry.Thieves.Count == 0) m_List.Remove(entry);
        }
        if (safe is null)
        {
            view.Idle();
            return;
        }
        if (Entry(safe) is { } existing) ListThief(view, existing.Thieves);
        else
        {
            var added = new DamageEntry(safe);
            added.Thieves.Add(view);
            m_List.Add(added);
        }
        for (var i = 0; i < m_List.Count; i++) Announce(m_List[i].Safe);
        view.FireAnim();
    }

    /// <summary>The plain damage a second on <paramref name="safe"/>; 0 when it is not attacked.</summary>
    public double FakeDamage(Safe safe) => ThiefCountDamage(Entry(safe));

    /// <summary>
    /// The tick, once a second of game time. Each step takes the first entry not hit yet in this tick, so
    /// a fall whose handlers re-pair the board neither skips a safe nor hits one twice.
    /// </summary>
    public void Damage()
    {
        m_hit.Clear();
        while (NextUnhit() is { } entry)
        {
            m_hit.Add(entry.Safe);
            m_Damage = ThiefCountDamage(entry);
            m_Crit = ThiefCountDamageCrit(entry);
            if (entry.Safe.IsDead) continue;
            entry.Safe.HealthClamp(m_Damage, m_Crit);
            OnTakeDamageTutorial?.Invoke(entry.Safe);
        }
        RemoveSafe();
    }

    /// <summary>Drops the entries of fallen safes; their thieves go idle.</summary>
    public void RemoveSafe()
    {
        m_touched.Clear();
        foreach (var entry in m_List)
            if (entry.Safe.IsDead) m_touched.Add(entry);
        foreach (var entry in m_touched)
        {
            Idles(entry.Thieves);
            m_List.Remove(entry);
        }
    }

    public static void Idles(List<ThiefView> list)
    {
        foreach (var view in list) view.Idle();
    }

    private DamageEntry? NextUnhit()
    {
        foreach (var entry in m_List)
        {
            var hit = false;
            foreach (var safe in m_hit)
                if (ReferenceEquals(safe, entry.Safe)) hit = true;
            if (!hit) return entry;
        }
        return null;
    }

    private void Announce(Safe safe) => OnUpdateFakeDamage?.Invoke(safe.ID, safe.SecondDead(FakeDamage(safe)), safe.ProgressDead());
}
