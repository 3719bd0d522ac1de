using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// What the frame is drawn through, in screen pixels (origin top-left, y down). The Raylib backend
/// draws; the headless host records. Calls come only from the render phase, in draw order.
/// </summary>
public interface IRenderer
{
    /// <summary>Size of the drawing surface in pixels.</summary>
    int ScreenWidth { get; }
    int ScreenHeight { get; }

    void BeginFrame(Color clear);

    /// <summary>
    /// Draws <paramref name="source"/> (texture pixels; a negative width or height flips) into
    /// <paramref name="destination"/>, whose top-left lands at its X/Y minus nothing; the rectangle
    /// rotates by <paramref name="rotationDegrees"/> (clockwise on screen) around
    /// <paramref name="origin"/>, an offset from its top-left corner. Position X/Y is where the origin lands.
    /// </summary>
    void DrawTexture(Texture texture, RectF source, RectF destination, Vector2 origin, float rotationDegrees, Color tint);

    void DrawRectangle(RectF rectangle, Color color);

    void DrawRectangleLines(RectF rectangle, float thickness, Color color);

    /// <summary>Draws one line of text with its top-left at <paramref name="position"/>.</summary>
    void DrawText(Font font, string text, Vector2 position, float size, float spacing, Color color);

    Vector2 MeasureText(Font font, string text, float size, float spacing);

    /// <summary>Restricts drawing to <paramref name="rectangle"/> (intersected with any open clip).</summary>
    void PushClip(RectF rectangle);

    void PopClip();

    void EndFrame();
}
