namespace Tutorial;

/// <summary>Always met: a block carrying only this one starts at once.</summary>
public sealed class TutorialBlockActivatorFirstRun : TutorialBlockActivator
{
    public override event Action<TutorialBlockActivator>? OnConditionCompleted
    {
        add { }
        remove { }
    }

    public override bool IsConditionCompleted { get; set; } = true;

    public override bool Init() => true;
}
