using System.Collections;
using System.Numerics;
using Board.Decor;
using Engine.SceneGraph;

namespace LevelObjects.MiningBase;

/// <summary>
/// Drives the base's ore truck once along its waypoints: it speeds up or slows down towards each point's speed,
/// steers towards the point a little at a time and faces the way it goes. The path is not repeated.
/// </summary>
public sealed class AnimBasController : Component
{
    /// <summary>Squared distance from a point at which the truck takes the next one.</summary>
    public const float Reached = 0.8f;

    public const float StepShare = 0.25f;

    public Transform? m_MoveTarget;
    public float m_СhangeSpeed = 0.05f;
    public float m_StartSpeed;
    public float m_CurrentSpeed;
    public List<MovePoint> m_MovePoints = [];
    public MovePoint? m_Point;

    /// <summary>The way the truck faces, in the plane.</summary>
    private Vector2 m_forward = Vector2.UnitX;

    /// <summary><paramref name="currentSpeed"/> moved by <paramref name="step"/> towards <paramref name="goalSpeed"/>, never past it.</summary>
    public static float ChangeSpeed(float currentSpeed, float goalSpeed, float step)
    {
        if (currentSpeed < goalSpeed) return MathF.Min(currentSpeed + step, goalSpeed);
        if (currentSpeed > goalSpeed) return MathF.Max(currentSpeed - step, goalSpeed);
        return goalSpeed;
    }

    protected override void OnEnable()
    {
        if (m_MovePoints.Count > 0 && m_MoveTarget is not null) StartRoutine(Path());
    }

    /// <summary>
    /// Each point in turn, frame by frame until the truck is near it: the speed towards the point's, the heading
    /// turned towards the point by a bounded angle, and a step along the heading plus a pull straight at the
    /// point. Both the truck and its points stand under the base, so their local positions are compared. One
    /// routine for the whole path: a routine per point would make garbage at every point.
    /// </summary>
    private IEnumerator Path()
    {
        m_CurrentSpeed = m_StartSpeed;
        var target = m_MoveTarget!;
        for (var i = 0; i < m_MovePoints.Count; i++)
        {
            var point = m_MovePoints[i];
            m_Point = point;
            while (Vector2.DistanceSquared(Flat(point.LocalPosition), Flat(target.LocalPosition)) > Reached)
            {
                Step(point, target);
                yield return null;
            }
        }
    }

    private void Step(MovePoint point, Transform target)
    {
        m_CurrentSpeed = ChangeSpeed(m_CurrentSpeed, point.SpeedToPoint, m_СhangeSpeed);
        var toPoint = Flat(point.LocalPosition) - Flat(target.LocalPosition);
        m_forward = Turn(m_forward, toPoint, point.PowerRotate * m_CurrentSpeed / 10f);
        var delta = m_forward * m_CurrentSpeed * Time.DeltaTime * StepShare + Vector2.Normalize(toPoint) * point.PowerRotate * Time.DeltaTime * StepShare;
        target.LocalPosition += new Vector3(delta, 0f);
        Face(target);
    }

    /// <summary>A side-view truck faces left or right: its picture flips with the heading's sign.</summary>
    private void Face(Transform target)
    {
        if (MathF.Abs(m_forward.X) < 0.01f) return;
        var scale = target.LocalScale;
        target.LocalScale = scale with { X = MathF.Abs(scale.X) * MathF.Sign(m_forward.X) };
    }

    /// <summary><paramref name="from"/> turned towards <paramref name="to"/> by at most <paramref name="maxRadians"/>.</summary>
    public static Vector2 Turn(Vector2 from, Vector2 to, float maxRadians)
    {
        if (to.LengthSquared() < 1e-8f) return from;
        var angle = MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to));
        var turn = Math.Clamp(angle, -maxRadians, maxRadians);
        var (sin, cos) = MathF.SinCos(turn);
        return Vector2.Normalize(new Vector2(from.X * cos - from.Y * sin, from.X * sin + from.Y * cos));
    }

    private static Vector2 Flat(Vector3 position) => new(position.X, position.Y);
}
