namespace Engine.SceneGraph;

/// <summary>
/// A world system that keeps its own list of some component kinds (drawables, cameras…). Installed with
/// <see cref="World.SetSystem{T}"/>, it hears of every component as it wakes and of every destroy commit.
/// </summary>
public interface IComponentHook
{
    /// <summary>Called as <paramref name="component"/> wakes, before its Awake; keep it when it is a kind this system runs.</summary>
    void ComponentAwoke(Component component);

    /// <summary>Called after destroyed components were dropped from the frame loops; drop them from the system's lists too.</summary>
    void DestroysCommitted();
}
