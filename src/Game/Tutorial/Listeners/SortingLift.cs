using Engine.Rendering;
using Engine.SceneGraph;

namespace Tutorial.Listeners;

/// <summary>Draws an object on the lessons' layer for a while, then gives it back its own sorting exactly as it was.</summary>
public sealed class SortingLift
{
    private SortingGroup? m_Group;
    private bool m_Added;
    private (bool Enabled, string Layer, int Order) m_Saved;

    public bool IsLifted => m_Group is not null;

    /// <summary>Lifts <paramref name="target"/> to <paramref name="order"/> above the tutorial canvas; a second lift keeps the first saved state.</summary>
    public void Lift(SceneObject? target, int order)
    {
        if (target is null || target.IsDestroyed) return;
        if (m_Group is null || !ReferenceEquals(m_Group.SceneObject, target))
        {
            Restore();
            m_Group = target.GetComponent<SortingGroup>();
            m_Added = m_Group is null;
            m_Group ??= target.AddComponent<SortingGroup>();
            m_Saved = (m_Group.Enabled && !m_Added, m_Group.SortingLayer, m_Group.SortingOrder);
        }
        m_Group.SortingLayer = ListenerSteps.LiftLayer;
        m_Group.SortingOrder = ListenerSteps.Above(order);
        m_Group.Enabled = true;
    }

    public void Restore()
    {
        if (m_Group is { IsDestroyed: false } group)
        {
            group.SortingLayer = m_Saved.Layer;
            group.SortingOrder = m_Saved.Order;
            group.Enabled = m_Saved.Enabled;
        }
        m_Group = null;
    }
}
