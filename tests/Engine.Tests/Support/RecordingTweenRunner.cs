/*
 * Wraps a real TweenRunner so that tests can observe when the host advances or clears tweens
 * without changing how tweens behave. Creation, queries and single kills go straight to the inner
 * runner, which holds all the state. Only KillAll and Update add something: each records first and
 * then forwards. Tests install it through the host's Tweens property and read Kills or the log
 * afterwards.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Timing;
using Engine.Tweens;

namespace Engine.Tests.Support;

/// <summary>A working tween runner that counts kill-alls and writes each frame step ("tweens") and kill-all ("kill-all") to a log.</summary>
internal sealed class RecordingTweenRunner(List<string>? log = null) : ITweenRunner
{
    private readonly TweenRunner m_inner = new();

    /// <summary>
    /// Counts calls to KillAll even when nothing was playing; Kill for a single target leaves it
    /// unchanged.
    /// </summary>
    public int Kills { get; private set; }

    public int Count => m_inner.Count;

    public Tweener<float> To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        m_inner.To(getter, setter, endValue, duration);

    public Tweener<int> To(Func<int> getter, Action<int> setter, int endValue, float duration) =>
        m_inner.To(getter, setter, endValue, duration);

    public Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        m_inner.To(getter, setter, endValue, duration);

    public Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        m_inner.To(getter, setter, endValue, duration);

    public Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        m_inner.To(getter, setter, endValue, duration);

    public Tweener<Color> ToAlpha(Func<Color> getter, Action<Color> setter, float endAlpha, float duration) =>
        m_inner.ToAlpha(getter, setter, endAlpha, duration);

    public Tweener<Vector3> ToRotation(Func<Vector3> getter, Action<Vector3> setter, Vector3 endEuler, float duration,
        RotateMode mode = RotateMode.Fast) => m_inner.ToRotation(getter, setter, endEuler, duration, mode);

    public RotationShake ShakeRotation(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength,
        int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        m_inner.ShakeRotation(getter, setter, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>
    /// Comes from the same inner runner as the tweens made above, so those can be added to it and
    /// are advanced by the same Update.
    /// </summary>
    public Sequence Sequence() => m_inner.Sequence();

    public int Kill(object target, bool complete = false) => m_inner.Kill(target, complete);

    public bool IsTweening(object target) => m_inner.IsTweening(target);

    public void KillAll()
    {
        Kills++;
        // Written before forwarding, so anything the kill itself logs comes after this entry.
        // Without a log, only the counter records the call.
        log?.Add("kill-all");
        m_inner.KillAll();
    }

    public void Update(Time time)
    {
        // Noted before the tweens move, so entries written by their setters and callbacks in this
        // frame follow it.
        log?.Add("tweens");
        m_inner.Update(time);
    }
}
