using System.Numerics;
using Engine.Mathematics;
using Engine.SceneGraph;

namespace Engine.Rendering;

/// <summary>
/// An orthographic camera: it looks at its transform's x/y and shows <see cref="OrthographicSize"/>
/// world units from the centre to the top edge of the screen. World y points up, screen y down.
/// </summary>
public sealed class Camera : Component
{
    private float m_orthographicSize = 5f;
    // Read for every point converted; the host's renderer never changes.
    private IRenderer? m_renderer;

    public float OrthographicSize
    {
        get => m_orthographicSize;
        set => m_orthographicSize = Finite.Check(value, nameof(OrthographicSize)) > 0f ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "Orthographic size must be above 0.");
    }

    public Color BackgroundColor { get; set; } = Color.Hex("#1D1430");

    /// <summary>With several cameras the lowest depth is the main one.</summary>
    public int Depth { get; set; }

    public int PixelWidth => Renderer.ScreenWidth;

    public int PixelHeight => Renderer.ScreenHeight;

    public float PixelsPerUnit => PixelHeight / (2f * m_orthographicSize);

    /// <summary>Half of the visible width in world units.</summary>
    public float HalfWidth => PixelWidth / PixelsPerUnit * 0.5f;

    public Vector2 WorldToScreen(Vector3 world)
    {
        var centre = Transform.Position;
        return new Vector2(
            (world.X - centre.X) * PixelsPerUnit + PixelWidth * 0.5f,
            PixelHeight * 0.5f - (world.Y - centre.Y) * PixelsPerUnit);
    }

    /// <summary>The world point under a screen pixel, at z 0.</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var centre = Transform.Position;
        return new Vector3(
            centre.X + (screen.X - PixelWidth * 0.5f) / PixelsPerUnit,
            centre.Y + (PixelHeight * 0.5f - screen.Y) / PixelsPerUnit,
            0f);
    }

    private IRenderer Renderer => m_renderer ??= World.Renderer;

    /// <summary>The visible world rectangle (minimum corner bottom-left).</summary>
    public RectF VisibleWorldRect
    {
        get
        {
            var centre = Transform.Position;
            var halfHeight = m_orthographicSize;
            var halfWidth = HalfWidth;
            return new RectF(centre.X - halfWidth, centre.Y - halfHeight, halfWidth * 2f, halfHeight * 2f);
        }
    }
}
