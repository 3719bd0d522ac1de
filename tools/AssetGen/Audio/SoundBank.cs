using static AssetGen.Audio.Synth;

namespace AssetGen.Audio;

/// <summary>Every sound of the game by file name: the keys of the sound table, the button click,
/// the four tool hits and the music. Short, soft and toy-like; only chest openings and the music
/// run past 0.6 s.</summary>
internal static class SoundBank
{
    /// <summary>Loudness every effect is brought to, so that none jumps out.</summary>
    private const float EffectRms = 0.16f;

    private static readonly SortedDictionary<string, Func<Track>> Recipes = new(StringComparer.Ordinal)
    {
        ["Popup"] = Popup,
        ["Merge"] = Merge,
        ["Coin"] = Coin,
        ["Hard"] = Hard,
        ["Exp"] = Exp,
        ["Bump"] = Bump,
        ["SpawnBox"] = SpawnBox,
        ["BoxClick"] = BoxClick,
        ["OpenBus"] = OpenBus,
        ["Drill"] = Drill,
        ["Explosion"] = Explosion,
        ["Erondondon"] = Erondondon,
        ["UpgradeCard"] = UpgradeCard,
        ["OpenChest"] = OpenChest,
        ["TabCard"] = TabCard,
        ["Click"] = Click,
        ["Hit_Hammer"] = HitHammer,
        ["Hit_Crowbar"] = HitCrowbar,
        ["Hit_Grinder"] = HitGrinder,
        ["Hit_Jackhammer"] = HitJackhammer,
    };

    public const string Music = "Music";

    public static IReadOnlyList<string> Names() => [.. Recipes.Keys, Music];

    public static byte[] Render(string name)
    {
        if (name == Music)
        {
            return WavWriter.Write(MusicLoop.Render());
        }
        if (!Recipes.TryGetValue(name, out var recipe))
        {
            throw new ArgumentException($"No sound named {name}; the bank has {string.Join(", ", Names())}.", nameof(name));
        }
        return WavWriter.Write(recipe().Normalised(EffectRms));
    }

    /// <summary>A gentle whoosh: band noise that swells and fades, over a soft rising tone.</summary>
    private static Track Popup()
    {
        var track = new Track(0.32);
        track.Add(0, Noise(0.32, 400, 2500, 0.12, 0.08, 1));
        track.Add(0.02, Glide(330, 660, 0.28, 0.06, 0.09), 0.35f);
        return track;
    }

    /// <summary>A rising arpeggio of soft bells.</summary>
    private static Track Merge()
    {
        var track = new Track(0.55);
        int[] notes = [72, 76, 79, 84];
        for (var i = 0; i < notes.Length; i++)
        {
            track.Add(i * 0.07, Fm(Note(notes[i]), 0.55 - i * 0.07, 2, 1.2, 0.14), 1f - i * 0.1f);
        }
        return track;
    }

    private static Track Coin()
    {
        var track = new Track(0.36);
        track.Add(0, Fm(Note(83), 0.1, 3, 1.5, 0.05));
        track.Add(0.06, Fm(Note(88), 0.3, 3, 1.5, 0.1));
        return track;
    }

    /// <summary>Glassy sparkles for the gem.</summary>
    private static Track Hard()
    {
        var track = new Track(0.46);
        int[] notes = [88, 92, 95, 100];
        for (var i = 0; i < notes.Length; i++)
        {
            track.Add(i * 0.05, Fm(Note(notes[i]), 0.46 - i * 0.05, 3.5, 0.9, 0.08), 0.8f);
        }
        return track;
    }

    private static Track Exp()
    {
        var track = new Track(0.42);
        track.Add(0, Glide(520, 1040, 0.3, 0.02, 0.12), 0.6f);
        track.Add(0.12, Fm(Note(84), 0.3, 2, 0.8, 0.1));
        return track;
    }

    /// <summary>The low thump of a box landing.</summary>
    private static Track Bump()
    {
        var track = new Track(0.26);
        track.Add(0, Glide(110, 48, 0.26, 0.003, 0.07));
        track.Add(0, Noise(0.06, 60, 900, 0.001, 0.015, 2), 0.4f);
        return track;
    }

    private static Track SpawnBox()
    {
        var track = new Track(0.36);
        track.Add(0, Noise(0.3, 300, 3000, 0.01, 0.06, 3), 0.8f);
        track.Add(0.04, Pluck(Note(67), 0.3, 0.8, 0.12, 4), 0.6f);
        track.Add(0.1, Pluck(Note(74), 0.26, 0.8, 0.1, 5), 0.6f);
        return track;
    }

    /// <summary>A wooden knock, two taps.</summary>
    private static Track BoxClick()
    {
        var track = new Track(0.18);
        track.Add(0, Fm(820, 0.09, 1.47, 2.5, 0.02, 0.001));
        track.Add(0.06, Fm(620, 0.12, 1.47, 2.5, 0.025, 0.001), 0.8f);
        return track;
    }

    /// <summary>A clunk and a friendly two-tone toot.</summary>
    private static Track OpenBus()
    {
        var track = new Track(0.58);
        track.Add(0, Glide(140, 70, 0.12, 0.002, 0.04), 0.9f);
        track.Add(0.1, Fm(Note(69), 0.2, 1, 1.8, 0.12, 0.02), 0.6f);
        track.Add(0.3, Fm(Note(73), 0.28, 1, 1.8, 0.12, 0.02), 0.6f);
        return track;
    }

    /// <summary>A soft motor buzz that swells and stops.</summary>
    private static Track Drill()
    {
        var track = new Track(0.58);
        var buzz = Tremolo(Fm(110, 0.58, 1, 2.2, 10, 0.08), 28, 0.6);
        track.Add(0, Swell(buzz), 0.8f);
        track.Add(0, Swell(Noise(0.58, 800, 5000, 0.08, 10, 6)), 0.25f);
        return track;
    }

    /// <summary>
    /// A cartoon blast, soft rather than loud: a puff of low noise that opens and closes, a thump gliding
    /// down under it, and a few pops of debris as it settles.
    /// </summary>
    private static Track Explosion()
    {
        var track = new Track(0.58);
        track.Add(0, Noise(0.58, 40, 1400, 0.004, 0.14, 15));
        track.Add(0, Noise(0.12, 300, 5000, 0.001, 0.025, 16), 0.5f);
        track.Add(0, Glide(95, 38, 0.45, 0.003, 0.16), 0.9f);
        double[] pops = [0.16, 0.23, 0.31];
        for (var i = 0; i < pops.Length; i++)
        {
            track.Add(pops[i], Fm(340 - i * 60, 0.06, 1.47, 2.2, 0.015, 0.001), 0.35f - i * 0.08f);
        }
        return track;
    }

    /// <summary>The base powering up: three low tones climbing over a rumble.</summary>
    private static Track Erondondon()
    {
        var track = new Track(0.6);
        track.Add(0, Noise(0.6, 30, 300, 0.05, 0.3, 7), 0.5f);
        double[] starts = [0, 0.18, 0.36];
        int[] notes = [43, 48, 48];
        for (var i = 0; i < notes.Length; i++)
        {
            track.Add(starts[i], Fm(Note(notes[i]), 0.22, 1, 1.4, 0.08, 0.005));
            track.Add(starts[i], Glide(90, 50, 0.1, 0.002, 0.03), 0.5f);
        }
        return track;
    }

    private static Track UpgradeCard()
    {
        var track = new Track(0.6);
        int[] notes = [67, 72, 76, 79, 84];
        for (var i = 0; i < notes.Length; i++)
        {
            track.Add(i * 0.06, Fm(Note(notes[i]), 0.6 - i * 0.06, 2, 1, 0.12), 0.8f);
        }
        track.Add(0.3, Noise(0.3, 4000, 12000, 0.02, 0.08, 8), 0.15f);
        return track;
    }

    /// <summary>A creaking lid, a thud, then a cascade of sparkles.</summary>
    private static Track OpenChest()
    {
        var track = new Track(1.2);
        track.Add(0, Tremolo(Glide(180, 260, 0.3, 0.05, 0.2), 35, 0.7), 0.4f);
        track.Add(0.3, Glide(120, 55, 0.2, 0.002, 0.05));
        int[] notes = [84, 88, 91, 96, 91, 96, 100];
        for (var i = 0; i < notes.Length; i++)
        {
            track.Add(0.4 + i * 0.07, Fm(Note(notes[i]), 0.5, 3.5, 0.8, 0.12), 0.5f);
        }
        return track;
    }

    private static Track TabCard()
    {
        var track = new Track(0.2);
        track.Add(0, Noise(0.2, 1500, 7000, 0.04, 0.05, 9));
        return track;
    }

    private static Track Click()
    {
        var track = new Track(0.07);
        track.Add(0, Fm(1800, 0.07, 1.41, 2, 0.012, 0.0005));
        track.Add(0, Noise(0.02, 1000, 6000, 0.0005, 0.004, 10), 0.4f);
        return track;
    }

    /// <summary>A metal clank: an inharmonic bell that dies fast, with a click on the strike.</summary>
    private static Track HitHammer()
    {
        var track = new Track(0.28);
        track.Add(0, Fm(620, 0.28, 1.41, 3, 0.06, 0.001));
        track.Add(0, Noise(0.04, 300, 4000, 0.0005, 0.01, 11), 0.6f);
        return track;
    }

    private static Track HitCrowbar()
    {
        var track = new Track(0.32);
        track.Add(0, Fm(1150, 0.32, 2.76, 2, 0.08, 0.001));
        track.Add(0, Noise(0.03, 1000, 6000, 0.0005, 0.008, 12), 0.5f);
        return track;
    }

    private static Track HitGrinder()
    {
        var track = new Track(0.46);
        track.Add(0, Swell(Noise(0.46, 2500, 9000, 0.03, 10, 13)), 0.8f);
        track.Add(0, Swell(Tremolo(Fm(180, 0.46, 1.5, 3, 10, 0.03), 45, 0.5)), 0.4f);
        return track;
    }

    /// <summary>Four quick thuds of the bit.</summary>
    private static Track HitJackhammer()
    {
        var track = new Track(0.34);
        for (var i = 0; i < 4; i++)
        {
            track.Add(i * 0.075, Glide(130, 70, 0.07, 0.001, 0.02), 1f - i * 0.12f);
            track.Add(i * 0.075, Noise(0.05, 200, 2500, 0.0005, 0.012, 14 + (ulong)i), 0.5f - i * 0.06f);
        }
        return track;
    }

    /// <summary>Fades a sustained voice in and out over its first and last fifth.</summary>
    private static float[] Swell(float[] samples)
    {
        var edge = samples.Length / 5;
        var result = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var ramp = Math.Min(1f, Math.Min(i, samples.Length - 1 - i) / (float)edge);
            result[i] = samples[i] * ramp;
        }
        return result;
    }
}
