using System.Numerics;
using Engine.SceneGraph;

namespace Board.Decor;

/// <summary>Turns its object about its own z axis by <see cref="AngularSpeed"/> degrees a second of game time.</summary>
public sealed class DAX_Rotator : Component
{
    public float AngularSpeed = 360f;

    protected override void Update() => Transform.LocalEulerAngles += new Vector3(0f, 0f, AngularSpeed * Time.DeltaTime);
}
