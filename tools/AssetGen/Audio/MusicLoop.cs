using static AssetGen.Audio.Synth;

namespace AssetGen.Audio;

/// <summary>A calm caper groove in D minor, 90 beats a minute, twelve bars (32 s) that loop without a seam:
/// a stepping staccato bass, a muted pluck on the off-beats and brushed drums.</summary>
internal static class MusicLoop
{
    private const double Beat = 60.0 / 90;
    private const int Bars = 12;
    public const double Seconds = Bars * 4 * Beat;

    /// <summary>Root note of each bar's chord (MIDI), and whether the chord is minor.</summary>
    private static readonly (int Root, bool Minor)[] Chords =
    [
        (38, true), (38, true), (34, false), (34, false), (43, true), (43, true), (45, false), (45, false),
        (38, true), (34, false), (43, true), (45, false),
    ];

    public static float[] Render()
    {
        var track = new Track(Seconds, loop: true);
        ulong seed = 100;
        for (var bar = 0; bar < Bars; bar++)
        {
            var start = bar * 4 * Beat;
            var (root, minor) = Chords[bar];
            var third = root + (minor ? 3 : 4);
            Bass(track, start, root, ref seed);
            Plucks(track, start, root + 24, third + 24, root + 31, ref seed);
            Drums(track, start, bar, ref seed);
        }
        return track.Normalised(0.12f, 0.8f);
    }

    /// <summary>Root on one, fifth on the and of two, octave on three, a step up to the next bar on the and of four.</summary>
    private static void Bass(Track track, double start, int root, ref ulong seed)
    {
        (double Beat, int Note, double Length)[] steps = [(0, root, 0.9), (1.5, root + 7, 0.45), (2, root + 12, 0.9), (3.5, root + 2, 0.45)];
        foreach (var (beat, note, length) in steps)
        {
            track.Add(start + Swing(beat), Pluck(Note(note), length * Beat, 0.55, 0.25, seed++), 0.55f);
            track.Add(start + Swing(beat), Fm(Note(note), length * Beat, 1, 0.6, 0.18, 0.006), 0.35f);
        }
    }

    /// <summary>Short muted chord stabs on the off-beats, like a palm-muted guitar.</summary>
    private static void Plucks(Track track, double start, int a, int b, int c, ref ulong seed)
    {
        foreach (var beat in new[] { 0.5, 1.5, 2.5, 3.5 })
        {
            foreach (var note in new[] { a, b, c })
            {
                track.Add(start + Swing(beat) + 0.004 * (note - a), Pluck(Note(note), 0.3, 0.35, 0.08, seed++), 0.16f);
            }
        }
    }

    /// <summary>A soft kick on one and three, brush sweeps on two and four, light taps on the eighths.</summary>
    private static void Drums(Track track, double start, int bar, ref ulong seed)
    {
        foreach (var beat in new[] { 0.0, 2.0 })
        {
            track.Add(start + beat * Beat, Glide(95, 45, 0.25, 0.002, 0.08), 0.6f);
        }
        foreach (var beat in new[] { 1.0, 3.0 })
        {
            track.Add(start + beat * Beat - 0.03, Noise(0.35, 1200, 6000, 0.05, 0.1, seed++), 0.22f);
        }
        for (var eighth = 0; eighth < 8; eighth++)
        {
            var accent = eighth % 2 == 0 ? 0.08f : 0.05f;
            track.Add(start + Swing(eighth * 0.5), Noise(0.06, 5000, 12000, 0.002, 0.018, seed++), accent);
        }
        if (bar % 4 == 3)
        {
            // A little fill at the end of each phrase.
            track.Add(start + 3.75 * Beat, Noise(0.12, 800, 5000, 0.003, 0.04, seed++), 0.2f);
        }
    }

    /// <summary>Pushes the off-beat eighths late: the lazy swing of the groove.</summary>
    private static double Swing(double beat)
    {
        var whole = Math.Floor(beat);
        var part = beat - whole;
        return (whole + (part >= 0.5 ? 0.62 : part)) * Beat;
    }
}
