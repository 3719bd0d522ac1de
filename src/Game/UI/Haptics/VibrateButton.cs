using Engine.SceneGraph;

namespace UI;

/// <summary>A vibration hook for buttons that does nothing.</summary>
public sealed class VibrateButton : Component
{
    public const string VIBR = "Vibration";

    public void VibrationOnClick() { }
}
