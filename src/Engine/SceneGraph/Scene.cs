namespace Engine.SceneGraph;

/// <summary>A named set of root objects inside a world, kept in order.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> m_roots = [];

    internal Scene(string name, World world)
    {
        Name = name;
        World = world;
    }

    public string Name { get; }

    public World World { get; }

    public bool IsUnloaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => m_roots;

    internal List<SceneObject> RootList => m_roots;

    /// <summary>Creates a live root object (or a live child of <paramref name="parent"/>).</summary>
    public SceneObject Create(string name, SceneObject? parent = null)
    {
        var created = new SceneObject(name);
        if (parent is null) Add(created);
        else created.SetParent(parent, keepWorld: false);
        return created;
    }

    /// <summary>Adds a detached object (with its subtree) as the last root; its components wake.</summary>
    public SceneObject Add(SceneObject root)
    {
        if (IsUnloaded) throw new InvalidOperationException($"Scene '{Name}' is unloaded; '{root.Name}' cannot join it.");
        if (root.Scene is not null || root.Parent is not null)
            throw new InvalidOperationException($"'{root.Name}' is already in scene '{root.Scene?.Name}'; use SetParent to move it.");
        AddRoot(root);
        root.SetScene(this);
        root.RefreshActive();
        root.WakeSubtree();
        return root;
    }

    /// <summary>Builds an object from a template and adds it under <paramref name="parent"/> or as a root.</summary>
    public SceneObject Instantiate(Func<SceneObject> template, SceneObject? parent = null)
    {
        var created = template();
        if (parent is null) Add(created);
        else created.SetParent(parent, keepWorld: false);
        return created;
    }

    internal void AddRoot(SceneObject root) => m_roots.Add(root);

    internal void RemoveRoot(SceneObject root) => m_roots.Remove(root);

    internal int RootIndexOf(SceneObject root) => m_roots.IndexOf(root);

    /// <summary>Every component of type <typeparamref name="T"/> in hierarchy order.</summary>
    public void FindComponents<T>(List<T> results, bool includeInactive = false) where T : class
    {
        for (var i = 0; i < m_roots.Count; i++)
            if (!m_roots[i].IsDestroyed) m_roots[i].GetComponentsInChildren(results, includeInactive);
    }

    public SceneObject? FindRoot(string name)
    {
        for (var i = 0; i < m_roots.Count; i++)
            if (m_roots[i].Name == name && !m_roots[i].IsDestroyed) return m_roots[i];
        return null;
    }
}
