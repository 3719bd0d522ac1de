using Engine.Rendering;
using Engine.SceneGraph;

namespace LevelObjects;

/// <summary>The base's drill: its auger turns through its frames while the scene runs.</summary>
public sealed class DrillView : Component
{
    public const float FrameTime = 0.12f;

    public SpriteRenderer? m_Renderer;
    public Sprite[] m_Frames = [];

    private float m_time;

    protected override void Update()
    {
        if (m_Renderer is null || m_Frames.Length == 0) return;
        m_time = (m_time + Time.DeltaTime) % (FrameTime * m_Frames.Length);
        m_Renderer.Sprite = m_Frames[(int)(m_time / FrameTime) % m_Frames.Length];
    }
}
