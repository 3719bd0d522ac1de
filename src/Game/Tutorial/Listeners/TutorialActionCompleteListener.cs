namespace Tutorial.Listeners;

/// <summary>Runs its actions, then completes its step, as it starts.</summary>
public sealed class TutorialActionCompleteListener : TutorialListener, ITutorialStateInit
{
    public LessonActions Action = new();

    public void Init()
    {
        Action.Invoke();
        Complete();
    }
}
