using System.Numerics;
using Board.Decor;
using Engine.SceneGraph;
using Engine.Tweens;

namespace LevelObjects.Buses;

/// <summary>
/// The generator's movements: the tray rides out along the belt and back as a load leaves, the bars grow one
/// after another over the next cycle, and the multiplier pop-up flies up from the bus. Each sequence is built
/// for its length and replayed while the length stays, so a bus's payouts make no new tweens.
/// </summary>
public sealed class SchoolBusAnimation : Component
{
    /// <summary>A bar grows past full and settles back.</summary>
    public const float BarOvershoot = 1.2f;

    public List<Transform> m_Bars = [];
    public Transform? m_Tray;
    public Vector3 m_StartPoint;
    public Vector3 m_EndPoint;
    public Ease m_Ease = Ease.InOutSine;
    public Ease m_EaseBar = Ease.OutElastic;
    public ChangeOffset? m_ChangeOffset;
    public Transform? m_MultPanel;
    public Vector3 m_StartPointMult;
    public Vector3 m_EndPontMult;

    private (Sequence Tween, float Seconds)? m_move;
    private (Sequence Tween, float Seconds)? m_spawnBars;
    private (Sequence Tween, float Seconds)? m_refill;
    private Sequence? m_mult;

    public void Init() => SetScaleBars(0f);

    public void SetScaleBars(float scale)
    {
        foreach (var bar in m_Bars) bar.LocalScale = new Vector3(scale);
    }

    /// <summary>
    /// Builds, paused, what a payout of a <paramref name="cycleSeconds"/> cycle plays (the tray's ride and the bars'
    /// refill after it), so the bus's first payout makes no tweens. A movement playing is left to play out; its
    /// payout builds the next.
    /// </summary>
    public void Prepare(float cycleSeconds)
    {
        var length = MoveLength(cycleSeconds);
        if (m_move is not { Tween.IsPlaying: true }) Move(length).Pause();
        if (m_Bars.Count == 0 || m_refill is { Tween.IsPlaying: true }) return;
        var refill = Bars(m_refill, length / 3f);
        refill.Tween.Pause();
        m_refill = refill;
    }

    /// <summary>The bars one after another over <paramref name="seconds"/>: each grows past full, settles, and the next waits its share.</summary>
    public void PlaySpawnBars(float seconds)
    {
        SetScrolling(false);
        SetScaleBars(0f);
        if (m_Bars.Count == 0) return;
        // The refill after a payout keeps its own sequence; a bar run of another length (a bus opened or restored) the other.
        if (m_refill is { } refill && refill.Seconds == seconds && !refill.Tween.IsKilled)
        {
            m_spawnBars?.Tween.Pause();
            refill.Tween.Restart();
            return;
        }
        m_refill?.Tween.Pause();
        m_spawnBars = Bars(m_spawnBars, seconds);
        m_spawnBars.Value.Tween.Restart();
    }

    /// <summary>The tray out to the far point and back, each leg a quarter of the time (at least 1 s in all); then the bars refill over a third.</summary>
    public void PlayMove(float seconds) => Move(MoveLength(seconds)).Restart();

    private static float MoveLength(float seconds) => MathF.Max(seconds, 1f);

    /// <summary>The bar run of <paramref name="seconds"/>: <paramref name="kept"/> while its length stays, else built anew.</summary>
    private (Sequence Tween, float Seconds) Bars((Sequence Tween, float Seconds)? kept, float seconds)
    {
        if (kept is { } known && known.Seconds == seconds && !known.Tween.IsKilled) return known;
        kept?.Tween.Kill();
        var share = MathF.Max(seconds, 0f) / m_Bars.Count;
        var sequence = World.Tweens.Sequence().SetTarget(this).SetAutoKill(false);
        foreach (var bar in m_Bars)
        {
            var settle = bar.ScaleTo(1f, share * 0.125f).SetTarget(this).SetAutoKill(false);
            settle.Pause();
            sequence.Append(bar.ScaleTo(BarOvershoot, share * 0.25f).SetEase(m_EaseBar).OnComplete(settle.Restart));
            sequence.AppendInterval(share);
        }
        return (sequence, seconds);
    }

    /// <summary>The tray's ride of <paramref name="length"/> seconds, kept while the length stays.</summary>
    private Sequence Move(float length) =>
        m_move is { } known && known.Seconds == length && !known.Tween.IsKilled ? known.Tween : BuildMove(length);

    /// <summary>
    /// A new ride in place of the kept one. Apart from <see cref="Move"/>: the closure over the length would be made on
    /// entry, at every payout, even when the kept ride is returned.
    /// </summary>
    private Sequence BuildMove(float length)
    {
        m_move?.Tween.Kill();
        var sequence = World.Tweens.Sequence().SetTarget(this).SetAutoKill(false).OnStart(() => SetScrolling(true));
        if (m_Tray is { } tray)
        {
            sequence.Append(tray.LocalMoveTo(m_EndPoint, length * 0.25f).SetEase(m_Ease).OnStart(() => SetDirection(isLeft: true)));
            sequence.Append(tray.LocalMoveTo(m_StartPoint, length * 0.25f).SetEase(m_Ease).OnStart(() =>
            {
                SetDirection(isLeft: false);
                SetScaleBars(0f);
            }));
        }
        sequence.OnComplete(() => PlaySpawnBars(length / 3f));
        m_move = (sequence, length);
        return sequence;
    }

    /// <summary>The multiplier panel shows and flies from its start to its end in a second, growing in the first half; then it hides back at the start.</summary>
    public void PlayAnimMult()
    {
        if (m_MultPanel is not { } panel) return;
        panel.SceneObject.SetActive(true);
        panel.LocalPosition = m_StartPointMult;
        panel.LocalScale = Vector3.Zero;
        if (m_mult is { IsKilled: false })
        {
            m_mult.Restart();
            return;
        }
        m_mult = World.Tweens.Sequence().SetTarget(this).SetAutoKill(false);
        m_mult.Append(panel.LocalMoveTo(m_EndPontMult, 1f).OnComplete(HideMult));
        m_mult.Join(panel.ScaleTo(1f, 0.5f));
    }

    private void HideMult()
    {
        if (m_MultPanel is not { } panel) return;
        panel.SceneObject.SetActive(false);
        panel.LocalPosition = m_StartPointMult;
    }

    private void SetScrolling(bool on)
    {
        if (m_ChangeOffset is not null) m_ChangeOffset.Enabled = on;
    }

    private void SetDirection(bool isLeft)
    {
        if (m_ChangeOffset is not null) m_ChangeOffset.IsLeft = isLeft;
    }
}
