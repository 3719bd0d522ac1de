namespace Engine.Audio;

/// <summary>
/// Plays sound. A backend without a device reports <see cref="IsAvailable"/> false and plays nothing;
/// clips still load (with their lengths) so game logic that reads them keeps working.
/// </summary>
public interface IAudioBackend
{
    bool IsAvailable { get; }

    /// <summary>From 0 to 1, applied on top of every voice.</summary>
    float MasterVolume { get; set; }

    AudioClip? LoadClip(string fullPath);

    /// <summary>A voice plays one clip at a time; each audio source owns one.</summary>
    IAudioVoice CreateVoice(AudioClip clip);

    /// <summary>Called once per frame (streams, loops).</summary>
    void Update();
}
