using System.Numerics;
using Engine.SceneGraph;

namespace Board;

/// <summary>
/// The moving texture background of the mode skins: the offset reached at the end of one loop.
/// Only the settings so far; the scroll itself needs texture offsets, which the engine does not draw yet.
/// </summary>
public sealed class FonMove : Component
{
    public Vector2 m_OffsetMove = new(45f, -45f);
    public float m_Time = 500f;

    public Vector2 OffsetMove
    {
        get => m_OffsetMove;
        set => m_OffsetMove = value;
    }
}
