using System.Numerics;
using Engine.SceneGraph;

namespace Engine.UI;

/// <summary>
/// Sizes a screen-space canvas from a reference resolution: <see cref="Match"/> 0 matches the
/// screen's width (our canvases: 800 units wide whatever the window), 1 its height, between blends.
/// A <see cref="MinimumHeight"/> keeps a canvas at least that tall: on a screen wider than the
/// reference the scale then fits the height as well, so what was laid out for it stays on screen.
/// </summary>
public sealed class CanvasScaler : Component
{
    private float m_match;

    public Vector2 ReferenceResolution { get; set; } = new(800f, 1422f);

    public float Match
    {
        get => m_match;
        set => m_match = value is >= 0f and <= 1f ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "Match runs from 0 (width) to 1 (height).");
    }

    /// <summary>The fewest canvas units the screen's height may hold; 0 for no limit.</summary>
    public float MinimumHeight { get; set; }

    /// <summary>
    /// Shows the whole of a <paramref name="box"/> of canvas units on any screen: matched on the box's width, and on
    /// its height where the screen is shorter than the box's shape.
    /// </summary>
    public void FitBox(Vector2 box)
    {
        ReferenceResolution = box;
        m_match = 0f;
        MinimumHeight = box.Y;
    }

    /// <summary>Screen pixels per canvas unit on a screen of the given size.</summary>
    public float ScaleFor(int screenWidth, int screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0 || ReferenceResolution.X <= 0f || ReferenceResolution.Y <= 0f) return 1f;
        var byWidth = MathF.Log2(screenWidth / ReferenceResolution.X);
        var byHeight = MathF.Log2(screenHeight / ReferenceResolution.Y);
        var scale = MathF.Pow(2f, byWidth + (byHeight - byWidth) * m_match);
        return MinimumHeight > 0f && screenHeight < MinimumHeight * scale ? screenHeight / MinimumHeight : scale;
    }
}
