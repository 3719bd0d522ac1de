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

    /// <summary>Its step runs and listens. Not so in an Init that comes after an earlier component already ended the step: then nothing is set up.</summary>
    public bool IsConnected => OnAction is not null;

    public void Complete() => OnAction?.Invoke(completeInfo);

    public void ActionComplete() => Complete();
}
