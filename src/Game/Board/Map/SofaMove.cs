using Engine.SceneGraph;

namespace Board.Map;

/// <summary>The side towards which an L-shaped sofa extends over its neighbouring cells, which the tile map then locks.</summary>
public sealed class SofaMove : Component
{
    public MoveType m_MoveType;

    public MoveType Type => m_MoveType;
}
