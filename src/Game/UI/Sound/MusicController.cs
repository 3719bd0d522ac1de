using Engine.Audio;
using Engine.SceneGraph;

namespace UI.Sound;

/// <summary>The looping music track at the player's music volume.</summary>
public sealed class MusicController : Component
{
    public AudioSource? m_Music;

    /// <summary>The scene's binding: the game scene starts its music when it starts.</summary>
    public bool m_InitOnStart;

    public void Init()
    {
        if (m_Music is null) return;
        m_Music.Loop = true;
        SettingsController.OnMusicChange -= SetVolume;
        SettingsController.OnMusicChange += SetVolume;
        SetVolume(SettingsController.MusicValue);
        PlayMusic();
    }

    public void SetVolume(float volume)
    {
        if (m_Music is not null) m_Music.Volume = volume;
    }

    public void PlayMusic()
    {
        if (m_Music is { IsPlaying: false }) m_Music.Play();
    }

    protected override void Start()
    {
        if (m_InitOnStart) Init();
    }

    protected override void OnDestroy() => SettingsController.OnMusicChange -= SetVolume;
}
