/*
 * Drives iterators as cooperative routines, all on the caller's thread. Start runs a routine's
 * first step at once; after that the two step methods pick the parked routines that are due and
 * pass them to Advance. Advance runs the innermost iterator until something is yielded to wait on,
 * and Park records that wait with the frame number. Ended routines stay listed, only marked as not
 * running, until Compact removes them after a pass.
 */
using System.Collections;
using Engine.Diagnostics;
using Engine.Timing;

namespace Engine.Routines;

/// <summary>
/// Steps the routines of one world: the routine phase resumes those whose wait is over, the
/// end-of-frame phase those that yielded <see cref="Wait.EndOfFrame"/>. A wait yielded in a frame is
/// first asked in the next one, so a routine started during Update resumes one frame later.
/// </summary>
internal sealed class RoutineScheduler(Time time)
{
    private static readonly object s_nextFrame = new();
    private readonly List<Routine> m_routines = [];

    public int Count => m_routines.Count;

    public void Start(Routine routine)
    {
        m_routines.Add(routine);
        Advance(routine);
    }

    public void StepRoutines()
    {
        // Routines started by a body during the pass are appended past this count; Start has
        // already given them their first step.
        var count = m_routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = m_routines[i];
            if (!routine.IsRunning || ReferenceEquals(routine.Waiting, Wait.EndOfFrame)) continue;
            // Frames(2) yielded in frame 10 ends at 12, so it fails in 11 and resumes in 12;
            // Frames(0) still waits until 11 because of this check.
            if (routine.YieldFrame >= time.FrameCount) continue;
            if (IsWaitOver(routine.Waiting)) Advance(routine);
        }
        Compact();
    }

    public void StepEndOfFrame()
    {
        var count = m_routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = m_routines[i];
            if (routine.IsRunning && ReferenceEquals(routine.Waiting, Wait.EndOfFrame)) Advance(routine);
        }
        Compact();
    }

    public void StopAll()
    {
        // Count is read afresh each turn, so a routine started by a finally block during these
        // stops is stopped too.
        for (var i = 0; i < m_routines.Count; i++) m_routines[i].Stop();
        Compact();
    }

    private bool IsWaitOver(object? waiting) => waiting switch
    {
        null => true,
        Routine other => !other.IsRunning,
        IRoutineWait wait => wait.IsDone(time),
        _ => true,
    };

    private void Advance(Routine routine)
    {
        while (routine.IsRunning && routine.Stack.Count > 0)
        {
            var top = routine.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"Routine of {routine.Owner.RoutineOwnerName}");
                routine.Stop();
                return;
            }
            // The body may have stopped its own routine, which empties the stack; the Pop below
            // would then throw.
            if (!routine.IsRunning) return;
            if (!moved)
            {
                // The outer iterator goes on in the same frame, with no wait for the nested one's
                // end.
                routine.Stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case IEnumerator nested:
                    routine.Stack.Push(nested);
                    continue;
                case Routine other:
                    Park(routine, other);
                    return;
                case IRoutineWait wait:
                    wait.Begin(time);
                    Park(routine, wait);
                    return;
                case null:
                    Park(routine, s_nextFrame);
                    return;
                default:
                    if (!ReferenceEquals(top.Current, Wait.EndOfFrame))
                        Log.Warning($"Routine of {routine.Owner.RoutineOwnerName} yielded {top.Current}; treated as the next frame.");
                    Park(routine, ReferenceEquals(top.Current, Wait.EndOfFrame) ? Wait.EndOfFrame : s_nextFrame);
                    return;
            }
        }
        if (routine.IsRunning) routine.Finish();
    }

    private void Park(Routine routine, object waiting)
    {
        // Stored as null, which IsWaitOver takes as already over, leaving YieldFrame alone to hold
        // the routine back.
        routine.Waiting = ReferenceEquals(waiting, s_nextFrame) ? null : waiting;
        routine.YieldFrame = time.FrameCount;
    }

    private void Compact()
    {
        m_routines.RemoveAll(static r => !r.IsRunning);
    }
}
