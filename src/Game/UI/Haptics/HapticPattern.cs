namespace UI;

/// <summary>The transient haptic patterns the game asks for.</summary>
public enum HapticPattern
{
    Selection,
    RigidImpact,
}
