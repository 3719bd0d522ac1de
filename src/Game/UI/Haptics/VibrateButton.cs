using Engine.SceneGraph;

namespace UI.Haptics;

/// <summary>A button's vibration hook and its setting's key; the desktop gives no vibration, so the hook is empty.</summary>
public sealed class VibrateButton : Component
{
    public const string VIBR = "Vibration";

    public void VibrationOnClick() { }
}
