using System.Collections;
using Engine.Routines;
using Engine.Timing;

namespace Engine.SceneGraph;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. The hooks run in the order of
/// <see cref="ComponentState"/>: Awake once when the object first becomes active in a live scene,
/// OnEnable/OnDisable whenever it becomes active-and-enabled or stops being so, Start once before
/// its first Update, Update and LateUpdate every frame while active, OnDestroy once at the end of the
/// frame it was destroyed in. Focus, pause and quit notifications reach every awake component.
/// </summary>
public abstract class Component : IRoutineOwner
{
    private bool m_enabled = true;
    private bool m_hasStarted;
    private readonly List<Routine> m_routines = [];

    /// <summary>The object this component belongs to; set before any hook runs.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public ComponentState State { get; private set; } = ComponentState.Detached;

    public bool IsDestroyed => State == ComponentState.Destroyed;

    /// <summary>The world this component lives in. Throws while the object is detached.</summary>
    public World World => SceneObject.World ?? throw new InvalidOperationException(
        $"{GetType().Name} on '{SceneObject.Name}' is not in a live scene yet (state {State}); attach its object first.");

    public Time Time => World.Time;

    /// <summary>The component's own switch; it runs only while also active in the hierarchy.</summary>
    public bool Enabled
    {
        get => m_enabled;
        set
        {
            if (m_enabled == value) return;
            m_enabled = value;
            RefreshEnabled();
        }
    }

    public bool IsActiveAndEnabled => State is ComponentState.Enabled or ComponentState.Started;

    internal bool HasStarted => m_hasStarted;

    internal bool IsAwake => State is not (ComponentState.Detached or ComponentState.Destroyed);

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationFocus(bool hasFocus) { }
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationQuit() { }

    // The loop calls the hooks through these, so overrides everywhere are plain "protected".
    internal void RunUpdate() => Update();
    internal void RunLateUpdate() => LateUpdate();
    internal void RunFocus(bool hasFocus) => OnApplicationFocus(hasFocus);
    internal void RunPause(bool paused) => OnApplicationPause(paused);
    internal void RunQuit() => OnApplicationQuit();

    /// <summary>Starts a routine owned by this component; it runs its first step at once.</summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (!IsActiveAndEnabled)
            throw new InvalidOperationException(
                $"Cannot start a routine on {GetType().Name} of '{SceneObject.Name}' in state {State}: it must be active and enabled.");
        var handle = new Routine(this, routine);
        m_routines.Add(handle);
        World.Routines.Start(handle);
        return handle;
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine is null || routine.Owner != this) return;
        routine.Stop();
    }

    public void StopAllRoutines()
    {
        for (var i = m_routines.Count - 1; i >= 0; i--) m_routines[i].Stop();
        m_routines.Clear();
    }

    string IRoutineOwner.RoutineOwnerName => $"{GetType().Name} on '{SceneObject.Name}'";

    void IRoutineOwner.ForgetRoutine(Routine routine) => m_routines.Remove(routine);

    internal void Attach()
    {
        if (State != ComponentState.Detached) return;
        State = ComponentState.Created;
        SceneObject.World!.Components.Register(this);
        Invoke(LifeHook.Awake);
        if (State == ComponentState.Created) RefreshEnabled();
    }

    /// <summary>Brings the state in line with the own flag and the object's activity.</summary>
    internal void RefreshEnabled()
    {
        if (State is ComponentState.Detached or ComponentState.Destroyed) return;
        var shouldRun = m_enabled && SceneObject.ActiveInHierarchy && !SceneObject.IsDestroyed;
        if (shouldRun && !IsActiveAndEnabled)
        {
            State = m_hasStarted ? ComponentState.Started : ComponentState.Enabled;
            if (!m_hasStarted) World.Components.QueueStart(this);
            Invoke(LifeHook.OnEnable);
        }
        else if (!shouldRun && IsActiveAndEnabled)
        {
            State = ComponentState.Disabled;
            StopAllRoutines();
            Invoke(LifeHook.OnDisable);
        }
    }

    internal void RunStart()
    {
        if (State != ComponentState.Enabled || m_hasStarted) return;
        m_hasStarted = true;
        State = ComponentState.Started;
        Invoke(LifeHook.Start);
    }

    internal void RunDestroy()
    {
        if (State == ComponentState.Destroyed) return;
        var wasAwake = IsAwake;
        if (IsActiveAndEnabled)
        {
            StopAllRoutines();
            Invoke(LifeHook.OnDisable);
        }
        State = ComponentState.Destroyed;
        if (wasAwake) Invoke(LifeHook.OnDestroy);
    }

    /// <summary>
    /// A hook that throws is logged with its owner and does not stop the frame. Called by name, not through a
    /// delegate, so enabling and disabling an object allocates nothing.
    /// </summary>
    private void Invoke(LifeHook hook)
    {
        try
        {
            switch (hook)
            {
                case LifeHook.Awake: Awake(); break;
                case LifeHook.OnEnable: OnEnable(); break;
                case LifeHook.Start: Start(); break;
                case LifeHook.OnDisable: OnDisable(); break;
                case LifeHook.OnDestroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Diagnostics.Log.Exception(exception, $"{GetType().Name}.{hook} on '{SceneObject.Name}'");
        }
    }

    /// <summary>A notification of the host (focus, pause), logged like a hook when it throws.</summary>
    internal void Notify(Action<Component> notify)
    {
        try
        {
            notify(this);
        }
        catch (Exception exception)
        {
            Diagnostics.Log.Exception(exception, $"{GetType().Name}.notification on '{SceneObject.Name}'");
        }
    }
}
