using Board;

namespace LevelObjects;

/// <summary>
/// The view of a gate or the finish safe: the level label and health indicator of every attackable view
/// over the barred door or the vault door. The finish safe's and gates' own buttons and windows are not on it.
/// </summary>
public sealed class SafeViewGate : SafeViewDefault
{
}
