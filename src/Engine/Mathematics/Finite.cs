using System.Globalization;
using System.Numerics;

namespace Engine.Mathematics;

/// <summary>
/// Refuses NaN and infinities where positions, scales, sizes and volumes are set, in every build: the
/// cheapest place to catch a bad tween or a division by zero before it reaches the renderer.
/// </summary>
public static class Finite
{
    public static float Check(float value, string what) =>
        float.IsFinite(value) ? value : throw Refused(what, value.ToString(CultureInfo.InvariantCulture));

    public static Vector2 Check(Vector2 value, string what) =>
        float.IsFinite(value.X) && float.IsFinite(value.Y) ? value : throw Refused(what, value.ToString(null, CultureInfo.InvariantCulture));

    public static Vector3 Check(Vector3 value, string what) =>
        float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z) ? value : throw Refused(what, value.ToString(null, CultureInfo.InvariantCulture));

    private static ArgumentOutOfRangeException Refused(string what, string value) =>
        new(what, $"{what} must be finite, not {value}; look for the tween or the division by zero that made it.");
}
