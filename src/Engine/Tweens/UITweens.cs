/*
 * Each helper finds the runner for the part's scene object, then hands it a getter and setter
 * closing over the part. The start value is therefore read when the tween starts, not when the
 * helper is called. Setting the part as target ties the tween to it, and the returned tweener can
 * be configured further.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.UI;

namespace Engine.Tweens;

/// <summary>Tweens of interface parts: fades, colours, fills, anchored positions, sizes and pivots; each bound to its part.</summary>
public static class UITweens
{
    /// <summary>
    /// The canvas multiplies group alpha down the subtree, so everything below fades together.
    /// Hit-testing looks at BlocksRaycasts, not alpha: a group faded to 0 can still take the
    /// pointer.
    /// </summary>
    public static Tweener<float> FadeTo(this CanvasGroup group, float alpha, float duration) =>
        TransformTweens.RunnerOf(group.SceneObject).To(() => group.Alpha, a => group.Alpha = a, alpha, duration).SetTarget(group);

    /// <summary>Fades an image or a label; its red, green and blue stay as they are.</summary>
    public static Tweener<Color> FadeTo(this Graphic graphic, float alpha, float duration) =>
        TransformTweens.RunnerOf(graphic.SceneObject).ToAlpha(() => graphic.Color, c => graphic.Color = c, alpha, duration).SetTarget(graphic);

    /// <summary>
    /// Drives alpha along with the colour, so it competes with a FadeTo running on the same
    /// graphic.
    /// </summary>
    public static Tweener<Color> ColorTo(this Graphic graphic, Color end, float duration) =>
        TransformTweens.RunnerOf(graphic.SceneObject).To(() => graphic.Color, c => graphic.Color = c, end, duration).SetTarget(graphic);

    public static Tweener<float> FillTo(this Image image, float amount, float duration) =>
        TransformTweens.RunnerOf(image.SceneObject).To(() => image.FillAmount, v => image.FillAmount = v, amount, duration).SetTarget(image);

    public static Tweener<Vector2> AnchorPosTo(this RectTransform rect, Vector2 end, float duration, bool snapping = false) =>
        TransformTweens.RunnerOf(rect.SceneObject).To(() => rect.AnchoredPosition, p => rect.AnchoredPosition = p, end, duration)
            .SetSnapping(snapping).SetTarget(rect);

    /// <summary>
    /// The 0 for y is only a filler that the constraint discards. From (50, 30) to 200, the halfway
    /// value (125, 15) is written as (125, 30), so an AnchorPosYTo can run alongside.
    /// </summary>
    public static Tweener<Vector2> AnchorPosXTo(this RectTransform rect, float end, float duration, bool snapping = false) =>
        rect.AnchorPosTo(new Vector2(end, 0f), duration, snapping).SetAxisConstraint(AxisConstraint.X);

    public static Tweener<Vector2> AnchorPosYTo(this RectTransform rect, float end, float duration, bool snapping = false) =>
        rect.AnchorPosTo(new Vector2(0f, end), duration, snapping).SetAxisConstraint(AxisConstraint.Y);

    public static Tweener<Vector2> SizeDeltaTo(this RectTransform rect, Vector2 end, float duration, bool snapping = false) =>
        TransformTweens.RunnerOf(rect.SceneObject).To(() => rect.SizeDelta, s => rect.SizeDelta = s, end, duration)
            .SetSnapping(snapping).SetTarget(rect);

    /// <summary>
    /// Offers no snapping: a pivot is a fraction of the rectangle, and rounding would make it jump
    /// between 0 and 1.
    /// </summary>
    public static Tweener<Vector2> PivotTo(this RectTransform rect, Vector2 end, float duration) =>
        TransformTweens.RunnerOf(rect.SceneObject).To(() => rect.Pivot, p => rect.Pivot = p, end, duration).SetTarget(rect);

    public static Tweener<Vector2> PivotXTo(this RectTransform rect, float end, float duration) =>
        rect.PivotTo(new Vector2(end, 0f), duration).SetAxisConstraint(AxisConstraint.X);
}
