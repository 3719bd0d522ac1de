namespace Board.Safes;

/// <summary>The finish safe's view: once the safe falls it turns into the next-level button.</summary>
public interface IFinishSafeView
{
    /// <summary>Raised when the next-level button is pressed.</summary>
    event Action<bool>? OnClickFinish;

    /// <summary>Shows the finished state: the next-level button, or the last level's look; at once when <paramref name="isFast"/>.</summary>
    void FinishView(bool isLastLevel, bool isFast);
}
