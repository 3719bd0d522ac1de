namespace Tutorial;

/// <summary>A component that can stop the player's clicks.</summary>
public interface IInputBlocker
{
    bool BlocksClick { get; }
}
