namespace UI.Windows;

/// <summary>A panel that tells when its show animation has ended.</summary>
public interface IShowCompletableUI
{
    /// <summary>The panel is fully shown.</summary>
    bool FullVisible { get; }

    /// <summary>Raised when the show animation ends.</summary>
    event Action? OnShowComplete;
}
