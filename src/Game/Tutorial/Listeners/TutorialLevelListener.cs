using Data.Repository;

namespace Tutorial.Listeners;

/// <summary>Completes its step as it starts on level <see cref="m_Level"/>; on any other level it leaves the step to others.</summary>
public sealed class TutorialLevelListener : TutorialListener, ITutorialStateInit
{
    public int m_Level;

    public void Init()
    {
        if (Repository.Level == m_Level) Complete();
    }
}
