namespace UI.Haptics;

/// <summary>The desktop's haptics: nothing to feel.</summary>
public sealed class NoHaptics : IHaptics
{
    public void PlayPattern(HapticPattern pattern, bool fallBackToVibration, bool gamepadRumble) { }

    public void PlayContinuous(float intensity, float sharpness, float duration) { }
}
