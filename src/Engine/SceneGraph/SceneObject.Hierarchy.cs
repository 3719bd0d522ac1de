namespace Engine.SceneGraph;

public sealed partial class SceneObject
{
    private SceneObject? m_parent;
    private readonly List<SceneObject> m_children = [];

    public SceneObject? Parent => m_parent;

    public int ChildCount => m_children.Count;

    public IReadOnlyList<SceneObject> Children => m_children;

    internal List<SceneObject> ChildList => m_children;

    public SceneObject GetChild(int index) => m_children[index];

    public SceneObject Root => m_parent?.Root ?? this;

    /// <summary>Position among the siblings (or among the scene's roots); setting it moves the object.</summary>
    public int SiblingIndex
    {
        get => m_parent?.m_children.IndexOf(this) ?? Scene?.RootIndexOf(this) ?? 0;
        set
        {
            var siblings = m_parent?.m_children ?? Scene?.RootList;
            if (siblings is null) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Finds a direct child by name.</summary>
    public SceneObject? FindChild(string name)
    {
        for (var i = 0; i < m_children.Count; i++)
            if (m_children[i].Name == name) return m_children[i];
        return null;
    }

    /// <summary>Finds a descendant by a '/'-separated path of child names.</summary>
    public SceneObject? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            current = current.FindChild(part);
            if (current is null) return null;
        }
        return current;
    }

    public bool IsChildOf(SceneObject ancestor)
    {
        for (var node = this; node is not null; node = node.m_parent)
            if (ReferenceEquals(node, ancestor)) return true;
        return false;
    }

    /// <summary>
    /// Moves this object under <paramref name="parent"/> (null: a root of its current scene), as the
    /// last child. With <paramref name="keepWorld"/> it stays where it is on screen; otherwise its
    /// local values are kept and it moves with the new parent.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (IsDestroyed) throw new InvalidOperationException($"'{Name}' is destroyed and cannot be re-parented.");
        if (parent is not null && parent.IsChildOf(this))
            throw new InvalidOperationException($"'{parent.Name}' is '{Name}' or one of its children; an object cannot be its own ancestor.");
        if (ReferenceEquals(parent, m_parent) && (parent is not null || Scene is not null)) return;

        var position = Transform.Position;
        var euler = Transform.EulerAngles;
        var scale = Transform.LossyScale;

        var targetScene = parent is null ? Scene : parent.Scene;
        World?.MarkHierarchyChanged();
        targetScene?.World?.MarkHierarchyChanged();
        if (m_parent is not null) m_parent.m_children.Remove(this);
        else Scene?.RemoveRoot(this);

        m_parent = parent;
        if (parent is not null) parent.m_children.Add(this);
        else targetScene?.AddRoot(this);
        if (!ReferenceEquals(targetScene, Scene)) SetScene(targetScene);

        if (keepWorld)
        {
            Transform.Position = position;
            Transform.EulerAngles = euler;
            var parentScale = parent?.Transform.LossyScale ?? System.Numerics.Vector3.One;
            Transform.LocalScale = new System.Numerics.Vector3(
                SafeDivide(scale.X, parentScale.X), SafeDivide(scale.Y, parentScale.Y), SafeDivide(scale.Z, parentScale.Z));
        }
        Transform.ForceDirty();
        RefreshActive();
        WakeSubtree();
    }

    private static float SafeDivide(float value, float by) => by == 0f ? value : value / by;
}
