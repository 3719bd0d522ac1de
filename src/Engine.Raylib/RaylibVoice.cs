/*
 * Plays one sound alias and holds its volume, pitch and loop state. Play sets m_playing, by which
 * the per-frame RestartIfLooping tells a looping sound that ran out from one that was stopped.
 * Dispose unloads the alias, then passes the voice to the constructor's callback.
 */
using Engine.Audio;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>One playing slot over an alias of a clip's sound.</summary>
internal sealed class RaylibVoice : IAudioVoice
{
    private readonly Sound m_alias;
    private readonly Func<RaylibVoice, bool> m_onDispose;
    private float m_volume = 1f;
    private float m_pitch = 1f;
    private bool m_playing;
    private bool m_disposed;

    public RaylibVoice(Sound alias, Func<RaylibVoice, bool> onDispose)
    {
        m_alias = alias;
        m_onDispose = onDispose;
    }

    public float Volume
    {
        get => m_volume;
        set
        {
            m_volume = value;
            if (!m_disposed) RL.SetSoundVolume(m_alias, value);
        }
    }

    public float Pitch
    {
        get => m_pitch;
        set
        {
            m_pitch = value;
            if (!m_disposed) RL.SetSoundPitch(m_alias, value);
        }
    }

    public bool Loop { get; set; }

    /// <summary>
    /// A looping voice answers from the flag, since raylib reports silence between the sound's end
    /// and its restart.
    /// </summary>
    public bool IsPlaying => !m_disposed && (Loop ? m_playing : (bool)RL.IsSoundPlaying(m_alias));

    public void Play()
    {
        if (m_disposed) return;
        m_playing = true;
        RL.PlaySound(m_alias);
    }

    public void Stop()
    {
        m_playing = false;
        if (!m_disposed) RL.StopSound(m_alias);
    }

    /// <summary>Called every frame. Raylib has no looping sounds: a looping voice that ran out starts again.</summary>
    public void RestartIfLooping()
    {
        // Dispose clears m_playing, so testing it first keeps an unloaded alias from being
        // queried.
        if (!m_playing || RL.IsSoundPlaying(m_alias)) return;
        if (Loop) RL.PlaySound(m_alias);
        else m_playing = false;
    }

    public void Dispose()
    {
        if (m_disposed) return;
        // Set before the callback runs, so a Dispose call from inside it returns at once.
        m_disposed = true;
        m_playing = false;
        RL.UnloadSoundAlias(m_alias);
        m_onDispose(this);
    }
}
