using Engine.Timing;

namespace Engine.Routines;

/// <summary>The waits a routine can yield.</summary>
public static class Wait
{
    /// <summary>Resume after the frame has been drawn, in the end-of-frame phase.</summary>
    public static readonly object EndOfFrame = new EndOfFrameMarker();

    /// <summary>Seconds of game time: stops while the time scale is 0.</summary>
    public static IRoutineWait Seconds(double seconds) => new SecondsWait(seconds, real: false);

    /// <summary>Seconds of real time, whatever the time scale.</summary>
    public static IRoutineWait RealSeconds(double seconds) => new SecondsWait(seconds, real: true);

    public static IRoutineWait Until(Func<bool> condition) => new ConditionWait(condition, whenTrue: true);

    public static IRoutineWait While(Func<bool> condition) => new ConditionWait(condition, whenTrue: false);

    public static IRoutineWait Frames(int frames) => new FramesWait(frames);

    private sealed class EndOfFrameMarker;

    private sealed class SecondsWait(double seconds, bool real) : IRoutineWait
    {
        private double m_until;

        public void Begin(Time time) => m_until = Now(time) + seconds;

        public bool IsDone(Time time) => Now(time) >= m_until;

        private double Now(Time time) => real ? time.RealTimeSinceStartup : time.GameTime;
    }

    private sealed class ConditionWait(Func<bool> condition, bool whenTrue) : IRoutineWait
    {
        public void Begin(Time time) { }

        public bool IsDone(Time time) => condition() == whenTrue;
    }

    private sealed class FramesWait(int frames) : IRoutineWait
    {
        private int m_until;

        public void Begin(Time time) => m_until = time.FrameCount + frames;

        public bool IsDone(Time time) => time.FrameCount >= m_until;
    }
}
