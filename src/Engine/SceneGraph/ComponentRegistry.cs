using System.Collections.Concurrent;
using System.Reflection;
using Engine.Diagnostics;

namespace Engine.SceneGraph;

/// <summary>
/// The components the frame loop calls. Newcomers wait in a pending list that is committed between
/// phases, so the loops below never iterate a list that their bodies change. Only types that
/// override Update or LateUpdate are listed for them. The world's hooks hear of every newcomer.
/// </summary>
internal sealed class ComponentRegistry(List<IComponentHook> hooks)
{
    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> s_overrides = new();

    private readonly List<Component> m_updaters = [];
    private readonly List<Component> m_lateUpdaters = [];
    private readonly List<Component> m_pending = [];
    private readonly List<Component> m_startQueue = [];
    private readonly List<Component> m_starting = [];
    private readonly List<Component> m_all = [];
    private bool m_hasDestroyed;

    public int Count => m_all.Count;

    /// <summary>Every awake component, in the order they woke (for focus, pause and quit).</summary>
    public IReadOnlyList<Component> All => m_all;

    public void Register(Component component)
    {
        m_pending.Add(component);
        m_all.Add(component);
        for (var i = 0; i < hooks.Count; i++) hooks[i].ComponentAwoke(component);
    }

    public void QueueStart(Component component) => m_startQueue.Add(component);

    public void NoteDestroyed() => m_hasDestroyed = true;

    /// <summary>Attaches newcomers to the update lists and drops destroyed components.</summary>
    public void Commit()
    {
        if (m_pending.Count > 0)
        {
            for (var i = 0; i < m_pending.Count; i++)
            {
                var component = m_pending[i];
                if (component.IsDestroyed) continue;
                var (update, late) = OverridesOf(component.GetType());
                if (update) m_updaters.Add(component);
                if (late) m_lateUpdaters.Add(component);
            }
            m_pending.Clear();
        }
        if (m_hasDestroyed)
        {
            m_updaters.RemoveAll(static c => c.IsDestroyed);
            m_lateUpdaters.RemoveAll(static c => c.IsDestroyed);
            m_all.RemoveAll(static c => c.IsDestroyed);
            m_startQueue.RemoveAll(static c => c.IsDestroyed);
            for (var i = 0; i < hooks.Count; i++) hooks[i].DestroysCommitted();
            m_hasDestroyed = false;
        }
    }

    /// <summary>Runs Start for every component enabled since the last call; repeats for ones those Starts enabled.</summary>
    public void RunStarts()
    {
        while (m_startQueue.Count > 0)
        {
            m_starting.AddRange(m_startQueue);
            m_startQueue.Clear();
            for (var i = 0; i < m_starting.Count; i++) m_starting[i].RunStart();
            m_starting.Clear();
        }
    }

    public void RunUpdates()
    {
        var count = m_updaters.Count;
        for (var i = 0; i < count; i++)
        {
            var component = m_updaters[i];
            if (component.State != ComponentState.Started) continue;
            try
            {
                component.RunUpdate();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"{component.GetType().Name}.Update on '{component.SceneObject.Name}'");
            }
        }
    }

    public void RunLateUpdates()
    {
        var count = m_lateUpdaters.Count;
        for (var i = 0; i < count; i++)
        {
            var component = m_lateUpdaters[i];
            if (component.State != ComponentState.Started) continue;
            try
            {
                component.RunLateUpdate();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"{component.GetType().Name}.LateUpdate on '{component.SceneObject.Name}'");
            }
        }
    }

    private static (bool Update, bool LateUpdate) OverridesOf(Type type) => s_overrides.GetOrAdd(type, static t =>
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;
        bool Overrides(string name) => t.GetMethod(name, flags, Type.EmptyTypes)?.DeclaringType != typeof(Component);
        return (Overrides("Update"), Overrides("LateUpdate"));
    });
}
