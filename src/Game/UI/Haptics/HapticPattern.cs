namespace UI.Haptics;

/// <summary>The transient haptic patterns the game asks for.</summary>
public enum HapticPattern
{
    Selection,
    RigidImpact,
}
