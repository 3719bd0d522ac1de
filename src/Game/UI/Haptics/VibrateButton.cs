using Engine.SceneGraph;

namespace UI.Haptics;

/// <summary>A vibration hook for buttons that does nothing.</summary>
public sealed class VibrateButton : Component
{
    public const string VIBR = "Vibration";

    public void VibrationOnClick() { }
}
