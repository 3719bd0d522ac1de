using Engine.SceneGraph;

namespace LevelObjects.MiningBase;

/// <summary>The mine heaps beside the base: it gathers the mine item of each child of its root when it starts.</summary>
public sealed class MineController : Component
{
    public Transform? m_root;
    public List<MineItem> mineItems = [];

    protected override void Start()
    {
        if (m_root is null) return;
        foreach (var child in m_root.SceneObject.Children)
            if (child.GetComponent<MineItem>() is { } item) mineItems.Add(item);
    }
}
