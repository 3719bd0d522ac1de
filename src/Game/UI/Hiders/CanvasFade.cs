/*
 * Fades a CanvasGroup through a sequence built by Anima and kept in tween, so a later fade can
 * kill one still playing. OnShow follows delayed fades in either direction, not fast or skipped
 * changes.
 */
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;

namespace UI.Hiders;

/// <summary>Fades a canvas group fully in or out on real time; any opacity below 1 counts as hidden.</summary>
public sealed class CanvasFade : Component
{
    public CanvasGroup m_CanvasGroup = null!;
    public float m_Time = 0.25f;
    public int m_Alpha;
    public Tween? tween;

    /// <summary>A delayed fade completed.</summary>
    public event Action? OnShow;

    public void SetActive(bool isActive)
    {
        m_Alpha = isActive ? 1 : 0;
        // The cast truncates: at alpha 0.6 the group reads as 0, so a hide request returns here
        // while a show request starts a fade.
        if (m_Alpha == (int)m_CanvasGroup.Alpha) return;
        if (tween is { IsPlaying: true }) tween.Kill();
        tween = Anima(m_Alpha);
    }

    public void SetActiveWithDelay(bool isActive, float delay, bool isFast)
    {
        m_Alpha = isActive ? 1 : 0;
        if (m_Alpha == (int)m_CanvasGroup.Alpha) return;
        if (isFast)
        {
            m_CanvasGroup.Alpha = m_Alpha;
            return;
        }
        if (tween is { IsPlaying: true }) tween.Kill();
        tween = Anima(m_Alpha).SetDelay(delay).OnComplete(() => OnShow?.Invoke());
    }

    public Sequence Anima(int end)
    {
        var sequence = World.Tweens.Sequence().SetRealTime();
        sequence.Append(TweenHelper.TweenDOFade(m_CanvasGroup, end, m_Time));
        // Ends on exactly 0 or 1, since the truncating check would read 0.999 as hidden.
        return sequence.OnComplete(() => m_CanvasGroup.Alpha = end);
    }
}
