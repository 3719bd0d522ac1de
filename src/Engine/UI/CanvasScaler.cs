using System.Numerics;
using Engine.SceneGraph;

namespace Engine.UI;

/// <summary>
/// Sizes a screen-space canvas from a reference resolution: <see cref="Match"/> 0 matches the
/// screen's width (our canvases: 800 units wide whatever the window), 1 its height, between blends.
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

    /// <summary>Screen pixels per canvas unit on a screen of the given size.</summary>
    public float ScaleFor(int screenWidth, int screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0 || ReferenceResolution.X <= 0f || ReferenceResolution.Y <= 0f) return 1f;
        var byWidth = MathF.Log2(screenWidth / ReferenceResolution.X);
        var byHeight = MathF.Log2(screenHeight / ReferenceResolution.Y);
        return MathF.Pow(2f, byWidth + (byHeight - byWidth) * m_match);
    }
}
