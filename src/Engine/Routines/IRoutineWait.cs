using Engine.Timing;

namespace Engine.Routines;

/// <summary>Something a routine waits on; asked once per frame in the routine phase.</summary>
public interface IRoutineWait
{
    /// <summary>Called when the routine first yields this wait.</summary>
    void Begin(Time time);

    bool IsDone(Time time);
}
