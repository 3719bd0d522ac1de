using System.Numerics;
using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// The points round the square from -1 to 1 that a radial fill's fan of triangles runs through: from the origin's side
/// over the filled share of the turn, cut at the square's corners so that each triangle lies along one edge. Worked out
/// again only when the share, the origin or the direction changes: a dial that stands still costs no trigonometry.
/// </summary>
internal sealed class RadialFan
{
    private const int MaxSteps = 9;

    private readonly Vector2[] m_points = new Vector2[MaxSteps + 1];
    private int m_count;
    private bool m_built;
    private float m_amount;
    private int m_origin;
    private bool m_clockwise;

    public ReadOnlySpan<Vector2> Points(float amount, int origin, bool clockwise)
    {
        if (!m_built || amount != m_amount || origin != m_origin || clockwise != m_clockwise)
        {
            Build(amount, origin, clockwise);
            (m_built, m_amount, m_origin, m_clockwise) = (true, amount, origin, clockwise);
        }
        return m_points.AsSpan(0, m_count);
    }

    private void Build(float amount, int origin, bool clockwise)
    {
        var start = origin switch { 0 => -90f, 1 => 0f, 2 => 90f, _ => 180f } * Mathf.Deg2Rad;
        var sweep = amount * MathF.PI * 2f * (clockwise ? -1f : 1f);
        var previous = start;
        m_points[0] = OnSquare(start);
        m_count = 1;
        for (var step = 0; step < MaxSteps && previous != start + sweep; step++)
        {
            var next = NextCorner(previous, clockwise);
            if (clockwise ? next < start + sweep : next > start + sweep) next = start + sweep;
            m_points[m_count++] = OnSquare(next);
            previous = next;
        }
    }

    private static float NextCorner(float angle, bool clockwise)
    {
        const float quarter = MathF.PI / 2f;
        var offset = (angle - MathF.PI / 4f) / quarter;
        var index = clockwise ? MathF.Ceiling(offset - 1e-4f) - 1f : MathF.Floor(offset + 1e-4f) + 1f;
        return index * quarter + MathF.PI / 4f;
    }

    /// <summary>The point of the square from -1 to 1 in the direction of <paramref name="angle"/>.</summary>
    private static Vector2 OnSquare(float angle)
    {
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        return direction / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
    }
}
