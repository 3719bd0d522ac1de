using Engine.SceneGraph;

namespace Core.UI;

/// <summary>Holds a star animator and switches nothing.</summary>
public sealed class StarAnimActivator : Component
{
    public StarAnimator? m_StarAnim;
}
