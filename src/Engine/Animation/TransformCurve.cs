using System.Numerics;

namespace Engine.Animation;

/// <summary>The keys of one channel, in time order.</summary>
public sealed class TransformCurve
{
    private readonly List<Keyframe> m_keys = [];

    internal TransformCurve(TransformChannel channel) => Channel = channel;

    public TransformChannel Channel { get; }

    public IReadOnlyList<Keyframe> Keys => m_keys;

    internal void Add(Keyframe key)
    {
        if (m_keys.Count > 0 && key.Time <= m_keys[^1].Time)
            throw new ArgumentException(
                $"Keys of {Channel} must come in rising time: {key.Time} s follows {m_keys[^1].Time} s.", nameof(key));
        m_keys.Add(key);
    }

    /// <summary>The value at <paramref name="time"/>; before the first key the first, after the last the last.</summary>
    public Vector3 Evaluate(float time)
    {
        if (time <= m_keys[0].Time) return m_keys[0].Value;
        for (var i = 1; i < m_keys.Count; i++)
        {
            var next = m_keys[i];
            if (time > next.Time) continue;
            var previous = m_keys[i - 1];
            return Vector3.Lerp(previous.Value, next.Value, (time - previous.Time) / (next.Time - previous.Time));
        }
        return m_keys[^1].Value;
    }
}
