using Engine.Input;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>The mouse is the finger; Escape is the back key.</summary>
internal sealed class RaylibInput : IInputSource
{
    public InputFrame Poll() => new(
        RL.GetMousePosition(),
        RL.IsMouseButtonDown(MouseButton.Left),
        RL.IsKeyPressed(KeyboardKey.Escape),
        RL.GetMouseWheelMove());
}
