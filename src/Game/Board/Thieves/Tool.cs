using Engine.Rendering;
using Engine.SceneGraph;
using UI.Sound;

namespace Board.Thieves;

/// <summary>
/// The tool a thief of a level carries: its type, the hit sound (a thieves' sound, so its pitch varies)
/// and the sparks of a hit. The art draws the tool in the thief's hands; this object holds the rest.
/// </summary>
public sealed class Tool : Component
{
    public ToolType m_ToolType;
    public SceneObject? m_LeftHand;
    public SceneObject? m_RightHand;
    public AudioPlayer? m_Sound;
    public ParticleEmitter? m_Effect;

    public ToolType ToolType
    {
        get => m_ToolType;
        set => m_ToolType = value;
    }

    public SceneObject? LeftHand => m_LeftHand;

    public SceneObject? RightHand => m_RightHand;

    public AudioPlayer? Sound => m_Sound;

    public ParticleEmitter? Effect => m_Effect;
}
