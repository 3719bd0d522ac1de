using Engine.Input;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// The mouse is the finger; Escape is the back key; typed characters go to the focused input field. Raylib reads
/// the window's events at the end of each draw and the window reads them again after the frame's wait (<see cref="Read"/>);
/// what each read saw is kept until the frame starts, and a close request until the window closes.
/// </summary>
internal sealed class RaylibInput : IInputSource
{
    // Indexed by Engine.Input.Key.
    private static readonly KeyboardKey[] s_keys = [KeyboardKey.Z, KeyboardKey.X];

    private readonly InputAccumulator m_reads = new();
    private bool m_closeRequested;

    /// <summary>
    /// Whether any read of the events saw a request to close the window. Raylib keeps only the last read's answer, so
    /// a request that the draw's read saw would be lost at the next read.
    /// </summary>
    public bool CloseRequested => m_closeRequested || RL.WindowShouldClose();

    public InputFrame Poll()
    {
        Gather();
        return m_reads.Take();
    }

    /// <summary>Reads the window's events now, keeping what the last read saw first.</summary>
    public void Read()
    {
        Gather();
        m_closeRequested |= RL.WindowShouldClose();
        RL.PollInputEvents();
    }

    private void Gather()
    {
        m_reads.Add(RL.GetMousePosition(), RL.IsMouseButtonDown(MouseButton.Left), RL.IsKeyPressed(KeyboardKey.Escape),
            RL.GetMouseWheelMove(), ReadReleased());
        for (var codepoint = RL.GetCharPressed(); codepoint > 0; codepoint = RL.GetCharPressed()) m_reads.AddTyped(codepoint);
        if (RL.IsKeyPressed(KeyboardKey.Backspace) || RL.IsKeyPressedRepeat(KeyboardKey.Backspace)) m_reads.AddTyped('\b');
        if (RL.IsKeyPressed(KeyboardKey.Enter) || RL.IsKeyPressed(KeyboardKey.KpEnter)) m_reads.AddTyped('\n');
    }

    private static uint ReadReleased()
    {
        var released = 0u;
        for (var i = 0; i < s_keys.Length; i++) if (RL.IsKeyReleased(s_keys[i])) released |= 1u << i;
        return released;
    }
}
