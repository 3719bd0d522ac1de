using Engine.SceneGraph;

namespace Tutorial;

/// <summary>Holds a block back until its condition holds; sits on the block's object and is asked when the block first starts.</summary>
public abstract class TutorialBlockActivator : Component
{
    public abstract event Action<TutorialBlockActivator>? OnConditionCompleted;

    public abstract bool IsConditionCompleted { get; set; }

    /// <summary>Starts watching; whether the condition already holds.</summary>
    public abstract bool Init();
}
