namespace Engine.Timing;

/// <summary>
/// The host's clock for one world. Totals are doubles: an idle game runs for hours and a float
/// total would step by milliseconds. Game time follows <see cref="TimeScale"/>; real time does not.
/// </summary>
public sealed class Time
{
    private float m_timeScale = 1f;

    /// <summary>Scaled seconds of the current frame (capped at <see cref="MaximumDeltaTime"/>).</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds of the current frame, uncapped by time scale.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>0 stops game time (routines waiting on game seconds, game-time tweens, the tick).</summary>
    public float TimeScale
    {
        get => m_timeScale;
        set
        {
            if (value < 0f || float.IsNaN(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "Time scale must be 0 or more.");
            m_timeScale = value;
        }
    }

    /// <summary>Game seconds since start-up (stops while the time scale is 0).</summary>
    public double GameTime { get; private set; }

    /// <summary>Real seconds since start-up.</summary>
    public double RealTimeSinceStartup { get; private set; }

    /// <summary>Frames begun since start-up; the first frame is 1.</summary>
    public int FrameCount { get; private set; }

    /// <summary>The longest frame step game time takes: a hitch does not jump the game forward.</summary>
    public double MaximumDeltaTime { get; set; } = 1.0 / 3.0;

    internal void BeginFrame(double realDeltaSeconds)
    {
        if (realDeltaSeconds < 0 || double.IsNaN(realDeltaSeconds)) realDeltaSeconds = 0;
        FrameCount++;
        RealTimeSinceStartup += realDeltaSeconds;
        UnscaledDeltaTime = (float)realDeltaSeconds;
        var gameDelta = Math.Min(realDeltaSeconds, MaximumDeltaTime) * m_timeScale;
        DeltaTime = (float)gameDelta;
        GameTime += gameDelta;
    }
}
