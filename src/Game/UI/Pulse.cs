using System.Numerics;
using Engine.SceneGraph;
using Engine.Tweens;

namespace UI;

/// <summary>
/// A control that grows and shrinks without end while it asks for a tap, switched on and off as its view's state
/// changes. The looping tween is made by <see cref="Prepare"/>, paused, and restarted or rewound after that: a
/// payout that switches it on makes no tween. Off, the control stands at its own size.
/// </summary>
public sealed class Pulse
{
    private readonly Transform m_transform;
    private readonly float m_scale;
    private readonly float m_seconds;
    private readonly object m_owner;
    private Tweener<Vector3>? m_tween;

    /// <param name="owner">The tween's target: its destruction stops the pulse.</param>
    public Pulse(Transform transform, float scale, float seconds, object owner)
    {
        m_transform = transform;
        m_scale = scale;
        m_seconds = seconds;
        m_owner = owner;
    }

    public bool IsOn => m_tween is { IsPlaying: true };

    /// <summary>Makes the tween now, paused, unless it is made already.</summary>
    public void Prepare()
    {
        if (m_tween is { IsKilled: false }) return;
        m_tween = Loop();
        m_tween.Pause();
    }

    public void Set(bool on)
    {
        if (on == IsOn) return;
        m_transform.LocalScale = Vector3.One;
        if (!on)
        {
            m_tween?.Rewind();
            return;
        }
        if (m_tween is { IsKilled: false } kept) kept.Restart();
        else m_tween = Loop();
    }

    /// <summary>From the control's own size (it reads it when it first plays) to the pulse's and back, for ever.</summary>
    private Tweener<Vector3> Loop() =>
        m_transform.ScaleTo(m_scale, m_seconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetTarget(m_owner).SetAutoKill(false);
}
