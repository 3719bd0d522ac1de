using System.Numerics;

namespace Engine.Input;

/// <summary>
/// The pointer as game code sees it during a frame: one finger (the mouse), its position in screen
/// pixels and the edges of its press. Also the back key.
/// </summary>
public sealed class PointerInput
{
    public Vector2 Position { get; private set; }

    /// <summary>Pointer movement since the last frame, in screen pixels.</summary>
    public Vector2 Delta { get; private set; }

    public bool IsHeld { get; private set; }

    /// <summary>Went down this frame.</summary>
    public bool WentDown { get; private set; }

    /// <summary>Went up this frame.</summary>
    public bool WentUp { get; private set; }

    public bool BackPressed { get; private set; }

    public float ScrollDelta { get; private set; }

    /// <summary>Characters typed this frame ('\b' backspace, '\n' Enter), for the focused input field; empty when none.</summary>
    public string TypedText { get; private set; } = "";

    private uint m_keysReleased;

    /// <summary>Whether <paramref name="key"/> was released this frame.</summary>
    public bool KeyUp(Key key) => (m_keysReleased & (1u << (int)key)) != 0;

    internal void Apply(InputFrame frame)
    {
        Delta = frame.PointerPosition - Position;
        Position = frame.PointerPosition;
        WentDown = frame.PointerHeld && !IsHeld;
        WentUp = !frame.PointerHeld && IsHeld;
        IsHeld = frame.PointerHeld;
        BackPressed = frame.BackPressed;
        ScrollDelta = frame.ScrollDelta;
        TypedText = frame.TypedText ?? "";
        m_keysReleased = frame.KeysReleased;
    }
}
