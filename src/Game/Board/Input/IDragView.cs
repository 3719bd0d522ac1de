using System.Numerics;

namespace Board.Input;

/// <summary>A board object the finger can pick up and drag (a thief, a dynamite stick).</summary>
public interface IDragView
{
    /// <summary>Places the object at its resting depth: at once when <paramref name="fast"/>, else sliding.</summary>
    void SetPosition(Vector2 value, bool fast);

    /// <summary>Places the object at its dragging depth, at once.</summary>
    void SetPositionDrag(Vector2 value);

    Vector2 Position();
}
