using Engine.Mathematics;

namespace Core.UI;

/// <summary>The timings of the shine and star effects; every value is authored.</summary>
public sealed class ConfigStarAnim
{
    public float TimeFirst;
    public float HightlightOffset;
    public float MaxScaleButton;
    public float TimeSecond;
    public float MaxScaleFlare;
    public float TimeThird;
    public float DelayAnimation;
    public Color StartColor;
    public ShakeRotation Shake = new();
}
