using System.Numerics;
using Engine.SceneGraph;

namespace Board.Decor;

/// <summary>A waypoint of the base's vehicle: where it is, how fast the vehicle goes to it and how hard it turns.</summary>
public sealed class MovePoint : Component
{
    public float m_SpeedToPoint;
    public float m_PowerRotate = 0.2f;

    public Vector3 LocalPosition => Transform.LocalPosition;

    public float SpeedToPoint => m_SpeedToPoint;

    public float PowerRotate => 1f / (m_SpeedToPoint * 50f * (1f - m_PowerRotate));
}
