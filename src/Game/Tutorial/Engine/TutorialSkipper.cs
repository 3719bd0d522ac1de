using Engine.SceneGraph;

namespace Tutorial;

/// <summary>Completes its step as it starts when its condition says the step can be skipped.</summary>
public sealed class TutorialSkipper : Component
{
    public ConditionSkip? conditionSkip;
    public CompleteStateInfo completeInfo = new();

    public event Action<CompleteStateInfo>? OnCompliteState;

    public void StartState()
    {
        if (conditionSkip is { } condition && condition.CheckSkipTutor()) OnCompliteState?.Invoke(completeInfo);
    }
}
