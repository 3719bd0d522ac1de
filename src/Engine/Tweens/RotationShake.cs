using System.Numerics;

namespace Engine.Tweens;

/// <summary>
/// Shakes Euler angles around the value they have when the shake starts and ends exactly there.
/// The angles swing to alternate sides <c>vibrato</c> times a second; <c>randomness</c> (degrees)
/// tilts each swing's direction, which shortens it on each axis; with fade-out the swings shrink to 0.
/// </summary>
public sealed class RotationShake : Tween
{
    private readonly Func<Vector3> m_getter;
    private readonly Action<Vector3> m_setter;
    private readonly Vector3 m_strength;
    private readonly int m_vibrato;
    private readonly float m_randomness;
    private readonly bool m_fadeOut;
    private Vector3 m_start;
    private Vector3[] m_peaks = [];

    internal RotationShake(TweenRunner runner, Func<Vector3> getter, Action<Vector3> setter, float duration,
        Vector3 strength, int vibrato, float randomness, bool fadeOut)
        : base(runner, duration, Ease.Linear)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        if (vibrato < 1) throw new ArgumentOutOfRangeException(nameof(vibrato), vibrato, "A shake vibrates at least once.");
        if (randomness is < 0f or > 180f)
            throw new ArgumentOutOfRangeException(nameof(randomness), randomness, "Randomness is an angle from 0 to 180 degrees.");
        m_getter = getter;
        m_setter = setter;
        m_strength = strength;
        m_vibrato = vibrato;
        m_randomness = randomness;
        m_fadeOut = fadeOut;
    }

    private protected override void CaptureStart()
    {
        m_start = m_getter();
        var segments = Math.Max(2, (int)MathF.Round(m_vibrato * Duration));
        // Peaks between the two rest points at the start and the end, which stay zero; a replayed shake keeps its array.
        if (m_peaks.Length != segments + 1) m_peaks = new Vector3[segments + 1];
        var random = Runner.Random;
        for (var k = 1; k < segments; k++)
        {
            var fade = m_fadeOut ? 1f - (float)k / segments : 1f;
            var side = k % 2 == 0 ? 1f : -1f;
            m_peaks[k] = m_strength * side * fade * new Vector3(Tilt(random), Tilt(random), Tilt(random));
        }
    }

    private protected override void Apply(double eased, double seconds, bool forward)
    {
        var segments = m_peaks.Length - 1;
        var at = (float)eased * segments;
        var index = Math.Clamp((int)at, 0, segments - 1);
        m_setter(m_start + Vector3.Lerp(m_peaks[index], m_peaks[index + 1], at - index));
    }

    private float Tilt(Random random) => MathF.Cos((float)random.NextDouble() * m_randomness * MathF.PI / 180f);
}
