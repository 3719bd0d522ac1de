using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Rings the graphic on its object with copies in <see cref="Shadow.EffectColor"/>, <see cref="Shadow.Distance"/> away all
/// round: eight copies, or the four diagonal ones where the ring is at most a pixel wide on screen, whose offsets the
/// four straight ones only fill in between.
/// </summary>
public sealed class Outline : Shadow
{
    private static readonly Vector2[] s_ring =
        [new(1f, 1f), new(-1f, 1f), new(1f, -1f), new(-1f, -1f), new(1f, 0f), new(-1f, 0f), new(0f, 1f), new(0f, -1f)];

    private const int Diagonals = 4;

    internal override int CopyCount(float pixelsPerUnit) =>
        MathF.Abs(Distance.X) * pixelsPerUnit <= 1f && MathF.Abs(Distance.Y) * pixelsPerUnit <= 1f ? Diagonals : s_ring.Length;

    internal override Vector2 CopyOffset(int index) => s_ring[index] * Distance;
}
