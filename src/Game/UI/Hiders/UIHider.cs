using Engine.Tweens;
using Engine.UI;

namespace UI.Hiders;

/// <summary>Fades a canvas group; fading out also makes it non-interactable at once.</summary>
public sealed class UIHider : UIHiderBase
{
    public CanvasGroup group = null!;
    public float time = 0.3f;
    public Tween? visibleTween;

    private bool m_IsVisible;

    public override bool IsVisible
    {
        get => m_IsVisible;
        set => m_IsVisible = value;
    }

    public override void DoVisible(bool visible)
    {
        visibleTween?.Kill();
        m_IsVisible = visible;
        group.Interactable = visible;
        visibleTween = TweenHelper.TweenDOFade(group, visible ? 1f : 0f, time);
    }

    /// <summary>At once, without touching the interactable flag.</summary>
    public override void SetVisible(bool visible)
    {
        visibleTween?.Kill();
        m_IsVisible = visible;
        group.Alpha = visible ? 1f : 0f;
    }
}
