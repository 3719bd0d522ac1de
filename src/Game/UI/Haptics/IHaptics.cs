namespace UI.Haptics;

/// <summary>The platform's haptic feedback. The desktop has none: <see cref="NoHaptics"/> takes every request and does nothing.</summary>
public interface IHaptics
{
    /// <summary>A short pattern; <paramref name="fallBackToVibration"/> asks for a plain vibration without a haptic engine.</summary>
    void PlayPattern(HapticPattern pattern, bool fallBackToVibration, bool gamepadRumble);

    void PlayContinuous(float intensity, float sharpness, float duration);
}
