namespace Tutorial.Listeners;

/// <summary>Completes its step as it starts when <see cref="go"/> is itself inactive (or not there); otherwise it leaves the step to others.</summary>
public sealed class TutorialInactiveListner : TutorialListener, ITutorialStateInit
{
    public TutorialLink? go;

    public void Init()
    {
        if (go?.Named() is not { ActiveSelf: true }) Complete();
    }
}
