namespace UI.Haptics;

/// <summary>One continuous haptic: intensity, sharpness and duration in seconds.</summary>
public sealed class VibrationConfig
{
    public float m_Intensity;
    public float m_Sharpness;
    public float m_Duration;

    public float Intensity => m_Intensity;

    public float Sharpness => m_Sharpness;

    public float Duration => m_Duration;
}
