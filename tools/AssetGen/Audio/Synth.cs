using AssetGen.Common;

namespace AssetGen.Audio;

/// <summary>The voices every sound is built from: plain PCM synthesis with envelopes, noise,
/// two-operator FM and a plucked string.</summary>
internal static class Synth
{
    private const int Rate = Track.Rate;

    public static int Length(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Rises over <paramref name="attack"/> seconds, then decays with time constant <paramref name="decay"/>.</summary>
    public static double Envelope(double t, double attack, double decay) =>
        t < attack ? t / attack : Math.Exp(-(t - attack) / decay);

    /// <summary>A two-operator FM tone: a bell with an inharmonic ratio, a soft key with ratio 1 or 2.
    /// The modulation fades faster than the tone, so the attack is bright and the tail pure.</summary>
    public static float[] Fm(double freq, double seconds, double ratio, double index, double decay, double attack = 0.004)
    {
        var samples = new float[Length(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / Rate;
            var modulator = index * Math.Exp(-t / (decay * 0.5)) * Math.Sin(2 * Math.PI * freq * ratio * t);
            samples[i] = (float)(Envelope(t, attack, decay) * Math.Sin(2 * Math.PI * freq * t + modulator));
        }
        return samples;
    }

    /// <summary>A sine whose pitch glides exponentially from one frequency to another.</summary>
    public static float[] Glide(double from, double to, double seconds, double attack, double decay)
    {
        var samples = new float[Length(seconds)];
        double phase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / Rate;
            var freq = from * Math.Pow(to / from, t / seconds);
            phase += 2 * Math.PI * freq / Rate;
            samples[i] = (float)(Envelope(t, attack, decay) * Math.Sin(phase));
        }
        return samples;
    }

    /// <summary>Noise through a band between two one-pole filters, shaped by an envelope.</summary>
    public static float[] Noise(double seconds, double lowCut, double highCut, double attack, double decay, ulong seed)
    {
        var random = new SeededRandom(seed);
        var samples = new float[Length(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)(random.Noise() * Envelope((double)i / Rate, attack, decay));
        }
        return HighPass(LowPass(samples, highCut), lowCut);
    }

    /// <summary>A plucked string (Karplus–Strong); a lower <paramref name="brightness"/> mutes it.</summary>
    public static float[] Pluck(double freq, double seconds, double brightness, double decay, ulong seed)
    {
        var random = new SeededRandom(seed);
        var period = Math.Max(2, (int)Math.Round(Rate / freq));
        var line = new float[period];
        for (var i = 0; i < period; i++)
        {
            line[i] = random.Noise();
        }
        var samples = new float[Length(seconds)];
        var blend = (float)(0.5 * brightness);
        for (var i = 0; i < samples.Length; i++)
        {
            var at = i % period;
            var next = (at + 1) % period;
            samples[i] = line[at];
            line[at] = (line[at] * (1 - blend) + line[next] * blend) * 0.996f;
            samples[i] *= (float)Math.Exp(-(double)i / Rate / decay);
        }
        return LowPass(samples, freq * 6);
    }

    public static float[] LowPass(float[] samples, double cutoff)
    {
        var a = (float)(1 - Math.Exp(-2 * Math.PI * cutoff / Rate));
        var result = new float[samples.Length];
        float y = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            y += a * (samples[i] - y);
            result[i] = y;
        }
        return result;
    }

    public static float[] HighPass(float[] samples, double cutoff)
    {
        var low = LowPass(samples, cutoff);
        var result = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            result[i] = samples[i] - low[i];
        }
        return result;
    }

    /// <summary>Multiplies by a tremolo of <paramref name="rate"/> Hz: buzzing motors.</summary>
    public static float[] Tremolo(float[] samples, double rate, double depth)
    {
        var result = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            result[i] = samples[i] * (float)(1 - depth * 0.5 * (1 + Math.Sin(2 * Math.PI * rate * i / Rate)));
        }
        return result;
    }

    /// <summary>Equal-tempered frequency of a MIDI note number (69 is A4, 440 Hz).</summary>
    public static double Note(int midi) => 440 * Math.Pow(2, (midi - 69) / 12.0);
}
