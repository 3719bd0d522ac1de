namespace Tutorial.Listeners;

/// <summary>Runs its actions as its step starts; another listener or a skipper ends the step.</summary>
public sealed class TutorialActionListener : TutorialListener, ITutorialStateInit
{
    public LessonActions m_Event = new();

    public void Init() => m_Event.Invoke();
}
