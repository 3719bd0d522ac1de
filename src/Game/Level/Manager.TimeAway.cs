using Board.Map;
using Board.Safes;
using Board.Thieves;
using Data.Repository;

namespace Level;

/// <summary>
/// The time away: thieves go on attacking while the game is closed or in the background and over a time jump.
/// The damage pass applies the span safe by safe in the order they would fall, pairing the thieves again after
/// each fall; on focus loss the notification pass asks to be told when the finish safe or a bus would fall.
/// </summary>
public sealed partial class Manager
{
    public const string PushBigSafe = "Push_BigSafe";
    public const string PushSchoolBus = "Push_SchoolBus";

    /// <summary>
    /// Seconds away (<see cref="RepositoryData.SecondsAway"/>), the one rule of the start, the box catch-up, the bus
    /// restore, the offline income and the return from the background; a clock set back counts as no time away.
    /// </summary>
    public static double TimeAway() => Math.Max(0, Repository.Info.SecondsAway());

    /// <summary>A time jump: its span is applied to the board.</summary>
    public void AddTimeForSafe(double time)
    {
        m_TimeLost = Math.Max(0, time);
        m_ThiefManager?.TakeThiefs();
    }

    public void OfflineDamage() => m_ThiefManager?.TakeThiefs();

    public void OfflineDamageNotification() => m_ThiefManager?.TakeThiefsNotification();

    public void OnLoadOfflineDamage(List<ThiefView> views) => AskPairs(views, true, false);

    public void OnLoadOfflineDamageNotification(List<ThiefView> views) => AskPairs(views, false, true);

    /// <summary>
    /// One cycle of the damage pass: when a safe falls within the time left, the span up to its fall is
    /// applied, and the next cycle starts with the new pairing; otherwise the rest is applied and the pass ends.
    /// </summary>
    public void FindPairsSafeAndTheif(List<Safe?> safes, List<Engine.Mathematics.Vector3Int> cells, List<MoveType> moves)
    {
        var offline = Offline(safes, cells);
        var first = offline.GetMinTime();
        if (first != -1 && m_TimeLost > first)
        {
            offline.SetDamageAll(first);
            // A cycle always moves on by a second, so the pass ends even under a safe already at no health.
            m_TimeLost -= Math.Max(1, first);
            m_ThiefManager?.TakeThiefs();
            return;
        }
        offline.SetDamageAll(m_TimeLost);
        m_TimeLost = -1;
        FindAllSafe();
    }

    /// <summary>The notification pass: only the object that falls first can ask for a notification.</summary>
    public void SendDamageNotification(List<Safe?> safes, List<Engine.Mathematics.Vector3Int> cells, List<MoveType> moves)
    {
        var offline = Offline(safes, cells);
        var first = offline.GetMinTime();
        if (first == -1 || m_TimeLost <= first || offline.Safe is not { } safe) return;
        SendTime(safe.GetType(), (int)(m_TimeMax - (m_TimeLost - first)));
    }

    public void SendTime(SafeType type, int seconds)
    {
        var key = type switch
        {
            SafeType.SafeFinish => PushBigSafe,
            SafeType.Bus => PushSchoolBus,
            _ => null,
        };
        if (key is not null) Core.Scripts.Push.PushService.Send(key, seconds);
    }

    /// <summary>On leaving: the time away is unknown until the return, so the notification pass looks as far as it can.</summary>
    public void OnPreFocus(bool isPause)
    {
        if (!isPause) return;
        m_TimeLost = m_TimeMax;
        m_ThiefManager?.TakeThiefsNotification();
    }

    /// <summary>On the return, the seconds away (an event's whole gap) become a time jump and a new stretch of play starts.</summary>
    public void OnFocus(bool isFocus)
    {
        if (isFocus) return;
        var seconds = (int)TimeAway();
        if (m_SpeedTimeManager is not null) m_SpeedTimeManager.SetTimeOffline(seconds);
        else AddTimeForSafe(seconds);
        Repository.Info.m_AnalyticInfo.m_StartCurrentLaunсh = Core.App.Clock.Now;
    }

    /// <summary>The pairing answer as a table: each safe with the thief standing on its cell; a cell without a thief is skipped.</summary>
    private DamageControllerOffline Offline(List<Safe?> safes, List<Engine.Mathematics.Vector3Int> cells)
    {
        var views = new List<ThiefView?>(cells.Count);
        foreach (var cell in cells) views.Add(m_ThiefManager?.FindThief(cell));
        return new DamageControllerOffline(safes, views);
    }
}
