using System.Numerics;

namespace Engine.UI;

/// <summary>Rings the graphic on its object with copies in <see cref="Shadow.EffectColor"/>, <see cref="Shadow.Distance"/> away all round.</summary>
public sealed class Outline : Shadow
{
    private static readonly Vector2[] s_directions =
        [new(1f, 0f), new(-1f, 0f), new(0f, 1f), new(0f, -1f), new(1f, 1f), new(-1f, 1f), new(1f, -1f), new(-1f, -1f)];

    internal override int CopyCount => s_directions.Length;

    internal override Vector2 CopyOffset(int index) => s_directions[index] * Distance;
}
