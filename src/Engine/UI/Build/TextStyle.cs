using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.UI.Build;

/// <summary>How a label looks: defined once per kind of text (title, body, counter) and handed to the builders.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color)
{
    public TextAnchor Alignment { get; init; } = TextAnchor.MiddleCenter;

    /// <summary>An outline round the letters, or none.</summary>
    public Color? Outline { get; init; }

    public float OutlineWidth { get; init; } = 2f;

    public bool BestFit { get; init; }
}
