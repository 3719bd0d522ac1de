using System.Globalization;
using Engine.Diagnostics;
using Engine.SceneGraph;

namespace Tutorial;

/// <summary>
/// A lesson: numbered steps (ids 0, 1, 2… without gaps, so an id is a position) run one at a time. It starts at step 0
/// once its activators agree, or resumes at its saved checkpoint; each completed step sends it on by what its
/// listener reports. Its object's name shows its state; its record entry follows it (started, the step reached, the
/// checkpoint, suspended, completed). A block with lessons to suspend (<see cref="tutorialBlocks"/>, with
/// <see cref="canBeBlocked"/>) leaves its step 1 to the controller, which suspends them first.
/// </summary>
public sealed class TutorialBlock : Component
{
    public List<TutorialBlock> tutorialBlocks = [];
    public bool canBeBlocked;

    /// <summary>The lesson belongs to the event maps; every other lesson belongs to the main game.</summary>
    public bool eventMap;

    private readonly List<TutorialState> states = [];
    private readonly List<TutorialBlockActivator> activators = [];
    private TutorialState? activeState;
    private string? baseName;
    private BlockState blockState;

    public event Action<TutorialBlock>? OnStart;

    public event Action<TutorialBlock>? OnNextStep;

    public event Action<TutorialBlock>? OnComplete;

    /// <summary>The block's entry of the record, handed over by the controller before <see cref="Init"/>.</summary>
    public TutorialBlockData Data { get; set; } = new();

    /// <summary>The record the entry belongs to, marked changed with every write.</summary>
    internal TutorData? Record { get; set; }

    public int IdActiveState => activeState?.ID ?? 0;

    public int LastStateID => states.Count - 1;

    public string BlockName => baseName ?? SceneObject.Name;

    public BlockState BlockState => blockState;

    public List<TutorialBlock> TutorialBlocks => tutorialBlocks;

    /// <summary>The lesson belongs to the game mode the scene runs in.</summary>
    public bool IsOfMode(bool isEventMode) => eventMap == isEventMode;

    /// <summary>The blocks this one suspended while it ran: the ones its completion restarts.</summary>
    internal List<TutorialBlock> Suspended { get; } = [];

    public bool ArrowISActive()
    {
        foreach (var state in states)
            if (state.ArrowIsActive) return true;
        return false;
    }

    public void Init()
    {
        baseName = SceneObject.Name;
        if (Data.IsCompleted)
        {
            SetState(BlockState.Complite, 0, 0);
            return;
        }
        states.Clear();
        // Stable for equal ids, as authored.
        states.AddRange(SceneObject.GetComponentsInChildren<TutorialState>().OrderBy(static s => s.ID));
        if (!Data.IsStarted)
        {
            StartThroughActivators();
            return;
        }
        if (Data.ActiveState > states.Count - 1)
        {
            Data.IsCompleted = true;
            Changed();
            Log.Info("Tutorial: Block " + baseName + " Force completed");
            return;
        }
        var resume = Data.Checkpoint;
        if (resume < 0 || resume >= states.Count)
        {
            Log.Warning($"Tutorial: Block {baseName} was saved at checkpoint {resume}, which it does not have; it resumes at step 0.");
            resume = 0;
        }
        if (!Data.isBlocked)
        {
            ActivateState(resume);
            return;
        }
        activeState = states[resume];
        activeState.StartState(AtStateCompleted);
        SetState(BlockState.Blocked, resume, states.Count);
    }

    public void StartBlock()
    {
        ActivateState(0);
        OnStart?.Invoke(this);
    }

    /// <summary>Runs the step at <paramref name="stateId"/>; the record is left as it is.</summary>
    public void ActivateState(int stateId)
    {
        SetState(BlockState.InProgress, stateId, states.Count);
        activeState = states[stateId];
        activeState.StartState(AtStateCompleted);
    }

    public void AtStateCompleted(TutorialState completedState, CompleteStateInfo info)
    {
        var name = completedState.SceneObject.Name;
        // A step left behind by a restart: taken as done, it would hand the block a turn it already has.
        if (completedState != activeState)
        {
            Log.Info("_Tutor " + name + " completed after its block moved on; ignored");
            return;
        }
        Log.Info("_Tutor " + name + " was Complited");
        if (info.CompleteBlock)
        {
            Log.Info("_Tutor " + name + " info.CompleteBlock == true");
            SetState(BlockState.Complite, completedState.ID, states.Count);
            Data.IsCompleted = true;
            Changed();
            OnComplete?.Invoke(this);
            return;
        }
        var next = info.JustNextState ? completedState.ID + 1 : info.CertainStep;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "_Tutor {0} nextStateId ={1}", name, next));
        if (next == 1 && tutorialBlocks.Count > 0 && canBeBlocked)
        {
            OnNextStep?.Invoke(this);
            Log.Info("_Tutor " + name + " OnNextStep invoke");
            return;
        }
        if (blockState == BlockState.Blocked) return;
        Data.ActiveState = next;
        Changed();
        if (next < 0 || next >= states.Count) return;
        activeState = states[next];
        if (activeState.IsCheckpoint) Data.Checkpoint = Data.ActiveState;
        Log.Info("_Tutor " + name + " ActivateState Next State");
        ActivateState(next);
    }

    public void AtActivatorConditionComplete(TutorialBlockActivator sender)
    {
        foreach (var activator in activators)
        {
            if (activator.IsConditionCompleted) continue;
            SetState(BlockState.Waiting, 0, 0);
            return;
        }
        foreach (var activator in activators) activator.OnConditionCompleted -= AtActivatorConditionComplete;
        MarkStarted();
        StartBlock();
    }

    /// <summary>Takes the hint and tap pointer of every step away; the steps keep running.</summary>
    public void CanselTutor()
    {
        foreach (var state in states) state.ForceStopTutor();
    }

    /// <summary>Completes the block at once: the running step through its listeners, then the block itself.</summary>
    public void CompliteBlock()
    {
        SetState(BlockState.Complite, IdActiveState, states.Count);
        foreach (var state in states)
        {
            foreach (var listener in state.SceneObject.GetComponentsInChildren<TutorialListener>()) listener.ActionComplete();
        }
        Data.IsCompleted = true;
        Changed();
        OnComplete?.Invoke(this);
    }

    public void SetState(BlockState state, int stateid, int stateCount)
    {
        blockState = state;
        SceneObject.Name = state == BlockState.InProgress
            ? string.Format(CultureInfo.InvariantCulture, "{0} (InProgress {1}/{2})", BlockName, stateid, stateCount)
            : BlockName + " (" + state + ")";
        if (Data.isBlocked == (state == BlockState.Blocked)) return;
        Data.isBlocked = state == BlockState.Blocked;
        Changed();
    }

    public void SetDataState(bool isBlocked)
    {
        if (isBlocked) SetState(BlockState.Blocked, IdActiveState, states.Count);
    }

    private void StartThroughActivators()
    {
        activators.Clear();
        SceneObject.GetComponents(activators);
        foreach (var activator in activators) activator.Init();
        var met = true;
        foreach (var activator in activators)
            if (!activator.IsConditionCompleted) met = false;
        if (!met)
        {
            SetState(BlockState.Waiting, 0, 0);
            foreach (var activator in activators) activator.OnConditionCompleted += AtActivatorConditionComplete;
            return;
        }
        MarkStarted();
        StartBlock();
    }

    private void MarkStarted()
    {
        Data.IsStarted = true;
        Changed();
    }

    private void Changed() => Record?.MarkData();
}
