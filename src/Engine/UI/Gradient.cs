using System.Numerics;
using Engine.Mathematics;
using Engine.SceneGraph;

namespace Engine.UI;

/// <summary>Shades the image on its object from one colour to another, top to bottom or left to right.</summary>
public sealed class Gradient : Component
{
    public Color From { get; set; } = Color.White;

    public Color To { get; set; } = Color.Black;

    /// <summary>From the left edge to the right one instead of the top to the bottom.</summary>
    public bool Horizontal { get; set; }

    internal Color Evaluate(RectF rect, Vector2 point)
    {
        var t = Horizontal
            ? (rect.Width > 0f ? (point.X - rect.X) / rect.Width : 0f)
            : (rect.Height > 0f ? (rect.YMax - point.Y) / rect.Height : 0f);
        return Color.Lerp(From, To, Math.Clamp(t, 0f, 1f));
    }
}
