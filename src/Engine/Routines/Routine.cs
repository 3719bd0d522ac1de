using System.Collections;

namespace Engine.Routines;

/// <summary>
/// A running iterator owned by a component (through <see cref="IRoutineOwner"/>). Yield <c>null</c> for the next frame, an
/// <see cref="IRoutineWait"/> (see <see cref="Wait"/>), <see cref="Wait.EndOfFrame"/>, another
/// iterator (run inline) or a <see cref="Routine"/> (wait for it to finish).
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> m_stack = new();

    internal Routine(IRoutineOwner owner, IEnumerator body)
    {
        Owner = owner;
        m_stack.Push(body);
    }

    internal IRoutineOwner Owner { get; }

    public bool IsRunning { get; private set; } = true;

    internal object? Waiting { get; set; }

    /// <summary>The frame of the last yield; the wait is first asked in a later frame.</summary>
    internal int YieldFrame { get; set; } = -1;

    internal Stack<IEnumerator> Stack => m_stack;

    /// <summary>Stops the routine; its iterators are disposed (their finally blocks run).</summary>
    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        Waiting = null;
        while (m_stack.Count > 0)
        {
            if (m_stack.Pop() is IDisposable disposable) disposable.Dispose();
        }
        Owner.ForgetRoutine(this);
    }

    internal void Finish()
    {
        IsRunning = false;
        Waiting = null;
        Owner.ForgetRoutine(this);
    }
}
