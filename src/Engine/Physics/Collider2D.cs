using System.Numerics;
using Engine.SceneGraph;

namespace Engine.Physics;

/// <summary>A 2D shape on a world object that the pointer and ray queries can hit; <see cref="Offset"/> moves it from the object's position.</summary>
public abstract class Collider2D : Component
{
    public Vector2 Offset { get; set; }

    /// <summary>Whether a world point (z ignored) lies inside the shape, with the object's position, scale and rotation.</summary>
    public abstract bool OverlapPoint(Vector2 world);

    /// <summary>The world point in the object's space, measured from the shape's centre.</summary>
    private protected bool ToLocal(Vector2 world, out Vector2 local)
    {
        local = default;
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal)) return false;
        var point = Vector3.Transform(new Vector3(world, Transform.Position.Z), toLocal);
        local = new Vector2(point.X, point.Y) - Offset;
        return true;
    }
}
