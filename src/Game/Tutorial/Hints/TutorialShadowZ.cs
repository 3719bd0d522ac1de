using System.Numerics;
using Engine.SceneGraph;

namespace Tutorial;

/// <summary>Moves an object to depth <see cref="m_Z"/> (its x and y kept) for the length of its step, and back.</summary>
public sealed class TutorialShadowZ : Component, ITutorialStateInit, ITutorialStateEnd
{
    public float m_Z;
    public TutorialLink? m_Shadow;

    private SceneObject? m_Moved;
    private Vector3 m_VecShadow;

    public void Init()
    {
        if (Tutorial.Recognize(m_Shadow) is not { } shadow) return;
        m_Moved = shadow;
        m_VecShadow = shadow.Transform.Position;
        shadow.Transform.Position = m_VecShadow with { Z = m_Z };
    }

    public void End()
    {
        if (m_Moved is { IsDestroyed: false } moved) moved.Transform.Position = m_VecShadow;
        m_Moved = null;
    }
}
