using System.Collections;
using System.Diagnostics;
using Engine.Diagnostics;

namespace Engine.Hosting;

/// <summary>
/// Start-up work handed to the host in steps (an iterator that yields between them). Spread, a frame runs steps until
/// it has spent <paramref name="budget"/> (at least one step; a zero budget, one step), and those frames run nothing
/// else and draw only the camera's clear, so no single frame carries the whole of it and nothing shows half made;
/// otherwise each piece of work runs to its end where it is handed over.
/// </summary>
internal sealed class Preparation(bool spread, TimeSpan budget)
{
    private readonly Queue<IEnumerator> m_pending = new();

    /// <summary>True while work waits for its next step.</summary>
    public bool IsRunning => m_pending.Count > 0;

    public void Add(IEnumerator steps)
    {
        if (spread)
        {
            m_pending.Enqueue(steps);
            return;
        }
        while (Advance(steps)) { }
    }

    /// <summary>Runs the next steps of the oldest work, for this frame's budget.</summary>
    public void Step()
    {
        var started = Stopwatch.GetTimestamp();
        do
        {
            if (!Advance(m_pending.Peek())) m_pending.Dequeue();
        }
        while (m_pending.Count > 0 && Stopwatch.GetElapsedTime(started) < budget);
    }

    // A step that throws ends its work there, as an exception in an update would end that update.
    private static bool Advance(IEnumerator steps)
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "A start-up step");
            return false;
        }
    }
}
