/*
 * Keeps the playback settings in fields, so they can be set before any voice exists and outlive
 * the voice they are copied to. The main voice is made on the first Play and kept until the clip
 * changes or the component is destroyed. One-shot voices form a separate pool that grows only when
 * none is idle; Stop and the setters do not touch it.
 */
using Engine.Mathematics;
using Engine.SceneGraph;

namespace Engine.Audio;

/// <summary>Plays one clip at a time on its own voice; <see cref="PlayOneShot"/> overlaps on spare voices.</summary>
public sealed class AudioSource : Component
{
    private AudioClip? m_clip;
    private IAudioVoice? m_voice;
    private readonly List<IAudioVoice> m_oneShots = [];
    private float m_volume = 1f;
    private float m_pitch = 1f;
    private bool m_loop;

    public AudioClip? Clip
    {
        get => m_clip;
        set
        {
            if (ReferenceEquals(m_clip, value)) return;
            // A voice is created for one clip, so a new clip drops it and the next Play makes
            // another. Assigning the same clip returns earlier and leaves playback alone.
            m_voice?.Dispose();
            m_voice = null;
            m_clip = value;
        }
    }

    public float Volume
    {
        get => m_volume;
        set { m_volume = Math.Clamp(Finite.Check(value, nameof(Volume)), 0f, 1f); if (m_voice is not null) m_voice.Volume = m_volume; }
    }

    public float Pitch
    {
        get => m_pitch;
        set { m_pitch = Finite.Check(value, nameof(Pitch)); if (m_voice is not null) m_voice.Pitch = value; }
    }

    public bool Loop
    {
        get => m_loop;
        set { m_loop = value; if (m_voice is not null) m_voice.Loop = value; }
    }

    public bool IsPlaying => m_voice?.IsPlaying ?? false;

    public float ClipLength => m_clip?.LengthSeconds ?? 0f;

    public void Play()
    {
        if (m_clip is null) return;
        m_voice ??= World.RequireSystem<IAudioBackend>().CreateVoice(m_clip);
        m_voice.Volume = m_volume;
        m_voice.Pitch = m_pitch;
        m_voice.Loop = m_loop;
        m_voice.Play();
    }

    public void Stop() => m_voice?.Stop();

    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        var voice = m_oneShots.Find(static v => !v.IsPlaying);
        if (voice is null)
        {
            voice = World.RequireSystem<IAudioBackend>().CreateVoice(clip);
            m_oneShots.Add(voice);
        }
        // The scale multiplies the source's volume: 0.5 with a scale of 3 gives 1.5, clamped to 1.
        voice.Volume = Math.Clamp(m_volume * volumeScale, 0f, 1f);
        voice.Pitch = m_pitch;
        voice.Play();
    }

    protected override void OnDestroy()
    {
        m_voice?.Dispose();
        foreach (var voice in m_oneShots) voice.Dispose();
        m_oneShots.Clear();
    }
}
