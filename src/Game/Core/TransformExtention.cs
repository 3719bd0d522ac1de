/*
 * Changes a single component of a transform's vectors. Each one-axis method reads the whole
 * vector, copies it with that component replaced and assigns the copy back, so the other two keep
 * the values just read. Nothing is stored between calls, and two axes set in turn mean two reads
 * and two writes.
 */
using System.Numerics;
using Engine.SceneGraph;

namespace Core;

/// <summary>One axis at a time of a transform's position, scale or rotation.</summary>
public static class TransformExtention
{
    /// <summary>
    /// World position; the Local variants below work relative to the parent. With the position at
    /// (1, 2, 3), a value of 5 gives (5, 2, 3).
    /// </summary>
    public static void SetX(this Transform transform, float value) => transform.Position = transform.Position with { X = value };
    public static void SetY(this Transform transform, float value) => transform.Position = transform.Position with { Y = value };
    public static void SetZ(this Transform transform, float value) => transform.Position = transform.Position with { Z = value };
    public static void SetLocalX(this Transform transform, float value) => transform.LocalPosition = transform.LocalPosition with { X = value };
    public static void SetLocalY(this Transform transform, float value) => transform.LocalPosition = transform.LocalPosition with { Y = value };
    public static void SetLocalZ(this Transform transform, float value) => transform.LocalPosition = transform.LocalPosition with { Z = value };
    /// <summary>
    /// Overwrites all three axes, so a scale of (1, 2, 1) set to 3 becomes (3, 3, 3) and its
    /// proportions are lost.
    /// </summary>
    public static void SetScale(this Transform transform, float value) => transform.LocalScale = new Vector3(value);
    public static void SetScaleX(this Transform transform, float value) => transform.LocalScale = transform.LocalScale with { X = value };
    public static void SetScaleY(this Transform transform, float value) => transform.LocalScale = transform.LocalScale with { Y = value };
    public static void SetScaleZ(this Transform transform, float value) => transform.LocalScale = transform.LocalScale with { Z = value };

    /// <summary>
    /// The other two angles are read back as Euler degrees and written again with the new one.
    /// </summary>
    public static void SetLocalRotationX(this Transform transform, float degrees) =>
        transform.LocalEulerAngles = transform.LocalEulerAngles with { X = degrees };

    public static void SetLocalRotationY(this Transform transform, float degrees) =>
        transform.LocalEulerAngles = transform.LocalEulerAngles with { Y = degrees };

    public static void SetLocalRotationZ(this Transform transform, float degrees) =>
        transform.LocalEulerAngles = transform.LocalEulerAngles with { Z = degrees };

    /// <summary>Scale one, then position zero; the rotation stays.</summary>
    public static void SetDefault(this Transform transform)
    {
        transform.LocalScale = Vector3.One;
        transform.LocalPosition = Vector3.Zero;
    }
}
