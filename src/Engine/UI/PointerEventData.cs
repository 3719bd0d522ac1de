using System.Numerics;
using Engine.SceneGraph;

namespace Engine.UI;

/// <summary>The pointer as the event system hands it to handlers; one instance, refreshed every frame.</summary>
public sealed class PointerEventData
{
    /// <summary>Screen pixels, origin top-left.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the last frame, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    public float ScrollDelta { get; internal set; }

    /// <summary>The object under the pointer: a graphic's, else a world collider's, else none.</summary>
    public SceneObject? Hit { get; internal set; }

    /// <summary>The object the pointer went down on.</summary>
    public SceneObject? PressHit { get; internal set; }

    public bool IsDragging { get; internal set; }
}
