using Engine.SceneGraph;

namespace Tutorial.Listeners;

/// <summary>Moves an object under a node of the lessons' layer, keeping where it is on screen, and back under its own parent at its own place.</summary>
public sealed class OverlayMove
{
    private SceneObject? m_Moved;
    private SceneObject? m_Parent;
    private int m_Sibling;

    public SceneObject? Moved => m_Moved;

    /// <summary>Moves <paramref name="target"/> under <paramref name="overlay"/>; with no overlay it stays, and <see cref="Back"/> does nothing.</summary>
    public void Move(SceneObject? target, SceneObject? overlay, bool keepWorld = true)
    {
        Back();
        if (target is null || overlay is null || target.IsDestroyed) return;
        m_Moved = target;
        m_Parent = target.Parent;
        m_Sibling = target.SiblingIndex;
        target.SetParent(overlay, keepWorld);
    }

    public void Back()
    {
        if (m_Moved is { IsDestroyed: false } moved && (m_Parent is null || !m_Parent.IsDestroyed))
        {
            moved.SetParent(m_Parent, keepWorld: true);
            moved.SiblingIndex = m_Sibling;
        }
        m_Moved = null;
        m_Parent = null;
    }
}
