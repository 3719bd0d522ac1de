using System.Numerics;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;
using UI.Sound;

namespace UI.Windows;

/// <summary>
/// The base of every modal window: its pop-in and shrink-and-fade animations, the "Popup" sound and
/// the life-cycle callbacks. <see cref="Show"/> and <see cref="Hide"/> only raise requests; the window
/// manager answers them. Every override of an At... hook must call the base hook: it raises the
/// callbacks and plays the sound that the manager and other listeners rely on.
/// </summary>
public class Window : Component, IShowCompletableUI
{
    public const string PopupSound = "Popup";

    public bool m_IsBackground = true;
    public bool m_IsFocusVisible;
    public WindowConfig windowConfig = new();

    private CanvasGroup? m_group;
    private bool m_IsHiding;

    public event Action<Window, bool>? OnBecomeShow;
    public event Action? OnSetWindowActive;
    public event Action<Window>? OnBeckomeHide;
    public event Action<Window>? OnEndShow;
    public event Action<Window>? OnEndHide;
    public event Action? OnShowComplete;
    public event Action? OnHideComplete;
    public event Action<Window>? OnAddStack;
    public event Action<Window>? OnRemoveStack;
    public event Action<Action>? OnHideView;

    // The fast hide's counterpart of OnHideView, for listeners; a fast hide runs at once, without a request.
#pragma warning disable CS0067
    public event Action<Action>? OnHideFastView;
#pragma warning restore CS0067

    // The authored background flag; the dim background follows the window's WindowConfig.
    public bool IsBackground => m_IsBackground;

    /// <summary>While this window is fully visible the focus cover is not shown on focus loss.</summary>
    public bool IsFocusVisible => m_IsFocusVisible;

    public WindowConfig WindowConfig => windowConfig;

    public Tween? ShowTween { get; set; }

    public bool IsPlayingShowTween { get; private set; }

    public bool FullVisible { get; private set; }

    /// <summary>The hide animation is running (the window is closing).</summary>
    internal bool IsHiding => m_IsHiding && IsPlayingShowTween;

    protected CanvasGroup CanvasGroup =>
        m_group ??= SceneObject.GetComponent<CanvasGroup>() ?? SceneObject.AddComponent<CanvasGroup>();

    public void Show(bool needEnableWindowInStack) => OnBecomeShow?.Invoke(this, needEnableWindowInStack);

    public void Hide() => HideComplete(null);

    /// <summary>Asks the manager to hide; dropped while inactive or animating, and then <paramref name="onComplete"/> never runs.</summary>
    public void HideComplete(Action? onComplete)
    {
        if (!SceneObject.ActiveInHierarchy || IsPlayingShowTween) return;
        OnHideView?.Invoke(() => HideView(onComplete));
    }

    public void ShowView()
    {
        FullVisible = true;
        CompleteShowTween();
        SceneObject.SetActive(true);
        OnSetWindowActive?.Invoke();
        ShowTween = BuildShowTween().OnComplete(AtEndShow);
        AtBecomeShow();
    }

    public void HideView(Action? onComplete)
    {
        CompleteShowTween();
        var tween = BuildHideTween().OnComplete(AtEndHide);
        if (onComplete is not null) tween.OnComplete(onComplete);
        ShowTween = tween;
        AtBecomeHide();
    }

    public void ShowNoTween()
    {
        Transform.LocalScale = Vector3.One;
        SceneObject.SetActive(true);
        CanvasGroup.Alpha = 1f;
        AtEndShow();
        AtBecomeShow();
        OnBecomeShow?.Invoke(this, true);
    }

    /// <summary>The show animation without the life-cycle hooks.</summary>
    public void FastShow()
    {
        FullVisible = true;
        CompleteShowTween();
        SceneObject.SetActive(true);
        ShowTween = BuildShowTween();
    }

    public void FastHide()
    {
        if (SceneObject.ActiveInHierarchy) FastHideView();
    }

    public void FastHideView()
    {
        CompleteShowTween();
        AtBecomeHide();
        OnBeckomeHide?.Invoke(this);
        AtEndHide();
        SceneObject.SetActive(false);
        FullVisible = false;
    }

    public void FastHideNoBecomeHide()
    {
        CompleteShowTween();
        AtBecomeHide();
        OnBeckomeHide?.Invoke(this);
        SceneObject.SetActive(false);
    }

    public void TempHide(Action? callback)
    {
        CompleteShowTween();
        var tween = BuildHideTween();
        if (callback is not null) tween.OnComplete(callback);
        ShowTween = tween;
    }

    /// <summary>Brings a stacked window back; it ends on screen and fully visible.</summary>
    public void TempUnhide(Action? callback)
    {
        CompleteShowTween();
        AtBecomeHide();
        SceneObject.SetActive(true);
        var tween = BuildShowTween();
        if (callback is not null) tween.OnComplete(callback);
        ShowTween = tween.OnComplete(AtEndShow);
    }

    public void AddStack()
    {
        FullVisible = false;
        OnAddStack?.Invoke(this);
    }

    public void RemoveStack()
    {
        FullVisible = SceneObject.ActiveInHierarchy;
        OnRemoveStack?.Invoke(this);
    }

    /// <summary>The manager calls it with false on every stacked window when it clears its stack.</summary>
    public virtual void SetActiveHide(bool isActive) { }

    public virtual void AtBecomeShow() => SoundController.Instance?.PlayAudio(PopupSound);

    public virtual void AtEndShow()
    {
        FullVisible = true;
        OnEndShow?.Invoke(this);
        OnShowComplete?.Invoke();
    }

    public virtual void AtBecomeHide()
    {
        FullVisible = false;
        SoundController.Instance?.PlayAudio(PopupSound);
    }

    public virtual void AtEndHide()
    {
        OnEndHide?.Invoke(this);
        OnHideComplete?.Invoke();
    }

    /// <summary>From scale zero and transparent to full size and opaque over the show time.</summary>
    public virtual Tween CreateShowTween()
    {
        var time = windowConfig.ShowTime;
        var sequence = World.Tweens.Sequence().SetRealTime();
        Transform.LocalScale = Vector3.Zero;
        SceneObject.SetActive(true);
        CanvasGroup.Alpha = 0f;
        sequence.Join(TweenHelper.TweenDOFade(CanvasGroup, 1f, time));
        // A slight overshoot: the pop-in of the game's look.
        sequence.Join(TweenHelper.TweenDoScale(Transform, Vector3.One, time).SetEase(Ease.OutBack));
        return sequence;
    }

    /// <summary>Shrinks to the start scale, fading to the window's own alpha, then raises <see cref="OnBeckomeHide"/>.</summary>
    public virtual Tween CreateHideTween()
    {
        var config = windowConfig;
        var sequence = World.Tweens.Sequence().SetRealTime();
        Transform.LocalScale = Vector3.One;
        if (config.RequersSelfAlpha)
        {
            CanvasGroup.Alpha = 1f;
            sequence.Join(TweenHelper.TweenDOFade(CanvasGroup, config.SelfStartAlpha, config.ShowTime).SetEase(Ease.InSine));
        }
        sequence.Join(TweenHelper.TweenDoScale(Transform, config.StartScale, config.ShowTime));
        sequence.Join(TweenHelper.TweeDelay(Transform, config.ShowTime).OnComplete(() =>
        {
            OnBeckomeHide?.Invoke(this);
            FullVisible = false;
        }));
        return sequence;
    }

    /// <summary>Jumps the running animation to its end, running its completion steps, and forgets it.</summary>
    internal void CompleteShowTween()
    {
        var running = ShowTween;
        ShowTween = null;
        running?.Kill(complete: true);
    }

    protected override void OnDisable() => FullVisible = false;

    protected override void OnDestroy()
    {
        ShowTween?.Kill();
        ShowTween = null;
    }

    private Tween BuildShowTween()
    {
        var tween = CreateShowTween();
        IsPlayingShowTween = true;
        m_IsHiding = false;
        return tween.OnComplete(() => IsPlayingShowTween = false);
    }

    private Tween BuildHideTween()
    {
        var tween = CreateHideTween();
        IsPlayingShowTween = true;
        m_IsHiding = true;
        return tween.OnComplete(() =>
        {
            IsPlayingShowTween = false;
            m_IsHiding = false;
            SceneObject.SetActive(false);
        });
    }
}
