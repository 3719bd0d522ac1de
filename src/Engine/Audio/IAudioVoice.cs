/*
 * Controls playback of one sound; its owner must dispose it.
 */
namespace Engine.Audio;

public interface IAudioVoice : IDisposable
{
    float Volume { get; set; }
    float Pitch { get; set; }
    bool Loop { get; set; }
    bool IsPlaying { get; }
    void Play();
    void Stop();
}
