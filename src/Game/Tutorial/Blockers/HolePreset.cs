using System.Numerics;

namespace Tutorial;

/// <summary>The shape of an extra opening in a shadow: its size in canvas units and its pivot.</summary>
public sealed class HolePreset
{
    public Vector2 Size = new(230f, 230f);
    public Vector2 Pivot = new(0.5f, 0.5f);
}
