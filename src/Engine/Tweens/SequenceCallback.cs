namespace Engine.Tweens;

/// <summary>A zero-length sequence step that calls back when the timeline reaches it.</summary>
internal sealed class SequenceCallback : Tween
{
    public SequenceCallback(TweenRunner runner, Action callback) : base(runner, 0f, Ease.Linear) =>
        CompleteCallbacks = callback;

    private protected override void CaptureStart() { }

    private protected override void Apply(double eased, double seconds, bool forward) { }
}
