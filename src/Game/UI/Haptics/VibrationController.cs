using Core;
using UI.Sound;

namespace UI.Haptics;

/// <summary>Haptics for game events under the player's vibration setting; requests go to the platform's sink.</summary>
public sealed class VibrationController : Controller<VibrationController>
{
    public VibrationConfig m_ConfigMedium = new() { m_Intensity = 0.6f, m_Sharpness = 0.5f, m_Duration = 0.12f };
    public VibrationConfig m_ConfigLight = new() { m_Intensity = 0.3f, m_Sharpness = 0.3f, m_Duration = 0.06f };

    /// <summary>Where requests go; the desktop's sink does nothing.</summary>
    public IHaptics Haptics { get; set; } = new NoHaptics();

    /// <summary>Continuous haptics play only while this is set; the desktop leaves it off.</summary>
    public bool IsMobilePlatform { get; set; }

    public void SelectionButton() => Pattern(HapticPattern.Selection);

    public void RigidButton() => Pattern(HapticPattern.RigidImpact);

    // These two do not consult the vibration setting.
    public void VibrateMedium() => Haptics.PlayContinuous(m_ConfigMedium.Intensity, m_ConfigMedium.Sharpness, m_ConfigMedium.Duration);

    public void VibrateLight() => Haptics.PlayContinuous(m_ConfigLight.Intensity, m_ConfigLight.Sharpness, m_ConfigLight.Duration);

    public void Vibrate(float intensity, float sharpness, float duration)
    {
        if (IsMobilePlatform && SettingsController.VibrationAcvive) Haptics.PlayContinuous(intensity, sharpness, duration);
    }

    private void Pattern(HapticPattern pattern)
    {
        if (SettingsController.VibrationAcvive) Haptics.PlayPattern(pattern, fallBackToVibration: true, gamepadRumble: true);
    }
}
