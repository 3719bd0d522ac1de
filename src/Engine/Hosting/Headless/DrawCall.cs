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
/// bounding box, its top-left colour and, as <see cref="EndColor"/>, its bottom-right one.
/// </summary>
public readonly record struct DrawCall(DrawKind Kind, RectF Rect, Color Color, string? Texture = null, string? Text = null,
    float Rotation = 0f, Vector2 Origin = default, RectF Source = default, Color EndColor = default);
