using Engine.SceneGraph;

namespace Core;

/// <summary>
/// The base of every scene controller. The scene sets the three flags; the game-scene start-up of
/// <see cref="MasterController"/> decides from them who gets a record and who is prepared.
/// </summary>
public abstract class BaseController : Component
{
    /// <summary>Owns a saved record and takes part in loading and saving.</summary>
    public bool IsSave = true;

    /// <summary>The record is emptied when a level restarts.</summary>
    public bool IsRestart = true;

    /// <summary>The mode whose start-up prepares this controller; None prepares it in every mode.</summary>
    public StateType Type = StateType.None;

    // A controller's slot among its peers, for a scene's authors to state; the start-up runs controllers in scene order.
    public virtual int PreloadOrder => 0;

    public virtual int InitOrder => 0;

    public virtual void Preload() { }

    public virtual void Init() { }
}
