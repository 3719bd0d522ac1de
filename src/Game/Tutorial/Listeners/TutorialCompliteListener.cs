namespace Tutorial.Listeners;

/// <summary>Completes its step as it starts.</summary>
public sealed class TutorialCompliteListener : TutorialListener, ITutorialStateInit
{
    public void Init() => Complete();
}
