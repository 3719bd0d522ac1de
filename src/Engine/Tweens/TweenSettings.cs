namespace Engine.Tweens;

/// <summary>
/// The fluent settings every tween takes; each returns the tween itself, so a chain keeps its type:
/// <c>view.MoveTo(target, 0.3f).SetEase(Ease.OutBack).OnComplete(arrive)</c>. Callbacks add up and
/// run in the order they were added.
/// </summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        if (!Enum.IsDefined(ease)) throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease.");
        tween.Ease = ease;
        return tween;
    }

    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        if (seconds < 0f || float.IsNaN(seconds))
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A delay lasts 0 or more seconds.");
        if (tween.HasStarted) throw new InvalidOperationException("SetDelay must be called before the tween starts.");
        tween.Delay = seconds;
        return tween;
    }

    /// <summary><paramref name="loops"/> is 1 or more, or -1 for ever (not inside a sequence).</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        if (loops == 0 || loops < -1)
            throw new ArgumentOutOfRangeException(nameof(loops), loops, "Loops are 1 or more, or -1 for infinite loops.");
        if (loops < 0 && tween.Parent is not null)
            throw new InvalidOperationException("A tween inside a sequence cannot loop for ever; loop the sequence instead.");
        if (loops < 0 && tween.Duration <= 0f)
            throw new InvalidOperationException("A tween of zero duration cannot loop for ever.");
        tween.Loops = loops;
        tween.LoopType = loopType;
        return tween;
    }

    /// <summary>Real time keeps the tween playing while the game's time scale is 0.</summary>
    public static T SetRealTime<T>(this T tween, bool realTime = true) where T : Tween
    {
        tween.IsRealTime = realTime;
        return tween;
    }

    /// <summary>The object the tween belongs to: it dies with it, and kill-by-target finds it.</summary>
    public static T SetTarget<T>(this T tween, object target) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(target);
        tween.Target = target;
        return tween;
    }

    /// <summary>With auto-kill off a finished tween stays alive, to be restarted or rewound.</summary>
    public static T SetAutoKill<T>(this T tween, bool autoKill) where T : Tween
    {
        tween.AutoKill = autoKill;
        return tween;
    }

    /// <summary>Runs when the delay is over and the tween takes its start value (again after a restart).</summary>
    public static T OnStart<T>(this T tween, Action callback) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(callback);
        tween.StartCallbacks += callback;
        return tween;
    }

    /// <summary>Runs after every step that moved the value.</summary>
    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(callback);
        tween.UpdateCallbacks += callback;
        return tween;
    }

    /// <summary>Runs at the end of each loop, the last one included (before the completion callbacks).</summary>
    public static T OnStepComplete<T>(this T tween, Action callback) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(callback);
        tween.LoopCallbacks += callback;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(callback);
        tween.CompleteCallbacks += callback;
        return tween;
    }
}
