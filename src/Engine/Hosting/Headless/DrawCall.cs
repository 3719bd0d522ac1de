using System.Numerics;
using Engine.Mathematics;

namespace Engine.Hosting.Headless;

public enum DrawKind
{
    Texture,
    Rectangle,
    RectangleLines,
    Quad,
    Text,
    PushClip,
    PopClip,
}

/// <summary>
/// One recorded draw: what, where (screen pixels), with which texture or text. A quad records its
/// bounding box, its top-left colour and, as <see cref="EndColor"/>, its bottom-right one. A text's
/// characters lie in the recorder's storage for the frame, read until the next frame begins.
/// </summary>
public readonly record struct DrawCall(DrawKind Kind, RectF Rect, Color Color, string? Texture = null,
    ReadOnlyMemory<char> Characters = default, float Rotation = 0f, Vector2 Origin = default, RectF Source = default,
    Color EndColor = default)
{
    /// <summary>The text drawn, as a new string; null for a draw of another kind.</summary>
    public string? Text => Kind == DrawKind.Text ? Characters.ToString() : null;
}
