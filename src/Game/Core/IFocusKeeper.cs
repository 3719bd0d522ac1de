namespace Core;

/// <summary>The window manager's say over the focus cover, as the application core asks it.</summary>
public interface IFocusKeeper
{
    /// <summary>No fully visible window keeps the focus: the focus cover may be shown.</summary>
    bool IsFocusSave();
}
