/*
 * Builds tweens that read and write one property of a transform through a getter and setter pair.
 * Each call finds the runner of the object's world, has it create the tween, then sets the
 * transform as target, which is how the runner finds it to kill. The single-axis and single-number
 * forms only shape the end value and pass it to the vector forms. Nothing moves during the call:
 * the runner steps the tween later.
 */
using System.Numerics;
using Engine.SceneGraph;

namespace Engine.Tweens;

/// <summary>Moves, scales, rotations and shakes of a transform; each tween is bound to the transform.</summary>
public static class TransformTweens
{
    /// <summary>
    /// The getter runs once the delay is over, so the move starts from wherever the transform is by
    /// then, while `end` is fixed now.
    /// </summary>
    public static Tweener<Vector3> MoveTo(this Transform transform, Vector3 end, float duration, bool snapping = false) =>
        Bind(transform, RunnerOf(transform).To(() => transform.Position, v => transform.Position = v, end, duration))
            .SetSnapping(snapping);

    /// <summary>
    /// The zeros only fill the vector; without the axis constraint the tween would also head for 0
    /// on Y and Z.
    /// </summary>
    public static Tweener<Vector3> MoveXTo(this Transform transform, float end, float duration, bool snapping = false) =>
        transform.MoveTo(new Vector3(end, 0f, 0f), duration, snapping).SetAxisConstraint(AxisConstraint.X);

    public static Tweener<Vector3> MoveYTo(this Transform transform, float end, float duration, bool snapping = false) =>
        transform.MoveTo(new Vector3(0f, end, 0f), duration, snapping).SetAxisConstraint(AxisConstraint.Y);

    public static Tweener<Vector3> LocalMoveTo(this Transform transform, Vector3 end, float duration, bool snapping = false) =>
        Bind(transform, RunnerOf(transform).To(() => transform.LocalPosition, v => transform.LocalPosition = v, end, duration))
            .SetSnapping(snapping);

    public static Tweener<Vector3> LocalMoveXTo(this Transform transform, float end, float duration, bool snapping = false) =>
        transform.LocalMoveTo(new Vector3(end, 0f, 0f), duration, snapping).SetAxisConstraint(AxisConstraint.X);

    public static Tweener<Vector3> LocalMoveYTo(this Transform transform, float end, float duration, bool snapping = false) =>
        transform.LocalMoveTo(new Vector3(0f, end, 0f), duration, snapping).SetAxisConstraint(AxisConstraint.Y);

    public static Tweener<Vector3> ScaleTo(this Transform transform, Vector3 end, float duration) =>
        Bind(transform, RunnerOf(transform).To(() => transform.LocalScale, v => transform.LocalScale = v, end, duration));

    /// <summary>
    /// Uniform scale: 2 becomes (2, 2, 2).
    /// </summary>
    public static Tweener<Vector3> ScaleTo(this Transform transform, float end, float duration) =>
        transform.ScaleTo(new Vector3(end), duration);

    /// <summary>
    /// The constraint matters here, as the filler zeros would otherwise flatten Y and Z.
    /// </summary>
    public static Tweener<Vector3> ScaleXTo(this Transform transform, float end, float duration) =>
        transform.ScaleTo(new Vector3(end, 0f, 0f), duration).SetAxisConstraint(AxisConstraint.X);

    public static Tweener<Vector3> ScaleYTo(this Transform transform, float end, float duration) =>
        transform.ScaleTo(new Vector3(0f, end, 0f), duration).SetAxisConstraint(AxisConstraint.Y);

    /// <summary>World Euler angles in degrees.</summary>
    public static Tweener<Vector3> RotateTo(this Transform transform, Vector3 end, float duration, RotateMode mode = RotateMode.Fast) =>
        Bind(transform, RunnerOf(transform).ToRotation(() => transform.EulerAngles, v => transform.EulerAngles = v, end, duration, mode));

    /// <summary>
    /// From 350 to 10 degrees, `Fast` turns 20 degrees forward, while `FastBeyond360` goes back
    /// through 340.
    /// </summary>
    public static Tweener<Vector3> LocalRotateTo(this Transform transform, Vector3 end, float duration, RotateMode mode = RotateMode.Fast) =>
        Bind(transform, RunnerOf(transform).ToRotation(() => transform.LocalEulerAngles, v => transform.LocalEulerAngles = v, end, duration, mode));

    /// <summary>Shakes the local rotation by up to <paramref name="strength"/> degrees on each axis.</summary>
    public static RotationShake ShakeRotation(this Transform transform, float duration, Vector3 strength, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true) =>
        Bind(transform, RunnerOf(transform).ShakeRotation(() => transform.LocalEulerAngles, v => transform.LocalEulerAngles = v,
            duration, strength, vibrato, randomness, fadeOut));

    /// <summary>
    /// One strength for all axes, though each axis still draws its own tilt. With strength 5, 0.5
    /// seconds and the defaults there are 5 segments, and the first peak lies between 0 and -4
    /// degrees on each axis, as fade-out leaves 0.8 of it.
    /// </summary>
    public static RotationShake ShakeRotation(this Transform transform, float duration, float strength, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true) =>
        transform.ShakeRotation(duration, new Vector3(strength), vibrato, randomness, fadeOut);

    /// <summary>
    /// An object outside a world throws here, before any tween exists.
    /// </summary>
    internal static ITweenRunner RunnerOf(Transform transform) => RunnerOf(transform.SceneObject);

    /// <summary>The runner of the world an object lives in; tweens need a live object.</summary>
    internal static ITweenRunner RunnerOf(SceneObject owner) =>
        owner.World is { } world ? world.Tweens : throw new InvalidOperationException(
            $"'{owner.Name}' is not in a live scene{(owner.IsDestroyed ? " (destroyed)" : "")}; tween it once it is added to a scene.");

    /// <summary>
    /// Returns the tween's own type so that calls can be chained. The runner compares targets by
    /// reference, so pass this transform, not its scene object, to kill the tween.
    /// </summary>
    private static T Bind<T>(Transform transform, T tween) where T : Tween => tween.SetTarget(transform);
}
