namespace AssetGen.Audio;

/// <summary>A mono buffer that voices are mixed into. A looping track wraps what rings past its
/// end back to its start, so the loop has no seam.</summary>
internal sealed class Track(double seconds, bool loop = false)
{
    public const int Rate = WavWriter.SampleRate;

    public float[] Samples { get; } = new float[(int)Math.Round(seconds * Rate)];

    public void Add(double start, float[] voice, float gain = 1f)
    {
        var offset = (int)Math.Round(start * Rate);
        for (var i = 0; i < voice.Length; i++)
        {
            var at = offset + i;
            if (loop)
            {
                at %= Samples.Length;
            }
            else if (at >= Samples.Length)
            {
                break;
            }
            Samples[at] += voice[i] * gain;
        }
    }

    /// <summary>Scales to a common loudness (RMS), never letting a peak pass <paramref name="peak"/>,
    /// and fades the last milliseconds of a one-shot so it ends without a click.</summary>
    public float[] Normalised(float rms, float peak = 0.89f)
    {
        double sum = 0;
        float max = 0;
        foreach (var s in Samples)
        {
            sum += s * s;
            max = Math.Max(max, Math.Abs(s));
        }
        var current = Math.Sqrt(sum / Math.Max(1, Samples.Length));
        var gain = current > 0 ? (float)Math.Min(rms / current, peak / max) : 0f;
        var result = new float[Samples.Length];
        var fade = loop ? 0 : Math.Min(Samples.Length, Rate / 200);
        for (var i = 0; i < result.Length; i++)
        {
            var tail = result.Length - i;
            result[i] = Samples[i] * gain * (tail < fade ? (float)tail / fade : 1f);
        }
        return result;
    }
}
