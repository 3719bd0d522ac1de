using System.Numerics;
using Engine.Mathematics;
using Engine.SceneGraph;

namespace Engine.UI;

/// <summary>Draws the graphic on its object once more behind it, moved by <see cref="Distance"/> and in <see cref="EffectColor"/>.</summary>
public class Shadow : Component
{
    public Color EffectColor { get; set; } = new(0f, 0f, 0f, 0.5f);

    /// <summary>Offset in canvas units; (1, -1) falls down and to the right.</summary>
    public Vector2 Distance { get; set; } = new(1f, -1f);

    /// <summary>How many copies are drawn where a unit of the graphic's space is <paramref name="pixelsPerUnit"/> pixels.</summary>
    internal virtual int CopyCount(float pixelsPerUnit) => 1;

    internal virtual Vector2 CopyOffset(int index) => Distance;
}
