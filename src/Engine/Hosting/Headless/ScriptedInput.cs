using System.Numerics;
using Engine.Input;

namespace Engine.Hosting.Headless;

/// <summary>The pointer as a test drives it: the state set here is what the next frame reads.</summary>
public sealed class ScriptedInput : IInputSource
{
    private bool m_backQueued;
    private float m_scrollQueued;
    private string? m_typedQueued;
    private uint m_keysQueued;

    public Vector2 Position { get; set; }
    public bool Held { get; set; }

    public void PressBack() => m_backQueued = true;

    public void Scroll(float amount) => m_scrollQueued += amount;

    /// <summary>Types text for the next frame ('\b' is a backspace, '\n' Enter).</summary>
    public void Type(string text) => m_typedQueued += text;

    /// <summary>Releases <paramref name="key"/> in the next frame.</summary>
    public void ReleaseKey(Key key) => m_keysQueued |= 1u << (int)key;

    public InputFrame Poll()
    {
        var frame = new InputFrame(Position, Held, m_backQueued, m_scrollQueued, m_typedQueued, m_keysQueued);
        m_keysQueued = 0;
        m_backQueued = false;
        m_scrollQueued = 0f;
        m_typedQueued = null;
        return frame;
    }
}
