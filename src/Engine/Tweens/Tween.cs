namespace Engine.Tweens;

/// <summary>
/// A playing animation: a value tween (<see cref="Tweener{T}"/>), a <see cref="Sequence"/> or a shake.
/// It plays from the frame it is created: after its delay it takes its start value, then runs its
/// loops, calling start, update, per-loop and complete callbacks (each list in the order added).
/// A finished tween is killed unless auto-kill is off; a killed one is inert and every call on it is
/// a quiet no-op. A tween whose target is destroyed is killed without callbacks. Tweens inside a
/// sequence follow the sequence's clock and are controlled through it.
/// </summary>
public abstract class Tween
{
    public const Ease DefaultEase = Ease.OutQuad;

    private double m_position;
    private int m_loopIndex;
    private bool m_playing = true;
    private bool m_started;
    private bool m_captured;
    private bool m_forceFinish;

    private protected Tween(TweenRunner runner, float duration, Ease ease)
    {
        CheckDuration(duration);
        Runner = runner;
        Duration = duration;
        Ease = ease;
    }

    internal TweenRunner Runner { get; }

    /// <summary>The sequence this tween was added to, or null for a tween the runner steps itself.</summary>
    internal Sequence? Parent { get; set; }

    /// <summary>Where this tween starts on its parent's timeline.</summary>
    internal double StartTime { get; set; }

    internal Action? StartCallbacks { get; set; }
    internal Action? UpdateCallbacks { get; set; }
    internal Action? LoopCallbacks { get; set; }
    internal Action? CompleteCallbacks { get; set; }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    public float Delay { get; internal set; }

    /// <summary>Number of loops; -1 loops for ever.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    public Ease Ease { get; internal set; }

    /// <summary>Runs on real time, so it keeps playing while the game's time scale is 0.</summary>
    public bool IsRealTime { get; internal set; }

    public bool AutoKill { get; internal set; } = true;

    /// <summary>The object this tween animates: kill-by-target finds it, and its destruction stops it.</summary>
    public object? Target { get; internal set; }

    public bool IsKilled { get; private set; }

    public bool IsActive => !IsKilled;

    public bool IsComplete { get; private set; }

    public bool IsPlaying => m_playing && !IsComplete && !IsKilled;

    public int CompletedLoops { get; private set; }

    /// <summary>Seconds played since the start, the delay included.</summary>
    public double Elapsed => m_position;

    /// <summary>The delay plus every loop; infinite for infinite loops.</summary>
    public double FullDuration => Loops < 0 ? double.PositiveInfinity : Delay + (double)Loops * Duration;

    /// <summary>How many times the tween has been replayed: a <see cref="TweenHandle"/> of an earlier run acts on nothing.</summary>
    public int Version { get; private set; }

    /// <summary>This run of the tween, for a holder that must not stop a later run.</summary>
    public TweenHandle Handle => new(this, Version);

    internal bool HasStarted => m_started;

    internal bool IsTargetGone => Target is not null && TweenTargets.IsGone(Target);

    /// <summary>Resumes a paused tween. A finished or killed one stays as it is (use <see cref="Restart"/>).</summary>
    public void Play()
    {
        EnsureRoot(nameof(Play));
        if (!IsKilled) m_playing = true;
    }

    public void Pause()
    {
        EnsureRoot(nameof(Pause));
        m_playing = false;
    }

    /// <summary>Back to the start values and playing again, delay included; the start callbacks run again.</summary>
    public void Restart()
    {
        EnsureRoot(nameof(Restart));
        if (IsKilled) return;
        Reset();
        m_playing = true;
    }

    /// <summary>Back to the start values, paused.</summary>
    public void Rewind()
    {
        EnsureRoot(nameof(Rewind));
        if (IsKilled) return;
        Reset();
        m_playing = false;
    }

    /// <summary>
    /// Jumps to the end, running the callbacks still due on the way (a sequence's children's before
    /// its own). An infinite tween ends at the end of its current loop.
    /// </summary>
    public void Complete()
    {
        EnsureRoot(nameof(Complete));
        if (IsKilled || IsComplete) return;
        if (IsTargetGone)
        {
            MarkKilled();
            return;
        }
        double end;
        if (Loops < 0)
        {
            m_forceFinish = true;
            end = Delay + (m_loopIndex + 1.0) * Duration;
        }
        else end = FullDuration;
        Goto(end, forward: true);
    }

    /// <summary>Stops the tween for good; with <paramref name="complete"/> it first jumps to the end.</summary>
    public void Kill(bool complete = false)
    {
        EnsureRoot(nameof(Kill));
        if (IsKilled) return;
        if (complete) Complete();
        MarkKilled();
    }

    /// <summary>
    /// Starts the tween over as a new run of <paramref name="duration"/> seconds, delay included, its settings and
    /// callbacks kept; the start value is read again when the delay is over. Handles of the run before go stale.
    /// </summary>
    private protected void Rearm(float duration)
    {
        EnsureRoot("Replay");
        CheckDuration(duration);
        Duration = duration;
        m_position = 0;
        m_loopIndex = 0;
        m_started = false;
        m_captured = false;
        m_forceFinish = false;
        IsComplete = false;
        CompletedLoops = 0;
        m_playing = true;
        Version++;
    }

    internal void MarkKilled()
    {
        IsKilled = true;
        m_playing = false;
    }

    /// <summary>Moves a root tween on by <paramref name="seconds"/>; called by the runner.</summary>
    internal void Advance(double seconds)
    {
        if (!IsPlaying) return;
        Goto(m_position + seconds, forward: true);
    }

    /// <summary>
    /// Puts the tween at <paramref name="position"/> (delay included). Forward moves run callbacks;
    /// backward moves (yoyo sequences, rewinds) only apply values, and only to a tween that has started.
    /// </summary>
    internal void Goto(double position, bool forward)
    {
        if (IsKilled) return;
        if (IsTargetGone)
        {
            if (Parent is null) MarkKilled();
            return;
        }
        if (!forward)
        {
            GoBack(position);
            return;
        }
        m_position = position;
        if (position < Delay) return;
        if (!m_started)
        {
            m_started = true;
            if (!m_captured)
            {
                m_captured = true;
                CaptureStart();
            }
            StartCallbacks?.Invoke();
            if (IsKilled) return;
        }

        var (loop, inLoop, finished) = Locate(position - Delay);
        if (loop > m_loopIndex)
        {
            // Finish the loop that was playing before stepping into the next one.
            ApplyLoop(m_loopIndex, Duration, forward: true);
            for (var i = m_loopIndex; i < loop; i++)
            {
                CompletedLoops++;
                LoopCallbacks?.Invoke();
                if (IsKilled) return;
            }
            m_loopIndex = loop;
            if (LoopType == LoopType.Restart) OnLoopRestart();
        }
        ApplyLoop(loop, inLoop, forward: true);
        UpdateCallbacks?.Invoke();
        if (!finished || IsKilled) return;

        IsComplete = true;
        CompletedLoops = loop + 1;
        LoopCallbacks?.Invoke();
        if (IsKilled) return;
        CompleteCallbacks?.Invoke();
        if (AutoKill && Parent is null) MarkKilled();
    }

    /// <summary>Returns a child to its state before it started, applying its start values.</summary>
    internal void Reset()
    {
        if (m_captured) GoBack(0);
        OnReset();
        m_position = 0;
        m_loopIndex = 0;
        m_started = false;
        m_forceFinish = false;
        IsComplete = false;
        CompletedLoops = 0;
    }

    /// <summary>Reads the start value (called once, when the delay is over).</summary>
    private protected abstract void CaptureStart();

    /// <summary>
    /// Applies the eased progress of the current pass; <paramref name="seconds"/> is the same point
    /// as a time into the pass, exact for linear eases (a sequence places its children by it).
    /// </summary>
    private protected abstract void Apply(double eased, double seconds, bool forward);

    /// <summary>A sequence replays its children when a restart loop begins.</summary>
    private protected virtual void OnLoopRestart() { }

    /// <summary>A sequence resets its children with itself.</summary>
    private protected virtual void OnReset() { }

    private void GoBack(double position)
    {
        if (!m_captured) return;
        position = Math.Max(0, position);
        m_position = position;
        var (loop, inLoop, finished) = Locate(Math.Max(0, position - Delay));
        IsComplete = finished && position >= FullDuration;
        m_loopIndex = loop;
        CompletedLoops = loop;
        ApplyLoop(loop, inLoop, forward: false);
    }

    /// <summary>The loop at <paramref name="local"/> seconds after the delay and the seconds into it.</summary>
    private (int Loop, double InLoop, bool Finished) Locate(double local)
    {
        var duration = (double)Duration;
        if (Loops >= 0 && local >= Loops * duration) return (Math.Max(0, Loops - 1), duration, true);
        if (duration <= 0) return (0, 0, m_forceFinish);
        var loop = (int)Math.Min(local / duration, int.MaxValue - 1);
        var inLoop = local - loop * duration;
        if (m_forceFinish && (loop > m_loopIndex || inLoop >= duration - 1e-6)) return (m_loopIndex, duration, true);
        return (loop, inLoop, false);
    }

    private void ApplyLoop(int loop, double inLoop, bool forward)
    {
        var backwardsPass = LoopType == LoopType.Yoyo && loop % 2 == 1;
        var duration = (double)Duration;
        var seconds = backwardsPass ? duration - inLoop : inLoop;
        var progress = duration > 0 ? seconds / duration : 1.0;
        var eased = Ease == Ease.Linear ? progress : EaseCurves.Evaluate(Ease, (float)progress);
        Apply(eased, Ease == Ease.Linear ? seconds : eased * duration, forward && !backwardsPass);
    }

    private static void CheckDuration(float duration)
    {
        if (duration < 0f || float.IsNaN(duration) || float.IsInfinity(duration))
            throw new ArgumentOutOfRangeException(nameof(duration), duration, "A tween lasts 0 or more seconds.");
    }

    private void EnsureRoot(string operation)
    {
        if (Parent is not null)
            throw new InvalidOperationException(
                $"Cannot {operation} a tween inside a sequence; call {operation} on the sequence that holds it.");
    }
}
