using System.Numerics;

namespace Engine.Physics;

/// <summary>A circle centred on the object (plus the offset); its radius grows with the larger of the object's x and y scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    public override bool OverlapPoint(Vector2 world)
    {
        var scale = Transform.LossyScale;
        var radius = Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var centre = Transform.TransformPoint(new Vector3(Offset, 0f));
        return Vector2.DistanceSquared(world, new Vector2(centre.X, centre.Y)) <= radius * radius;
    }
}
