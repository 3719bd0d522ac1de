using Engine.SceneGraph;

namespace Core.UI;

/// <summary>Holds the star animator of its object; the animator runs by itself from being enabled.</summary>
public sealed class StarAnimActivator : Component
{
    public StarAnimator? m_StarAnim;
}
