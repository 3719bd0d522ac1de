namespace Engine.Scenes;

/// <summary>
/// A scene load spread over a few frames. <see cref="Progress"/> rises to 0.9 while the load
/// prepares; the swap waits there until <see cref="AllowSceneActivation"/> is true.
/// </summary>
public sealed class SceneLoadOperation
{
    internal const int PreparationFrames = 3;

    internal SceneLoadOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    public bool AllowSceneActivation { get; set; } = true;

    internal int FramesPrepared { get; set; }

    /// <summary>Whether the new scene is built after a frame is drawn (async loads) rather than before the next one.</summary>
    internal bool ActivatesAtFrameEnd { get; set; } = true;

    internal bool IsReady => FramesPrepared >= PreparationFrames;

    /// <summary>Raised once the new scene is built and active.</summary>
    public event Action<SceneLoadOperation>? Completed;

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
