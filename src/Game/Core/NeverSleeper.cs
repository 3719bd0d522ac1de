using Engine.SceneGraph;

namespace Core;

/// <summary>
/// Keeps the screen awake while the game runs. A desktop window never lets the screen sleep on the
/// game's account, so there is no time-out to set here; the component marks where a phone build would.
/// </summary>
public sealed class NeverSleeper : Component;
