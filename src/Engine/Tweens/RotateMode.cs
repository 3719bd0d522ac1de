namespace Engine.Tweens;

public enum RotateMode
{
    /// <summary>Each angle takes the short way round (at most 180 degrees).</summary>
    Fast,

    /// <summary>The angles move from the start to the end value as given, full turns included.</summary>
    FastBeyond360,
}
