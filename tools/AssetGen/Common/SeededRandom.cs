namespace AssetGen.Common;

/// <summary>A small generator of our own (SplitMix64), so that the same seed gives the same art
/// and sound on every runtime.</summary>
internal sealed class SeededRandom(ulong seed)
{
    private ulong m_State = seed;

    public ulong NextULong()
    {
        m_State += 0x9E3779B97F4A7C15UL;
        var z = m_State;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double NextDouble() => (NextULong() >> 11) * (1.0 / (1UL << 53));

    public float Range(float min, float max) => min + (float)NextDouble() * (max - min);

    /// <summary>Uniform in [-1, 1): white noise.</summary>
    public float Noise() => (float)(NextDouble() * 2.0 - 1.0);
}
