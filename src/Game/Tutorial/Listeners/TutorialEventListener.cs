using System.Collections;
using Data.Repository;
using Engine.Routines;

namespace Tutorial.Listeners;

/// <summary>Completes its step once the game runs an event map whose first launch is over.</summary>
public sealed class TutorialEventListener : TutorialListener, ITutorialStateInit
{
    public void Init() => StartRoutine(EventRuns());

    private static bool IsEventUnderway() => !Repository.IsStateDefault && Repository.Info.m_EventData is { m_IsFirstLaunch: false };

    private IEnumerator EventRuns()
    {
        yield return Wait.Until(IsEventUnderway);
        Complete();
    }
}
