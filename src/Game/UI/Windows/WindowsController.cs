using Core;
using Engine.SceneGraph;
using Tutorial;
using UI.Sound;

namespace UI.Windows;

/// <summary>
/// The game scene's window manager: registers the windows under <see cref="root"/> once, answers their
/// show and hide requests, keeps the windows that were in front in a show stack and drives the
/// shared dim background. It acts on the window that sent a request: a hide from a window that is not
/// in front only takes it off the stack.
/// </summary>
public sealed class WindowsController : Controller<WindowsController>, IInputBlocker, IFocusKeeper
{
    public PublicBackground background = null!;
    public SceneObject root = null!;
    public List<Window> allWindows = [];
    public List<Window> windowOther = [];
    public List<int> allIndex = [];
    public List<Window> showStack = [];

    /// <summary>True with no window fully visible; the board's touch input listens.</summary>
    public event Action<bool>? OnShowBack;

    public Window? ActiveWindow { get; private set; }

    /// <summary>A tutorial step switches it off while it runs.</summary>
    public bool CloseByBackgroundEnabled { get; set; } = true;

    public bool HasActiveWindow => ActiveWindow is { IsDestroyed: false };

    public bool HasWindowInStack => showStack.Count > 0;

    public bool BlocksClick => HasActiveWindow;

    /// <summary>No window is in front and none waits in the stack.</summary>
    public static bool IsStackFree() => Instance is not { } manager || (!manager.HasActiveWindow && manager.showStack.Count == 0);

    /// <summary>No fully visible window keeps the focus: the focus cover may be shown.</summary>
    public bool IsFocusSave()
    {
        foreach (var window in allWindows)
            if (window.FullVisible && window.IsFocusVisible) return false;
        return true;
    }

    /// <summary>No registered window is fully visible.</summary>
    public bool IsFocusVisible()
    {
        foreach (var window in allWindows)
            if (window.FullVisible) return false;
        return true;
    }

    public bool TryGetWindow<T>(out T window) where T : Window
    {
        foreach (var candidate in allWindows)
        {
            if (candidate is T found)
            {
                window = found;
                return true;
            }
        }
        window = null!;
        return false;
    }

    public override void Preload()
    {
        base.Preload();
        ApplicationOptions.FocusKeeper = this;
        foreach (var child in root.Children)
        {
            if (child.GetComponent<Window>() is not { } window) continue;
            allWindows.Add(window);
            allIndex.Add(child.SiblingIndex);
        }
        allWindows.AddRange(windowOther);
        foreach (var window in allWindows) Subscribe(window, add: true);
    }

    /// <summary>Deactivates every stacked window without animation and empties the stack; the front window stays.</summary>
    public void RemoveAllWindowFromStack()
    {
        foreach (var window in showStack) if (!window.IsDestroyed) window.SceneObject.SetActive(false);
        foreach (var window in showStack) if (!window.IsDestroyed) window.SetActiveHide(false);
        showStack.RemoveAll(static w => !w.IsDestroyed);
        ShowBack();
    }

    public void CloseAllWindows(Action? action)
    {
        RemoveAllWindowFromStack();
        if (HasActiveWindow) ActiveWindow!.HideComplete(action);
        else action?.Invoke();
    }

    /// <summary>Closes at once every window above the bottom of the stack and the front one; the bottom one comes to the front.</summary>
    public void GetLastWindow()
    {
        // Each fast hide re-enters the handlers and may shrink the stack.
        for (var i = 1; i < showStack.Count;)
        {
            var window = showStack[i];
            window.FastHide();
            if (i < showStack.Count && ReferenceEquals(showStack[i], window)) showStack.RemoveAt(i);
        }
        if (HasActiveWindow) ActiveWindow!.FastHide();
    }

    public void RemoveLastStack()
    {
        if (showStack.Count > 0) showStack.RemoveAt(showStack.Count - 1);
    }

    /// <summary>
    /// A tap on the dim background (the background hands it here). It closes nothing on purpose: windows close
    /// through their own buttons, so a stray tap beside an offer or a reward never dismisses it. The tutorial's
    /// <see cref="CloseByBackgroundEnabled"/> and the front window's close-by-tap flag are kept but not acted on.
    /// </summary>
    public void AtBackgroundClick() { }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(ApplicationOptions.FocusKeeper, this)) ApplicationOptions.FocusKeeper = null;
        foreach (var window in allWindows) Subscribe(window, add: false);
        base.OnDestroy();
    }

    private void Subscribe(Window window, bool add)
    {
        if (add)
        {
            window.OnBecomeShow += AtWindowBecomeShow;
            window.OnBeckomeHide += AtWindowBecomeHide;
            window.OnEndHide += AtWindowEndHide;
            window.OnHideView += Window_OnHideView;
        }
        else
        {
            window.OnBecomeShow -= AtWindowBecomeShow;
            window.OnBeckomeHide -= AtWindowBecomeHide;
            window.OnEndHide -= AtWindowEndHide;
            window.OnHideView -= Window_OnHideView;
        }
    }

    private void AtWindowBecomeShow(Window sender, bool needEnableWindowInStack)
    {
        // A window asked to show while it closes ends its hide first, so that hide cannot undo this show.
        if (sender.IsHiding) sender.CompleteShowTween();
        showStack.Remove(sender);
        var wasActive = HasActiveWindow;
        if (wasActive)
        {
            sender.ShowTween?.Play();
            var front = ActiveWindow!;
            if (!ReferenceEquals(front, sender) && !front.IsHiding && !showStack.Contains(front)) showStack.Add(front);
        }
        var config = sender.WindowConfig;
        background.DoAlpha(config.BackAlpha, config.NeedShowBackground, !wasActive, config.NeedIUGradient,
            IndexWindow(sender) - 1, sender.ShowView);
        ActiveWindow = sender;
        background.AllowCloseClick = config.AllowBackClose;
        SoundController.Instance?.SetActiveWindow(IsStackFree());
        ShowBack();
    }

    private void AtWindowBecomeHide(Window sender)
    {
        if (!ReferenceEquals(sender, ActiveWindow))
        {
            showStack.Remove(sender);
            return;
        }
        showStack.RemoveAll(static w => w.IsDestroyed);
        if (showStack.Count == 0)
        {
            background.DoHide(0f, null);
            ShowBack();
            return;
        }
        var next = showStack[^1];
        var config = next.WindowConfig;
        background.DoAlpha(config.BackAlpha, config.NeedShowBackground, fromZero: false, UIGradient: false, IndexWindow(next) - 1, ShowBack);
        background.AllowCloseClick = config.AllowBackClose;
    }

    private void AtWindowEndHide(Window sender)
    {
        if (!ReferenceEquals(sender, ActiveWindow))
        {
            showStack.Remove(sender);
            return;
        }
        showStack.RemoveAll(static w => w.IsDestroyed);
        if (showStack.Count > 0)
        {
            var next = showStack[^1];
            ActiveWindow = next;
            if (!next.SceneObject.ActiveSelf) next.TempUnhide(null);
            showStack.Remove(next);
            return;
        }
        ActiveWindow = null;
        SoundController.Instance?.SetActiveWindow(IsStackFree());
        ShowBack();
    }

#pragma warning disable IDE1006 // Named after the window event it handles.
    private void Window_OnHideView(Action continuation)
#pragma warning restore IDE1006
    {
        if (!background.GetIsTween()) continuation();
    }

    private void ShowBack() => OnShowBack?.Invoke(IsFocusVisible());

    /// <summary>The sibling index the window had at registration; a window of the extra list uses the first.</summary>
    private int IndexWindow(Window window)
    {
        var position = allWindows.FindIndex(w => w.SceneObject.Name == window.SceneObject.Name);
        if (position < 0 || position >= allIndex.Count) position = 0;
        return allIndex[position];
    }
}
