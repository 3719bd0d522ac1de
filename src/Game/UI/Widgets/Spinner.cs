using System.Numerics;
using Engine.SceneGraph;

namespace UI.Widgets;

/// <summary>A loading spinner: turns at a steady speed in real time while shown.</summary>
public sealed class Spinner : Component
{
    public float m_DegreesPerSecond = -270f;

    protected override void Update()
    {
        var angles = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = angles with { Z = (angles.Z + m_DegreesPerSecond * Time.UnscaledDeltaTime) % 360f };
    }
}
