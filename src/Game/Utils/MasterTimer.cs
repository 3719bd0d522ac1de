using Core;

namespace Utils;

/// <summary>A frame-driven countdown (or count-up) with a speed, for sliders and short effects.</summary>
public sealed class MasterTimer(float timer, float maxtimer, int speed)
{
    private float m_Timer = timer;
    private float m_Maxtimer = maxtimer;
    private bool m_IsStopped;
    private readonly int m_Speed = speed;

    public void SetTimer(float t) => m_Timer = t;

    public void SetMaxTimer(float t) => m_Maxtimer = t;

    public void SetTimerToMax() => m_Timer = m_Maxtimer;

    public float Timer() => m_Timer;

    public float GetValueForSlider() => m_Timer / m_Maxtimer;

    public void Stop() => m_IsStopped = true;

    public void Start() => m_IsStopped = false;

    /// <summary>Counts down by this frame's game time; true once below 0.</summary>
    public bool Tick() => !m_IsStopped && Down(Frame()?.DeltaTime ?? 0f);

    /// <summary>Counts down by this frame's real time.</summary>
    public bool TickTimeScale() => !m_IsStopped && Down(Frame()?.UnscaledDeltaTime ?? 0f);

    /// <summary>Counts up by this frame's game time; true once the maximum is reached.</summary>
    public bool Tack()
    {
        if (m_IsStopped) return false;
        m_Timer += (Frame()?.DeltaTime ?? 0f) * m_Speed;
        return m_Timer >= m_Maxtimer;
    }

    private bool Down(float delta)
    {
        m_Timer -= delta * m_Speed;
        return m_Timer < 0f;
    }

    private static Engine.Timing.Time? Frame() => App.Host?.Time;
}
