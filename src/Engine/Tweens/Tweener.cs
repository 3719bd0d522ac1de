using System.Numerics;

namespace Engine.Tweens;

/// <summary>
/// Drives one value from where it is when the tween starts to an end value, through a getter and a
/// setter. Made by <see cref="TweenRunner"/> and the helpers (<c>transform.MoveTo</c>, <c>image.FadeTo</c>…).
/// </summary>
public sealed class Tweener<T> : Tween where T : struct
{
    private readonly Func<T> m_getter;
    private readonly Action<T> m_setter;
    private T m_endValue;
    private readonly bool m_alphaOnly;
    private readonly bool m_shortestRotation;
    private T m_start;
    private T m_end;

    internal Tweener(TweenRunner runner, Func<T> getter, Action<T> setter, T endValue, float duration,
        bool alphaOnly = false, bool shortestRotation = false)
        : base(runner, duration, DefaultEase)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        if (!TweenValues.IsSupported<T>()) throw new NotSupportedException($"Tweens do not drive {typeof(T).Name} values.");
        m_getter = getter;
        m_setter = setter;
        m_endValue = endValue;
        m_alphaOnly = alphaOnly;
        m_shortestRotation = shortestRotation;
    }

    public bool IsSnapping { get; private set; }

    public bool IsRelative { get; private set; }

    public AxisConstraint Axis { get; private set; }

    /// <summary>
    /// Plays again from where the value is when the delay is over to <paramref name="endValue"/>, over
    /// <paramref name="duration"/> seconds, with the same settings and callbacks: a tween kept with auto-kill off
    /// animates every change of a counter without a new object. False, and nothing done, for a killed tween.
    /// </summary>
    public bool Replay(T endValue, float duration)
    {
        if (IsKilled) return false;
        Rearm(duration);
        m_endValue = endValue;
        return true;
    }

    /// <summary>Values are rounded to whole numbers.</summary>
    public Tweener<T> SetSnapping(bool snapping = true)
    {
        IsSnapping = snapping;
        return this;
    }

    /// <summary>The end value is added to the start value.</summary>
    public Tweener<T> SetRelative(bool relative = true)
    {
        if (HasStarted) throw new InvalidOperationException("SetRelative must be called before the tween starts.");
        IsRelative = relative;
        return this;
    }

    /// <summary>Only <paramref name="axis"/> moves; the other components keep their current values.</summary>
    public Tweener<T> SetAxisConstraint(AxisConstraint axis)
    {
        if (axis != AxisConstraint.None && typeof(T) != typeof(Vector2) && typeof(T) != typeof(Vector3))
            throw new InvalidOperationException($"An axis constraint needs a vector tween, not a {typeof(T).Name} one.");
        if (axis == AxisConstraint.Z && typeof(T) == typeof(Vector2))
            throw new InvalidOperationException("A 2D vector has no Z axis to constrain to.");
        Axis = axis;
        return this;
    }

    private protected override void CaptureStart()
    {
        m_start = m_getter();
        m_end = IsRelative ? TweenValues.Add(m_start, m_endValue) : m_endValue;
        if (m_shortestRotation && m_start is Vector3 from && m_end is Vector3 to)
            m_end = (T)(object)TweenValues.ShortestEnd(from, to);
    }

    private protected override void Apply(double eased, double seconds, bool forward)
    {
        var value = TweenValues.Lerp(m_start, m_end, (float)eased);
        if (IsSnapping) value = TweenValues.Snap(value);
        if (Axis != AxisConstraint.None) value = TweenValues.Constrain(m_getter(), value, Axis);
        else if (m_alphaOnly) value = TweenValues.WithAlphaOf(m_getter(), value);
        m_setter(value);
    }
}
