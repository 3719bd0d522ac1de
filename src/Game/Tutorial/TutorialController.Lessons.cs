using Data.Repository;
using Engine.Diagnostics;
using Engine.SceneGraph;
using Engine.UI;

namespace Tutorial;

/// <summary>
/// The lesson engine: at start-up every block beneath the root gets its record entry (a new one for a block never
/// seen), then a block of the scene's game mode starts, waits for its activators or resumes at its checkpoint. A block that reaches its step 1 with
/// lessons to suspend is listed among the active blocks: each active block suspends the unfinished lessons it names
/// and then runs its step 1; when it completes, the lessons it suspended start again at step 0.
/// </summary>
public sealed partial class TutorialController : IInputBlocker
{
    private readonly List<TutorialBlock> activeTutorialBlocks = [];

    /// <summary>The canvas beneath which hints and shadows are made.</summary>
    public Canvas? m_Canvas;

    /// <summary>How "tutor_n" reaches the analytics: event name, parameter name, value.</summary>
    public Action<string, string, string>? m_Analytics;

    /// <summary>The operations lesson content may run, by name.</summary>
    public LessonOperations m_Operations = StandardOperations.Create();

    /// <summary>The step component kinds a lesson may name: the engine's own, and the listeners of the running level.</summary>
    public Dictionary<string, Func<Component>> m_Kinds = new(LessonKinds.Steps, StringComparer.Ordinal);

    /// <summary>The searcher kinds a lesson link may name.</summary>
    public TutorialSearchers m_Searchers = new();

    /// <summary>The visual aids' templates by resource path ("Tutorial/TutorialHint"…).</summary>
    public Dictionary<string, Func<SceneObject>> m_Templates = new(StringComparer.Ordinal);

    /// <summary>The board's drag, which the drag pointer hides for.</summary>
    public IBoardDrag? m_Drag;

    /// <summary>The lessons beneath the root were read without a fault; only then are entries of vanished blocks retired.</summary>
    public bool m_LessonsLoaded;

    /// <summary>Raised with a block's name whenever it completes.</summary>
    public event Action<string>? OnBlockCompleted;

    /// <summary>Raised when a block completes and every block of the record is completed.</summary>
    public event Action? OnEndTutor;

    /// <summary>An input blocker of a running step asks that the board take no input.</summary>
    public bool BlocksClick { get; set; }

    public Canvas? GetParentCanvas => m_Canvas;

    /// <summary>The blocks listed as having reached their step 1, in the order they did.</summary>
    public IReadOnlyList<TutorialBlock> ActiveTutorialBlocks => activeTutorialBlocks;

    public void AddBlock(TutorialBlock block)
    {
        // A finished lesson takes no turn: listed, it would hold the lessons it names suspended for good.
        if (block.BlockState == BlockState.Complite) return;
        // Listed once: a block listed twice would be taken off only once when it completes.
        if (!activeTutorialBlocks.Contains(block)) activeTutorialBlocks.Add(block);
        SetBlockedTutor(block, complitePreviusTutor: false);
    }

    public void Block_OnComplete(TutorialBlock block)
    {
        Log.Info(block.SceneObject.Name);
        activeTutorialBlocks.Remove(block);
        SetBlockedTutor(block, complitePreviusTutor: true);
        OnBlockCompleted?.Invoke(block.BlockName);
        if (Data.IsCompleted) OnEndTutor?.Invoke();
    }

    /// <summary>
    /// The exclusivity pass. A completed block first gives back what it suspended: those lessons start again at step 0.
    /// Then every active block that is not itself suspended suspends the unfinished lessons it names, and starts its
    /// step 1 unless it has reached it, shows a tap pointer, or is done.
    /// </summary>
    public void SetBlockedTutor(TutorialBlock block, bool complitePreviusTutor)
    {
        if (complitePreviusTutor)
        {
            block.CanselTutor();
            foreach (var suspended in block.Suspended)
                if (suspended.BlockState == BlockState.Blocked) suspended.ActivateState(0);
            block.Suspended.Clear();
        }
        if (activeTutorialBlocks.Count == 0) return;
        foreach (var active in activeTutorialBlocks.ToArray())
        {
            if (active.BlockState == BlockState.Blocked) continue;
            foreach (var other in active.TutorialBlocks)
            {
                // A lesson still waiting for its activators runs nothing yet, and must not be started by the release.
                if (other.BlockState is BlockState.Complite or BlockState.Waiting) continue;
                other.SetState(BlockState.Blocked, other.IdActiveState, other.LastStateID + 1);
                other.CanselTutor();
                if (!active.Suspended.Contains(other)) active.Suspended.Add(other);
            }
        }
        foreach (var active in activeTutorialBlocks.ToArray())
        {
            if (active.BlockState is BlockState.Blocked or BlockState.Complite || active.ArrowISActive() || active.IdActiveState >= 1) continue;
            active.ActivateState(1);
        }
    }

    /// <summary>The engine's start-up: entries first, then every block's start, then the exclusivity hand-off.</summary>
    private void StartLessons()
    {
        activeTutorialBlocks.Clear();
        var blocks = SceneObject.GetComponentsInChildren<TutorialBlock>();
        foreach (var block in blocks)
        {
            var name = block.SceneObject.Name;
            if (Data.GetBlock(name) is not { } entry)
            {
                entry = new TutorialBlockData(name);
                Data.Nodes.Add(entry);
                Data.MarkData();
            }
            block.Data = entry;
            block.Record = Data;
            block.OnComplete += Block_OnComplete;
        }
        if (m_NoTutorial) HideAll(Data);
        if (m_LessonsLoaded) RetireVanished(blocks);
        foreach (var block in blocks)
        {
            // A lesson of the other mode is left as saved, also one left open there: it starts or resumes in its own mode.
            if (block.IsOfMode(!Repository.IsStateDefault)) block.Init();
            else Log.Info("Tutorial: Block " + block.SceneObject.Name + " belongs to the other game mode; it waits for it.");
        }
        foreach (var block in blocks) block.OnNextStep += AddBlock;
    }

    /// <summary>An entry whose block the lessons no longer hold counts as completed, so it cannot keep the tutorial open.</summary>
    private void RetireVanished(List<TutorialBlock> blocks)
    {
        foreach (var entry in Data.Nodes)
        {
            if (entry.IsCompleted || blocks.Exists(b => string.Equals(b.SceneObject.Name, entry.Block, StringComparison.Ordinal))) continue;
            entry.IsCompleted = true;
            Data.MarkData();
            Log.Info("Tutorial: Block " + entry.Block + " is no longer among the lessons; it counts as completed.");
        }
    }
}
