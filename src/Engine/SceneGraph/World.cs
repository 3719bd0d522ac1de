using System.Collections;
using Engine.Routines;
using Engine.Timing;

namespace Engine.SceneGraph;

/// <summary>
/// Everything alive in one host: the active scene, the objects kept across loads, the component and
/// routine lists and the destroy queue. Changes made during a phase are committed between phases.
/// The systems above the scene graph (rendering, tweens, the pointer, the host itself) install
/// themselves here with <see cref="SetSystem{T}"/>; the scene graph never names them.
/// </summary>
public sealed class World
{
    private readonly List<SceneObject> m_destroyQueue = [];
    private readonly List<Component> m_componentDestroyQueue = [];
    private readonly List<(SceneObject Target, double At)> m_timedDestroys = [];
    private readonly List<IComponentHook> m_hooks = [];
    private object?[] m_systems = new object?[8];

    // Each system type gets a slot number once per process, so a lookup is one array read.
    private static int s_slotCount;

    internal World()
    {
        Time = new Time();
        Routines = new RoutineScheduler(Time);
        Components = new ComponentRegistry(m_hooks);
        KeptScene = new Scene("DontDestroyOnLoad", this);
        ActiveScene = new Scene("Empty", this);
    }

    public Time Time { get; }

    /// <summary>The scene loaded last; new objects of game code go here.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>Objects kept across scene loads.</summary>
    public Scene KeptScene { get; }

    internal ComponentRegistry Components { get; }

    internal RoutineScheduler Routines { get; }

    public int ComponentCount => Components.Count;

    /// <summary>
    /// Moves on whenever an object of this world changes parent or something marks the hierarchy changed: a lookup
    /// up the hierarchy cached with it holds while it stands.
    /// </summary>
    internal int HierarchyVersion { get; private set; }

    internal void MarkHierarchyChanged() => HierarchyVersion++;

    public int RoutineCount => Routines.Count;

    /// <summary>Raised after a scene's objects were destroyed, before the next one is built.</summary>
    public event Action<Scene>? SceneUnloaded;

    /// <summary>Raised once a newly built scene is active.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>
    /// Installs <paramref name="system"/> as this world's <typeparamref name="T"/>, replacing the one before.
    /// A system that is an <see cref="IComponentHook"/> hears of components that wake from now on.
    /// </summary>
    public void SetSystem<T>(T system) where T : class
    {
        ArgumentNullException.ThrowIfNull(system);
        var slot = Slot<T>.Index;
        if (slot >= m_systems.Length) Array.Resize(ref m_systems, Math.Max(slot + 1, m_systems.Length * 2));
        if (m_systems[slot] is IComponentHook old) m_hooks.Remove(old);
        m_systems[slot] = system;
        AddHook(system);
    }

    /// <summary>The system installed as <typeparamref name="T"/>, or null.</summary>
    public T? GetSystem<T>() where T : class
    {
        var slot = Slot<T>.Index;
        return slot < m_systems.Length ? (T?)m_systems[slot] : null;
    }

    /// <summary>The system installed as <typeparamref name="T"/>; throws when the host installed none.</summary>
    public T RequireSystem<T>() where T : class => GetSystem<T>() ?? throw new InvalidOperationException(
        $"This world has no {typeof(T).Name}; the host installs one with {nameof(SetSystem)} before the scene is built.");

    /// <summary>Destroys <paramref name="target"/> and its subtree at the end of this frame.</summary>
    public void Destroy(SceneObject? target)
    {
        if (target is null || target.IsDestroyed || target.IsDestroyPending) return;
        if (!target.IsLive)
        {
            target.RunDestroy();
            return;
        }
        target.IsDestroyPending = true;
        m_destroyQueue.Add(target);
    }

    /// <summary>Destroys <paramref name="target"/> after <paramref name="seconds"/> of game time.</summary>
    public void Destroy(SceneObject target, double seconds) => m_timedDestroys.Add((target, Time.GameTime + seconds));

    public void Destroy(Component? component)
    {
        if (component is null || component.IsDestroyed) return;
        m_componentDestroyQueue.Add(component);
    }

    /// <summary>Keeps a root object (and its subtree) alive across scene loads.</summary>
    public void DontDestroyOnLoad(SceneObject target)
    {
        var root = target.Root;
        if (ReferenceEquals(root.Scene, KeptScene)) return;
        if (root.Scene is null)
            throw new InvalidOperationException($"'{root.Name}' is not in a scene; add it before keeping it across loads.");
        root.Scene.RemoveRoot(root);
        KeptScene.AddRoot(root);
        root.SetScene(KeptScene);
    }

    /// <summary>Every component of <typeparamref name="T"/> in the active scene, then the kept objects, in hierarchy order.</summary>
    public void FindObjectsOfType<T>(List<T> results, bool includeInactive = false) where T : class
    {
        ActiveScene.FindComponents(results, includeInactive);
        KeptScene.FindComponents(results, includeInactive);
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        FindObjectsOfType(results, includeInactive);
        return results;
    }

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        FindObjectsOfType(results, includeInactive);
        return results.Count > 0 ? results[0] : null;
    }

    /// <summary>Notifies every awake component, in wake order.</summary>
    internal void Broadcast(Action<Component> notify)
    {
        var all = Components.All;
        var count = all.Count;
        for (var i = 0; i < count; i++)
        {
            var component = all[i];
            if (!component.IsAwake) continue;
            component.Notify(notify);
        }
    }

    /// <summary>Runs the destroys queued this frame and those whose time has come.</summary>
    internal void CommitDestroys()
    {
        for (var i = m_timedDestroys.Count - 1; i >= 0; i--)
        {
            if (m_timedDestroys[i].At > Time.GameTime) continue;
            Destroy(m_timedDestroys[i].Target);
            m_timedDestroys.RemoveAt(i);
        }
        if (m_destroyQueue.Count == 0 && m_componentDestroyQueue.Count == 0) return;
        // Destroy hooks may destroy more; loop until the queues stay empty.
        while (m_destroyQueue.Count > 0 || m_componentDestroyQueue.Count > 0)
        {
            for (var i = 0; i < m_componentDestroyQueue.Count; i++)
            {
                var component = m_componentDestroyQueue[i];
                component.RunDestroy();
                component.SceneObject.RemoveComponent(component);
            }
            m_componentDestroyQueue.Clear();
            var batch = m_destroyQueue.ToArray();
            m_destroyQueue.Clear();
            foreach (var target in batch)
            {
                target.RunDestroy();
                target.DetachAfterDestroy();
            }
        }
        Components.NoteDestroyed();
        Components.Commit();
    }

    private void AddHook(object system)
    {
        if (system is IComponentHook hook && !m_hooks.Contains(hook)) m_hooks.Add(hook);
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref s_slotCount) - 1;
    }

    /// <summary>Destroys the active scene's objects at once and builds <paramref name="build"/> as the new one.</summary>
    /// <summary>
    /// Destroys the active scene and builds the next one, a stage per step of the iterator (the build yields
    /// between its stages); its components are committed and the load announced after the last stage.
    /// </summary>
    internal IEnumerator SwapScene(string name, Func<Scene, IEnumerable> build)
    {
        var old = ActiveScene;
        foreach (var root in old.Roots.ToArray()) Destroy(root);
        CommitDestroys();
        old.IsUnloaded = true;
        SceneUnloaded?.Invoke(old);
        ActiveScene = new Scene(name, this);
        foreach (var _ in build(ActiveScene)) yield return null;
        Components.Commit();
        SceneLoaded?.Invoke(ActiveScene);
    }
}
