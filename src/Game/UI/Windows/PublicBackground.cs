using Engine.Mathematics;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;

namespace UI.Windows;

/// <summary>
/// The shared dim background. It sits among the windows under the windows root; its sibling index
/// decides which windows it covers. Every fade starts from the opacity it has (0 when hidden).
/// </summary>
public sealed class PublicBackground : Component, IPointerClickHandler
{
    public Image back = null!;
    public float fadeTime = 0.3f;
    public Ease ease = Ease.OutQuad;

    /// <summary>The gradient variant's object, shown instead of the plain dark look when a window asks for it.</summary>
    public Gradient? uIGradient;

    public Tween? fadeTween;
    public Tween? fadeTweenAction;

    public bool AllowCloseClick { get; set; } = true;

    /// <summary>The opacity of the last fade that completed.</summary>
    public float TargetAlpha { get; private set; }

    /// <summary>Fades in or re-targets the background for a window; <paramref name="onComplete"/> runs a quarter of the fade time later.</summary>
    public PublicBackground DoAlpha(float alpha, bool needShow, bool fromZero, bool UIGradient, int siblingIndex, Action? onComplete)
    {
        // fromZero is passed by the manager and not needed: a hidden background starts from 0 anyway.
        _ = fromZero;
        var wasShown = SceneObject.ActiveSelf;
        SetUIGradient(UIGradient);
        if (!wasShown) back.Color = back.Color.WithAlpha(0f);
        SceneObject.SetActive(needShow);
        fadeTween?.Kill();
        fadeTweenAction?.Kill();
        fadeTween = TweenHelper.TweenDOFade(back, alpha, fadeTime).SetEase(ease).OnComplete(() => TargetAlpha = alpha);
        fadeTweenAction = TweenHelper.TweeDelay(back.Transform, fadeTime * 0.25f);
        if (onComplete is not null) fadeTweenAction.OnComplete(onComplete);
        SceneObject.SiblingIndex = Math.Max(0, siblingIndex);
        return this;
    }

    /// <summary>Fades out and deactivates; a pending show continuation still runs.</summary>
    public PublicBackground DoHide(float time, Action? onComplete)
    {
        fadeTween?.Kill();
        if (time == 0f) time = fadeTime;
        fadeTween = TweenHelper.TweenDOFade(back, 0f, time).SetEase(ease).OnComplete(() =>
        {
            TargetAlpha = 0f;
            SetUIGradient(rateUs: false);
            SceneObject.SetActive(false);
            onComplete?.Invoke();
        });
        return this;
    }

    /// <summary>The dim background takes the tap, so nothing under the window reacts, and hands it to the manager.</summary>
    public void OnPointerClick(PointerEventData pointer) => WindowsController.Instance?.AtBackgroundClick();

    public bool GetIsTween() => fadeTween is { IsPlaying: true };

    /// <summary>White under the gradient variant, black otherwise; the opacity stays as it is.</summary>
    public void SetUIGradient(bool rateUs)
    {
        uIGradient?.SceneObject.SetActive(rateUs);
        back.Color = (rateUs ? Color.White : Color.Black).WithAlpha(back.Color.A);
    }

    protected override void OnDestroy()
    {
        fadeTween?.Kill();
        fadeTweenAction?.Kill();
    }
}
