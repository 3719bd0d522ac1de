namespace Tutorial.Listeners;

/// <summary>Completes its step as it starts when what <see cref="link"/> finds is itself active; otherwise it leaves the step to others.</summary>
public sealed class TutorialAlreadyActiveListener : TutorialListener, ITutorialStateInit
{
    public TutorialLink? link;

    public void Init()
    {
        if (Tutorial.Recognize(link) is { ActiveSelf: true }) Complete();
    }
}
