using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// A renderer that draws nothing: it answers the screen's size and text measures from the real one and drops every
/// draw. A frame drawn through it does what a first draw pays for besides the drawing (layouts, text runs, compiled
/// draw paths, the draw order) without showing anything.
/// </summary>
internal sealed class RehearsalRenderer(IRenderer real) : IRenderer
{
    public int ScreenWidth => real.ScreenWidth;
    public int ScreenHeight => real.ScreenHeight;

    public Vector2 MeasureText(Font font, ReadOnlySpan<char> text, float size, float spacing) => real.MeasureText(font, text, size, spacing);

    public void BeginFrame(Color clear)
    {
    }

    public void DrawTexture(Texture texture, RectF source, RectF destination, Vector2 origin, float rotationDegrees, Color tint)
    {
    }

    public void DrawRectangle(RectF rectangle, Color color)
    {
    }

    public void DrawQuad(Texture? texture, in QuadVertex topLeft, in QuadVertex topRight, in QuadVertex bottomRight, in QuadVertex bottomLeft)
    {
    }

    public void DrawRectangleLines(RectF rectangle, float thickness, Color color)
    {
    }

    public void DrawText(Font font, ReadOnlySpan<char> text, Vector2 position, float size, float spacing, Color color)
    {
    }

    public void PushClip(RectF rectangle)
    {
    }

    public void PopClip()
    {
    }

    public void EndFrame()
    {
    }
}
