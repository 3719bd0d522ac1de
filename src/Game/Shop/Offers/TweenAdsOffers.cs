using System.Numerics;
using Core;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;

namespace Shop.Offers;

/// <summary>
/// The idle motion of an offer window or lot: each element bobs up 10 units and sways a degree either way, each at
/// its own pace of 1 to 2 s, for ever; the shine turns a full circle every 10 s while it pulses. Stopping rewinds
/// every loop to its start and pauses it.
/// </summary>
public sealed class TweenAdsOffers : Component
{
    public const float Rise = 10f;
    public const float Sway = 1f;
    public const float ShineTurn = 10f;

    public List<RectTransform> m_Transform = [];
    public RectTransform? m_Shine;
    public List<Tween> m_IdleTweens = [];

    public void PlayTween()
    {
        // A loop built by an earlier show goes back to its start first, so the elements bob from where they rest.
        StopTween();
        foreach (var tween in m_IdleTweens) tween.Kill();
        m_IdleTweens.Clear();
        foreach (var element in m_Transform)
            if (!element.IsDestroyed) m_IdleTweens.Add(Idle(element));
        if (m_Shine is { IsDestroyed: false } shine) m_IdleTweens.Add(Shine(shine));
    }

    public void StopTween()
    {
        foreach (var tween in m_IdleTweens)
        {
            if (tween.IsKilled) continue;
            tween.Rewind();
            tween.Pause();
        }
    }

    protected override void OnDestroy()
    {
        foreach (var tween in m_IdleTweens) tween.Kill();
        m_IdleTweens.Clear();
    }

    private Tween Idle(RectTransform element)
    {
        var d = (float)(1 + RandomSource.Value);
        var y = element.AnchoredPosition.Y;
        var turn = element.Transform;
        var sequence = World.Tweens.Sequence();
        sequence.Append(element.AnchorPosYTo(y + Rise, d).SetEase(Ease.InOutSine));
        sequence.Append(element.AnchorPosYTo(y, d).SetEase(Ease.InOutSine));
        sequence.Insert(0f, turn.LocalRotateTo(new Vector3(0f, 0f, Sway), d / 2f).SetEase(Ease.OutSine));
        sequence.Insert(d / 2f, turn.LocalRotateTo(new Vector3(0f, 0f, -Sway), d).SetEase(Ease.InOutSine));
        sequence.Insert(d * 1.5f, turn.LocalRotateTo(Vector3.Zero, d / 2f).SetEase(Ease.InSine));
        return sequence.SetLoops(-1).SetAutoKill(false).SetTarget(element);
    }

    private Tween Shine(RectTransform shine)
    {
        var step = ShineTurn / 4f;
        var pulse = new Vector3(0.93f, 1.1f, 1f);
        var sequence = World.Tweens.Sequence();
        sequence.Append(shine.Transform.LocalRotateTo(new Vector3(0f, 0f, -360f), ShineTurn, RotateMode.FastBeyond360).SetEase(Ease.Linear));
        sequence.Insert(0f, shine.Transform.ScaleTo(pulse, step).SetEase(Ease.Linear));
        sequence.Insert(step, shine.Transform.ScaleTo(Vector3.One, step).SetEase(Ease.Linear));
        sequence.Insert(2f * step, shine.Transform.ScaleTo(pulse, step).SetEase(Ease.Linear));
        sequence.Insert(3f * step, shine.Transform.ScaleTo(Vector3.One, step).SetEase(Ease.Linear));
        return sequence.SetLoops(-1).SetAutoKill(false).SetTarget(shine);
    }
}
