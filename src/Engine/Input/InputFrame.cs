using System.Numerics;

namespace Engine.Input;

/// <summary>The raw state of the pointer and keys read at the start of a frame.</summary>
/// <param name="PointerPosition">Screen pixels, origin top-left.</param>
/// <param name="PointerHeld">The mouse button (the finger) is down.</param>
/// <param name="BackPressed">The back key (Escape) went down since the last frame.</param>
/// <param name="ScrollDelta">Mouse wheel movement since the last frame (positive: away from the user).</param>
/// <param name="TypedText">Characters typed since the last frame, '\b' for a backspace and '\n' for Enter; null when none.</param>
/// <param name="KeysReleased">One bit per <see cref="Key"/> (1 &lt;&lt; key) released since the last frame.</param>
public readonly record struct InputFrame(Vector2 PointerPosition, bool PointerHeld, bool BackPressed, float ScrollDelta = 0f,
    string? TypedText = null, uint KeysReleased = 0);
