/*
 * Holds a loaded sound's name, length in seconds and an optional untyped object, fixed at
 * construction.
 */
namespace Engine.Audio;

public sealed class AudioClip
{
    public AudioClip(string name, float lengthSeconds, object? native = null)
    {
        Name = name;
        LengthSeconds = lengthSeconds;
        Native = native;
    }

    public string Name { get; }
    public float LengthSeconds { get; }
    public object? Native { get; }
}
