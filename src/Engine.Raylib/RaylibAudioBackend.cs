using Engine.Audio;
using Engine.Diagnostics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using Engine.Mathematics;

namespace Engine.Raylib;

/// <summary>
/// Sound through the audio device. Each clip is loaded once; each voice is an alias of it, so the
/// same clip can play on several voices at once.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly List<Sound> m_sounds = [];
    private readonly List<RaylibVoice> m_voices = [];
    private float m_masterVolume = 1f;

    private RaylibAudioBackend()
    {
    }

    public bool IsAvailable => true;

    public float MasterVolume
    {
        get => m_masterVolume;
        set
        {
            m_masterVolume = Math.Clamp(Finite.Check(value, nameof(MasterVolume)), 0f, 1f);
            RL.SetMasterVolume(m_masterVolume);
        }
    }

    /// <summary>
    /// Opens the audio device; without one (a server, a virtual display) the game runs silent, said once here: every
    /// sound after it loads and plays as silence, without a line of its own.
    /// </summary>
    internal static IAudioBackend Open()
    {
        RL.InitAudioDevice();
        if (RL.IsAudioDeviceReady()) return new RaylibAudioBackend();
        Log.Warning("No audio device; the game runs silent.");
        return new SilentAudioBackend();
    }

    public AudioClip? LoadClip(string fullPath)
    {
        var sound = RL.LoadSound(fullPath);
        if (!RL.IsSoundValid(sound))
        {
            Log.Warning($"Sound {fullPath} could not be decoded.");
            return null;
        }
        m_sounds.Add(sound);
        var seconds = sound.Stream.SampleRate > 0 ? (float)sound.FrameCount / sound.Stream.SampleRate : 0f;
        return new AudioClip(Path.GetFileNameWithoutExtension(fullPath), seconds, sound);
    }

    public IAudioVoice CreateVoice(AudioClip clip)
    {
        if (clip.Native is not Sound sound)
            throw new ArgumentException($"Clip '{clip.Name}' was not loaded by this audio backend.", nameof(clip));
        var voice = new RaylibVoice(RL.LoadSoundAlias(sound), m_voices.Remove);
        m_voices.Add(voice);
        return voice;
    }

    public void Update()
    {
        for (var i = 0; i < m_voices.Count; i++) m_voices[i].RestartIfLooping();
    }

    public void Dispose()
    {
        // Aliases share their clip's samples: they go first, then the clips, then the device.
        for (var i = m_voices.Count - 1; i >= 0; i--) m_voices[i].Dispose();
        foreach (var sound in m_sounds) RL.UnloadSound(sound);
        m_sounds.Clear();
        RL.CloseAudioDevice();
    }
}
