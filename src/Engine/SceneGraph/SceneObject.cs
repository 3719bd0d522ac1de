namespace Engine.SceneGraph;

/// <summary>
/// A node of the scene: a name, an own active flag, a transform, components and children.
/// Created detached; it comes alive (components awake) when added to a scene of a world or parented
/// under a live object. Split by concern: hierarchy and component lookups live in partial files.
/// </summary>
public sealed partial class SceneObject
{
    private bool m_activeSelf = true;
    private bool m_activeInHierarchy = true;

    public SceneObject(string name = "Object")
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>The scene this object's root belongs to; null while detached.</summary>
    public Scene? Scene { get; private set; }

    public World? World => Scene?.World;

    public bool IsLive => Scene is not null && !IsDestroyed;

    public bool ActiveSelf => m_activeSelf;

    /// <summary>Active itself and every ancestor active.</summary>
    public bool ActiveInHierarchy => m_activeInHierarchy;

    /// <summary>Destroy was called; the object is removed at the end of the frame.</summary>
    public bool IsDestroyPending { get; internal set; }

    /// <summary>Gone: removed from its scene, every component destroyed. Stays observable.</summary>
    public bool IsDestroyed { get; private set; }

    public void SetActive(bool active)
    {
        if (m_activeSelf == active) return;
        m_activeSelf = active;
        RefreshActive();
    }

    public override string ToString() => IsDestroyed ? $"{Name} (destroyed)" : Name;

    internal void RefreshActive()
    {
        var active = m_activeSelf && (Parent?.ActiveInHierarchy ?? true);
        if (active == m_activeInHierarchy) return;
        m_activeInHierarchy = active;
        if (active && IsLive) AttachComponents();
        for (var i = 0; i < m_components.Count; i++) m_components[i].RefreshEnabled();
        for (var i = 0; i < m_children.Count; i++) m_children[i].RefreshActive();
    }

    /// <summary>Sets the scene of this subtree and wakes its components where active.</summary>
    internal void SetScene(Scene? scene)
    {
        Scene = scene;
        for (var i = 0; i < m_children.Count; i++) m_children[i].SetScene(scene);
    }

    /// <summary>Wakes every component of this subtree that is active and not awake yet, parents first.</summary>
    internal void WakeSubtree()
    {
        if (!IsLive || !m_activeInHierarchy) return;
        AttachComponents();
        for (var i = 0; i < m_children.Count; i++) m_children[i].WakeSubtree();
    }

    private void AttachComponents()
    {
        for (var i = 0; i < m_components.Count; i++) m_components[i].Attach();
    }

    /// <summary>Called by the world's destroy commit: disables, destroys and detaches this subtree.</summary>
    internal void RunDestroy()
    {
        if (IsDestroyed) return;
        for (var i = m_children.Count - 1; i >= 0; i--) m_children[i].RunDestroy();
        for (var i = 0; i < m_components.Count; i++) m_components[i].RunDestroy();
        IsDestroyed = true;
        IsDestroyPending = false;
        m_activeInHierarchy = false;
    }

    internal void DetachAfterDestroy()
    {
        if (Parent is { } parent) parent.m_children.Remove(this);
        else Scene?.RemoveRoot(this);
        m_parent = null;
        SetScene(null);
    }
}
