using Core;
using Engine.Diagnostics;

namespace UI.Sound;

/// <summary>
/// The sounds of the scene in three groups (sounds, music, thief hits): plays one by key, applies the
/// volume settings, and lowers the music and silences the thief hits while a window is open.
/// </summary>
public sealed class SoundController : Controller<SoundController>
{
    public List<AudioPlayer>? m_Sounds;
    public List<AudioPlayer>? m_Music;
    public List<AudioPlayer>? m_ThiefsBonk;

    /// <summary>Music is never louder than this while a window is open.</summary>
    public const float WindowMusicCap = 0.1f;

    /// <summary>
    /// Reachable from here on, so the players are collected now: the controllers started before this one's
    /// <see cref="Init"/> (a loaded level's boxes) already play sounds.
    /// </summary>
    public override void Preload()
    {
        base.Preload();
        CollectPlayers();
    }

    /// <summary>Collects the players that came since, and applies the volume settings.</summary>
    public override void Init()
    {
        base.Init();
        CollectPlayers();
        Unsubscribe();
        SettingsController.OnSoundChange += SetVolumeSound;
        SettingsController.OnSoundChange += SetVolumeThiefs;
        SettingsController.OnMusicChange += SetVolumeMusic;
        SetVolumeSound(SettingsController.SoundValue);
        SetVolumeMusic(SettingsController.MusicValue);
    }

    /// <summary>Plays the sound, else the music, registered under <paramref name="key"/>.</summary>
    public void PlayAudio(string key)
    {
        if (Find(m_Sounds, key, out var player) || Find(m_Music, key, out player))
        {
            if (player is { IsDestroyed: false }) player.PlayAudio();
            return;
        }
        Log.Error("Key not found: " + key);
    }

    public void AddSound(AudioPlayer audioPlayer)
    {
        m_Sounds ??= [];
        m_Music ??= [];
        m_ThiefsBonk ??= [];
        GroupOf(audioPlayer).Add(audioPlayer);
    }

    public void RemoveSound(AudioPlayer audioPlayer)
    {
        if (m_Sounds is null || m_Music is null || m_ThiefsBonk is null) return;
        GroupOf(audioPlayer).Remove(audioPlayer);
    }

    public void SetVolumeSound(float volume) => SetVolume(m_Sounds, volume);

    public void SetVolumeMusic(float volume) => SetVolume(m_Music, volume);

    public void SetVolumeThiefs(float volume) => SetVolume(m_ThiefsBonk, volume);

    /// <summary><paramref name="isActive"/> is true when no window is shown or stacked.</summary>
    public void SetActiveWindow(bool isActive)
    {
        var music = SettingsController.MusicValue;
        SetVolume(m_Music, isActive ? music : Math.Min(music, WindowMusicCap));
        SetVolume(m_ThiefsBonk, isActive ? SettingsController.SoundValue : 0f);
    }

    protected override void OnDestroy()
    {
        Unsubscribe();
        base.OnDestroy();
    }

    private void Unsubscribe()
    {
        SettingsController.OnSoundChange -= SetVolumeSound;
        SettingsController.OnSoundChange -= SetVolumeThiefs;
        SettingsController.OnMusicChange -= SetVolumeMusic;
    }

    /// <summary>The scene's active players into the groups, keeping those registered before.</summary>
    private void CollectPlayers()
    {
        m_Sounds ??= [];
        m_Music ??= [];
        m_ThiefsBonk ??= [];
        foreach (var player in World.FindObjectsOfType<AudioPlayer>())
        {
            var group = player.AudioType switch
            {
                AudioType.Music => m_Music,
                AudioType.Sound => m_Sounds,
                _ => null,
            };
            if (group is not null && !group.Contains(player)) group.Add(player);
        }
    }

    private List<AudioPlayer> GroupOf(AudioPlayer player) => player.AudioType switch
    {
        AudioType.Music => m_Music!,
        AudioType.Thiefs => m_ThiefsBonk!,
        _ => m_Sounds!,
    };

    /// <summary>A loop, not a predicate: a sound played at every payout captures nothing.</summary>
    private static bool Find(List<AudioPlayer>? group, string key, out AudioPlayer? player)
    {
        player = null;
        if (group is null) return false;
        for (var i = 0; i < group.Count; i++)
        {
            if (!string.Equals(group[i].Key, key, StringComparison.Ordinal)) continue;
            player = group[i];
            return true;
        }
        return false;
    }

    private static void SetVolume(List<AudioPlayer>? group, float volume)
    {
        if (group is null) return;
        foreach (var player in group)
            if (!player.IsDestroyed) player.SetVolume(volume);
    }
}
