using System.Numerics;
using Engine.SceneGraph;

namespace Board.Decor;

/// <summary>Turns its object about x, y and z by <see cref="mySpeed"/> degrees a second of real time: it keeps turning while game time is stopped.</summary>
public sealed class RotateObject : Component
{
    public Vector3 mySpeed;

    protected override void Update() => Transform.EulerAngles += mySpeed * Time.UnscaledDeltaTime;
}
