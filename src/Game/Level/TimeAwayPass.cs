using Board.Safes;
using Board.Thieves;
using Data.Repository;
using Roulette;

namespace Level;

/// <summary>
/// The time away: thieves go on attacking while the game is closed or in the background and over a time jump.
/// The damage pass applies the span safe by safe in the order they would fall, pairing the thieves again after
/// each fall; on leaving, the notification pass asks to be told when the finish safe or a bus would fall.
/// </summary>
public sealed class TimeAwayPass(ThiefManager thieves, SafeManager safes, SpeedTimeManager jumps, BoardPairing pairing)
{
    public const string PushBigSafe = Core.Scripts.Push.NotificationKeys.GATE;
    public const string PushSchoolBus = Core.Scripts.Push.NotificationKeys.SCHOOL_BUS;

    /// <summary>Seconds still to apply by the damage pass; −1 when none is pending, <see cref="m_TimeMax"/> from leaving until the return.</summary>
    public double m_TimeLost;

    public double m_TimeMax = int.MaxValue;

    /// <summary>While a pass has time to apply, a fallen safe leaves the pairing to the pass.</summary>
    public bool IsRunning => m_TimeLost > 0;

    /// <summary>
    /// Seconds away (<see cref="RepositoryData.SecondsAway"/>), the one rule of the start, the box catch-up, the bus
    /// restore, the offline income and the return from the background; a clock set back counts as no time away.
    /// </summary>
    public static double SecondsAway() => Math.Max(0, Repository.Info.SecondsAway());

    /// <summary>A time jump: its span is applied to the board.</summary>
    public void AddTimeForSafe(double time)
    {
        m_TimeLost = Math.Max(0, time);
        OfflineDamage();
    }

    /// <summary>
    /// The damage pass over <see cref="m_TimeLost"/>: cycle after cycle the thieves are paired and, while a safe
    /// falls within the time left, the span up to its fall is applied; then the rest, and a live pairing.
    /// </summary>
    public void OfflineDamage()
    {
        var fell = true;
        while (fell) fell = FindPairsSafeAndTheif(safes.PairAway(thieves.TakeThiefs()));
        pairing.FindAllSafe();
    }

    /// <summary>The notification pass over the pairing of now: the live table is paired again, and the first object to fall may ask to be told.</summary>
    public void OfflineDamageNotification()
    {
        var pairs = safes.PairForNotification(thieves.TakeThiefsNotification());
        pairing.OnFindeSafes(pairs);
        SendDamageNotification(pairs);
    }

    /// <summary>On leaving: the time away is unknown until the return, so the notification pass looks as far as it can.</summary>
    public void OnPreFocus(bool isPause)
    {
        if (!isPause) return;
        m_TimeLost = m_TimeMax;
        OfflineDamageNotification();
    }

    /// <summary>On the return, the seconds away (an event's whole gap) become a time jump and a new stretch of play starts.</summary>
    public void OnFocus(bool isFocus)
    {
        if (isFocus) return;
        jumps.SetTimeOffline((int)SecondsAway());
        Repository.Info.m_AnalyticInfo.m_StartCurrentLaunсh = Core.App.Clock.Now;
    }

    public static void SendTime(SafeType type, int seconds)
    {
        var key = type switch
        {
            SafeType.SafeFinish => PushBigSafe,
            SafeType.Bus => PushSchoolBus,
            _ => null,
        };
        if (key is not null) Core.Scripts.Push.PushService.Instance?.Send(key, seconds);
    }

    /// <summary>
    /// One cycle of the damage pass: when a safe falls within the time left, the span up to its fall is applied
    /// and true says a cycle follows; otherwise the rest is applied and the pass ends.
    /// </summary>
    private bool FindPairsSafeAndTheif(SafePairs pairs)
    {
        var offline = Offline(pairs);
        var first = offline.GetMinTime();
        if (first != -1 && m_TimeLost > first)
        {
            offline.SetDamageAll(first);
            // A cycle always moves on by a second, so the pass ends even under a safe already at no health.
            m_TimeLost -= Math.Max(1, first);
            return true;
        }
        offline.SetDamageAll(m_TimeLost);
        m_TimeLost = -1;
        return false;
    }

    /// <summary>Only the object that falls first can ask for a notification.</summary>
    private void SendDamageNotification(SafePairs pairs)
    {
        var offline = Offline(pairs);
        var first = offline.GetMinTime();
        if (first == -1 || m_TimeLost <= first || offline.Safe is not { } safe) return;
        SendTime(safe.GetType(), (int)(m_TimeMax - (m_TimeLost - first)));
    }

    /// <summary>The pairing as a table: each safe with the thief standing on its cell; a cell without a thief is skipped.</summary>
    private DamageControllerOffline Offline(SafePairs pairs)
    {
        var views = new List<ThiefView?>(pairs.Count);
        foreach (var cell in pairs.Cells) views.Add(thieves.FindThief(cell));
        return new DamageControllerOffline(pairs.Safes, views);
    }
}
