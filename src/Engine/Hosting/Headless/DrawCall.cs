using System.Numerics;
using Engine.Mathematics;

namespace Engine.Hosting.Headless;

public enum DrawKind
{
    Texture,
    Rectangle,
    RectangleLines,
    Text,
    PushClip,
    PopClip,
}

/// <summary>One recorded draw: what, where (screen pixels), with which texture or text.</summary>
public readonly record struct DrawCall(DrawKind Kind, RectF Rect, Color Color, string? Texture = null, string? Text = null,
    float Rotation = 0f, Vector2 Origin = default, RectF Source = default);
