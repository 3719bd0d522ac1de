/*
 * Gives a tween its per-step arithmetic for float, int, Vector2, Vector3 and Color. A Tweener
 * checks IsSupported once when built. At its start it uses Add for a relative end and ShortestEnd
 * for a rotation; each step then runs Lerp, optionally Snap, and finally either Constrain or
 * WithAlphaOf before the setter. Nothing is stored here: each method works from its arguments
 * alone.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Mathematics;

namespace Engine.Tweens;

/// <summary>
/// Arithmetic on the value types a tween can drive. The type tests fold away when the JIT
/// specialises each value type, so stepping a tween neither boxes nor dispatches.
/// </summary>
internal static class TweenValues
{
    /// <summary>
    /// Must list the same types as the branches of Lerp and Add, which throw for any other; a type
    /// added here alone would pass the constructor and fail once the tween runs.
    /// </summary>
    public static bool IsSupported<T>() =>
        typeof(T) == typeof(float) || typeof(T) == typeof(int) || typeof(T) == typeof(Vector2) ||
        typeof(T) == typeof(Vector3) || typeof(T) == typeof(Color);

    /// <summary>
    /// Float, int and vector results are not clamped, so an eased t above 1 overshoots the end: 0
    /// to 10 at 1.1 gives 11.
    /// </summary>
    public static T Lerp<T>(T a, T b, float t) where T : struct
    {
        if (typeof(T) == typeof(float))
        {
            var r = As<T, float>(a) + (As<T, float>(b) - As<T, float>(a)) * t;
            return As<float, T>(r);
        }
        if (typeof(T) == typeof(int))
        {
            var from = As<T, int>(a);
            // Works in double because float cannot hold every large int, and the difference of two
            // ints could overflow. Halves go away from zero: 0 to 5 at 0.5 is 2.5, giving 3.
            var r = (int)Math.Round(from + ((double)As<T, int>(b) - from) * t, MidpointRounding.AwayFromZero);
            return As<int, T>(r);
        }
        if (typeof(T) == typeof(Vector2)) return As<Vector2, T>(Vector2.Lerp(As<T, Vector2>(a), As<T, Vector2>(b), t));
        if (typeof(T) == typeof(Vector3)) return As<Vector3, T>(Vector3.Lerp(As<T, Vector3>(a), As<T, Vector3>(b), t));
        if (typeof(T) == typeof(Color)) return As<Color, T>(Color.Lerp(As<T, Color>(a), As<T, Color>(b), t));
        throw new NotSupportedException($"Tweens do not drive {typeof(T).Name} values.");
    }

    public static T Add<T>(T a, T b) where T : struct
    {
        if (typeof(T) == typeof(float)) return As<float, T>(As<T, float>(a) + As<T, float>(b));
        if (typeof(T) == typeof(int)) return As<int, T>(As<T, int>(a) + As<T, int>(b));
        if (typeof(T) == typeof(Vector2)) return As<Vector2, T>(As<T, Vector2>(a) + As<T, Vector2>(b));
        if (typeof(T) == typeof(Vector3)) return As<Vector3, T>(As<T, Vector3>(a) + As<T, Vector3>(b));
        if (typeof(T) == typeof(Color))
        {
            var x = As<T, Color>(a);
            var y = As<T, Color>(b);
            return As<Color, T>(new Color(x.R + y.R, x.G + y.G, x.B + y.B, x.A + y.A));
        }
        throw new NotSupportedException($"Tweens do not drive {typeof(T).Name} values.");
    }

    /// <summary>Rounds every component to a whole number.</summary>
    public static T Snap<T>(T value) where T : struct
    {
        // MathF.Round sends halves to the even number, so 2.5 becomes 2, unlike the int branch of
        // Lerp.
        if (typeof(T) == typeof(float)) return As<float, T>(MathF.Round(As<T, float>(value)));
        if (typeof(T) == typeof(Vector2))
        {
            var v = As<T, Vector2>(value);
            return As<Vector2, T>(new Vector2(MathF.Round(v.X), MathF.Round(v.Y)));
        }
        if (typeof(T) == typeof(Vector3))
        {
            var v = As<T, Vector3>(value);
            return As<Vector3, T>(new Vector3(MathF.Round(v.X), MathF.Round(v.Y), MathF.Round(v.Z)));
        }
        // An int is already whole, and a Color passes through unrounded.
        return value;
    }

    /// <summary>The current value with only the constrained axis taken from <paramref name="value"/>.</summary>
    public static T Constrain<T>(T current, T value, AxisConstraint axis) where T : struct
    {
        // The caller reads current afresh at each step, so components moved by something else in
        // the meantime are kept.
        if (typeof(T) == typeof(Vector2))
        {
            var c = As<T, Vector2>(current);
            var v = As<T, Vector2>(value);
            return As<Vector2, T>(axis switch
            {
                AxisConstraint.X => c with { X = v.X },
                AxisConstraint.Y => c with { Y = v.Y },
                _ => c,
            });
        }
        if (typeof(T) == typeof(Vector3))
        {
            var c = As<T, Vector3>(current);
            var v = As<T, Vector3>(value);
            return As<Vector3, T>(axis switch
            {
                AxisConstraint.X => c with { X = v.X },
                AxisConstraint.Y => c with { Y = v.Y },
                AxisConstraint.Z => c with { Z = v.Z },
                _ => c,
            });
        }
        return value;
    }

    /// <summary>The current colour with the alpha of <paramref name="value"/>.</summary>
    public static T WithAlphaOf<T>(T current, T value) where T : struct
    {
        if (typeof(T) != typeof(Color)) return value;
        return As<Color, T>(As<T, Color>(current).WithAlpha(As<T, Color>(value).A));
    }

    /// <summary>An end rotation moved by whole turns so that each angle goes the short way from the start.</summary>
    public static Vector3 ShortestEnd(Vector3 start, Vector3 end) =>
        start + new Vector3(DeltaAngle(start.X, end.X), DeltaAngle(start.Y, end.Y), DeltaAngle(start.Z, end.Z));

    private static float DeltaAngle(float from, float to)
    {
        // The remainder keeps the sign of the difference and drops whole turns; the correction
        // then brings it within -180 to 180. From 350 to 10: -340 becomes 20, so ShortestEnd
        // returns 370. An exact half turn keeps its direction.
        var delta = (to - from) % 360f;
        if (delta > 180f) delta -= 360f;
        else if (delta < -180f) delta += 360f;
        return delta;
    }

    /// <summary>
    /// Reinterprets the bits with no check or conversion, so call it only where a typeof test has
    /// proved both types identical.
    /// </summary>
    private static TTo As<TFrom, TTo>(TFrom value) => Unsafe.As<TFrom, TTo>(ref value);
}
