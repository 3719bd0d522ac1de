using Engine.SceneGraph;

namespace Tutorial;

/// <summary>
/// Tells its step that it is done. The step listens only while it runs, so a completion at any other time changes
/// nothing, and of two listeners of a step the first to complete wins. Kinds that watch the game implement the step
/// interfaces; the plain kind is completed by lesson content (<see cref="ActionComplete"/>).
/// </summary>
public class TutorialListener : Component
{
    public CompleteStateInfo completeInfo = new();

    public event Action<CompleteStateInfo>? OnAction;

    public CompleteStateInfo CompleteInfo => completeInfo;

    public void Complete() => OnAction?.Invoke(completeInfo);

    public void ActionComplete() => Complete();
}
