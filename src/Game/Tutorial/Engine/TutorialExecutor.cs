using Engine.SceneGraph;

namespace Tutorial;

/// <summary>Holds an action list that other lesson content runs (the <c>Invoke</c> operation).</summary>
public sealed class TutorialExecutor : Component
{
    public LessonActions action = new();
}
