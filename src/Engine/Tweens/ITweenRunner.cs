using System.Numerics;
using Engine.Mathematics;
using Engine.Timing;

namespace Engine.Tweens;

/// <summary>
/// The tweens of one host: made here, stepped once per frame in the tweens phase, emptied on every scene load.
/// Game code reaches it as <c>World.Tweens</c> or <c>GameHost.Tweens</c>.
/// </summary>
public interface ITweenRunner
{
    /// <summary>Tweens alive and not inside a sequence (playing, paused or finished with auto-kill off).</summary>
    int Count { get; }

    Tweener<float> To(Func<float> getter, Action<float> setter, float endValue, float duration);

    Tweener<int> To(Func<int> getter, Action<int> setter, int endValue, float duration);

    Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration);

    Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration);

    Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float duration);

    /// <summary>Drives only the opacity of a colour; red, green and blue keep their current values.</summary>
    Tweener<Color> ToAlpha(Func<Color> getter, Action<Color> setter, float endAlpha, float duration);

    /// <summary>Euler angles in degrees; <see cref="RotateMode.Fast"/> takes each angle the short way round.</summary>
    Tweener<Vector3> ToRotation(Func<Vector3> getter, Action<Vector3> setter, Vector3 endEuler, float duration,
        RotateMode mode = RotateMode.Fast);

    RotationShake ShakeRotation(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength,
        int vibrato = 10, float randomness = 90f, bool fadeOut = true);

    Sequence Sequence();

    /// <summary>Kills every tween whose target is <paramref name="target"/>; returns how many.</summary>
    int Kill(object target, bool complete = false);

    /// <summary>Whether a tween of <paramref name="target"/> is playing.</summary>
    bool IsTweening(object target);

    /// <summary>Kills every tween without callbacks (the scene loader calls it on every load).</summary>
    void KillAll();

    /// <summary>Steps every playing tween; the host calls it once per frame.</summary>
    void Update(Time time);
}
