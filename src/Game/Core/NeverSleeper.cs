using Engine.SceneGraph;

namespace Core;

/// <summary>
/// The boot scene's keep-awake part. On the desktop the screen's sleep follows the system's settings,
/// not the game's, so the component holds no time-out.
/// </summary>
public sealed class NeverSleeper : Component;
