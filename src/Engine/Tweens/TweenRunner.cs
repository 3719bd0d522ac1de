using System.Numerics;
using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.Timing;

namespace Engine.Tweens;

/// <summary>
/// The tweens of one host (<c>World.Tweens</c>). The host steps it once a frame in the tweens phase;
/// each tween moves by game time or, when set to real time, by unscaled time. A tween created before
/// that phase moves in the same frame; one created by a tween's callback moves from the next frame.
/// Every scene load kills them all. Stepping allocates nothing.
/// </summary>
public sealed class TweenRunner : ITweenRunner
{
    private readonly List<Tween> m_tweens = [];
    private readonly List<Tween> m_added = [];
    private bool m_updating;

    /// <summary>The random source of shakes; tests set a seeded one.</summary>
    public Random Random { get; set; } = new();

    /// <summary>Tweens alive and not inside a sequence (playing, paused or finished with auto-kill off).</summary>
    public int Count
    {
        get
        {
            var count = 0;
            for (var i = 0; i < m_tweens.Count; i++) if (IsOwnRoot(m_tweens[i])) count++;
            for (var i = 0; i < m_added.Count; i++) if (IsOwnRoot(m_added[i])) count++;
            return count;
        }
    }

    public Tweener<float> To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Add(new Tweener<float>(this, getter, setter, endValue, duration));

    public Tweener<int> To(Func<int> getter, Action<int> setter, int endValue, float duration) =>
        Add(new Tweener<int>(this, getter, setter, endValue, duration));

    public Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Add(new Tweener<Vector2>(this, getter, setter, endValue, duration));

    public Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Add(new Tweener<Vector3>(this, getter, setter, endValue, duration));

    public Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        Add(new Tweener<Color>(this, getter, setter, endValue, duration));

    /// <summary>Drives only the opacity of a colour; red, green and blue keep their current values.</summary>
    public Tweener<Color> ToAlpha(Func<Color> getter, Action<Color> setter, float endAlpha, float duration) =>
        Add(new Tweener<Color>(this, getter, setter, Color.Clear.WithAlpha(endAlpha), duration, alphaOnly: true));

    /// <summary>Euler angles in degrees; <see cref="RotateMode.Fast"/> takes each angle the short way round.</summary>
    public Tweener<Vector3> ToRotation(Func<Vector3> getter, Action<Vector3> setter, Vector3 endEuler, float duration,
        RotateMode mode = RotateMode.Fast) =>
        Add(new Tweener<Vector3>(this, getter, setter, endEuler, duration, shortestRotation: mode == RotateMode.Fast));

    public RotationShake ShakeRotation(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength,
        int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Add(new RotationShake(this, getter, setter, duration, strength, vibrato, randomness, fadeOut));

    public Sequence Sequence() => Add(new Sequence(this));

    /// <summary>Kills every tween whose target is <paramref name="target"/>; returns how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        return KillWhere(target, complete, m_tweens) + KillWhere(target, complete, m_added);
    }

    /// <summary>Whether a tween of <paramref name="target"/> is playing.</summary>
    public bool IsTweening(object target)
    {
        for (var i = 0; i < m_tweens.Count; i++)
            if (IsOwnRoot(m_tweens[i]) && ReferenceEquals(m_tweens[i].Target, target) && m_tweens[i].IsPlaying) return true;
        for (var i = 0; i < m_added.Count; i++)
            if (IsOwnRoot(m_added[i]) && ReferenceEquals(m_added[i].Target, target) && m_added[i].IsPlaying) return true;
        return false;
    }

    /// <summary>Kills every tween without callbacks (the scene loader calls it on every load).</summary>
    public void KillAll()
    {
        for (var i = 0; i < m_tweens.Count; i++) m_tweens[i].MarkKilled();
        for (var i = 0; i < m_added.Count; i++) m_added[i].MarkKilled();
        m_added.Clear();
        if (!m_updating) m_tweens.Clear();
    }

    public void Update(Time time) => Update(time.DeltaTime, time.UnscaledDeltaTime);

    /// <summary>Steps every playing tween by game or real seconds; the host calls it once per frame.</summary>
    public void Update(float gameDelta, float realDelta)
    {
        m_updating = true;
        var count = m_tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = m_tweens[i];
            if (tween.Parent is not null || tween.IsKilled) continue;
            if (tween.IsTargetGone)
            {
                tween.MarkKilled();
                continue;
            }
            try
            {
                tween.Advance(tween.IsRealTime ? realDelta : gameDelta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"A tween of {tween.Target?.ToString() ?? "no target"} threw in a callback and was killed");
                tween.MarkKilled();
            }
        }
        m_updating = false;
        Compact();
    }

    private T Add<T>(T tween) where T : Tween
    {
        (m_updating ? m_added : m_tweens).Add(tween);
        return tween;
    }

    private void Compact()
    {
        var kept = 0;
        for (var i = 0; i < m_tweens.Count; i++)
        {
            var tween = m_tweens[i];
            if (IsOwnRoot(tween)) m_tweens[kept++] = tween;
        }
        m_tweens.RemoveRange(kept, m_tweens.Count - kept);
        if (m_added.Count == 0) return;
        for (var i = 0; i < m_added.Count; i++)
            if (IsOwnRoot(m_added[i])) m_tweens.Add(m_added[i]);
        m_added.Clear();
    }

    private static bool IsOwnRoot(Tween tween) => tween.Parent is null && !tween.IsKilled;

    private static int KillWhere(object target, bool complete, List<Tween> tweens)
    {
        var killed = 0;
        // Completing may run callbacks that add tweens; the count read first bounds the walk.
        var count = tweens.Count;
        for (var i = 0; i < count && i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (!IsOwnRoot(tween) || !ReferenceEquals(tween.Target, target)) continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }
}
