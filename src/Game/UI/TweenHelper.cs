/*
 * Builds tweens for scale, position, rotation, alpha, colour and rect layout, plus an empty delay.
 * Each factory takes a runner from the target's world, or from the game host when the object has
 * left its world, and gives it a getter, a setter, an end value and a duration. Apart from the
 * delay's, these delegates go through Alive: once the target is gone the getter returns a zero or
 * clear value and the setter writes nothing. Axis variants narrow a full tween with a constraint.
 * Real time or the runner's default time is chosen per factory, so compare that before swapping
 * one for another.
 */
using System.Numerics;
using Core;
using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;

namespace UI;

/// <summary>
/// Tween factories that outlive their target: every step checks that the target still exists and
/// only logs when it is gone, so the tween runs to its end and its completion callbacks still run.
/// The tweens are deliberately not bound to the target through the library: a bound tween of a
/// destroyed target is dropped without its callbacks, which the window manager relies on.
/// </summary>
public static class TweenHelper
{
    /// <summary>
    /// Log text for a destroyed target. In expressions within this class the bare name Transform
    /// means this string, while in parameter types it still means the engine's type.
    /// </summary>
    private const string Transform = "опять трансформ кто-то убил, а твину нет";
    private const string TransformRotate = "опять Transform кто-то убил, а твину нет";
    private const string ImageGone = "опять Image кто-то убил, а твину нет";
    private const string TextGone = "опять Text кто-то убил, а твину нет";

    /// <summary>
    /// Runs in real time, so interface scaling goes on while game time is stopped. The zero from
    /// the getter is only a placeholder for a destroyed target, as the setter then writes nothing.
    /// </summary>
    public static Tweener<Vector3> TweenDoScale(Transform tweenTransform, Vector3 endValue, float duration) =>
        Runner(tweenTransform.SceneObject).To(
            () => Alive(tweenTransform, Transform) ? tweenTransform.LocalScale : Vector3.Zero,
            v => { if (Alive(tweenTransform, Transform)) tweenTransform.LocalScale = v; },
            endValue, duration).SetRealTime();

    /// <summary>
    /// Uniform scale: 0.5 becomes (0.5, 0.5, 0.5).
    /// </summary>
    public static Tweener<Vector3> TweenDoScale(Transform tweenTransform, float endValue, float duration) =>
        TweenDoScale(tweenTransform, new Vector3(endValue), duration);

    /// <summary>Scales to <paramref name="endValue"/> and, once there, back to where it started; returns the first half.</summary>
    public static Tweener<Vector3> TweenDoScaleClick(Transform tweenTransform, Vector3 endValue, float duration)
    {
        // Read before the tween changes it, so the way back ends at the scale held at the moment
        // of the call, even if another tween was halfway through.
        var start = tweenTransform.LocalScale;
        // The way back is a second tween that the caller never receives; killing the returned one
        // after it has completed does not stop it.
        return TweenDoScale(tweenTransform, endValue, duration).OnComplete(() => TweenDoScale(tweenTransform, start, duration));
    }

    /// <summary>
    /// Takes back the real time set by TweenDoScale. The zeros for Y and Z are fillers: without the
    /// axis constraint, an end value of 2 would also shrink those axes to 0.
    /// </summary>
    public static Tweener<Vector3> TweenDOScaleX(Transform target, float endValue, float duration) =>
        TweenDoScale(target, new Vector3(endValue, 0f, 0f), duration).SetRealTime(false).SetAxisConstraint(AxisConstraint.X);

    /// <summary>
    /// As with X, the constraint is what keeps the filler zeros from flattening the other two axes.
    /// </summary>
    public static Tweener<Vector3> TweenDOScaleY(Transform target, float endValue, float duration) =>
        TweenDoScale(target, new Vector3(0f, endValue, 0f), duration).SetRealTime(false).SetAxisConstraint(AxisConstraint.Y);

    /// <summary>
    /// Moves in world space and, unlike TweenDoScale, does not ask for real time.
    /// </summary>
    public static Tweener<Vector3> TweenDOMove(Transform target, Vector3 endValue, float duration, bool snapping = false) =>
        Runner(target.SceneObject).To(
            () => Alive(target, Transform) ? target.Position : Vector3.Zero,
            v => { if (Alive(target, Transform)) target.Position = v; },
            endValue, duration).SetSnapping(snapping);

    /// <summary>
    /// Only the Y of the end value counts; X and Z are fillers held off by the constraint.
    /// </summary>
    public static Tweener<Vector3> TweenDOMoveY(Transform target, float endValue, float duration, bool snapping = false) =>
        TweenDOMove(target, new Vector3(0f, endValue, 0f), duration, snapping).SetAxisConstraint(AxisConstraint.Y);

    /// <summary>
    /// Works on the position relative to the parent, so the target still follows a parent that
    /// moves during the tween.
    /// </summary>
    public static Tweener<Vector3> TweenDOLocalMove(Transform target, Vector3 endValue, float duration, bool snapping = false) =>
        Runner(target.SceneObject).To(
            () => Alive(target, Transform) ? target.LocalPosition : Vector3.Zero,
            v => { if (Alive(target, Transform)) target.LocalPosition = v; },
            endValue, duration).SetSnapping(snapping);

    /// <summary>
    /// Puts the one number on all three axes: 5 moves to (5, 5, 5). Use the X variant to move along
    /// a single axis.
    /// </summary>
    public static Tweener<Vector3> TweenDOLocalMove(Transform target, float endValue, float duration, bool snapping = false) =>
        TweenDOLocalMove(target, new Vector3(endValue), duration, snapping);

    public static Tweener<Vector3> TweenDOLocalMoveX(Transform target, float endValue, float duration, bool snapping = false) =>
        TweenDOLocalMove(target, new Vector3(endValue, 0f, 0f), duration, snapping).SetAxisConstraint(AxisConstraint.X);

    /// <summary>
    /// Uses ToRotation rather than To because the values are Euler angles, and the mode tells the
    /// runner how to turn towards them. Angles are in world space.
    /// </summary>
    public static Tweener<Vector3> TweenDORotate(Transform target, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast) =>
        Runner(target.SceneObject).ToRotation(
            () => Alive(target, Transform) ? target.EulerAngles : Vector3.Zero,
            v => { if (Alive(target, Transform)) target.EulerAngles = v; },
            endValue, duration, mode);

    public static Tweener<Vector3> TweenDOLocalRotate(Transform target, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast)
    {
        // Written on each call, before the tween is made; this entry does not mean that the target
        // is gone.
        Log.Error(nameof(TweenDOLocalRotate));
        return Runner(target.SceneObject).ToRotation(
            () => Alive(target, TransformRotate) ? target.LocalEulerAngles : Vector3.Zero,
            v => { if (Alive(target, TransformRotate)) target.LocalEulerAngles = v; },
            endValue, duration, mode);
    }

    public static Tweener<Color> TweenDOFade(SpriteRenderer target, float endValue, float duration)
    {
        // Built once per call and captured by both delegates, so the steps of the tween build no
        // strings.
        var message = Gone(nameof(SpriteRenderer));
        return Runner(target.SceneObject).ToAlpha(
            () => Alive(target, message) ? target.Color : Color.Clear,
            c => { if (Alive(target, message)) target.Color = c; },
            endValue, duration);
    }

    /// <summary>
    /// Runs in real time, unlike the sprite fade. It starts from the alpha it reads, so a group
    /// left at 0.4 by a killed fade goes on from 0.4 without a jump.
    /// </summary>
    public static Tweener<float> TweenDOFade(CanvasGroup target, float endValue, float duration)
    {
        var message = Gone(nameof(CanvasGroup));
        return Runner(target.SceneObject).To(
            () => Alive(target, message) ? target.Alpha : 0f,
            a => { if (Alive(target, message)) target.Alpha = a; },
            endValue, duration).SetRealTime();
    }

    /// <summary>
    /// ToAlpha takes a single number for the alpha and leaves red, green and blue to the image's
    /// current colour.
    /// </summary>
    public static Tweener<Color> TweenDOFade(Image target, float endValue, float duration) =>
        Runner(target.SceneObject).ToAlpha(
            () => Alive(target, ImageGone) ? target.Color : Color.Clear,
            c => { if (Alive(target, ImageGone)) target.Color = c; },
            endValue, duration).SetRealTime();

    public static Tweener<Color> TweenDOFade(Label target, float endValue, float duration) =>
        Runner(target.SceneObject).ToAlpha(
            () => Alive(target, TextGone) ? target.Color : Color.Clear,
            c => { if (Alive(target, TextGone)) target.Color = c; },
            endValue, duration).SetRealTime();

    public static Tweener<Color> TweenDOColor(SpriteRenderer target, Color endValue, float duration)
    {
        Log.Error(nameof(TweenDOColor));
        var message = Gone(nameof(SpriteRenderer));
        // Tweens the whole colour, alpha included, so the end value must carry the wanted alpha as
        // well; TweenDOFade changes the alpha alone.
        return Runner(target.SceneObject).To(
            () => Alive(target, message) ? target.Color : Color.Clear,
            c => { if (Alive(target, message)) target.Color = c; },
            endValue, duration);
    }

    /// <summary>
    /// Changes alpha along with the colour, and does not ask for real time as the label's fade
    /// does; started together, the two can drift apart when game time slows.
    /// </summary>
    public static Tweener<Color> TweenDoColor(Label target, Color endValue, float duration) =>
        Runner(target.SceneObject).To(
            () => Alive(target, TextGone) ? target.Color : Color.Clear,
            c => { if (Alive(target, TextGone)) target.Color = c; },
            endValue, duration);

    /// <summary>
    /// Moves relative to the anchors, which is the position that layout code sets, rather than in
    /// world space.
    /// </summary>
    public static Tweener<Vector2> TweenDOAnchorPos(RectTransform target, Vector2 endValue, float duration, bool snapping = false)
    {
        var message = Gone(nameof(RectTransform));
        return Runner(target.SceneObject).To(
            () => Alive(target, message) ? target.AnchoredPosition : Vector2.Zero,
            p => { if (Alive(target, message)) target.AnchoredPosition = p; },
            endValue, duration).SetSnapping(snapping);
    }

    /// <summary>
    /// The 0 for Y is a filler that the constraint keeps from being applied.
    /// </summary>
    public static Tweener<Vector2> TweenDOAnchorPosX(RectTransform target, float endValue, float duration, bool snapping = false)
    {
        Log.Error(nameof(TweenDOAnchorPosX));
        return TweenDOAnchorPos(target, new Vector2(endValue, 0f), duration, snapping).SetAxisConstraint(AxisConstraint.X);
    }

    /// <summary>
    /// Tweens SizeDelta, which is the size itself only where the anchors coincide; on a stretched
    /// rect it is the difference from the anchored area.
    /// </summary>
    public static Tweener<Vector2> TweenDOSizeDelta(RectTransform target, Vector2 endValue, float duration, bool snapping = false)
    {
        var message = Gone(nameof(RectTransform));
        return Runner(target.SceneObject).To(
            () => Alive(target, message) ? target.SizeDelta : Vector2.Zero,
            s => { if (Alive(target, message)) target.SizeDelta = s; },
            endValue, duration).SetSnapping(snapping);
    }

    public static Tweener<Vector2> TweenDOPivotX(RectTransform target, float endValue, float duration)
    {
        Log.Error(nameof(TweenDOPivotX));
        var message = Gone(nameof(RectTransform));
        // Built directly on the runner, with no full pivot tween to wrap; the constraint again
        // keeps the filler 0 away from Y.
        return Runner(target.SceneObject).To(
            () => Alive(target, message) ? target.Pivot : Vector2.Zero,
            p => { if (Alive(target, message)) target.Pivot = p; },
            new Vector2(endValue, 0f), duration).SetAxisConstraint(AxisConstraint.X);
    }

    /// <summary>Changes nothing: a real-time pause of <paramref name="duration"/>, for its completion or a place in a sequence.</summary>
    public static Tweener<float> TweeDelay(Transform target, float duration)
    {
        // The target serves only to find a runner. Neither delegate touches it, so the delay runs
        // its full time and logs nothing even if the target is destroyed meanwhile.
        return Runner(target.SceneObject).To(static () => 0f, static _ => { }, 1f, duration).SetRealTime();
    }

    /// <summary>
    /// Gives the same sentence as the constants above, with the type's name put in.
    /// </summary>
    private static string Gone(string kind) => "опять " + kind + " кто-то убил, а твину нет";

    /// <summary>
    /// Judges a transform by the object it belongs to.
    /// </summary>
    private static bool Alive(Transform transform, string message) => Alive(transform.SceneObject.IsDestroyed, message);

    private static bool Alive(Component component, string message) => Alive(component.IsDestroyed, message);

    /// <summary>
    /// Logs at each failed check, so a long tween on a destroyed target can repeat the message for
    /// every read and write until it ends.
    /// </summary>
    private static bool Alive(bool destroyed, string message)
    {
        if (!destroyed) return true;
        Log.Error(message);
        return false;
    }

    // A destroyed object has left its world; the game's host still runs the tweens.
    private static ITweenRunner Runner(SceneObject target) =>
        target.World?.Tweens ?? App.Host?.Tweens ?? throw new InvalidOperationException(
            $"'{target.Name}' is in no world and no game host is installed; tweens need a host.");
}
