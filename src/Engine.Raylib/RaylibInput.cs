using System.Text;
using Engine.Input;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>The mouse is the finger; Escape is the back key; typed characters go to the focused input field.</summary>
internal sealed class RaylibInput : IInputSource
{
    // Indexed by Engine.Input.Key.
    private static readonly KeyboardKey[] s_keys = [KeyboardKey.Z, KeyboardKey.X];

    private readonly StringBuilder m_typed = new();

    public InputFrame Poll() => new(
        RL.GetMousePosition(),
        RL.IsMouseButtonDown(MouseButton.Left),
        RL.IsKeyPressed(KeyboardKey.Escape),
        RL.GetMouseWheelMove(),
        ReadTyped(),
        ReadReleased());

    private static uint ReadReleased()
    {
        var released = 0u;
        for (var i = 0; i < s_keys.Length; i++) if (RL.IsKeyReleased(s_keys[i])) released |= 1u << i;
        return released;
    }

    /// <summary>The characters typed since the last frame; null (no allocation) when nothing was typed.</summary>
    private string? ReadTyped()
    {
        for (var codepoint = RL.GetCharPressed(); codepoint > 0; codepoint = RL.GetCharPressed())
            m_typed.Append(char.ConvertFromUtf32(codepoint));
        if (RL.IsKeyPressed(KeyboardKey.Backspace) || RL.IsKeyPressedRepeat(KeyboardKey.Backspace)) m_typed.Append('\b');
        if (RL.IsKeyPressed(KeyboardKey.Enter) || RL.IsKeyPressed(KeyboardKey.KpEnter)) m_typed.Append('\n');
        if (m_typed.Length == 0) return null;
        var typed = m_typed.ToString();
        m_typed.Clear();
        return typed;
    }
}
