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

    /// <summary>The pixels this frame's draws have covered so far (each draw's screen box within its clip), for measuring where the fill goes.</summary>
    long PixelsCovered => 0;

    void BeginFrame(Color clear);

    /// <summary>
    /// Draws <paramref name="source"/> (texture pixels; a negative width or height flips) into
    /// <paramref name="destination"/>, whose top-left lands at its X/Y minus nothing; the rectangle
    /// rotates by <paramref name="rotationDegrees"/> (clockwise on screen) around
    /// <paramref name="origin"/>, an offset from its top-left corner. Position X/Y is where the origin lands.
    /// </summary>
    void DrawTexture(Texture texture, RectF source, RectF destination, Vector2 origin, float rotationDegrees, Color tint);

    void DrawRectangle(RectF rectangle, Color color);

    /// <summary>
    /// Draws a four-cornered shape given clockwise on screen from the top-left corner; texture and
    /// colour are blended across it from the corners (a triangle repeats its last corner). Without
    /// a texture it is filled with the colours. Interface images draw through this: it turns,
    /// slices, fills and shades them with one call per piece.
    /// The fallback draws the bounding box in the first corner's colour, for backends without it.
    /// </summary>
    void DrawQuad(Texture? texture, in QuadVertex topLeft, in QuadVertex topRight, in QuadVertex bottomRight, in QuadVertex bottomLeft)
    {
        var min = Vector2.Min(Vector2.Min(topLeft.Position, topRight.Position), Vector2.Min(bottomRight.Position, bottomLeft.Position));
        var max = Vector2.Max(Vector2.Max(topLeft.Position, topRight.Position), Vector2.Max(bottomRight.Position, bottomLeft.Position));
        var bounds = RectF.FromMinMax(min, max);
        if (texture is null)
        {
            DrawRectangle(bounds, topLeft.Color);
            return;
        }
        var source = RectF.FromMinMax(topLeft.TexturePoint, bottomRight.TexturePoint);
        DrawTexture(texture, source, bounds, Vector2.Zero, 0f, topLeft.Color);
    }

    void DrawRectangleLines(RectF rectangle, float thickness, Color color);

    /// <summary>Draws one line of text with its top-left at <paramref name="position"/>.</summary>
    void DrawText(Font font, ReadOnlySpan<char> text, Vector2 position, float size, float spacing, Color color);

    Vector2 MeasureText(Font font, ReadOnlySpan<char> text, float size, float spacing);

    /// <summary>Restricts drawing to <paramref name="rectangle"/> (intersected with any open clip).</summary>
    void PushClip(RectF rectangle);

    void PopClip();

    /// <summary>
    /// The draws from here to <see cref="EndBackdrop"/> are the frame's backdrop: the world drawables of its lowest
    /// sorting layer, drawn first onto the clear. A renderer may keep their picture and show it again in a frame that
    /// repeats them exactly, instead of drawing them anew.
    /// </summary>
    void BeginBackdrop() { }

    void EndBackdrop() { }

    void EndFrame();
}
