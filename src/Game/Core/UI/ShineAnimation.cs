/*
 * Runs a repeating tween pass on a button. Play, or being enabled with m_isNeedPlay set, starts a
 * routine that builds the sequence once and restarts it. When a pass completes, Pause runs a delay
 * whose end calls PlayAnimation again, which closes the loop. m_isNeedPlay gates each new round,
 * so clearing it ends the loop at the next check.
 */
using System.Collections;
using System.Numerics;
using Engine.Routines;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;

namespace Core.UI;

/// <summary>
/// Makes a button call for a tap: a highlight sweeps across it while it swells, a flare pops, it
/// settles back with a shake, and after a pause the pass repeats until <see cref="Stop"/>. Game time.
/// </summary>
public class ShineAnimation : Component
{
    public ConfigStarAnim m_config = new();
    public Image m_highlight = null!;
    public Transform? m_flare;
    public bool m_isNeedPlay;
    public RectTransform m_Start = null!;
    public RectTransform m_End = null!;
    public Sequence? m_seq;
    public Transform? m_transform;
    /// <summary>
    /// World x and y recorded by Preload, put back when the object is disabled during passes.
    /// </summary>
    public Vector2 m_startPos;
    /// <summary>The pause between passes, replayed after every pass.</summary>
    public Tweener<float>? m_crtDelay;
    public RectTransform? m_transfHlight;
    private Action? m_playAnimation;

    /// <summary>Switched on by <see cref="Play"/>.</summary>
    public bool IsShow { get; set; }

    /// <summary>Whether the flare steps are part of a pass.</summary>
    protected virtual bool HasFlare => m_flare is not null;

    /// <summary>Starts passes unless already shown, so callers may call it on every refresh.</summary>
    public void Play()
    {
        if (IsShow) return;
        m_isNeedPlay = true;
        IsShow = true;
        StartRoutine(StartPasses());
    }

    /// <summary>The pass in progress ends normally; no further one begins.</summary>
    public void Stop()
    {
        m_isNeedPlay = false;
        IsShow = false;
    }

    public void PlayAnimation()
    {
        // Also reached from the end of the delay, so this check is where a stopped loop ends.
        if (!m_isNeedPlay || m_seq is null) return;
        SetDefault();
        m_seq.Restart();
    }

    protected override void OnEnable()
    {
        if (m_isNeedPlay) StartRoutine(StartPasses());
    }

    protected override void OnDisable()
    {
        // Before the first build there is no sequence and no recorded position, so restoring would
        // move the object to the origin.
        if (m_seq is { IsKilled: false } || m_crtDelay is { IsPlaying: true }) StopAnimation();
    }

    private IEnumerator StartPasses()
    {
        yield return Wait.EndOfFrame;
        // Being enabled again builds a new sequence; the old one must go first, or two would drive
        // the same button.
        m_seq?.Kill();
        m_seq = null;
        Preload();
        PlayAnimation();
    }

    private void Preload()
    {
        if (!m_isNeedPlay) return;
        m_transform = Transform;
        m_startPos = new Vector2(Transform.Position.X, Transform.Position.Y);
        m_transfHlight = m_highlight.RectTransform;
        // Kept alive after completing, because every pass restarts this same sequence.
        m_seq = BuildSequence().SetAutoKill(false);
        m_seq.Pause();
    }

    private Sequence BuildSequence()
    {
        var config = m_config;
        var highlight = m_transfHlight!;
        m_highlight.Color = config.StartColor;
        var sequence = World.Tweens.Sequence();
        // Moves the highlight to its start while it is still hidden, and shows it only on arrival.
        sequence.Append(highlight.AnchorPosTo(new Vector2(m_Start.AnchoredPosition.X + config.HightlightOffset, m_Start.AnchoredPosition.Y), 0.1f)
            .OnComplete(() => m_highlight.SceneObject.SetActive(true)));
        // The offset narrows the sweep at both ends: from -100 to 100 with offset 10, it runs from
        // -90 to 90. The positions are read at build time, so later changes need a rebuild.
        sequence.Append(highlight.AnchorPosTo(new Vector2(m_End.AnchoredPosition.X - config.HightlightOffset, m_End.AnchoredPosition.Y), config.TimeFirst)
            .OnComplete(() =>
            {
                m_highlight.SceneObject.SetActive(false);
                if (!HasFlare) return;
                m_flare!.SceneObject.SetActive(true);
                // SetDefault left the flare at full size, so it is zeroed as it appears.
                m_flare.LocalScale = Vector3.Zero;
            }));
        sequence.Join(Transform.ScaleTo(config.MaxScaleButton, config.TimeFirst));
        // A subclass that forces HasFlare to true must have m_flare assigned.
        if (HasFlare)
        {
            var flare = m_flare!;
            sequence.Append(flare.ScaleTo(config.MaxScaleFlare, config.TimeSecond));
            sequence.Append(flare.ScaleTo(0f, config.TimeThird).OnComplete(() => flare.SceneObject.SetActive(false)));
        }
        sequence.Join(Transform.ScaleTo(1f, config.TimeThird));
        var shake = config.Shake;
        sequence.Join(Transform.ShakeRotation(shake.Time, shake.Stranght, shake.Vibratio, shake.Randomise));
        return sequence.OnComplete(Pause);
    }

    private void Pause()
    {
        var seconds = m_config.DelayAnimation;
        // Reuses the finished delay when it can be replayed; otherwise, as on the first pass, a
        // new one is made.
        if (m_crtDelay?.Replay(1f, seconds) == true) return;
        // The tweened value is discarded; only the duration matters, as a timer.
        m_crtDelay = World.Tweens.To(static () => 0f, static _ => { }, 1f, seconds).SetTarget(this).SetAutoKill(false)
            .OnComplete(m_playAnimation ??= PlayAnimation);
    }

    private void StopAnimation()
    {
        if (!m_isNeedPlay) return;
        m_seq?.Pause();
        m_crtDelay?.Pause();
        Transform.Position = new Vector3(m_startPos, 0f);
        SetDefault();
    }

    private void SetDefault()
    {
        if (m_flare is not null)
        {
            m_flare.LocalScale = Vector3.One;
            m_flare.SceneObject.SetActive(false);
        }
        m_highlight.SceneObject.SetActive(false);
    }
}
