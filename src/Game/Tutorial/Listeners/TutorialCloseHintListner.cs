namespace Tutorial.Listeners;

/// <summary>Completes its step when the hint of <see cref="hinter"/> starts to close; the hinter shows its hint at start and comes first in the step.</summary>
public sealed class TutorialCloseHintListner : TutorialListener, ITutorialStateInit
{
    public TutorialHinter? hinter;

    public void Init()
    {
        if (hinter?.Hint is { } hint) hint.CloseHint += Complete;
    }
}
