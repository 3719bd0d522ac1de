namespace Engine.SceneGraph;

public sealed partial class SceneObject
{
    private readonly List<Component> m_components = [];

    public IReadOnlyList<Component> Components => m_components;

    /// <summary>Moves on whenever a component is added or removed, so that a lookup can be kept until it does.</summary>
    internal int ComponentsVersion { get; private set; }

    /// <summary>Adds a component; on a live active object it wakes (and enables) at once.</summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add {typeof(T).Name}: '{Name}' is destroyed.");
        if (component.State != ComponentState.Detached || component.SceneObject is not null)
            throw new InvalidOperationException($"{typeof(T).Name} already belongs to '{component.SceneObject?.Name}'.");
        component.SceneObject = this;
        m_components.Add(component);
        ComponentsVersion++;
        if (IsLive && m_activeInHierarchy) component.Attach();
        return component;
    }

    /// <summary>The first component of type <typeparamref name="T"/> (classes or interfaces), destroyed ones skipped.</summary>
    public T? GetComponent<T>() where T : class
    {
        for (var i = 0; i < m_components.Count; i++)
            if (m_components[i] is T match && !m_components[i].IsDestroyed) return match;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        for (var i = 0; i < m_components.Count; i++)
            if (m_components[i] is T match && !m_components[i].IsDestroyed) results.Add(match);
    }

    public List<T> GetComponents<T>() where T : class
    {
        var results = new List<T>();
        GetComponents(results);
        return results;
    }

    /// <summary>
    /// Depth-first over this object and its descendants, own components before children's;
    /// inactive objects (and their subtrees) are skipped unless <paramref name="includeInactive"/>.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !m_activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        for (var i = 0; i < m_children.Count; i++)
        {
            var found = m_children[i].GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !m_activeInHierarchy) return;
        GetComponents(results);
        for (var i = 0; i < m_children.Count; i++) m_children[i].GetComponentsInChildren(results, includeInactive);
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        GetComponentsInChildren(results, includeInactive);
        return results;
    }

    /// <summary>This object first, then each ancestor up to the root.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var node = this; node is not null; node = node.m_parent)
        {
            if (!includeInactive && !node.m_activeInHierarchy) continue;
            var found = node.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    internal void RemoveComponent(Component component)
    {
        if (m_components.Remove(component)) ComponentsVersion++;
    }
}
