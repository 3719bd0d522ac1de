using System.Numerics;
using System.Text;

namespace Engine.Input;

/// <summary>
/// Gathers several reads of the window's events into one frame's input. A backend that reads the events more
/// than once a frame (after the draw, and again after the frame's wait) loses each read's presses, wheel and
/// typed characters at the next one unless they are kept here. The pointer counts as held for the frame when
/// any read saw it held, so a click that begins and ends between two frames still reaches the game.
/// </summary>
public sealed class InputAccumulator
{
    private readonly StringBuilder m_typed = new();
    private Vector2 m_position;
    private bool m_held;
    private bool m_back;
    private float m_scroll;
    private uint m_released;

    public void Add(Vector2 position, bool held, bool backPressed, float scroll, uint keysReleased)
    {
        m_position = position;
        m_held |= held;
        m_back |= backPressed;
        m_scroll += scroll;
        m_released |= keysReleased;
    }

    public void AddTyped(char character) => m_typed.Append(character);

    public void AddTyped(int codepoint)
    {
        if (Rune.TryCreate(codepoint, out var rune))
        {
            Span<char> chars = stackalloc char[2];
            m_typed.Append(chars[..rune.EncodeToUtf16(chars)]);
        }
    }

    /// <summary>The frame's input since the last call; the typed text allocates only when something was typed.</summary>
    public InputFrame Take()
    {
        var frame = new InputFrame(m_position, m_held, m_back, m_scroll, m_typed.Length == 0 ? null : m_typed.ToString(), m_released);
        m_typed.Clear();
        m_held = false;
        m_back = false;
        m_scroll = 0f;
        m_released = 0;
        return frame;
    }
}
