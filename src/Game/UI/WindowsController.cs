using Core;

namespace UI;

/// <summary>The window manager. No windows exist yet, so no window ever keeps the focus.</summary>
public sealed class WindowsController : Controller<WindowsController>
{
    /// <summary>True while no fully visible window is flagged to keep the focus: the cover may be shown.</summary>
    public bool IsFocusSave() => true;
}
