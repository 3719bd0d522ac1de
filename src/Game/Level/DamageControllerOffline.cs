using Board.Damage;
using Board.Safes;
using Board.Thieves;

namespace Level;

/// <summary>
/// A damage table for one step of the time away: built from a pairing answer, it tells which attacked safe
/// falls first and applies a span of plain damage to every attacked safe at once. It raises no events.
/// </summary>
public sealed class DamageControllerOffline : BaseDamage
{
    /// <summary>The safe the last <see cref="GetMinTime"/> found falling first.</summary>
    public Safe? Safe { get; private set; }

    /// <param name="safes">the safe of each thief, or none; the same length and order as <paramref name="views"/></param>
    public DamageControllerOffline(List<Safe?> safes, List<ThiefView?> views)
    {
        for (var i = 0; i < views.Count && i < safes.Count; i++)
            if (views[i] is { } view) Insert(view, safes[i]);
    }

    /// <summary>The view joins the safe's attackers, without leaving any other safe.</summary>
    public override void Insert(ThiefView view, Safe? safe)
    {
        if (safe is null) return;
        if (Entry(safe) is { } existing) ListThief(view, existing.Thieves);
        else
        {
            var added = new DamageEntry(safe);
            added.Thieves.Add(view);
            m_List.Add(added);
        }
    }

    /// <summary>Whole seconds until the first attacked safe falls under its plain damage; −1 when none is attacked.</summary>
    public int GetMinTime()
    {
        Safe = null;
        var best = -1;
        foreach (var entry in m_List)
        {
            if (entry.Thieves.Count == 0) continue;
            var seconds = entry.Safe.SecondDead(ThiefCountDamage(entry));
            if (Safe is not null && seconds >= best) continue;
            Safe = entry.Safe;
            best = seconds;
        }
        return best;
    }

    /// <summary>
    /// Every attacked safe takes <paramref name="sec"/> + 1 seconds of plain damage in one hit, whole: late
    /// thieves deal more than the 32-bit range over a span, and a cut hit would lose most of the time away.
    /// A span below zero counts as zero, so the time away never heals a safe.
    /// </summary>
    public void SetDamageAll(double sec)
    {
        var span = Math.Max(0, sec) + 1;
        foreach (var entry in m_List.ToArray())
            entry.Safe.HealthClamp(Math.Truncate(span * ThiefCountDamage(entry)), 0);
    }
}
