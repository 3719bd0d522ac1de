namespace Core;

/// <summary>
/// A scene controller reached through its class's static <see cref="Instance"/>. Only the controller
/// of the running mode gets <see cref="Preload"/>, so Instance is always that one; it is cleared when
/// the controller's scene ends, so nothing reaches a destroyed controller of the last scene.
/// </summary>
public abstract class Controller<T> : BaseController where T : Controller<T>
{
    public static T? Instance { get; private set; }

    public override void Preload() => Instance = (T)this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }
}
