/*
 * Plays one clip through the audio source on its object, at the player's setting times m_Volume.
 * Awake finds the source, registers thief hits with SoundController and sets the first volume;
 * later volume changes arrive through SetVolume.
 */
using Core;
using Engine.Audio;
using Engine.SceneGraph;
using Engine.Tweens;

namespace UI.Sound;

/// <summary>A sound the game plays by its key; its object carries the audio source.</summary>
public sealed class AudioPlayer : Component
{
    /// <summary>This player's own volume multiplier.</summary>
    public float m_Volume = 1f;
    public AudioType m_AudioType;
    public AudioEffect m_AudioEffect;
    public string m_Key = "";
    public AudioSource? m_Audio;

    public string Key
    {
        get => m_Key;
        set => m_Key = value;
    }

    public AudioType AudioType => m_AudioType;

    public void PlayAudio()
    {
        if (m_Audio is null) return;
        // Varies the pitch of repeated hits: a random value of 0.5 gives 0.9 + 0.1 = 1.0.
        if (m_AudioType == AudioType.Thiefs) m_Audio.Pitch = 0.9f + (float)(RandomSource.Value * 0.2);
        if (m_AudioEffect == AudioEffect.Attenuation) PlayEffectAttenuation();
        else m_Audio.Play();
    }

    public void Stop() => m_Audio?.Stop();

    public void SetLoop(bool isLoop)
    {
        if (m_Audio is not null) m_Audio.Loop = isLoop;
    }

    public bool IsPlay() => m_Audio?.IsPlaying ?? false;

    public void SetVolume(float value)
    {
        if (m_Audio is not null) m_Audio.Volume = m_Volume * value;
    }

    /// <summary>Starts at the sound setting times the multiplier and fades to almost nothing over the clip.</summary>
    public void PlayEffectAttenuation()
    {
        if (m_Audio is not { } source) return;
        // Set again at each play, because the previous fade left the volume near 0.001.
        source.Volume = SettingsController.SoundValue * m_Volume;
        var fade = World.Tweens.To(() => source.Volume, v => source.Volume = v, 0.001f, source.ClipLength).SetTarget(source);
        source.Play();
        World.Tweens.Sequence().Append(fade);
    }

    protected override void Awake()
    {
        m_Audio ??= SceneObject.GetComponent<AudioSource>();
        // Thief hits register themselves, since SoundController's own search of the scene collects
        // only the Sound and Music types.
        if (m_AudioType == AudioType.Thiefs) SoundController.Instance?.AddSound(this);
        SetVolume(m_AudioType == AudioType.Music ? SettingsController.MusicValue : SettingsController.SoundValue);
    }

    /// <summary>
    /// The list to remove from is chosen by m_AudioType, so the type must not change after
    /// registration.
    /// </summary>
    protected override void OnDestroy() => SoundController.Instance?.RemoveSound(this);
}
