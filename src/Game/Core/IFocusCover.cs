namespace Core;

/// <summary>The cover shown while the game is away, as the application core drives it; the interface implements it.</summary>
public interface IFocusCover
{
    bool IsShow { get; }

    void ShowPanel();

    void HidePanel();

    /// <summary>Takes the look of <paramref name="stateType"/>'s mode.</summary>
    void UpdateBackground(StateType stateType);
}
