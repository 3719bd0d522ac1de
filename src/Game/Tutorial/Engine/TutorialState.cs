using System.Collections;
using Engine.Routines;
using Engine.SceneGraph;

namespace Tutorial;

/// <summary>
/// One numbered step of a lesson block. Starting it marks its object with "&gt;&gt;&gt;", waits its
/// <see cref="initDelay"/> (below 0: not at all; 0: to the end of the frame; above 0: that many seconds of game
/// time), then wires its components: every listener is subscribed before any component's Init runs, so a listener
/// may complete the step from inside its Init; the step then ends at once (listeners dropped, End called, the block
/// told) and the components after it are not started: a hint or pointer started then would outlive its step. Components are found afresh at each start and end, in
/// hierarchy order, on active objects.
/// </summary>
public sealed class TutorialState : Component
{
    public const string RunningMark = ">>>";

    public int id;
    public float initDelay;
    public bool checkpoint = true;

    private Action<TutorialState, CompleteStateInfo>? completeCallback;
    private bool isRunning;

    public event Action<TutorialState>? OnStart;

    public event Action<TutorialState>? OnComplite;

    public int ID => id;

    public bool IsCheckpoint => checkpoint;

    /// <summary>The first tap-pointer clicker of the step shows a pointer.</summary>
    public bool ArrowIsActive => SceneObject.GetComponentInChildren<TutorialArrowClicker>()?.Arrow is not null;

    public void StartState(Action<TutorialState, CompleteStateInfo> complete)
    {
        SceneObject.Name = RunningMark + SceneObject.Name;
        if (initDelay < 0f) InvokeInit(complete);
        else StartRoutine(Delayed(complete));
    }

    public void InvokeInit(Action<TutorialState, CompleteStateInfo> complete)
    {
        OnStart?.Invoke(this);
        completeCallback = complete;
        isRunning = true;
        foreach (var listener in Beneath<TutorialListener>()) listener.OnAction += AtCompleteState;
        // A listener that completed the step in its Init ended it: what follows it, skippers included, has nothing to do.
        foreach (var component in Beneath<ITutorialStateInit>())
        {
            if (!isRunning) return;
            component.Init();
        }
        if (!isRunning) return;
        foreach (var skipper in Beneath<TutorialSkipper>()) skipper.OnCompliteState += AtCompleteState;
        foreach (var skipper in Beneath<TutorialSkipper>()) skipper.StartState();
    }

    /// <summary>Ends the step once; a second completion, of a step already ended, changes nothing.</summary>
    public void AtCompleteState(CompleteStateInfo info)
    {
        if (!isRunning) return;
        isRunning = false;
        SceneObject.Name = SceneObject.Name.Trim('>');
        foreach (var listener in Beneath<TutorialListener>()) listener.OnAction -= AtCompleteState;
        foreach (var component in Beneath<ITutorialStateEnd>()) component.End();
        foreach (var skipper in Beneath<TutorialSkipper>()) skipper.OnCompliteState -= AtCompleteState;
        completeCallback?.Invoke(this, info);
        OnComplite?.Invoke(this);
    }

    /// <summary>The engine's cancel: the step's hint goes at once and its tap pointer is destroyed; nothing else changes.</summary>
    public void ForceStopTutor()
    {
        SceneObject.GetComponentInChildren<TutorialHinter>()?.ForceHideHint();
        SceneObject.GetComponentInChildren<TutorialArrowClicker>()?.ForceDestroy();
    }

    private IEnumerator Delayed(Action<TutorialState, CompleteStateInfo> complete)
    {
        if (initDelay == 0f) yield return Wait.EndOfFrame;
        else yield return Wait.Seconds(initDelay);
        InvokeInit(complete);
    }

    private List<T> Beneath<T>() where T : class => SceneObject.GetComponentsInChildren<T>();
}
