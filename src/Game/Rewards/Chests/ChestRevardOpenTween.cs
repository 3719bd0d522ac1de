/*
 * Plays the chest opening as one sequence built anew by each Play: a shake phase, a callback that
 * reveals the open chest, then a jump phase. ChestRewardWindow.Layout must fill the part fields
 * before the first Play, since only the backdrop is checked for null. The window polls IsPlaying
 * to ignore taps and takes OnShow as the signal to bring out the first reward.
 */
using System.Numerics;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;
using UI;

namespace Rewards.Chests;

/// <summary>
/// The opening chest: it shakes in place while the texts fade, then jumps up with a twist and lands back at its
/// size, the reward inside shown and the card count fading in. <see cref="OnShow"/> is raised at the end.
/// </summary>
public sealed class ChestRevardOpenTween : Component
{
    public const float ShakeTime = 0.8f;
    public const float JumpTime = 1f;

    /// <summary>
    /// Carries the shake and the first twist, while its child m_Chest carries the jump, spin and
    /// size, so the two phases move different rects.
    /// </summary>
    public RectTransform m_ChestTarget = null!;
    public RectTransform m_Chest = null!;
    /// <summary>
    /// The window passes its open-chest picture here; SetRewards turns it off before each
    /// presentation and Play turns it on.
    /// </summary>
    public SceneObject m_RewardInChest = null!;
    /// <summary>The window's backdrop, made opaque as the chest opens.</summary>
    public CanvasGroup? m_Backdrop;
    public Image m_CardIcon = null!;
    public Label m_CardsCount = null!;
    public Label m_TextTop = null!;
    public Label m_TextBottom = null!;
    public Sequence? m_Seq;

    public event Action? OnShow;

    /// <summary>The whole animation's length.</summary>
    public static float Duration => ShakeTime + JumpTime;

    /// <summary>
    /// False before the first Play, when m_Seq is still null.
    /// </summary>
    public bool IsPlaying() => m_Seq is { IsPlaying: true };

    public void Play()
    {
        m_Seq?.Kill();
        var tweens = World.Tweens;
        // The resting values are read before any tween starts, because the last step of each
        // motion returns to them.
        var x = m_ChestTarget.AnchoredPosition.X;
        var y = m_Chest.AnchoredPosition.Y;
        var size = m_Chest.SizeDelta;
        var d = ShakeTime;
        // The fractions add up to 0.5, so with d at 0.8 the shake lasts 0.4 s, as long as the
        // twist and the text fades beside it.
        var shake = tweens.Sequence()
            .Append(m_ChestTarget.AnchorPosXTo(x + 20f, 0.16f * d).SetEase(Ease.InOutSine))
            .Append(m_ChestTarget.AnchorPosXTo(x - 10f, 0.17f * d).SetEase(Ease.InOutSine))
            .Append(m_ChestTarget.AnchorPosXTo(x, 0.17f * d).SetEase(Ease.InOutSine));
        var twist = tweens.Sequence()
            .Append(Rotate(m_ChestTarget, 5f, 0.08f * d, Ease.InOutSine))
            .Append(Rotate(m_ChestTarget, -5f, 0.17f * d, Ease.InOutSine))
            .Append(Rotate(m_ChestTarget, 5f, 0.16f * d, Ease.InOutSine))
            .Append(Rotate(m_ChestTarget, 0f, 0.09f * d, Ease.InSine));
        var seq = tweens.Sequence().SetTarget(this);
        seq.Append(shake);
        seq.Join(twist);
        seq.Join(TweenHelper.TweenDOFade(m_TextTop, 0f, 0.4f));
        seq.Join(TweenHelper.TweenDOFade(m_TextBottom, 0f, 0.4f));
        seq.AppendCallback(() =>
        {
            m_RewardInChest.SetActive(true);
            if (m_Backdrop is not null) m_Backdrop.Alpha = 1f;
        });
        // Reusing d is harmless to the steps above: their durations were computed when they were
        // created.
        d = JumpTime;
        // Up, hold and fall take 0.25, 0.16 and 0.17 of d, so the chest lands after 0.58 s.
        var rise = tweens.Sequence()
            .Append(m_Chest.AnchorPosYTo(y + 50f, 0.25f * d).SetEase(Ease.OutSine))
            .Append(m_Chest.AnchorPosYTo(y + 50f, 0.16f * d))
            .Append(m_Chest.AnchorPosYTo(y, 0.17f * d).SetEase(Ease.InQuad));
        var spin = tweens.Sequence()
            .Append(Rotate(m_Chest, 15f, 0.08f * d, Ease.OutSine))
            .Append(Rotate(m_Chest, -15f, 0.17f * d, Ease.InOutSine))
            .Append(Rotate(m_Chest, 3f, 0.25f * d, Ease.InOutSine))
            .Append(Rotate(m_Chest, 0f, 0.25f * d, Ease.InOutSine));
        var grow = tweens.Sequence()
            .Append(m_Chest.SizeDeltaTo(size * 1.15f, 0.1f * d))
            .Append(m_Chest.SizeDeltaTo(size, 0.409f * d).SetEase(Ease.InOutQuad));
        // The counter is cleared as the jump starts, then waits 0.419 s and fades in over 0.16 s,
        // which ends at 0.579 s, just as the chest lands.
        var cards = tweens.Sequence()
            .AppendCallback(() => { SetAlpha(m_CardIcon, 0f); SetAlpha(m_CardsCount, 0f); })
            .AppendInterval(0.419f * d)
            .Append(TweenHelper.TweenDOFade(m_CardIcon, 1f, 0.16f * d))
            .Join(TweenHelper.TweenDOFade(m_CardsCount, 1f, 0.16f * d));
        seq.Append(rise);
        seq.Join(spin);
        seq.Join(grow);
        seq.Join(cards);
        // The faded texts get their alpha back here, so the next Play starts from visible ones.
        seq.OnComplete(() =>
        {
            OnShow?.Invoke();
            SetAlpha(m_TextTop, 1f);
            SetAlpha(m_TextBottom, 1f);
        });
        m_Seq = seq;
    }

    /// <summary>
    /// A sequence left running would go on writing to parts that are being destroyed.
    /// </summary>
    protected override void OnDestroy() => m_Seq?.Kill();

    /// <summary>
    /// The angle is an absolute Z target and not a step, so a chain must end at 0 to leave the rect
    /// upright.
    /// </summary>
    private Tween Rotate(RectTransform rect, float angle, float duration, Ease ease) =>
        World.Tweens.ToRotation(() => rect.Transform.LocalEulerAngles, v => rect.Transform.LocalEulerAngles = v, new Vector3(0f, 0f, angle), duration)
            .SetEase(ease).SetTarget(rect);

    private static void SetAlpha(Graphic graphic, float alpha) => graphic.Color = graphic.Color with { A = alpha };
}
