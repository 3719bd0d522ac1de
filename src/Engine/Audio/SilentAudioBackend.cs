/*
 * Lets the game run without a sound device by fulfilling the backend contract with voices that do
 * nothing. Since a voice here never reports that it is playing, code that waits for a sound to end
 * continues at once.
 */
using Engine.Mathematics;

namespace Engine.Audio;

/// <summary>No sound device: clips load with their lengths, voices keep their settings and play nothing.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public bool IsAvailable => false;

    public float MasterVolume
    {
        get;
        set => field = Finite.Check(value, nameof(MasterVolume));
    } = 1f;

    /// <summary>
    /// The length comes from the WAV header alone; a file whose header gives none yields null.
    /// </summary>
    public AudioClip? LoadClip(string fullPath) =>
        WavInfo.TryReadLength(fullPath, out var seconds) ? new AudioClip(Path.GetFileNameWithoutExtension(fullPath), seconds) : null;

    public IAudioVoice CreateVoice(AudioClip clip) => new SilentVoice();

    public void Update() { }

    private sealed class SilentVoice : IAudioVoice
    {
        public float Volume { get; set; } = 1f;
        public float Pitch { get; set; } = 1f;
        public bool Loop { get; set; }
        public bool IsPlaying => false;
        public void Play() { }
        public void Stop() { }
        public void Dispose() { }
    }
}
