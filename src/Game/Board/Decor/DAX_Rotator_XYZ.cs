using System.Numerics;
using Engine.SceneGraph;

namespace Board.Decor;

/// <summary>Turns its object in its own space about each enabled axis by that axis's speed, in degrees a second of game time.</summary>
public sealed class DAX_Rotator_XYZ : Component
{
    public float XAngularSpeed = 360f;
    public float YAngularSpeed = 360f;
    public float ZAngularSpeed = 360f;
    public bool XRotation;
    public bool YRotation;
    public bool ZRotation = true;

    protected override void Update()
    {
        var step = new Vector3(XRotation ? XAngularSpeed : 0f, YRotation ? YAngularSpeed : 0f, ZRotation ? ZAngularSpeed : 0f);
        Transform.LocalEulerAngles += step * Time.DeltaTime;
    }
}
