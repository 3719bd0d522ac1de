namespace Core.UI;

/// <summary>A settle shake: duration, strength in degrees per axis, vibrato and direction randomness in degrees.</summary>
public sealed class ShakeRotation
{
    public float Time;
    public float Stranght;
    public int Vibratio;
    public float Randomise;
}
