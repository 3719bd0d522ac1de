namespace Engine.Tweens;

/// <summary>
/// A timeline of tweens, callbacks and pauses, played as one tween. Build it right after creating
/// it (before it first moves): <see cref="Append"/> places a step at the end, <see cref="Join"/>
/// beside the step added last, <see cref="Insert"/> at a given time. Children follow the sequence's
/// clock and take their start values when the timeline reaches them. When one step crosses several
/// children they run in the order of their start times, all before the sequence's own callbacks.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Tween> m_children = [];
    private double m_lastStart;

    internal Sequence(TweenRunner runner) : base(runner, 0f, Ease.Linear) { }

    public int ChildCount => m_children.Count;

    public Sequence Append(Tween tween) => Place(tween, Duration);

    /// <summary>Starts <paramref name="tween"/> with the step appended, joined or inserted last.</summary>
    public Sequence Join(Tween tween) => Place(tween, m_lastStart);

    public Sequence Insert(float time, Tween tween)
    {
        if (time < 0f || float.IsNaN(time))
            throw new ArgumentOutOfRangeException(nameof(time), time, "A sequence step starts at 0 or more seconds.");
        return Place(tween, time);
    }

    public Sequence AppendInterval(float seconds)
    {
        EnsureBuilding(seconds);
        Duration += seconds;
        return this;
    }

    /// <summary>Delays every step by <paramref name="seconds"/>.</summary>
    public Sequence PrependInterval(float seconds)
    {
        EnsureBuilding(seconds);
        for (var i = 0; i < m_children.Count; i++) m_children[i].StartTime += seconds;
        m_lastStart += seconds;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var step = new SequenceCallback(Runner, callback);
        return Place(step, Duration);
    }

    private protected override void CaptureStart() { }

    private protected override void Apply(double eased, double seconds, bool forward)
    {
        var time = seconds;
        if (forward)
        {
            for (var i = 0; i < m_children.Count; i++)
            {
                var child = m_children[i];
                var local = time - child.StartTime;
                if (local < 0 || (child.IsComplete && local >= child.FullDuration)) continue;
                child.Goto(Math.Min(local, child.FullDuration), forward: true);
                if (IsKilled) return;
            }
            return;
        }
        for (var i = m_children.Count - 1; i >= 0; i--)
        {
            var child = m_children[i];
            child.Goto(Math.Clamp(time - child.StartTime, 0, child.FullDuration), forward: false);
        }
    }

    private protected override void OnLoopRestart() => ResetChildren();

    private protected override void OnReset() => ResetChildren();

    private void ResetChildren()
    {
        for (var i = m_children.Count - 1; i >= 0; i--) m_children[i].Reset();
    }

    private Sequence Place(Tween tween, double start)
    {
        ArgumentNullException.ThrowIfNull(tween);
        EnsureBuilding(0f);
        if (ReferenceEquals(tween, this) || IsInside(tween))
            throw new InvalidOperationException("A sequence cannot contain itself.");
        if (tween.Parent is not null) throw new InvalidOperationException("That tween is already in a sequence.");
        if (tween.IsKilled) throw new InvalidOperationException("A killed tween cannot join a sequence.");
        if (tween.HasStarted || tween.Elapsed > 0)
            throw new InvalidOperationException("That tween has already started on its own; add tweens to a sequence right after creating them.");
        if (tween.Loops < 0) throw new InvalidOperationException("A tween with infinite loops cannot be inside a sequence.");
        if (!ReferenceEquals(tween.Runner, Runner)) throw new InvalidOperationException("That tween belongs to another host.");
        tween.Parent = this;
        tween.StartTime = start;
        m_lastStart = start;
        // Keep the children in start order so that one step runs their callbacks in timeline order.
        var index = m_children.Count;
        while (index > 0 && m_children[index - 1].StartTime > start) index--;
        m_children.Insert(index, tween);
        Duration = (float)Math.Max(Duration, start + tween.FullDuration);
        return this;
    }

    private bool IsInside(Tween tween)
    {
        for (var node = Parent; node is not null; node = node.Parent)
            if (ReferenceEquals(node, tween)) return true;
        return false;
    }

    private void EnsureBuilding(float seconds)
    {
        if (seconds < 0f || float.IsNaN(seconds))
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "An interval lasts 0 or more seconds.");
        if (HasStarted || Elapsed > 0)
            throw new InvalidOperationException("This sequence has started; add every step before it first moves.");
        if (Parent is not null)
            throw new InvalidOperationException("This sequence is inside another one; finish building it before adding it.");
    }
}
