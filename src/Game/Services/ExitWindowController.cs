using Engine.SceneGraph;

namespace Services;

/// <summary>The exit confirmation's controller; the back key is ignored while <see cref="m_IsWindowBlocked"/> is set.</summary>
public sealed class ExitWindowController : Component
{
    public bool m_IsWindowBlocked;

    /// <summary>Called by the main screen at level start: the exit window starts blocked.</summary>
    public void Init() => m_IsWindowBlocked = true;
}
